/*
 * Shared base of unit movement, between those who ask for a move and the state machine that
 * carries it out. Requests end in the private Move, which only writes direction, look and speed to
 * Unit.State. OnUpdate checks the ground before it runs the active state, so the state sees a
 * fresh InAir; the physics step drives the machine's fixed update, and the late update applies
 * root motion. Construct and SetSettings have to come first, because speeds and the ground check
 * read what they store.
 */
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Movement;

/// <summary>
/// Turns move and look requests into the unit's intent and keeps <c>InAir</c> true to the ground.
/// The body itself is moved by the active state of <see cref="MovementStateMachine"/>.
/// </summary>
public abstract class AbstractUniversalMovement : UnitComponent, IUnitMovement
{
    readonly Collider[] ground = new Collider[MovementUtility.MaxGroundCollisions];
    readonly PerchWatch perch = new();
    ILayersConfig _layersConfig = null!;
    IDevelopmentSettings _developmentSettings = null!;
    ICoroutineContainer _turnToTargetRoutine = null!;

    public IMovementStateMachine? MovementStateMachine { get; protected set; }
    public IUnitMovementSettings Settings { get; private set; } = null!;
    public bool DisableRootMotion { get; set; }
    public float MaxSpeed => RunSpeed;
    public float RunSpeed => Settings.Stats.runSpeed * SpeedScale;
    public float WalkSpeed => Settings.Stats.walkSpeed * SpeedScale;
    public abstract string? CurrentMoveTactic { get; }
    public bool IsPerched => perch.IsPerched;

    bool IsUnitPrepared => Unit.Animator is not null && this.Exists() && Owner.ActiveInHierarchy;
    bool CanMoveInState => Unit.CanMove;
    /// <summary>
    /// UnitsSpeed is an addition to the normal speed: 0 leaves it as it is, and 0.5 makes units
    /// half as fast again.
    /// </summary>
    float SpeedScale => _developmentSettings.UnitsSpeed + 1;

    public void Construct(ILayersConfig layersConfig, IDevelopmentSettings developmentSettings)
    {
        _layersConfig = layersConfig;
        _developmentSettings = developmentSettings;
        _turnToTargetRoutine = new CoroutineContainer();
    }

    public void SetSettings(MovementStats settings) => Settings = new UnitMovementSettings(settings, _layersConfig);

    public float GetSpeed(bool isRun) => isRun ? RunSpeed : WalkSpeed;

    public void OnUpdate()
    {
        if (!Unit.IsActive || !IsUnitPrepared)
            return;
        CheckIsGroundedUnit();
        MovementStateMachine?.OnUpdate();
    }

    public void OnLateUpdate()
    {
        // While the unit moves, its movement state carries the body, so the clip's own motion is
        // used only at a standstill.
        if (DisableRootMotion || Unit.State.IsMoving || !Unit.IsActive)
            return;
        // The hero's own combos decide whether their clips carry the body.
        if (Unit.Team != UnitType.Player || !Unit.State.Attributes.Has(UsingBaseAttack))
            Unit.Animator.ApplyRootMotion = true;
        MovementUtility.ApplyRootMotion(Unit.Animator, Unit.Body);
    }

    public void Move(Vector2 moveDirection, bool isRun)
    {
        // The limited turn gives both the direction of travel and the look, so the unit walks a
        // curve towards the request and doesn't snap to it.
        var turned = GetNewLookDirection(moveDirection.OnGround).XZ;
        Move(turned, turned, GetSpeed(isRun));
    }

    public void MoveAndLook(Vector2 moveDirection, Vector2 lookDirection, bool isRun) =>
        Move(moveDirection, lookDirection, GetSpeed(isRun));

    public void StopMove() => Move(Vector2.Zero, Vector2.Zero, 0);

    /// <summary>
    /// One braking step, to be called each frame until it returns true. The call that brings the
    /// speed down to 0 still returns false; the next one reports the stop.
    /// </summary>
    public bool TrySlowStop()
    {
        var state = Unit.State;
        if (state.MoveSpeed <= 0)
        {
            // The speed is already 0 here, but the body may still drift, and one more stop request
            // clears the stored directions too.
            if (Unit.Body.Velocity.LengthSquared > 0)
                StopMove();
            return true;
        }

        state.MoveSpeed = Maths.MoveTowards(state.MoveSpeed, 0, Settings.Stats.movementSpeedFading * Time.Delta);
        var share = RunSpeed == 0 ? 0 : Maths.Clamp01(state.MoveSpeed / RunSpeed);
        // The sign is kept so that a backward walk fades out as a backward walk. At speed 3 with a
        // run speed of 6 the value is 0.5, or -0.5 going backwards.
        Unit.Animator.MovementSpeed = Unit.Animator.MovementSpeed < 0 ? -share : share;
        Move(state.MoveDirection, state.LookDirection, state.MoveSpeed);
        return false;
    }

    public void LookAtTarget(Vector3 target, bool ignoreState)
    {
        if (!this.Exists() || !(CanMoveInState || ignoreState))
            return;
        // The body turns to the target at once, without the rotation limit of Move, and the skin's
        // own turn is then cleared so that it doesn't add to the body's.
        Unit.Body.Forward = (target - Transform.Position).Flat.Normalized;
        _turnToTargetRoutine.Start(ResetSkinRotation());
    }

    protected override void OnPhysicsStep()
    {
        if (IsUnitPrepared && Unit.IsActive)
            MovementStateMachine?.OnFixedUpdate();
    }

    void Move(Vector2 moveDir, Vector2 lookDir, float speed)
    {
        // A stop request for a body already at rest raises no action, so repeated stops don't
        // disturb the animator.
        if (!moveDir.IsZero() || Unit.Body.Velocity != Vector3.Zero)
            Unit.Animator.HandleAction("move");
        Unit.State.MoveDirection = moveDir;
        Unit.State.LookDirection = lookDir;
        Unit.State.MoveSpeed = speed;
    }

    void CheckIsGroundedUnit()
    {
        var isGrounded =
            MovementUtility.IsCollidedWithGround(Unit.Body, GetGroundCheckLayerMask(), CanMoveInState, ground)
            || Unit.Body.CharacterController.IsGrounded;
        // The perch watch has a say only when both ground checks fail, and any contact with the
        // ground starts it afresh. A perched unit counts as grounded, so InAir is taken off it.
        if (isGrounded)
            perch.Reset(Unit.Body);
        else
        {
            perch.Update(Unit.Body);
            isGrounded = perch.IsPerched;
        }
        if (isGrounded)
            Unit.State.Attributes.TryRemove(InAir);
        else
            Unit.State.Attributes.TryApply(InAir);
    }

    /// <summary>A hero in flight passes through decor, so it mustn't count as ground either.</summary>
    LayerMask GetGroundCheckLayerMask()
    {
        // InAir still has its value from the previous check here, because CheckIsGroundedUnit
        // changes it only after this mask has been used.
        var attributes = Unit.State.Attributes;
        var isFlying =
            attributes.Has(FloatInAir)
            || (attributes.Has(InAir) && attributes.HasAny(Falling, PlayingWebJumpAnimation));
        return Unit.Team == UnitType.Player && isFlying
            ? Settings.WalkableLayer & ~LayerMask.Of(UnitUtils.EnvironmentDecorLayer)
            : Settings.WalkableLayer;
    }

    Vector3 GetNewLookDirection(Vector3 newDirection)
    {
        // A zero vector has no direction to look in, and returning it unchanged lets a stop pass
        // through Move as a stop.
        if (newDirection == Vector3.Zero)
            return newDirection;
        if (!Unit.Body.IsExist)
            return Vector3.Forward;
        // The most the unit may turn this frame: a rotateAcceleration of 600 over 0.02 seconds
        // allows 12 degrees.
        var step = Settings.Stats.rotateAcceleration * Time.Delta;
        return Quaternion.RotateTowards(Unit.Body.Transform.Rotation, Quaternion.LookRotation(newDirection), step)
            * Vector3.Forward;
    }

    // Twice, because this frame's animation may still turn the skin.
    Routine ResetSkinRotation()
    {
        Unit.Animator.SkinTransform.LocalRotation = Quaternion.Identity;
        yield return Wait.EndOfFrame;
        // The unit or its skin may have been destroyed during the wait.
        if (this.Exists() && Unit.Animator.SkinTransform.Exists())
            Unit.Animator.SkinTransform.LocalRotation = Quaternion.Identity;
    }
}
