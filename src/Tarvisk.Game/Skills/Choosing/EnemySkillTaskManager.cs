/*
 * Offers an enemy's first ready skill of a family, in the order in which the skills manager lists
 * them, or the EmptySkill when there is none.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Tells an enemy's behaviour which skill is ready; the behaviour starts it itself.</summary>
public sealed class EnemySkillTaskManager(
    IUnit unit,
    IActiveSkillsManager skills,
    IEnumerable<ActiveSkillModel> baseSkills
) : AbstractSkillTaskManager(unit, skills, baseSkills)
{
    public const string AttackSkillFamilyKey = "Attack";

    public bool CanReceiveSkill => !SkillsManager.HasActive;

    public override IActiveSkill GetPreparedSkill() =>
        SkillsManager.HasActive && Unit.CanUseSkill ? EmptySkill.Instance : FirstReady(AttackSkillFamilyKey);

    /// <summary>
    /// Refuses while a skill is active, even if another of the family is ready.
    /// </summary>
    public override IActiveSkill GetPreparedSkill(string familyName) =>
        CanReceiveSkill ? FirstReady(familyName) : EmptySkill.Instance;

    /// <summary>
    /// Callers must use the skill they were given; this throws for every skill.
    /// </summary>
    public override SkillResponseType StartSkill(IActiveSkill skill, object[]? args = null) =>
        throw new NotImplementedException("An enemy uses its skills directly.");

    /// <summary>
    /// The order of AllSkills is the priority, since the first match wins.
    /// </summary>
    IActiveSkill FirstReady(string family)
    {
        foreach (var skill in SkillsManager.AllSkills)
            if (IsReady(skill, family))
                return skill;
        return EmptySkill.Instance;
    }
}
