/*
 * Flies the hero on a flat velocity of its own, which Move steers and OnFixedUpdate copies into
 * the body before adding gravity, so steering reaches the body at the next fixed step. Enter seeds
 * that velocity, and each Move applies friction, steering and the speed limit, displaces the body,
 * then looks for a climb, a wall run or ground to land on. StartLanding sets the Landing attribute
 * and _isLanding, after which Move does nothing until the state is entered again.
 */
using Tarvisk.Player;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Movement;

/// <summary>Carries a hero through the air, with a little steering, and starts the landing.</summary>
public sealed class FreeFallMovementState(IUnit unit, FreeFallMoveStateSettings settings, ICameraManager cameraManager)
    : AbstractMovementState(unit)
{
    readonly int _fallingStateKey = Animator.Hash(settings.FallingStateKey);
    /// <summary>
    /// The id parameter is named after the trigger, so the trigger "Fall" needs an int parameter
    /// called "FallId" in the animator.
    /// </summary>
    readonly int _beginFallTriggerKey = Animator.Hash(settings.BeginFallTrigger + "Id");
    readonly RayHit[] _groundHits = new RayHit[1];
    /// <summary>
    /// OnFixedUpdate overwrites the flat part of Body.Velocity with this, so a change of flat speed
    /// made only on the body is lost at the next fixed step.
    /// </summary>
    Vector3 _horizontalVelocity;
    float _maxHorizontalSpeed;
    bool _isLanding;
    bool _isFallAnimationToggled;

    /// <summary>A jump's own clip plays on the way up, and a backflip's to its end.</summary>
    bool IsPlayingWebJumpAnimation =>
        Attributes.HasAny(PlayingWebJumpAnimation, PlayingJumpAnimation)
        && !Attributes.Has(Landing)
        && (Body.Velocity.Y > 0 || Attributes.Has(BackflipStarted));

    public override void Enter()
    {
        Unit.Animator.ResetTrigger("IdleStyle");
        Unit.Animator.SetAnimatorBool("isGrounded", false);
        StandUp();
        Attributes.TryApply(Falling);
        StopLocomotion();

        // The whole velocity counts here, its vertical part included: entering at 3 across and 4
        // up with a maximum of 4 gives a limit of 5.
        _maxHorizontalSpeed = MathF.Max(Body.Velocity.Length, settings.MaximalHorizontalVelocity);
        _horizontalVelocity = Body.Velocity.Flat;
        if (!Attributes.Has(BackflipStarted) && _horizontalVelocity.Length < settings.MinimalHorizontalVelocity)
        {
            // A zero vector has no direction to scale, so a hero falling from rest drifts the way
            // he faces.
            var drift = _horizontalVelocity == Vector3.Zero ? Body.Forward.Flat : _horizontalVelocity;
            _horizontalVelocity = drift.Normalized * settings.MinimalHorizontalVelocity;
        }
        _isLanding = false;
        if (!IsPlayingWebJumpAnimation)
            StartFallAnimation();
    }

    public override void Exit()
    {
        _isFallAnimationToggled = false;
        Attributes.TryRemove(BackflipStarted);
        Attributes.TryRemove(Falling);
        // A zip that starts in mid-air has just chosen its layer, and needs it for the flight.
        if (Body.Transform.Owner.Layer != UnitUtils.OutOfStageLayer)
            Unit.RestoreLayer();
        // A hero drifting backwards keeps only his vertical speed, so the next state does not
        // inherit a slide against his facing.
        if (Vector3.Dot(Body.Velocity.Flat, Body.Forward.Flat) < 0)
            Body.Velocity = Vector3.Up * Body.Velocity.Y;
        if (Attributes.Has(PlayingWebJumpAnimation))
            ActiveSkills.ActiveSkill?.Interrupt();
    }

    public override void OnFixedUpdate()
    {
        Body.Velocity = _horizontalVelocity.WithY(Body.Velocity.Y);
        Body.ApplyGravity(Time.FixedDelta);
    }

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        // Friction and steering count in frames, and frames go on while the game is paused.
        if (_isLanding || Time.Scale == 0)
            return;

        _horizontalVelocity = Vector3.MoveTowards(_horizontalVelocity, Vector3.Zero, settings.airHorizontalFriction);
        var stick = Unit.State.StickDirection.OnGround;
        if (stick != Vector3.Zero && !Attributes.Has(BlockAirControls))
        {
            TurnBody(stick);
            _horizontalVelocity += stick * settings.stickHorizontalAcceleration;
        }
        // Clamped after steering, so that the stick can turn the flight at top speed but not push
        // it past the limit.
        _horizontalVelocity = Vector3.ClampLength(_horizontalVelocity, _maxHorizontalSpeed);
        Body.ApplyVelocity(Time.Delta);

        var fallingState = settings.GetFallingState(Unit);
        if (!IsPlayingWebJumpAnimation)
        {
            if (!_isFallAnimationToggled)
                StartFallAnimation();
            Unit.Animator.SetAnimatorFloat(_fallingStateKey, fallingState);
        }
        // The order sets the priority: a climb wins over a wall run, and either one wins over a
        // landing. The landing check is also skipped until the falling state has risen above its
        // minimum.
        if (
            TryStartClimbing()
            || TryStartWallRunning(settings.wallRunningMaxAngle, 0)
            || fallingState <= settings.MinFallingStateToLand
        )
            return;

        var landing = settings.GetLandingConfig(fallingState, Body.Velocity.Flat.Length);
        if (IsGroundNear(landing))
            StartLanding(landing);
    }

    void StartFallAnimation()
    {
        _isFallAnimationToggled = true;
        Unit.Animator.SetAnimatorFloat(_fallingStateKey, 0);
        Unit.Animator.SetAnimatorInt(_beginFallTriggerKey, settings.BeginFallId);
        Unit.Animator.ToggleTrigger(settings.BeginFallTrigger);
        cameraManager.SetCamera(CameraType.Air, isInit: false);
    }

    /// <summary>Turns half way from the view to the stick, and takes the flight round with it.</summary>
    void TurnBody(Vector3 stick)
    {
        // Straight back the two cancel out, and all that is left of them is rounding.
        var look = stick.Normalized + MainView.Transform.Forward.Flat.Normalized;
        if (look.LengthSquared < 0.01f)
            return;
        Body.Transform.TurnToward(look, settings.rotationSpeed * Time.Delta);
        // The pace is kept but its direction becomes the body's, so sideways drift swings round
        // with the turn. With the stick to the right of the view, the body heads for 45 degrees
        // between them.
        _horizontalVelocity = Body.Forward.Flat * _horizontalVelocity.Length;
        Body.Forward = Body.Forward.Flat;
    }

    bool IsGroundNear(FreeFallLandingConfig landing)
    {
        if (HasActiveSkills)
            return false;
        var down = new Ray(Body.ColliderCenter, -Body.Transform.Up);
        // The sphere starts at the collider's centre, so half the height is added to measure from
        // the feet: a height of 2 and a HeightForLanding of 1 give a cast of 2. IsGrounded also
        // counts when the cast finds nothing.
        return Unit.Detector.HasSphereHit(
                down,
                Body.Radius,
                landing.HeightForLanding + Body.Height * 0.5f,
                Settings.WalkableLayer,
                _groundHits
            ) || IsGrounded;
    }

    void StartLanding(FreeFallLandingConfig landing)
    {
        if (landing.IsCrouchOnComplete)
            Attributes.TryApply(Crouch);
        Attributes.TryApply(Landing);
        _horizontalVelocity *= landing.HorizontalSpeedScaler;
        // Written to the body at once, because the landing state chooses its clip from
        // Body.Velocity and may read it before the next fixed step.
        Body.Velocity = _horizontalVelocity.WithY(Body.Velocity.Y);
        _isLanding = true;
    }
}
