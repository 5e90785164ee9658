using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>One entity for each id, so the skill that a screen shows is the one that a purchase levels up.</summary>
public interface ISkillFactory
{
    Skill CreateNotObtained(SkillId skillId);
    Skill Create(SkillId skillId, int level);
    void Remove(SkillId skillId);
}

public sealed class SkillFactory(ISkillConfiguration configuration) : ISkillFactory
{
    readonly Dictionary<SkillId, Skill> allSkills = [];

    public Skill CreateNotObtained(SkillId skillId) => Create(skillId, 0);

    public Skill Create(SkillId skillId, int level)
    {
        if (!allSkills.TryGetValue(AssertUtils.ValidId(skillId), out var skill))
        {
            if (!configuration.IsExists(skillId))
                throw new InvalidOperationException($"The skill with id {skillId} does not exists in game");
            allSkills[skillId] = skill = new(new() { Id = skillId }, configuration);
        }
        skill.RaiseTo(level);
        return skill;
    }

    public void Remove(SkillId skillId) => allSkills.Remove(AssertUtils.ValidId(skillId));
}
