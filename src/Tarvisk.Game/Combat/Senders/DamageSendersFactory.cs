/*
 * Builds the chain of senders for a unit's attacks from the type names that the configuration
 * lists for its team. CreateChain adds the senders in the listed order, and CreateSender turns
 * each name into an object with the services it needs.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class DamageSendersFactory(IConfigProviderService configProviderService, Container container)
{
    UnitDamageSendersConfig Config => configProviderService.Get<UnitDamageSendersConfig>()!;
    /// <summary>
    /// Resolved only when a sender that reports messages is built.
    /// </summary>
    ICombatMessagesReceiver Messages => container.Resolve<ICombatMessagesReceiver>();

    public UnitDamageSender CreateChain(IUnit unit)
    {
        var chain = new UnitDamageSender(unit);
        foreach (var name in Config.GetTypesChain(unit.Team))
        {
            // An unknown name is reported and left out, and the loop goes on with the names after
            // it.
            if (CreateSender(name, unit) is { } sender)
                chain.AddSender(sender);
            else
                Log.Exception(new NotImplementedException($"The damage sender of type {name} is not supported yet."));
        }
        return chain;
    }

    /// <summary>
    /// Names must match the class names exactly, including case. Because of nameof, renaming a
    /// sender class also changes the name the configuration has to use.
    /// </summary>
    IDamageSender? CreateSender(string typeName, IUnit unit) =>
        typeName switch
        {
            nameof(VampirismDamageSender) => new VampirismDamageSender(unit, Messages),
            nameof(AttackPowerDamageSender) => new AttackPowerDamageSender(unit),
            nameof(FocusMultiplierDamageSender) => new FocusMultiplierDamageSender(
                unit,
                configProviderService.Get<FocusMultiplicationConfig>()!
            ),
            nameof(CalculationsDamageSender) => new CalculationsDamageSender(unit),
            nameof(DamageModificatorSender) => new DamageModificatorSender(unit, Config),
            nameof(DebugDamageSender) => new DebugDamageSender(unit),
            nameof(AnimatorDamageSender) => new AnimatorDamageSender(unit),
            nameof(CritDamageSender) => new CritDamageSender(unit),
            nameof(StoreLastTargetDamageSender) => new StoreLastTargetDamageSender(unit),
            nameof(HitDamageSender) => new HitDamageSender(unit, Messages),
            nameof(DamageAttributeModificatorSender) => new DamageAttributeModificatorSender(unit, Config),
            _ => null,
        };
}
