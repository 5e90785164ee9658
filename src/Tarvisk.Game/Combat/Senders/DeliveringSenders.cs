using Tarvisk.Units;

namespace Tarvisk.Combat;

// The sender that lands an attack, and those that act on the attacker when it does.

/// <summary>Hands the same damage object to each victim in turn.</summary>
public sealed class HitDamageSender(IUnit unit, ICombatMessagesReceiver messages) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args)
    {
        if (args.Handlers.Count == 0)
            messages.BuildMessage(Unit, Unit, CombatMessageType.Miss, 0);
        // A send without a damage object lands nothing; it is no miss either, for it had its targets.
        else if (args.SentDamage is { } damage)
            // A death, or a skill that the hit ends, may change the caller's list.
            foreach (var victim in args.Handlers.ToArray())
                victim.TakeHit(damage);
    }
}

public sealed class VampirismDamageSender(IUnit unit, ICombatMessagesReceiver messages) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args)
    {
        if (args.Handlers.Count == 0 || Unit.Stats.GetStat(StatsUtility.VAMPIRISM_CHANCE) < Rng.Range(0, 100))
            return;
        var healed = Unit.Stats.GetStat(StatsUtility.VAMPIRISM_VALUE) * args.SentDamage.data.damage;
        Unit.Health.Receive(healed, RestoreHealthMethod.Vampirism);
        messages.BuildMessage(Unit, Unit, CombatMessageType.Vampirism, (int)healed);
    }
}

public sealed class StoreLastTargetDamageSender(IUnit unit) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) =>
        Unit.Stats.LastAttack = new(args.Handlers);
}

public sealed class AnimatorDamageSender(IUnit unit) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) =>
        Unit.Animator.HandleAction("sendDamage");
}

public sealed class DebugDamageSender(IUnit unit) : LinearDamageSender(unit)
{
    readonly DamageViewUtility? view = unit.Body.Transform.Owner.Get<DamageViewUtility>();

    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) => view?.SetAttack(args.SentDamage);
}

/// <summary>A chain may name it, but attack power is granted on the victim's side.</summary>
public sealed class AttackPowerDamageSender(IUnit unit) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) { }
}
