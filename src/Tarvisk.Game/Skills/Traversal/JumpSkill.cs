using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class JumpSkillModel : ActiveSkillModel
{
    public AnimatorTriggerInfo jumpBeginAnimation = new();

    /// <summary>The skill carries the unit for as long as this lasts; then falling takes over.</summary>
    public AnimatorTriggerInfo jumpFlyAnimation = new();
    public float jumpVerticalVelocity;

    /// <summary>Used without input controls.</summary>
    public float jumpForwardVelocity;

    /// <summary>The least time the skill carries the unit.</summary>
    public float increaseVelocityDuration;
    public bool enableInputControls;

    /// <summary>Forward speed at take-off: x with the stick at rest, y with it straight ahead.</summary>
    public Vector2 horizontalVelocityRange;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed;

    /// <summary>Speed added every frame that the stick is pushed.</summary>
    public float joystickExtraSpeed;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<JumpSkill>(unit, this);
}

public sealed class JumpSkill(IUnit unit, JumpSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<JumpSkillModel>(unit, model, configs)
{
    readonly ICoroutineContainer gravity = new CoroutineContainer();
    Vector3 runUpVelocity;

    static Transform? CameraTransform => Camera.Main?.Transform;

    // A jump needs no target, but its conditions are all that keeps a falling hero from jumping again.
    public override bool IsAvailable(string family) => Cooldown == 0 && IsUnitSearcherCanSearch();

    // Using a skill stops the unit, but a jump keeps its run-up.
    protected override void OnBeforeUse() => runUpVelocity = Body.Velocity;

    protected override void OnUse()
    {
        Body.Velocity = runUpVelocity;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        if (Attributes.Has(UnitAttributesUtility.OnPillar))
            FaceAwayFromPillar();
        yield return Play(Data.jumpBeginAnimation);

        var duration = MathF.Max(Animator.SetTrigger(Data.jumpFlyAnimation), Data.increaseVelocityDuration);
        Unit.TurnVelocityToForward(CalculateTargetVelocity() + Body.Velocity);
        gravity.Start(Fall());
        for (var time = 0f; time <= duration; time += Time.Scale * Time.Delta)
        {
            Unit.ResetSkinLookDirection();
            yield return null;
            if (Data.enableInputControls)
                Steer(Unit.State.MoveDirection);
            Unit.TurnVelocityToForward(Body.Velocity);
            Body.ApplyVelocity(Time.Delta);
        }
        SkillComplete();
    }

    protected override void FinalizeSkill() => gravity.Stop();

    void FaceAwayFromPillar()
    {
        var stick = Unit.State.StickDirection;
        Body.Forward =
            stick == Vector2.Zero ? (CameraTransform?.Forward ?? Body.Forward).Flat : new Vector3(stick.X, 0, stick.Y);
    }

    Vector3 CalculateTargetVelocity() =>
        Body.Transform.Up * Data.jumpVerticalVelocity + Body.Forward * GetHorizontalVelocity();

    float GetHorizontalVelocity()
    {
        if (!Data.enableInputControls)
            return Data.jumpForwardVelocity;
        var stick = Unit.State.MoveDirection.Normalized;
        var ahead = Vector3.Dot(new Vector3(stick.X, 0, stick.Y), Body.Forward);
        return Maths.Lerp(Data.horizontalVelocityRange.X, Data.horizontalVelocityRange.Y, ahead);
    }

    void Steer(Vector2 direction)
    {
        if (CameraTransform is { } camera)
            Unit.RotateByInput(direction, camera, Data.rotateSpeed);
        Body.Velocity += new Vector3(direction.X, 0, direction.Y) * Data.joystickExtraSpeed;
    }

    Routine Fall()
    {
        while (true)
        {
            Body.ApplyGravity(Time.FixedDelta);
            yield return Wait.PhysicsStep;
        }
    }
}
