/*
 * Alters an outgoing attack step by step: each sender edits args.SentDamage in place, so senders
 * further along the unit's chain work on the changed values. Order therefore counts:
 * DamageModificatorSender sees the attributes DamageAttributeModificatorSender adds only if it
 * runs after it.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

// The senders that change an attack on its way out.

public sealed class CalculationsDamageSender(IUnit unit) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args)
    {
        var multiplier = Unit.Stats.GetStat(StatsUtility.BASE_DAMAGE_MULTIPLIER);
        // A multiplier of zero leaves the damage as it is instead of wiping it out.
        if (multiplier != 0)
            args.SentDamage.data.damage *= multiplier;
    }
}

public sealed class CritDamageSender(IUnit unit) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args)
    {
        // CRIT_VALUE is the share added on top: 0.5 turns 100 damage into 150.
        if (Unit.Stats.GetStat(StatsUtility.CRIT_CHANCE) >= RandomServiceProvider.Get().Range(0, 100))
            args.SentDamage.data.damage *= 1 + Unit.Stats.GetStat(StatsUtility.CRIT_VALUE);
    }
}

public sealed class FocusMultiplierDamageSender(IUnit unit, FocusMultiplicationConfig config) : LinearDamageSender(unit)
{
    /// <summary>
    /// GetOutputDamage returns the whole new damage, not a factor, so it is assigned: at 200 attack
    /// power, a band from 1 to 2 with 1.1 turns 100 into 110.
    /// </summary>
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args) =>
        args.SentDamage.data.damage = config.GetOutputDamage(args.SentDamage, Unit);
}

public sealed class DamageAttributeModificatorSender(IUnit unit, UnitDamageSendersConfig config)
    : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args)
    {
        foreach (var (condition, attribute) in config.AttributeConfigs)
            if (condition.IsPassed(Unit) && !args.SentDamage.HasAttributes(attribute))
                args.SentDamage.data.Attributes.Add(attribute);
    }
}

public sealed class DamageModificatorSender(IUnit unit, UnitDamageSendersConfig config) : LinearDamageSender(unit)
{
    protected override void ExecuteReceiveDamageStep(DamageSenderArguments args)
    {
        foreach (var entry in config.ModificationConfigs)
            if (entry.Condition.IsPassed(Unit) && entry.DamageAttribute.IsPassed(args.SentDamage.data.Attributes))
                foreach (var modificator in entry.Modificators)
                    modificator.TryModify(Unit, args.SentDamage);
    }
}
