using Tarvisk.Combat;

namespace Tarvisk.Skills;

/// <summary>The skills a unit is born with, in the order in which it gets them.</summary>
public sealed class SkillsList
{
    public List<ActiveSkillContainer> activeSkills = [];
    public List<PassiveSkillModel> passiveSkills = [];
    public UnitCounterReactionsConfig? counterReactions;
}

/// <summary>One entry of a list of active skills. A model converts to its entry.</summary>
public sealed class ActiveSkillContainer
{
    public required ActiveSkillModel skillModel;

    public static implicit operator ActiveSkillContainer(ActiveSkillModel model) => new() { skillModel = model };
}
