/*
 * Holds the current hero and fires chosen signals from its bus again on the game's bus, where this
 * class also places its subscribers. Initialize starts listening for spawns; each spawn swaps the
 * links from the old hero to the new one, and Dispose drops both.
 */
using R3;
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>Follows the current hero and repeats the signals of its own bus on the game's.</summary>
public sealed class PlayerProvider(IUnitFactory unitFactory, SignalBus gameSignalBus)
    : IPlayerProvider,
        IInitializable,
        IDisposable
{
    readonly ReactiveProperty<int> _health = new();
    /// <summary>
    /// Owns all that is attached to one hero: the health watch and one undo for each relayed
    /// signal.
    /// </summary>
    readonly CompositeDisposable _links = [];

    public event Action<IUnit>? OnSpawnPlayer;

    public IUnit? Player { get; private set; } = unitFactory.Player;
    public ReadOnlyReactiveProperty<int> Health => _health;

    public void Initialize() => unitFactory.OnSpawnPlayer += SpawnPlayer;

    public void Dispose()
    {
        unitFactory.OnSpawnPlayer -= SpawnPlayer;
        ClearLinks();
    }

    /// <summary>
    /// Goes to the game's bus, so the same signal fired there by other code arrives as well.
    /// </summary>
    public void Subscribe<T>(Action callback) => gameSignalBus.Subscribe<T>(callback);

    public void Subscribe<T>(Action<T> callback) => gameSignalBus.Subscribe(callback);

    public void Unsubscribe<T>(Action callback) => gameSignalBus.Unsubscribe<T>(callback);

    public void Unsubscribe<T>(Action<T> callback) => gameSignalBus.Unsubscribe(callback);

    void SpawnPlayer(IUnit unit)
    {
        ClearLinks();
        Player = unit;
        SubscribeOnLinks(unit);
        // Raised last, so that listeners already find the new hero in Player and its signals
        // linked.
        OnSpawnPlayer?.Invoke(unit);
    }

    /// <summary>Lets go of the previous hero: its health and its bus no longer reach the game.</summary>
    void ClearLinks() => _links.Clear();

    void SubscribeOnLinks(IUnit unit)
    {
        _links.Add(
            Observable.EveryValueChanged(unit.State.Health, health => health.CurrentValue).Subscribe(ChangePlayerHealth)
        );
        // A signal type left out of this list is not relayed here.
        Relay<TakeDamageSignal>(unit.Events);
        Relay<StartCounterReactionSignal>(unit.Events);
        Relay<SkillLaunchResponseSignal>(unit.Events);
        Relay<HighlightedLaunchResponseSignal>(unit.Events);
        Relay<SkillStartSignal>(unit.Events);
        Relay<UnitDeathSignal>(unit.Events);
        Relay<SubtractHealthSignal>(unit.Events);
        Relay<WebZipStartedSignal>(unit.Events);
        Relay<CinematicSetStateSignal>(unit.Events);
    }

    void ChangePlayerHealth(int health) => _health.Value = health;

    void Relay<T>(IUnitEventBus source)
    {
        // One delegate serves both calls, so the undo removes exactly what was subscribed.
        Action<T> repeat = gameSignalBus.Fire;
        source.Subscribe(repeat);
        _links.Add(Disposable.Create(() => source.Unsubscribe(repeat)));
    }
}
