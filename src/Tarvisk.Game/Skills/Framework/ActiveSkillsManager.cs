/*
 * Holds one unit's active skills in an ordered array and decides which are enabled. Add creates a
 * skill on first sight of its key and re-enables it later, while Remove interrupts and disables it
 * but keeps the object. Changes to the unit's attributes run RefreshFamilies, which switches two
 * configured skill families on or off. Lookups go by key and give the empty skill on a miss.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class ActiveSkillsManager : IActiveSkillsManager
{
    readonly IUnit _unit;
    readonly Container _container;

    public ActiveSkillsManager(IUnit unit, Container container)
    {
        _unit = unit;
        _container = container;
        unit.State.Attributes.OnAttributesChanged += RefreshFamilies;
    }

    public event Action<IActiveSkill>? OnAddSkill;
    public event Action<IActiveSkill>? OnRemoveSkill;

    public IActiveSkill[] AllSkills { get; private set; } = [];
    public IActiveSkill? ActiveSkill => Array.Find(AllSkills, static skill => skill.Status == SkillStatus.Running);
    public bool HasActive => ActiveSkill is not null;

    public void Initialize() { }

    public void Clear()
    {
        // A fatality runs inside its pack, and nothing could stop it once the array is gone.
        foreach (var skill in AllSkills)
            if (skill.Status == SkillStatus.Running)
                skill.Interrupt();
        AllSkills = [];
    }

    public void InterruptAll() => ActiveSkill?.Interrupt();

    public IActiveSkill Get(ActiveSkillModel skillModel)
    {
        foreach (var skill in AllSkills)
            if (skill.Key == skillModel.SkillKey)
                return skill;
        return EmptySkill.Instance;
    }

    public IActiveSkill Add(ActiveSkillModel skillModel)
    {
        // A model whose key is already present reuses the existing skill object, with its cooldown
        // and stats.
        var skill = Get(skillModel);
        if (skill is EmptySkill)
        {
            skill = skillModel.CreateSkill(_unit, _container);
            AllSkills = [.. AllSkills, skill];
        }
        SetEnabled(skill, true);
        // Moves the skill ahead of the disabled ones directly before it: with A on, B and C off,
        // adding D gives A, D, B, C.
        for (var i = Array.IndexOf(AllSkills, skill); i > 0 && !AllSkills[i - 1].Enabled; i--)
            Swap(i, i - 1);
        // Needed after enabling, because the skill's family may be one that the unit's attributes
        // currently switch off.
        RefreshFamilies();
        return skill;
    }

    public void Remove(ActiveSkillModel skillModel)
    {
        var skill = Get(skillModel);
        if (skill.Status == SkillStatus.Running)
            skill.Interrupt();
        var index = Array.IndexOf(AllSkills, skill);
        // An unknown model resolves to the empty skill, which is never in the array, so no event
        // is raised.
        if (index < 0)
            return;
        skill.Enabled = false;
        for (; index < AllSkills.Length - 2 && AllSkills[index + 1].Enabled; index++)
            Swap(index, index + 1);
        OnRemoveSkill?.Invoke(skill);
    }

    public IActiveSkill Use(ActiveSkillModel skillModel)
    {
        var skill = Get(skillModel);
        skill.Use();
        return skill;
    }

    void RefreshFamilies()
    {
        if (_unit.Stats.Preset?.SkillsEnabledStateConfig is not { CheckAnyAttribute.Length: > 0 } config)
            return;
        // The two families are opposites: while the unit has any listed attribute,
        // DisableSkillFamily is off and EnableSkillFamily on; without one, the reverse.
        var has = _unit.State.Attributes.HasAny(config.CheckAnyAttribute);
        SetFamilyEnabled(config.DisableSkillFamily, !has);
        SetFamilyEnabled(config.EnableSkillFamily, has);
    }

    void SetFamilyEnabled(string family, bool enabled)
    {
        if (family.Length == 0)
            return;
        foreach (var skill in AllSkills)
        {
            if (skill.Family != family)
                continue;
            // SetEnabled does not stop a running skill, so it is interrupted before being
            // disabled.
            if (!enabled && skill is { Enabled: true, Status: SkillStatus.Running })
                skill.Interrupt();
            SetEnabled(skill, enabled);
        }
    }

    void SetEnabled(IActiveSkill skill, bool enabled)
    {
        // Events are raised on a real change alone, so repeated refreshes stay silent.
        if (skill.Enabled == enabled)
            return;
        skill.Enabled = enabled;
        (enabled ? OnAddSkill : OnRemoveSkill)?.Invoke(skill);
    }

    void Swap(int a, int b) => (AllSkills[a], AllSkills[b]) = (AllSkills[b], AllSkills[a]);
}
