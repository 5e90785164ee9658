/*
 * Owns a unit's passive skills and drives them. Skills added before Initialize wait, enabled but
 * not active; Initialize activates them, and later ones start at once. Initialize must come before
 * the first Tick, which disables whatever is not active.
 */
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class PassiveSkillsManager(IUnit unit, Container container) : IPassiveSkillsManager
{
    bool _initialized;
    int? watchedHealth;

    public IPassiveSkill[] Skills { get; private set; } = [];

    public void Initialize()
    {
        if (_initialized)
            return;
        _initialized = true;
        watchedHealth = unit.State.Health.CurrentValue;
        Refresh();
        HandleEvent(UnitEvent.HealthChanged);
    }

    public void Add(PassiveSkillModel skillModel)
    {
        // A model whose key is already present restarts the existing skill, which keeps its first
        // model.
        if (Find(skillModel) is not { } skill)
        {
            skill = skillModel.CreateSkill(unit, container);
            // A new array is built, so a loop already running over the old one is not disturbed.
            Skills = [.. Skills, skill];
        }
        skill.IsEnable = true;
        if (_initialized)
            skill.Activate();
    }

    public void Remove(PassiveSkillModel skillModel)
    {
        if (Find(skillModel) is not { } skill)
            return;
        if (skill.IsActive)
            skill.Deactivate();
        // The skill stays in the array, disabled, so that Refresh passes it over and Add can
        // enable it again.
        skill.IsEnable = false;
    }

    public void Refresh()
    {
        foreach (var skill in Skills)
            skill.Activate();
    }

    public void Tick(float step)
    {
        // Health is compared once per tick, so several changes between two ticks raise one event.
        if (watchedHealth is { } health && health != unit.State.Health.CurrentValue)
        {
            watchedHealth = unit.State.Health.CurrentValue;
            HandleEvent(UnitEvent.HealthChanged);
        }
        foreach (var skill in Skills)
            skill.Tick(step);
        // A skill that has expired is disabled too, or the next Refresh would revive it.
        foreach (var skill in Skills)
            skill.IsEnable &= skill.IsActive;
    }

    public void Clear()
    {
        foreach (var skill in Skills)
            if (skill.IsActive)
                skill.Deactivate();
        Skills = [];
        watchedHealth = null;
    }

    void HandleEvent(UnitEvent unitEvent)
    {
        foreach (var skill in Skills)
            skill.HandleEvent(unitEvent);
    }

    IPassiveSkill? Find(PassiveSkillModel model) => Array.Find(Skills, skill => skill.Key == model.SkillKey);
}
