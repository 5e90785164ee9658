/*
 * Stands in for a missing skill so that callers need no null checks. One shared instance serves
 * all units, so it holds no state: writes and subscriptions are discarded. Members that would need
 * a real unit throw instead of returning a made-up value.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>What a manager gives when it has no fitting skill: never available, and using it does nothing.</summary>
public sealed class EmptySkill : IActiveSkill
{
    public static readonly EmptySkill Instance = new();

    EmptySkill() { }

    public string Key => "";
    public string Family => "";
    public bool IsRange => false;
    public bool AllowRun => false;
    public bool CanBeInterrupted => false;
    public bool IsUsed => false;
    public ButtonState UseTrigger => ButtonState.None;
    /// <summary>
    /// Any status but Running would do for the managers' checks, and a wait for completion ends at
    /// once.
    /// </summary>
    public SkillStatus Status => SkillStatus.Failed;
    public float Cooldown => 0;
    public float CooldownDuration => 0;
    public int Priority => 0;
    public Vector2 UsageRange => Vector2.Zero;
    public ISkillTarget? Target => null;
    public IUnit[] FoundTargets => [];
    public IUnit Owner => throw Absent();
    public IConfigProviderService ConfigProvider => throw Absent();
    public StatsStorage StatsStorage => throw Absent();

    public bool Enabled
    {
        get => false;
        // Ignored because a stored value would be seen through the shared instance by every unit.
        set { }
    }

    public bool IsAvailable(string family) => false;

    public bool TryInterrupt(int priority) => false;

    public bool TryContinue(ButtonState btnState) => false;

    public void Use() { }

    /// <summary>
    /// Unlike the plain Use, this throws, so check for the empty skill before passing arguments.
    /// </summary>
    public void Use(object[]? args) => throw new NotImplementedException("The empty skill takes no arguments.");

    public void Interrupt() { }

    public void Reset() { }

    /// <summary>
    /// A new blank object on each call; the base damage is not copied.
    /// </summary>
    public DamageObject ConstructDamage(DamageObject baseDamage) => new();

    public void SubscribeOnSetStatus(Action<SkillStatus> action) { }

    public void UnSubscribeOnSetStatus(Action<SkillStatus> action) { }

    static InvalidOperationException Absent() => new("The empty skill belongs to no unit.");
}
