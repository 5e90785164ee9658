/*
 * Gives parts of the game access to one shared SignalBus through interfaces that each allow only
 * listening or only sending. All methods forward to that bus and keep no subscriptions of their
 * own.
 */
using Tarvisk.Metagame;

namespace Tarvisk.Flow;

public interface IGameLoopSignalObserver
{
    void Fire(BattleLoopState state);
}

/// <summary>The game's signal bus behind the narrow interfaces of those who only listen or only tell.</summary>
public sealed class GameSignalBus(SignalBus signalBus)
    : ISignalObservable,
        ICharacterSignalObserver,
        ISkillSignalObserver,
        ICheatSignalObserver,
        IGameLoopSignalObserver
{
    public void Subscribe<T>(Action<T> callback) => signalBus.Subscribe(callback);

    /// <summary>
    /// The callback takes no argument, so T cannot be inferred and must be written out.
    /// </summary>
    public void Subscribe<T>(Action callback) => signalBus.Subscribe<T>(callback);

    public void Unsubscribe<T>(Action<T> callback) => signalBus.Unsubscribe(callback);

    public void Unsubscribe<T>(Action callback) => signalBus.Unsubscribe<T>(callback);

    /// <summary>
    /// Wraps the bare state, so listeners subscribe to GameLoopSetStateSignal, not BattleLoopState.
    /// </summary>
    public void Fire(BattleLoopState state) => signalBus.Fire(new GameLoopSetStateSignal(state));

    /// <summary>
    /// Explicit, like the two below, so it can be called only through its own interface.
    /// </summary>
    void ICharacterSignalObserver.Fire<T>(T signal) => signalBus.Fire(signal);

    void ISkillSignalObserver.Fire<T>(T signal) => signalBus.Fire(signal);

    void ICheatSignalObserver.Fire<T>(T signal) => signalBus.Fire(signal);
}
