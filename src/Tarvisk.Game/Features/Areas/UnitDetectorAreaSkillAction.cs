using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Features;

/// <summary>Has the unit use a skill, which it is given for good if it lacks it.</summary>
public sealed class UnitDetectorAreaSkillAction : IUnitDetectorAreaAction
{
    public required IUnitCondition launchCondition;
    public bool stopAllSkills;
    public required ActiveSkillModel skillModel;

    public bool TryStart(IUnit unit)
    {
        if (!launchCondition.IsPassed(unit))
            return false;

        var skills = unit.CombatManager.ActiveSkills;
        if (stopAllSkills)
            skills.InterruptAll();
        if (skills.Get(skillModel) is EmptySkill)
            skills.Add(skillModel);
        skills.Get(skillModel).Use();
        return true;
    }
}
