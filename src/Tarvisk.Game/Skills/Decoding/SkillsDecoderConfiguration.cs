using Tarvisk.Core;

namespace Tarvisk.Skills;

public sealed class SkillsDecoderConfiguration
{
    public List<DecodedSkill> DecodedSkills = [];

    /// <summary>A level beyond the authored ones gives the nearest; an unknown skill gives nothing.</summary>
    public SkillsStorage GetDecodedSkill(SkillId skillId, int level) =>
        DecodedSkills.Find(skill => skill.Id.Equals(skillId)) is { SkillLevels: { Count: > 0 } levels }
            ? levels[Math.Clamp(level - 1, 0, levels.Count - 1)]
            : new SkillsStorage();

    public List<ActiveSkillModel> GetActiveSkills(SkillId skillId, int level) =>
        GetDecodedSkill(skillId, level).ActiveSkills;

    public List<PassiveSkillModel> GetPassiveSkills(SkillId skillId, int level) =>
        GetDecodedSkill(skillId, level).PassiveSkills;
}

public sealed class DecodedSkill
{
    public required SkillId Id;

    /// <summary>The first entry is level 1.</summary>
    public List<SkillsStorage> SkillLevels = [];
}

public interface IActiveSkillsStorage
{
    List<ActiveSkillModel> ActiveSkills { get; }
}

public interface IPassiveSkillsStorage
{
    List<PassiveSkillModel> PassiveSkills { get; }
}

/// <summary>What one level of a skill-tree node gives the hero.</summary>
public sealed class SkillsStorage : IActiveSkillsStorage, IPassiveSkillsStorage
{
    public List<ActiveSkillModel> activeSkills = [];
    public List<PassiveSkillModel> passiveSkills = [];

    public List<ActiveSkillModel> ActiveSkills => activeSkills;
    public List<PassiveSkillModel> PassiveSkills => passiveSkills;
}
