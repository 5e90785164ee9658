/*
 * Follows the spawned player unit and passes its health and attack power changes on to the squad
 * service. Initialize hooks the unit factory, takes over a player that may already exist, and
 * listens for deaths and upgrades. A newly spawned unit replaces the watched one, so one unit at a
 * time feeds the squad.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Metagame;

/// <summary>Copies the played hero's health and attack power into the squad, and enlists new heroes.</summary>
public sealed class HeroSquadMediator(
    IHeroesSquadService squad,
    IUnitFactory unitFactory,
    IPlayerProvider playerProvider,
    ISignalObservable signals
) : INeedInitialize, IDisposable
{
    IUnit? currentUnit;
    IDisposable? healthWatch;

    public void Initialize()
    {
        unitFactory.OnSpawnPlayer += TrySetCurrentPlayer;
        // A player spawned before this point raises no event for the handler just added, so he is
        // fetched here; null is ignored.
        TrySetCurrentPlayer(unitFactory.Player);
        playerProvider.Subscribe<UnitDeathSignal>(PlayerDead);
        signals.Subscribe<CharacterUpgradedSignal>(CharacterUpgraded);
    }

    public void Dispose()
    {
        unitFactory.OnSpawnPlayer -= TrySetCurrentPlayer;
        playerProvider.Unsubscribe<UnitDeathSignal>(PlayerDead);
        signals.Unsubscribe<CharacterUpgradedSignal>(CharacterUpgraded);
        DropListeners();
    }

    void TrySetCurrentPlayer(IUnit? unit)
    {
        if (unit is null)
            return;
        // This must run while currentUnit is still the old unit, or that unit would go on
        // crediting the selected member.
        DropListeners();
        currentUnit = unit;
        healthWatch = Observable
            .EveryValueChanged(unit.State, state => state.Health.CurrentValue)
            .Subscribe(_ => SetPlayerHealth());
        unit.State.OnReceiveAttackPower += squad.ReceiveAttackPower;
        unit.State.OnSpendAttackPower += squad.SpendAttackPower;
    }

    void DropListeners()
    {
        healthWatch?.Dispose();
        currentUnit?.State.OnReceiveAttackPower -= squad.ReceiveAttackPower;
        currentUnit?.State.OnSpendAttackPower -= squad.SpendAttackPower;
    }

    void SetPlayerHealth()
    {
        if (currentUnit is not null)
            squad.SetSelectedMemberHealth(currentUnit.State.HealthNormalized);
    }

    /// <summary>
    /// Pushes the final health at once, without waiting for the next per-frame check of the watch.
    /// </summary>
    void PlayerDead(UnitDeathSignal signal) => SetPlayerHealth();

    void CharacterUpgraded(CharacterUpgradedSignal signal)
    {
        if (signal.CharacterLevel > 0)
            squad.TryAddCharacter(signal.CharacterId);
    }
}
