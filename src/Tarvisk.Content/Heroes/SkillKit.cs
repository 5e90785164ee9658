using R3;
using Tarvisk.Core;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>Gathers one hero's skills: what it is born with, what its tree teaches, and how its buttons choose.</summary>
/// <param name="tree">The swinging heroes' tree, whose nodes <see cref="Learns(TreeSkill, SkillModel[])"/> names.</param>
public sealed class SkillKit(SkillTree? tree = null)
{
    readonly SkillsList born = new();
    readonly SkillsDecoderConfiguration learned = new();
    readonly ActiveSkillsUsageSequence usage = new();
    readonly SkillsResources _icons = new();

    public void Born(params ActiveSkillModel[] skills) =>
        born.activeSkills.AddRange(skills.Select(skill => (ActiveSkillContainer)skill));

    public void Learns(TreeSkill node, params SkillModel[] skills) => Learns(tree![node], skills);

    public void Learns(SkillId id, params SkillModel[] skills) =>
        learned.DecodedSkills.Add(
            new()
            {
                Id = id,
                SkillLevels =
                [
                    new()
                    {
                        activeSkills = [.. skills.OfType<ActiveSkillModel>()],
                        passiveSkills = [.. skills.OfType<PassiveSkillModel>()],
                    },
                ],
            }
        );

    /// <summary>Puts skills of one family on its button, best first, after any that are there. The first icon given stays.</summary>
    public void Button(Sprite icon, params ActiveSkillModel[] skills)
    {
        var family = skills[0].skillFamily;
        if (_icons.GetResource(family) is null)
        {
            _icons.resourcesList.Add(new(skills[0], icon));
            usage.skillsExecutionOrderByFamily.Add(new() { skillFamily = family });
        }
        usage.GetSequence(family).sequence.AddRange(skills);
    }

    /// <summary>While <paramref name="skill"/> runs, the button of any of the others ends it and starts that one.</summary>
    public void CutsShort(ActiveSkillModel skill, params ActiveSkillModel[] by) =>
        Extend(usage.skillInterruptors, skill, by);

    /// <summary>While <paramref name="skill"/> runs, the button of any of the others books that one to follow it.</summary>
    public void Queues(ActiveSkillModel skill, params ActiveSkillModel[] next) =>
        Extend(usage.skillRunsAsSequence, skill, next);

    /// <summary>Gives the preset its skills, and returns its entry for the skills dictionary.</summary>
    public UnitSkillsDecoder Equip(UnitPreset preset)
    {
        preset.skills = born;
        return new()
        {
            preset = preset,
            decoder = learned,
            activeSkillsSequence = usage,
            activeSkillsResources = _icons,
        };
    }

    static void Extend(List<SkillSequenceRule> rules, ActiveSkillModel skill, ActiveSkillModel[] others)
    {
        var earlier = rules.Find(rule => rule.skill == skill)?.nextAvailableSkills ?? [];
        rules.RemoveAll(rule => rule.skill == skill);
        rules.Add(new(skill, [.. earlier, .. others]));
    }
}
