using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Waits for a reaction that is already running.</summary>
public sealed class ReactionState(IUnit unit, IUnitReaction reaction) : BaseSkillState(unit)
{
    public override Routine Play()
    {
        while (reaction.Status == SkillStatus.Running)
            yield return null;
    }
}
