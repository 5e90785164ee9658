namespace Tarvisk.Skills;

public enum UnitEvent
{
    TakeHit,
    HealthChanged,
}

public interface IPassiveSkill
{
    string Key { get; }

    /// <summary>Seconds since it was last activated.</summary>
    float Lifetime { get; }

    /// <summary>Absent for a skill that never expires.</summary>
    float? TimeLeft { get; }
    bool IsActive { get; }
    bool IsEnable { get; set; }

    void Activate();
    void Deactivate();
    void Tick(float step);
    void HandleEvent(UnitEvent unitEvent);
}

public interface IPassiveSkillsManager : ISkillManager
{
    IPassiveSkill[] Skills { get; }

    void Add(PassiveSkillModel skillModel);
    void Remove(PassiveSkillModel skillModel);

    /// <summary>Activates every enabled skill again.</summary>
    void Refresh();
    void Tick(float step);
}
