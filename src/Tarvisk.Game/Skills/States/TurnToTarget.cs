/*
 * Turns a unit once, on Enter, towards a transform or a fixed point; the inherited Play ends at
 * once, and a missing transform leaves the facing unchanged.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class TurnToTarget(IUnit unit, Transform? target) : BaseSkillState(unit)
{
    public override void Enter()
    {
        if (target.Exists())
            Unit.Movement.LookAtTarget(target.Position, true);
    }
}

public sealed class TurnToPositionState(IUnit unit, Vector3 position) : BaseSkillState(unit)
{
    public override void Enter() => Unit.Movement.LookAtTarget(position, true);
}
