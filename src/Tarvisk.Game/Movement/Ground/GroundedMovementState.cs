/*
 * Walks and runs a unit at a pace that UpdateSpeed eases toward the requested speed and reports to
 * the animator as a share of MaxSpeed. Move then either coasts, when UpdateSpeed returns 0, or
 * tries a wall run, turns the body and displaces it, and finally may try a climb. _speed carries
 * the pace from frame to frame, and Enter seeds it from the body's velocity. Enter also subscribes
 * UpdateCamera to attribute changes, which Exit must undo, while OnFixedUpdate separately tracks
 * the surface underfoot.
 */
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Movement;

public sealed class GroundedMovementSettings
{
    /// <summary>The share of its pace that a unit takes with it off the ground.</summary>
    public float ExitStateScaleVelocity;

    /// <summary>How far from head-on, in degrees, a push against a wall may be to start a wall run.</summary>
    public float wallRunningMaxAngle = 60;

    /// <summary>How long that push must last.</summary>
    public float wallRunningStartDelay = 1;
}

/// <summary>Standing, walking and running.</summary>
public sealed class GroundedMovementState(IUnit unit, GroundedMovementSettings settings, ICameraManager cameraManager)
    : AbstractMovementState(unit)
{
    const string IsGroundedKey = "isGrounded";
    const string IsRunKey = "IsRun";

    readonly RayHit[] _cachedHits = new RayHit[1];
    float _speedScale;
    float _speed;

    MovementStats Stats => Settings.Stats;

    public override void Enter()
    {
        Attributes.TryRemove(ForceInBattle);
        Attributes.TryRemove(FloatInAir);
        // Capped at a walk, so a unit that arrives faster has to accelerate into its run again.
        _speed = MathF.Min(Body.Velocity.Flat.Length, Unit.Movement.WalkSpeed);
        // Stretches requested speeds to this unit's own maximum: with a MaxSpeed of 6 and a
        // runSpeed of 4 the scale is 1.5, and a request for 4 becomes 6.
        _speedScale = Unit.Movement.MaxSpeed / Stats.runSpeed;
        Unit.Animator.SetAnimatorBool(IsGroundedKey, IsGrounded);
        Unit.ResetSkinLookDirection();
        Attributes.OnAttributesChanged += UpdateCamera;
        UpdateCamera();
    }

    public override void Exit()
    {
        Attributes.OnAttributesChanged -= UpdateCamera;
        Unit.ResetWalkingSurface();
        // Flat drops the downward press that Move puts into Y, which would otherwise start the
        // next state at full falling speed.
        Body.Velocity = Body.Velocity.Flat * settings.ExitStateScaleVelocity;
        Unit.ResetSkinLookDirection();
        Attributes.TryRemove(MovingToWall);
        Unit.State.MoveDirection = Unit.State.LookDirection = Vector2.Zero;
        StopLocomotion();
    }

    public override void OnFixedUpdate()
    {
        var down = new Ray(Body.ColliderCenter, -Body.Transform.Up);
        // When the ray finds nothing, the last surface stays set until Exit resets it.
        if (Unit.Detector.HasRayHit(down, Body.Height + Body.Radius, Settings.WalkableLayer, _cachedHits))
            UnitUtils.SetWalkingSurface(Unit, _cachedHits[0].Transform);
    }

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        // The pace follows the animation, a frame behind, so that the feet keep up with it.
        var animatorSpeed = Unit.Animator.MovementSpeed;
        Unit.Animator.SetAnimatorBool(IsGroundedKey, IsGrounded);
        Unit.ResetSkinLookDirection();
        var pace = UpdateSpeed(moveDirection, lookDirection, speed);
        if (pace == 0)
        {
            Coast(animatorSpeed * _speed);
            return;
        }
        // Tried before any displacement, and the attribute then records that the run began on the
        // ground. The return leaves this frame's movement to the wall run.
        if (TryStartWallRunning(settings.wallRunningMaxAngle, settings.wallRunningStartDelay))
        {
            Attributes.TryApply(BeginWallRunningFromGround);
            return;
        }

        MovementUtility.AddMovingAttribute(Unit.State);
        Unit.Animator.SetAnimatorBool(IsRunKey, IsRunSpeed(pace));
        TurnToLookDirection(lookDirection.OnGround);
        var velocity = moveDirection * (animatorSpeed * pace);
        SetMoveDirection(velocity, lookDirection, MathF.Abs(animatorSpeed));
        // Pressing down at the full falling speed keeps the unit on the ground as it goes down
        // slopes and steps.
        Body.Velocity = velocity.OnGround.WithY(-Body.CalculatedMaxFallSpeed);
        Body.ApplyVelocity(Time.Delta);
        if (Settings.EnableClimbing)
            TryStartClimbing();
    }

    void Coast(float pace)
    {
        Body.Velocity = Body.Forward * pace;
        Body.ApplyVelocity(Time.Delta);
        // The ground probe reaches a whole radius down, and a unit that stopped that high would hang there.
        if (!Body.CharacterController.IsGrounded)
            Body.Move(Vector3.Down * MathF.Min(Body.Radius, Body.CalculatedMaxFallSpeed * Time.Delta));
    }

    void UpdateCamera() => ShowGroundCamera(cameraManager);

    /// <summary>Returns the speed to steer at, or 0 when the unit only coasts.</summary>
    float UpdateSpeed(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        var target = moveDirection.IsZero() ? 0 : _speedScale * speed;
        // A requested speed of 0 stops the unit at once, while an empty move direction with some
        // speed fades: at a fading of 10 and a frame of 0.02 seconds, _speed drops by 0.2.
        _speed = speed == 0 ? 0 : Maths.MoveTowards(_speed, target, GetAcceleration(target));
        CalculateCorrectedTimescale(_speed);
        var maxSpeed = Unit.Movement.MaxSpeed;
        var share = maxSpeed == 0 ? 0 : Maths.Clamp01(_speed / maxSpeed);
        Unit.Animator.MovementSpeed = share;
        if (!moveDirection.IsZero() && !lookDirection.IsZero() && _speed > 0)
            return _speed;

        // Points the blend straight ahead while the unit slows down, and leaves it alone once both
        // it and the stick are at zero.
        if (!moveDirection.IsZero() || !Unit.Animator.MovementDirection.IsZero())
            Unit.Animator.MovementDirection = new Vector2(0, share);
        MovementUtility.RemoveMovingAttribute(Unit.State);
        return 0;
    }

    float GetAcceleration(float target) =>
        (_speed < target ? Stats.movementSpeedAcceleration : Stats.movementSpeedFading) * Time.Delta;

    /// <summary>
    /// Compares the pace with the gait it is nearest to. With a scale of 1, a walkSpeed of 1.5 and
    /// a runSpeed of 4, a pace of 1.5 gives 1, while 3 is over the threshold of 2 and gives 0.75.
    /// </summary>
    void CalculateCorrectedTimescale(float speed) =>
        Unit.Animator.MovementSpeedCorrector =
            speed / (_speedScale * (speed > 2 * _speedScale ? Stats.runSpeed : Stats.walkSpeed));

    bool IsRunSpeed(float speed) => MathF.Abs(speed) >= Stats.runSpeed;

    void TurnToLookDirection(Vector3 direction)
    {
        // For unit vectors this ignores differences under about 1.8 degrees.
        if ((Body.Forward - direction).LengthSquared > 0.001f)
            Body.Transform.TurnToward(direction, Stats.rotateAcceleration * Time.Delta);
    }

    /// <summary>Blends between running ahead, strafing and backing away.</summary>
    void SetMoveDirection(Vector2 velocity, Vector2 lookDirection, float animatorSpeed)
    {
        var angle = Vector3.Angle(velocity.OnGround, lookDirection.OnGround);
        // True gives a positive sideways value: looking along (0, 1) and moving along (1, 0) makes
        // the expression 1.
        var isLookingLeft = angle > 0 && velocity.X * lookDirection.Y - velocity.Y * lookDirection.X >= 0;
        // Past 90 degrees the angle starts again from 0 and the forward part turns negative. At 30
        // degrees the target is (0.5, 1) before normalizing, and at 120 it is (0.5, -1), with the
        // sign of the first part set by the side.
        var sideways = MathF.Sin((angle > 90 ? angle % 90 : angle) * Maths.DegToRad);
        var target = new Vector2(isLookingLeft ? sideways : -sideways, angle > 90 ? -1 : 1).Normalized;
        // The stored direction was scaled by the last frame's speed, so it is normalized before
        // blending and the current speed is applied afterwards.
        Unit.Animator.MovementDirection =
            Vector2.Lerp(Unit.Animator.MovementDirection.Normalized, target, Stats.rotateAcceleration * Time.Delta)
            * animatorSpeed;
    }
}
