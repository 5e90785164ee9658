/*
 * Moves a unit over a wall by probing it in each Move that has speed: GetVelocity combines a pull
 * that holds the body to the surface with a step along its forward axis. The same probes can end
 * the climb by removing the Climbing attribute, or pass it to a skill where the wall gives way to
 * another surface, and IsAvailable is false while a skill is active. Animator events attach and
 * free the limbs through a table built in the constructor. Enter and Exit switch gravity, IK and
 * the event subscription in pairs.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>The slow climb, hand over hand, with the body's up axis along the wall's normal.</summary>
public sealed class ClimbingMovementState : AbstractMovementState
{
    const float ClimbSpeedShare = 0.2f;
    const float SteepestRoof = 30;
    const float SmallestStep = 0.01f;

    static readonly IKGoal[] Limbs = [IKGoal.LeftFoot, IKGoal.LeftHand, IKGoal.RightFoot, IKGoal.RightHand];

    readonly ClimbMoveStateSettings settings;
    /// <summary>
    /// Attach and free events share this table, and Add throws on a repeated name, so a clash fails
    /// in the constructor.
    /// </summary>
    readonly Dictionary<string, Action> _animatorActions = [];

    /// <summary>Where the head looks while climbing, taken from the IK as the climb begins.</summary>
    IKPositionConstraint? lookConstraint;

    public ClimbingMovementState(IUnit unit, ClimbMoveStateSettings settings)
        : base(unit)
    {
        this.settings = settings;
        foreach (var (goal, name) in settings.attachEvents)
            _animatorActions.Add(name, () => AttachBonePosition(goal, settings.attachDuration));
        foreach (var (goal, name) in settings.freeEvents)
            _animatorActions.Add(name, () => FreeBonePosition(goal, settings.freeDuration));
        AddSkill(settings.climbOnRoofSkill);
        AddSkill(settings.climbOnSurfaceSkill);
    }

    public bool IsAvailable => !HasActiveReactions && !HasActiveSkills && Unit.CanMove && Unit.State.IsClimbing;

    IUnitIK IK => Unit.Animator.IK;

    public override void Enter()
    {
        Unit.ResetWalkingSurface();
        lookConstraint = IK.LookDirection;
        SetClimbing(true);
        Unit.Animator.AnimationEvent += HandleAnimatorEvent;
    }

    public override void Exit()
    {
        Unit.Animator.AnimationEvent -= HandleAnimatorEvent;
        SetClimbing(false);
        IK.FreeAllPositions();
    }

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        SetAnimatorClimbSpeed(speed);
        // Standing still skips the wall probes and the displacement, so the unit stays put while
        // its limbs are held to the wall.
        if (speed == 0)
        {
            foreach (var limb in Limbs)
                AttachBonePosition(limb, 1);
            return;
        }
        Body.Velocity = GetVelocity(speed * ClimbSpeedShare, lookDirection.OnGround);
        Body.ApplyVelocity(Time.Delta);
    }

    void SetClimbing(bool isClimbing)
    {
        Body.Gravity = !isClimbing;
        Unit.Animator.IsClimbing = isClimbing;
        IK.Enable = isClimbing;
        IK.LookDirection.SetWeight(0);
    }

    Vector3 GetVelocity(float speed, Vector3 direction)
    {
        if (!Unit.Detector.HasWallUnderBody(out var wall))
        {
            Attributes.TryRemove(UnitAttributesUtility.FacingToWall);
            return StopClimbing("not found wall under body");
        }
        Attributes.TryApply(UnitAttributesUtility.FacingToWall);

        // On an upright wall with normal -Z, this turns -Z to -Y, and with it +Z to +Y and +Y to
        // -Z. A push toward the wall thus becomes a climb straight up, and Vector3.Up becomes the
        // way out of the wall.
        var ontoWall = Quaternion.FromTo(wall.Normal, Vector3.Down);
        var ahead = ontoWall * direction;
        lookConstraint?.SetPosition(Body.Position + ahead * 4);
        var look = GetNewLookRotation(ahead, wall.Normal);
        // Negative is into the wall, and the gap itself serves as the speed: 0.2 away gives 0.2 a
        // second, easing off as the body closes in.
        var pull = -Vector3.Distance(Body.Position, wall.Point);
        // An edge ahead is handled first; a blocking wall is looked for only without one, and a
        // surface beyond the edge only when neither is found.
        if (Unit.Detector.HasEdgeForwardClimbing(out var edge))
        {
            // Positive when the surface ahead stands out, negative when it falls back. With a
            // limit of 0.3, a step of 0.1 sets the pull to 0.11 outward, -0.1 sets it to 0.11
            // inward, and 0.5 ends the climb. Steps up to 0.01 leave the ordinary pull.
            var step = Vector3.Dot(edge.Point - wall.Point, wall.Normal);
            if (MathF.Abs(step) > MathF.Max(SmallestStep, settings.maxClimbEdgeHeight))
                return StopClimbing($"high edge {MathF.Abs(step)}, {wall.Owner.Name}");
            if (MathF.Abs(step) > SmallestStep)
                pull = 1.1f * step;
        }
        else if (Unit.Detector.HasWallForwardClimbing(out var blocker))
            return StopClimbing($"wall forward {blocker.Owner.Name}");
        else if (Unit.Detector.HasSurfaceUnderEdge(out var top, wall.Point))
            ClimbOver(top);

        // Must come before Body.Forward is read below, so that the step follows the new heading. A
        // climb that has just been stopped returns earlier and keeps its rotation.
        Body.Transform.Rotation = look;
        return ontoWall * (Vector3.Up * pull) + Body.Forward * speed;
    }

    Quaternion GetNewLookRotation(Vector3 newDirection, Vector3 newUp) =>
        Quaternion.RotateTowards(
            Body.Transform.Rotation,
            Quaternion.LookRotation(newDirection, newUp),
            Settings.Stats.rotateClimbAcceleration * Time.Delta
        );

    /// <summary>
    /// The zero it returns keeps Move from carrying the unit any further in this frame.
    /// </summary>
    Vector3 StopClimbing(string reason)
    {
        DevLogs.Log("Stop climb reason: " + reason);
        Attributes.TryRemove(UnitAttributesUtility.Climbing);
        return Vector3.Zero;
    }

    void ClimbOver(RayHit surfaceHit)
    {
        // Shifts the hit along the body's up axis until it is level with the body. On a wall
        // facing -Z, a hit at (0, 3, 0.5) and a body at (0, 2, -0.1) give (0, 3, -0.1).
        var edge = surfaceHit.Point + Vector3.Project(Body.Position - surfaceHit.Point, Body.Transform.Up);
        if (Vector3.Angle(Vector3.Up, surfaceHit.Normal) <= SteepestRoof)
            StartClimbingOnRoof(edge, surfaceHit);
        else
            StartClimbingOnSurface(edge, surfaceHit);
    }

    void StartClimbingOnRoof(Vector3 edge, RayHit surfaceHit)
    {
        // The settings hold one model that each use overwrites, so its edge and hit must be set
        // before Use.
        var model = settings.climbOnRoofSkill;
        (model.edgePosition, model.floorHit) = (edge, surfaceHit);
        ActiveSkills.Get(model).Use();
    }

    void StartClimbingOnSurface(Vector3 edge, RayHit surfaceHit)
    {
        var model = settings.climbOnSurfaceSkill;
        (model.edgePosition, model.floorHit) = (edge, surfaceHit);
        (model.attachEvents, model.freeEvents) = (settings.attachEvents, settings.freeEvents);
        ActiveSkills.Get(model).Use();
    }

    /// <summary>
    /// Clips may raise events that neither table names; those are ignored.
    /// </summary>
    void HandleAnimatorEvent(string eventName) => _animatorActions.GetValueOrDefault(eventName)?.Invoke();

    void AttachBonePosition(IKGoal goal, float duration)
    {
        var limb = IK.GetPosition(goal);
        limb.SetWeight(settings.ikPower, duration);
        limb.SetPosition(Unit.Detector.ClimbBonePosition(goal));
    }

    void FreeBonePosition(IKGoal goal, float duration) => IK.GetPosition(goal).SetWeight(0, duration);

    /// <summary>The climbing clip plays at the stick's share of full speed, never faster.</summary>
    void SetAnimatorClimbSpeed(float speed) => Unit.Animator.ClimbSpeed = MathF.Min(speed, 1);
}
