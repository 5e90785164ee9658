using Tarvisk.Skills;

namespace Tarvisk.Units;

/// <summary>Holds a death back until the skill that caused it has ended.</summary>
public sealed class UnitDeathListener
{
    readonly IUnit _unit;
    readonly IActiveSkill? _killingSkill;

    public UnitDeathListener(IUnit unit, IActiveSkill? killingSkill)
    {
        _unit = unit;
        _killingSkill = killingSkill;
        if (killingSkill?.Status == SkillStatus.Running)
            killingSkill.SubscribeOnSetStatus(Follow);
        else
            AskForDeath();
    }

    public bool IsRunning { get; private set; } = true;

    public void Clear()
    {
        IsRunning = false;
        _killingSkill?.UnSubscribeOnSetStatus(Follow);
    }

    void Follow(SkillStatus status)
    {
        if (status is SkillStatus.Failed or SkillStatus.Success)
            AskForDeath();
    }

    void AskForDeath()
    {
        Clear();
        // The skill may be used again, and must not count as the killer then.
        _unit.Stats.LastHit.damage?.TemporaryData.Skill = null;
        _unit.DeathHandler.Death();
    }
}
