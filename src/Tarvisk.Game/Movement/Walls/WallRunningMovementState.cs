/*
 * Moves a hero along a wall and turns the end of the run into a jump skill. Enter resets the run,
 * subscribes to button changes and hands the view to the climb camera. Each Move first looks for a
 * requested jump, then eases the speed toward runSpeed and asks GetVelocity for the velocity,
 * which may itself start a jump where the wall ends. The jumps all pass through ExecuteJump, which
 * sets _jumpStarted and so keeps Move idle until the next Enter.
 */
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>
/// Runs a hero over a wall with its up axis along the wall's normal, so that pushing toward the wall means up it.
/// Every run ends in a jump, which the state aims and a skill performs.
/// </summary>
public sealed class WallRunningMovementState : AbstractMovementState
{
    const string WallRunningTriggerKey = "ForceWallRun";
    static readonly int WallRunSpeedKey = Animator.Hash("WallRunSpeed");
    static readonly int WallRunStateKey = Animator.Hash("WallRunDirection");
    static readonly int IsWallRunningKey = Animator.Hash("IsWallRunning");

    readonly WallRunningMovementStateSettings _settings;
    readonly IInputManager _inputs;
    readonly WallRunningCamera view;
    /// <summary>
    /// Read once in Enter and then kept current by the input event, so a button already held on
    /// arrival is known.
    /// </summary>
    ButtonState buttonState;
    bool jumpsOnRelease;
    bool _jumpStarted;
    float _stateRunningDuration;
    /// <summary>
    /// The run's current target speed: the entry speed at first, then moved toward runSpeed by
    /// CalculateMaxSpeed. The animator's share is measured against this moving value.
    /// </summary>
    float startVelocity;
    /// <summary>
    /// The velocity last applied, including the push or pull toward the wall. It gives the run its
    /// momentum when the stick is idle or the direction is locked.
    /// </summary>
    Vector3 cachedSpeed;

    public WallRunningMovementState(
        IUnit unit,
        WallRunningMovementStateSettings settings,
        IInputManager inputs,
        ICameraManager cameraManager
    )
        : base(unit)
    {
        (_settings, _inputs) = (settings, inputs);
        view = new WallRunningCamera(unit, settings, cameraManager);
        AddSkill(settings.jumpAwaySkill);
        AddSkill(settings.jumpAwayWebSkill);
    }

    Vector3 WallNormal => Body.Transform.Up;
    bool IsJumpAsked => jumpsOnRelease ? buttonState != ButtonState.HOLD : buttonState == ButtonState.PRESS;

    public override void Enter()
    {
        IgnoreDecor(true);
        Unit.ResetWalkingSurface();
        _jumpStarted = false;
        _stateRunningDuration = 0;
        view.CacheCameraForward();
        // Must follow CacheCameraForward, which reads this attribute to choose what "ahead" means.
        Attributes.TryRemove(UnitAttributesUtility.BeginWallRunningFromGround);
        buttonState = _inputs.States.GetActionState(_settings.SkillFamilyExecutor).State;
        jumpsOnRelease = buttonState == ButtonState.HOLD && _settings.jumpByReleaseWebSwingButton;
        _inputs.States.OnSetState += SetInputButtonState;
        Unit.Animator.SetAnimatorFloat(WallRunSpeedKey, 1);
        Unit.Animator.SetAnimatorBool(IsWallRunningKey, true);
        Unit.Animator.ToggleTrigger(WallRunningTriggerKey);
        cachedSpeed = Body.Velocity;
        startVelocity = cachedSpeed.Length;
        view.SetCameraToClimb();
    }

    public override void Exit()
    {
        StopListening();
        Unit.Animator.SetAnimatorBool(IsWallRunningKey, false);
        Unit.Animator.ResetTrigger(WallRunningTriggerKey);
        Unit.Animator.SetAnimatorFloat(WallRunSpeedKey, 0);
    }

    /// <summary>
    /// Also called without Exit when the movement component is destroyed, so it touches only the
    /// decor and the input event, not the animator.
    /// </summary>
    public override void StopListening()
    {
        IgnoreDecor(false);
        _inputs.States.OnSetState -= SetInputButtonState;
    }

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        // TryInvokeJump stands last because it starts the jump as it answers; the cheaper
        // conditions must have had their chance to stop it.
        if (_jumpStarted || HasActiveSkills || Time.Scale == 0 || TryInvokeJump())
            return;

        var stick = _inputs.Input.Value;
        var direction = stick.ConvertToCameraDirection(view.GetCameraForward(stick)).OnGround;
        CalculateMaxSpeed();
        var velocity = GetVelocity(direction);
        // GetVelocity returns zero when it has started a jump, and that zero must not overwrite
        // the body's velocity.
        if (_jumpStarted)
            return;

        UpdateAnimatorVelocity(velocity.Length);
        Body.Velocity = cachedSpeed = velocity;
        Body.ApplyVelocity(Time.Delta);
        view.TryDampingOrbit(stick, _stateRunningDuration);
        _stateRunningDuration += Time.Delta;
    }

    void SetInputButtonState(string action, ButtonState state)
    {
        if (action == _settings.SkillFamilyExecutor)
            buttonState = state;
    }

    /// <summary>The animator's lean along the wall: 0 straight up, 1 sideways, 2 straight down.</summary>
    float WallRunState
    {
        set => Unit.Animator.SetAnimatorFloat(WallRunStateKey, value);
    }

    /// <summary>The run's speed as a share of the speed it came onto the wall with.</summary>
    void UpdateAnimatorVelocity(float currentSpeed) =>
        Unit.Animator.SetAnimatorFloat(WallRunSpeedKey, startVelocity > 0 ? currentSpeed / startVelocity : 0);

    void CalculateMaxSpeed()
    {
        // Slows a fast arrival and speeds up a slow one, without overshooting: from 6 toward 10 at
        // a rate of 8, a 0.1 s frame gives 6.8.
        var rate = _settings.runSpeed > startVelocity ? _settings.movementAcceleration : _settings.movementFriction;
        startVelocity = Maths.MoveTowards(startVelocity, _settings.runSpeed, rate * Time.Delta);
    }

    /// <summary>
    /// The stick's share in the heading. With an unlock duration of 2, half a second into the run
    /// reads the pattern at 0.25.
    /// </summary>
    float GetInputWeight() =>
        _settings.lockDirection
            ? _settings.unlockDirectionPattern.Evaluate(_stateRunningDuration / _settings.unlockDirectionDuration)
            : 1;

    /// <summary>Where the wall gives out this starts a jump instead.</summary>
    Vector3 GetVelocity(Vector3 direction)
    {
        if (!Unit.Detector.HasWallUnderBody(out var wall))
        {
            RequestJump();
            return Vector3.Zero;
        }
        // There is wall under the body but none found ahead. A surface past the edge that is flat
        // enough is jumped onto; otherwise the hero jumps away.
        if (!Unit.Detector.HasEdgeForwardClimbing(out _))
        {
            if (Unit.Detector.HasSurfaceUnderEdge(out var roof, wall.Point) && IsRoof(roof))
                RequestRoofJump();
            else
                RequestJump();
            return Vector3.Zero;
        }

        var hold = GetStickToWallForce(wall.Normal, wall.Point);
        // Without a direction the old velocity fades out. Projecting it first strips last frame's
        // hold, which would otherwise add up.
        if (startVelocity == 0 || direction == Vector3.Zero)
            return Vector3.MoveTowards(
                    Vector3.ProjectOnPlane(cachedSpeed, wall.Normal),
                    Vector3.Zero,
                    _settings.stopMovementSpeed * Time.Delta
                ) + hold;

        // Tips the ground direction up onto the wall: with normal (0, 0, -1), pushing toward the
        // wall, (0, 0, 1), becomes (0, 1, 0), while sideways (1, 0, 0) stays as it is.
        var wanted = Quaternion.FromTo(wall.Normal, Vector3.Down) * direction;
        var weight = GetInputWeight();
        // Weight 1 follows the stick alone, weight 0 the last velocity's direction alone. The
        // clamp levels a downward wish: (0.6, -0.8, 0) becomes (0.6, 0, 0).
        var ahead = Vector3.ProjectOnPlane(
            wanted.WithY(Maths.Clamp01(wanted.Y)) * weight + cachedSpeed.Normalized * (1 - weight),
            wall.Normal
        );
        // The run never goes down, so a stick pulled straight back asks for no direction at all.
        if (ahead.LengthSquared > 0.001f)
            Body.Transform.Rotation = Quaternion.LookRotation(ahead, wall.Normal);
        // Uses the body's heading, so if no direction was left above, the run continues the way
        // the body already faces.
        var velocity = Body.Forward * startVelocity;
        UpdateWallRunState(velocity, wall.Normal);
        return velocity + hold;
    }

    /// <summary>
    /// A speed along the normal that keeps the body near wallOffset. With an offset of 0.4, a gap
    /// of 0.3 pushes out at 0.1 and a gap of 1 pulls in at 0.4; a body 0.1 behind the surface is
    /// pushed out at 0.1.
    /// </summary>
    Vector3 GetStickToWallForce(Vector3 normalToWall, Vector3 wallHitPoint)
    {
        var toWall = wallHitPoint - Body.Position;
        var (gap, offset) = (toWall.Length, _settings.wallOffset);
        var isBehindWall = Vector3.Dot(toWall, normalToWall) > 0;
        return normalToWall
            * (
                isBehindWall ? MathF.Min(gap, offset)
                : gap < offset ? offset - gap
                : -offset
            );
    }

    /// <summary>0 is straight up and ±1 level along the wall.</summary>
    void UpdateWallRunState(Vector3 velocity, Vector3 normal) =>
        WallRunState = Vector3.SignedAngle(Vector3.Up, velocity, normal) / 90;

    bool IsRoof(RayHit surface) => Vector3.Angle(Vector3.Up, surface.Normal) <= _settings.maxAngleToJumpOnRoof;

    /// <summary>
    /// The web jump needs its setting on, no wall found ahead within roofEdgeDistance, and a flat
    /// enough surface there. Any other request becomes a plain jump, and both return true so that
    /// Move stops.
    /// </summary>
    bool TryInvokeJump()
    {
        if (!IsJumpAsked)
            return false;
        var reach = _settings.roofEdgeDistance;
        if (
            _settings.enableLongRoofJump
            && !Unit.Detector.HasEdgeForwardClimbing(out _, reach)
            && Unit.Detector.HasSurfaceUnderEdge(out var roof, Body.Position, reach)
            && IsRoof(roof)
        )
            RequestWebRoofJump(roof.Point.Y - Body.Position.Y);
        else
            RequestJump();
        return true;
    }

    void RequestJump() => ExecuteJump(GetJumpOutData(), _settings.jumpAwaySkill);

    void RequestRoofJump() => ExecuteJump(GetRoofJumpOutData(), _settings.jumpAwaySkill);

    /// <summary>
    /// This skill takes a target point, straight above the body at the roof's height, and the
    /// wall's normal, not the direction and flag of the other jump.
    /// </summary>
    void RequestWebRoofJump(float distanceToRoof)
    {
        DevLogs.Log(Body.Transform.Owner, "Roof web jump");
        ExecuteJump([Body.Position + Vector3.Up * distanceToRoof, WallNormal], _settings.jumpAwayWebSkill);
    }

    /// <summary>The jump's direction and whether it is a backflip.</summary>
    object[] GetJumpOutData()
    {
        var push = WallNormal * _settings.minimalJumpOutNormal;
        if (_settings.useCameraRayForJump)
        {
            var mirrored = Upward(
                Vector3.Reflect((Body.Position - MainView.Transform.Position).Normalized, WallNormal)
            );
            // A mirrored view that doesn't lead away from the wall keeps only its upward part and
            // gets the push outward instead.
            return
            [
                (Vector3.Dot(mirrored, WallNormal) > 0 ? mirrored : Vector3.Up * mirrored.Y + push).Normalized,
                false,
            ];
        }
        if (Vector3.Angle(Vector3.Up, Body.Forward) <= _settings.minimalAngleForBackflip)
            return [(Vector3.Up + WallNormal).Normalized, true];
        // A level run has no upward part, so the minimum supplies it: with minimalJumpOutY at 0.5,
        // a Y of 0 becomes 0.5 before normalizing.
        var onward = Body.Forward + push;
        return [onward.WithY(MathF.Max(onward.Y, _settings.minimalJumpOutY)).Normalized, false];
    }

    /// <summary>
    /// The normal is subtracted here, which carries the hero in over the roof rather than off the
    /// wall.
    /// </summary>
    object[] GetRoofJumpOutData() =>
        [(Upward(Body.Velocity.Normalized) - WallNormal * _settings.minimalJumpOutNormal).Normalized, false];

    /// <summary>
    /// Makes a downward direction an upward one: with a minimum of 0.5, a Y of -0.7 becomes 0.7 and
    /// 0.2 becomes 0.5.
    /// </summary>
    Vector3 Upward(Vector3 direction) =>
        direction.WithY(Maths.Clamp(MathF.Abs(direction.Y), _settings.minimalJumpOutY, 1));

    void ExecuteJump(object[] jumpAwayArguments, ActiveSkillModel skillModel)
    {
        var foothold = Unit.Detector.HasWallUnderBody(out var wall) ? wall.Point : Body.Position;
        // Starts the jump one body radius off the wall, or off the body's own position if no wall
        // is found.
        Body.Transform.Position = foothold + WallNormal * Body.Radius;
        ActiveSkills.InterruptAll();
        var response = Unit.CombatManager.SkillTaskManager.StartSkill(ActiveSkills.Get(skillModel), jumpAwayArguments);
        // Set even if the skill was refused, so that Move can't ask again before the next Enter.
        _jumpStarted = true;
        if (response == SkillResponseType.SuccessUsage)
            return;

        // Only the jump would have taken the hero off the wall, so let go and fall.
        Body.Transform.Rotation = Quaternion.LookRotation(-WallNormal.Flat);
        Attributes.TryRemove(UnitAttributesUtility.WallRunning);
    }
}
