/*
 * Feeds the limb constraints to the animator each time it solves IK. Other code sets targets and
 * weights on the constraints, and `PinLimbs` copies them over when the animator raises its event,
 * so a change shows at the next solve.
 */
namespace Tarvisk.Units;

public sealed class UnitIK : Component, IUnitIK
{
    static readonly IKGoal[] Goals = Enum.GetValues<IKGoal>();

    /// <summary>
    /// Indexed by the goal's number, which works only while the enum's values run from 0 without
    /// gaps.
    /// </summary>
    readonly IKPositionConstraint[] _positionConstraints = Array.ConvertAll(Goals, goal => new IKPositionConstraint(
        goal
    ));
    readonly IKRotationConstraint[] _rotationConstraints = Array.ConvertAll(Goals, goal => new IKRotationConstraint(
        goal
    ));

    public bool Enable { get; set; }

    /// <summary>Kept for the climb, which only ever clears it: the head goes where the clip turns it.</summary>
    public IKPositionConstraint LookDirection { get; } = new(IKGoal.LeftFoot);

    public IKPositionConstraint GetPosition(IKGoal goal) => _positionConstraints[(int)goal];

    public IKRotationConstraint GetRotation(IKGoal goal) => _rotationConstraints[(int)goal];

    public void FreeAllPositions()
    {
        // Releases positions only; rotation weights stay as they were.
        foreach (var constraint in _positionConstraints)
            constraint.SetWeight(0, 0);
    }

    protected override void OnCreated()
    {
        if (Get<Animator>() is { } animator)
            animator.SolvingIK += () => PinLimbs(animator);
    }

    void PinLimbs(Animator animator)
    {
        foreach (var goal in Goals)
        {
            var (position, rotation) = (GetPosition(goal), GetRotation(goal));
            // While disabled, each target is overwritten with zero weights, or the last pins would
            // remain. The constraints keep their own values, so enabling again restores them.
            animator.Target(goal) = Enable
                ? new()
                {
                    Position = position.Position,
                    PositionWeight = position.Weight,
                    Rotation = rotation.Rotation,
                    RotationWeight = rotation.Weight,
                }
                : default;
        }
    }
}
