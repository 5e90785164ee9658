/*
 * Gives a unit its own typed signals by forwarding each call to the SignalBus passed in. Listeners
 * can be handed the observable half and senders the executor half, while one object serves both.
 */
namespace Tarvisk.Units;

public interface IUnitEventBusObservable
{
    /// <summary>
    /// A plain Action says nothing of T, so the caller has to name the signal type.
    /// </summary>
    void Subscribe<T>(Action callback);
    void Subscribe<T>(Action<T> callback);
    void Unsubscribe<T>(Action callback);
    void Unsubscribe<T>(Action<T> callback);
}

public interface IUnitEventBusExecutor
{
    void Fire<T>(T signal);
}

/// <summary>A unit's own bus. Nothing fired here reaches another unit, or the game, by itself.</summary>
public interface IUnitEventBus : IUnitEventBusObservable, IUnitEventBusExecutor;

public sealed class UnitEventBus(SignalBus eventBus) : IUnitEventBus
{
    public void Subscribe<T>(Action callback) => eventBus.Subscribe<T>(callback);

    public void Subscribe<T>(Action<T> callback) => eventBus.Subscribe(callback);

    public void Unsubscribe<T>(Action callback) => eventBus.Unsubscribe<T>(callback);

    public void Unsubscribe<T>(Action<T> callback) => eventBus.Unsubscribe(callback);

    public void Fire<T>(T signal) => eventBus.Fire(signal);
}
