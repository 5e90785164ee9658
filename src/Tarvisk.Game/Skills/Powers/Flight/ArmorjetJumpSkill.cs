using Tarvisk.Core;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ArmorjetJumpSkillModel : ActiveSkillModel
{
    public required IUnitCondition jumpCondition;

    /// <summary>When this passes, the button hovers at once instead of jumping.</summary>
    public required IUnitCondition floatInAirCondition;

    public AnimatorTriggerInfo jumpBeginAnimation = new();
    public AnimatorTriggerInfo jumpFlyAnimation = new();
    public AnimatorTriggerInfo jumpLandingAnimation = new();
    public float jumpVerticalVelocity;

    /// <summary>Used without input controls.</summary>
    public float jumpForwardVelocity;
    public bool enableInputControls;

    /// <summary>Forward speed at take-off: x with the stick at rest, y with it straight ahead.</summary>
    public Vector2 horizontalVelocityRange;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    /// <summary>Speed added every frame that the stick is pushed.</summary>
    public float joystickExtraSpeed;

    /// <summary>Ground this near below counts as reached.</summary>
    public float landingHeight = 0.2f;

    /// <summary>The share of the landing clip that a standing landing waits for.</summary>
    public float landingTimeReduce;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<ArmorjetJumpSkill>(unit, this);
}

/// <summary>A jump on thrusters that turns into hovering when the button is held.</summary>
public sealed class ArmorjetJumpSkill(
    IUnit unit,
    ArmorjetJumpSkillModel model,
    IConfigProviderService configProviderService
) : AbstractActiveSkill<ArmorjetJumpSkillModel>(unit, model, configProviderService)
{
    readonly RayHit[] _groundHits = new RayHit[1];
    Vector3 cachedVelocity;
    bool isHoldButtonStarted;

    public override bool IsAvailable(string family) => Cooldown == 0;

    public override bool TryContinue(ButtonState btnState)
    {
        if (btnState == ButtonState.HOLD && !isHoldButtonStarted)
        {
            Attributes.TryApply(UnitAttributesUtility.FloatInAir);
            isHoldButtonStarted = true;
        }
        return false;
    }

    protected override void OnBeforeUse() => (isHoldButtonStarted, cachedVelocity) = (false, Body.Velocity);

    protected override void OnUse()
    {
        Body.Velocity = cachedVelocity;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        if (Data.jumpCondition.IsPassed(Unit))
        {
            if (Data.floatInAirCondition.IsPassed(Unit))
                Attributes.TryApply(UnitAttributesUtility.FloatInAir);
            else
                yield return JumpAndLand();
        }
        SkillComplete();
    }

    Routine JumpAndLand()
    {
        yield return Play(Data.jumpBeginAnimation);
        ApplyJumpVelocity();
        Animator.SetTrigger(Data.jumpFlyAnimation);
        Unit.ApplyGravityUntil(() => IsRunning && !isHoldButtonStarted).Forget();
        do
        {
            if (isHoldButtonStarted)
                yield break;
            Unit.ResetSkinLookDirection();
            yield return null;
            if (Data.enableInputControls)
                ApplyInputSpeed(Unit.State.MoveDirection);
            Unit.TurnVelocityToForward(Body.Velocity);
            Body.ApplyVelocity(Time.Delta);
        } while (isHoldButtonStarted || Body.Velocity.Y > 0 || !IsGroundDetected());

        var landing = Animator.SetTrigger(Data.jumpLandingAnimation) * Data.landingTimeReduce;
        var wait = Body.Velocity.Flat.LengthSquared > 0 ? 0 : landing;
        for (var elapsed = 0f; elapsed <= wait && !isHoldButtonStarted; elapsed += Time.Scale * Time.Delta)
        {
            Unit.ResetSkinLookDirection();
            yield return null;
            Body.ApplyVelocity(Time.Delta);
        }
    }

    void ApplyJumpVelocity() =>
        Unit.TurnVelocityToForward(
            Body.Velocity + Body.Transform.Up * Data.jumpVerticalVelocity + Body.Forward * GetHorizontalVelocity()
        );

    float GetHorizontalVelocity() =>
        Data.enableInputControls
            ? Data.horizontalVelocityRange.MathLerp(
                Maths.Clamp01(Vector3.Dot(Unit.State.MoveDirection.Normalized.OnGround, Body.Forward))
            )
            : Data.jumpForwardVelocity;

    void ApplyInputSpeed(Vector2 stick)
    {
        Unit.RotateByInput(stick, MainView.Transform, Data.rotateSpeed);
        var velocity = Body.Velocity + stick.OnGround * Data.joystickExtraSpeed;
        Body.Velocity = Vector3.ClampLength(velocity.Flat, Unit.Movement.Settings.Stats.runSpeed).WithY(velocity.Y);
    }

    // On a roof's very edge the ray misses what the body stands on, and the flight would never end.
    bool IsGroundDetected() =>
        Body.CharacterController.IsGrounded
        || Unit.Detector.HasRayHit(
            new Ray(Body.ColliderCenter, -Body.Transform.Up),
            Data.landingHeight + Body.Height * 0.5f,
            Unit.Movement.Settings.NotFlyableLayer,
            _groundHits
        );
}
