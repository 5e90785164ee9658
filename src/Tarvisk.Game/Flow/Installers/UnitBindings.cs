/*
 * Registers the unit factory, the player provider, combat reactions and the brains of bots.
 * Settings are not built here: Registered fetches them from the config provider when the container
 * asks, so that provider must be resolvable by then.
 */
using Tarvisk.Ai;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Movement;
using Tarvisk.Player;
using Tarvisk.Ui.Mediators;
using Tarvisk.Units;

namespace Tarvisk.Flow;

public static class UnitBindings
{
    /// <summary>What makes units, follows the hero, and lets units fight and take turns.</summary>
    public static void BindUnits(this Bindings b)
    {
        b.Single<IUnitSettings>(Registered<UnitSettings>);
        b.Single<IEquipmentSetConfig>(Registered<EquipmentSetConfig>);
        b.Single<ILayersConfig>(Registered<LayersConfig>);
        // Transient, so each resolve gives a fresh state; as a single, one state would be shared
        // by all who ask for it.
        b.Transient<IUnitState, UnitState>();
        b.Single<ITargetSelector, TargetSelector>();
        b.Single<UnitFactory>().AsInterfacesAndSelf();
        b.Single<PlayerProvider>().AsInterfacesAndSelf();

        b.Single<ICounterReactionsConfigurations>(Registered<CounterReactionsConfig>);
        BindComboMeterInfoProvider(b);
        BindCombatMessagesReceiver(b);
        BindUnitReactionsFactory(b);

        b.Single<IBrainConfig>(Registered<BotGroupsList>);
        b.Transient<IBotGroupsFactory, BotGroupsFactory>();
        b.Single<IBotsBrainProvider, BotsBrainProvider>();
        b.Single<IActiveEnemyProvider, ActiveEnemyProvider>();
    }

    static void BindComboMeterInfoProvider(Bindings b) => b.Single<IComboMeterInfoProvider, ComboMeterInfoProvider>();

    static void BindCombatMessagesReceiver(Bindings b) => b.Single<ICombatMessagesReceiver, CombatMessagesReceiver>();

    static void BindUnitReactionsFactory(Bindings b) => b.Single<IUnitReactionsFactory, UnitReactionsFactory>();

    /// <summary>
    /// T is the concrete config class that the provider is asked for, while the binding names the
    /// interface. Thus Registered&lt;BotGroupsList&gt; serves as the factory for IBrainConfig.
    /// </summary>
    static T Registered<T>(Container container)
        where T : class => container.Resolve<IConfigProviderService>().Require<T>();
}
