namespace Tarvisk.Skills;

/// <summary>Waits for a reaction that is already running.</summary>
public sealed class ReactionState(IUnit unit, IUnitReaction reaction) : BaseSkillState(unit)
{
    /// <summary>Starts carrying the unit down to the floor, and gives the state that waits for it to get there.</summary>
    public static ReactionState Landing(IUnit unit, AnimatorTriggerInfo animation)
    {
        var reactions = unit.CombatManager.ReactionManager;
        reactions.TryStart(new TweenedLandReactionData(animation));
        return new ReactionState(unit, reactions.GetReaction<TweenedLandReaction>());
    }

    public override Routine Play()
    {
        while (reaction.Status == SkillStatus.Running)
            yield return null;
    }
}
