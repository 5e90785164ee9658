namespace Tarvisk.Skills;

/// <summary>How one hero's buttons choose between its skills.</summary>
public sealed class ActiveSkillsUsageSequence
{
    readonly SkillUsageSequence none = new() { skillFamily = "" };

    /// <summary>Every skill that a button starts must be listed under its family.</summary>
    public List<SkillUsageSequence> skillsExecutionOrderByFamily = [];

    /// <summary>Skills that may be asked for while another runs, to start when it completes.</summary>
    public List<SkillSequenceRule> skillRunsAsSequence = [];

    /// <summary>Skills that cut another short.</summary>
    public List<SkillSequenceRule> skillInterruptors = [];

    /// <summary>An unknown family has an empty sequence.</summary>
    public SkillUsageSequence GetSequence(string familyName)
    {
        foreach (var sequence in skillsExecutionOrderByFamily)
            if (sequence.skillFamily == familyName)
                return sequence;
        return none;
    }

    public ActiveSkillModel[] GetAvailableSkillsForSequence(string activeSkillKey) =>
        NextAfter(skillRunsAsSequence, activeSkillKey);

    public ActiveSkillModel[] GetAvailableSkillsForInterruption(string activeSkillKey) =>
        NextAfter(skillInterruptors, activeSkillKey);

    static ActiveSkillModel[] NextAfter(List<SkillSequenceRule> rules, string skillKey)
    {
        foreach (var rule in rules)
            if (rule.skill.SkillKey == skillKey)
                return rule.nextAvailableSkills;
        return [];
    }
}

public sealed record SkillSequenceRule(ActiveSkillModel skill, ActiveSkillModel[] nextAvailableSkills);
