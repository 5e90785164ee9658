namespace Tarvisk.Skills;

public interface ISkillManager
{
    void Initialize();
    void Clear();
}

/// <summary>A unit's active skills. Removing one only disables it.</summary>
public interface IActiveSkillsManager : ISkillManager
{
    event Action<IActiveSkill>? OnAddSkill;
    event Action<IActiveSkill>? OnRemoveSkill;

    IActiveSkill[] AllSkills { get; }

    /// <summary>The running skill.</summary>
    IActiveSkill? ActiveSkill { get; }
    bool HasActive { get; }

    /// <summary>The unit's skill of that model, or the empty skill.</summary>
    IActiveSkill Get(ActiveSkillModel skillModel);
    IActiveSkill Add(ActiveSkillModel skillModel);
    void Remove(ActiveSkillModel skillModel);

    /// <summary>Starts the skill without asking whether it is available.</summary>
    IActiveSkill Use(ActiveSkillModel skillModel);
    void InterruptAll();
}
