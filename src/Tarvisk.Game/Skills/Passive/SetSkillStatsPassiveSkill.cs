/*
 * Puts stat modificators on active skills and takes them off again when disabled. Modify and
 * Restore do the work for both modes, and the set of modified skills records what has to be
 * undone. When applied to all, they also follow the skills manager's events, so skills gained or
 * lost meanwhile are covered.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Changes the stats of one active skill, or of all.</summary>
public sealed class SetSkillStatsPassiveSkillModel : PassiveSkillModel
{
    /// <summary>Changed only if the unit has it when this skill is activated.</summary>
    public ActiveSkillModel? modifiedSkill;
    public bool applyToAllSkills;
    public List<SkillStatOperation> operations = [];

    public override IPassiveSkill CreateSkill(IUnit unit, Container container) =>
        new SetSkillStatsPassiveSkill(this, unit);
}

public sealed class SetSkillStatsPassiveSkill(SetSkillStatsPassiveSkillModel model, IUnit unit)
    : AbstractPassiveSkill<SetSkillStatsPassiveSkillModel>(model, unit)
{
    readonly StatModificators _modificators = new(model.operations);
    readonly HashSet<IActiveSkill> modified = [];

    IActiveSkillsManager Skills => Unit.CombatManager.ActiveSkills;

    protected override void EnableOnUnit()
    {
        if (Model.applyToAllSkills)
        {
            Skills.OnAddSkill += Modify;
            Skills.OnRemoveSkill += Restore;
            foreach (var skill in Skills.AllSkills)
                Modify(skill);
        }
        else if (Model.modifiedSkill is { } skill)
            Modify(Skills.Get(skill));
    }

    protected override void DisableOnUnit()
    {
        // Run in both modes: removing a handler that was not added does nothing.
        Skills.OnAddSkill -= Modify;
        Skills.OnRemoveSkill -= Restore;
        foreach (var skill in modified)
            _modificators.RemoveFrom(skill.StatsStorage);
        modified.Clear();
    }

    void Modify(IActiveSkill skill)
    {
        // Add returns false for a skill already in the set, so none gets the modificators twice.
        // EmptySkill is passed over.
        if (skill is not EmptySkill && modified.Add(skill))
            _modificators.AddTo(skill.StatsStorage);
    }

    void Restore(IActiveSkill skill)
    {
        // A skill this one did not modify is left alone.
        if (modified.Remove(skill))
            _modificators.RemoveFrom(skill.StatsStorage);
    }
}
