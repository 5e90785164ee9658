using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>How a skill, or a unit's reaction, stands.</summary>
public enum SkillStatus
{
    Inactive,

    /// <summary>It was interrupted.</summary>
    Failed,
    Success,
    Running,
}

public enum SkillResponseType
{
    Available,
    ErrorCondition,
    ErrorCooldown,
    ErrorUnitDead,
    StartFailure,
    SuccessUsage,
}

public interface IActiveSkill
{
    string Key { get; }
    bool IsRange { get; }

    /// <summary>The unit may keep moving while the skill runs.</summary>
    bool AllowRun { get; }

    /// <summary>The button, or the enemy behaviour, that uses the skill.</summary>
    string Family { get; }
    bool Enabled { get; set; }
    ButtonState UseTrigger { get; }
    SkillStatus Status { get; }

    /// <summary>Seconds left.</summary>
    float Cooldown { get; }
    float CooldownDuration { get; }

    /// <summary>True in the phases in which another button may cut the skill short.</summary>
    bool CanBeInterrupted { get; }

    /// <summary>The nearest and farthest distance from which an enemy uses it.</summary>
    Vector2 UsageRange { get; }
    IUnit Owner { get; }
    ISkillTarget? Target { get; }
    IConfigProviderService ConfigProvider { get; }
    StatsStorage StatsStorage { get; }
    int Priority { get; }
    bool IsUsed { get; }

    /// <summary>What the last search found, best first.</summary>
    IUnit[] FoundTargets { get; }

    void Reset();
    void Interrupt();

    /// <summary>Interrupts a running skill whose break priority is no higher than <paramref name="priority"/>.</summary>
    bool TryInterrupt(int priority);
    void Use(object[]? args);
    void Use();
    bool TryContinue(ButtonState btnState);
    bool IsAvailable(string family);

    /// <summary>A copy of the damage, stamped with this skill, its owner and its priority.</summary>
    DamageObject ConstructDamage(DamageObject baseDamage);
    void SubscribeOnSetStatus(Action<SkillStatus> action);
    void UnSubscribeOnSetStatus(Action<SkillStatus> action);
}
