/*
 * Moves and turns units over one or more frames, so these nodes run as coroutines and don't count
 * as instant. The leap sets the body's position outright from a start point recorded on entry,
 * while the others go through the unit's movement component. The presence of the unit is checked
 * again after waits, since it may vanish between frames. Walking up to a target also takes over
 * the unit's input, which has to be given back however the walk ends.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>
/// Leaps the unit onto its target: the horizontal curve carries it across, the vertical one lifts it, and the
/// animation's own rise is added on top. The landing point follows the target.
/// </summary>
public sealed class JumpToUnitTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public UnitSharedVariable target = new();
    public AnimationTriggerSharedVariable moveAnimation = new();
    public FloatSharedVariable duration = new();
    public CurveSharedVariable horizontalAxisCurve = new(Curve.Through((0, 0), (1, 1)));
    public CurveSharedVariable verticalAxisCurve = new(Curve.Through((0, 0), (0.5f, 1), (1, 0)));
    public FloatSharedVariable verticalOffset = new();
    public Vector3SharedVariable targetPositionOffset = new();
    public bool playAnimation = true;

    Vector3 _playerStartPosition;
    Vector3 _animatorTotalDelta;
    Action<float>? step;

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (!Present(unit, out var self))
            yield break;
        if (playAnimation)
            self.Animator.SetTrigger(moveAnimation.Value!);
        yield return CoroutineExtention.StartLerp(duration.Value, step ??= Step);
    }

    protected override void OnEnter()
    {
        // The leap is measured from this point throughout, so it must be recorded before the first
        // step.
        if (Present(unit, out var self))
            _playerStartPosition = self.Body.Transform.Position;
        // Cleared on entry, or the rise left from an earlier leap would lift this one.
        _animatorTotalDelta = Vector3.Zero;
    }

    /// <summary>
    /// Works out the whole position afresh from the share of time t instead of adding to the last
    /// one; only the animation's movement builds up from step to step. If the unit or target goes,
    /// the steps do nothing while the timed routine runs on.
    /// </summary>
    void Step(float t)
    {
        var other = target.Value;
        if (!Present(unit, out var self) || !other.Exists() || !other.Body.IsExist)
            return;
        var offset = targetPositionOffset.Value;
        // Only the offset's length and the sign of X count. An offset of (3, 0, 4) lands 5 short
        // of the target along the unit's facing, and (-3, 0, 4) lands 5 beyond it.
        var before = offset.Length * (offset.X < 0 ? -1 : 1);
        var landing = other.Body.Position - self.Body.Forward * before;
        var h = Math.Clamp(horizontalAxisCurve.Value!.Evaluate(t), 0, 1);
        var v = Math.Clamp(verticalAxisCurve.Value!.Evaluate(t), 0, 1);
        // Summed in full, though only the height is used below; the curves alone decide the
        // movement across.
        _animatorTotalDelta += self.Animator.DeltaPosition;
        self.Body.ForceMoveTo(
            _playerStartPosition
                + (landing - _playerStartPosition) * h
                + Vector3.Up * (verticalOffset.Value * v)
                + Vector3.Up * _animatorTotalDelta.Y
        );
    }
}

/// <summary>Turns the unit to face a point, then lets it settle for a while.</summary>
public sealed class LookAtTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public TransformSharedVariable target = new();
    public FloatSharedVariable duration = new();

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (target.Value is { } point && point.Exists() && Present(unit, out var self))
            self.Movement.LookAtTarget(point.Position, ignoreState: false);
        // The wait runs even when there was nothing to face, so the node takes the same time
        // either way.
        yield return Wait.Seconds(duration.Value);
    }
}

/// <summary>One frame's walk along the stick.</summary>
public sealed class MoveToDirectionTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public Vector2SharedVariable input = new();

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (Present(unit, out var self))
            self.Movement.Move(input.Value, isRun: false);
        yield return null;
    }
}

/// <summary>Walks or runs the unit up to its target. The player's stick has no say meanwhile.</summary>
public sealed class MoveToUnitTaskNode : TwoSideSkillNode
{
    /// <summary>
    /// The gap between colliders, not centres, below which the walk is over.
    /// </summary>
    const float Arrived = 0.2f;

    public BoolSharedVariable isRun = new();
    public UnitSharedVariable unit = new();
    public UnitSharedVariable target = new();

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        if (!Present(unit, out var self))
            yield break;
        // These two settings are a pair that Release undoes; anything added here needs its
        // opposite there.
        self.State.Attributes.TryApply(UnitAttributesUtility.ForceMoving);
        self.State.DisableMovementInput = true;
        while (
            Present(unit, out _) && self.DistanceBetweenColliders(target.Value.OrNull()) >= Arrived && !IsInterrupted
        )
        {
            var (from, to) = (self.Body.Position, target.Value!.Body.Position);
            // Height is dropped and the vector is not normalised: from (1, 0, 2) to (4, 5, 6) the
            // input is (3, 4). It is worked out every frame, so the unit follows a target that
            // moves.
            self.Movement.Move(new(to.X - from.X, to.Z - from.Z), isRun.Value);
            yield return null;
        }
        // Arrival, an interruption and a lost unit all leave the loop, and the last must not be
        // touched any more.
        if (!Present(unit, out _))
            yield break;
        Release(self);
        self.Movement.StopMove();
    }

    /// <summary>
    /// Covers a node that is left before its routine reaches the release above. After a normal end
    /// this runs a second time and sets the same state again.
    /// </summary>
    protected override void OnExit()
    {
        if (Present(unit, out var self))
            Release(self);
    }

    static void Release(IUnit self)
    {
        self.State.Attributes.TryRemove(UnitAttributesUtility.ForceMoving);
        self.State.DisableMovementInput = false;
    }
}

/// <summary>Stops the unit and turns it to face its target.</summary>
public sealed class TurnToTargetTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public UnitSharedVariable target = new();
    public bool ignoreMovementState;

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        // Without a target the unit isn't stopped either, and the node ends without waiting for
        // the frame.
        if (target.Value is not { } other || !other.Exists() || !Present(unit, out var self))
            yield break;
        self.Movement.StopMove();
        self.Movement.LookAtTarget(other.Body.Transform.Position, ignoreMovementState);
        yield return Wait.EndOfFrame;
    }
}
