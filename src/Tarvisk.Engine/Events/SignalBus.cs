namespace Tarvisk.Engine;

/// <summary>Typed events: synchronous, in subscription order, and safe to fire or subscribe to from a handler.</summary>
public sealed class SignalBus
{
    // Each list is replaced, never changed, so a fire in progress walks the one it started with.
    readonly Dictionary<Type, Delegate[]> handlers = [];

    public int SubscriptionCount => handlers.Values.Sum(list => list.Length);

    public void Subscribe<T>(Action<T> handler) => Add(typeof(T), handler);

    public void Subscribe<T>(Action handler) => Add(typeof(T), handler);

    public void Unsubscribe<T>(Action<T> handler) => Remove(typeof(T), handler);

    public void Unsubscribe<T>(Action handler) => Remove(typeof(T), handler);

    public void Fire<T>()
        where T : new() => Fire(new T());

    public void Fire<T>(T signal)
    {
        foreach (var handler in HandlersOf(typeof(T)))
        {
            if (handler is Action<T> withSignal)
                withSignal(signal);
            else
                ((Action)handler)();
        }
    }

    Delegate[] HandlersOf(Type signal) => handlers.TryGetValue(signal, out var list) ? list : [];

    void Add(Type signal, Delegate handler) => handlers[signal] = [.. HandlersOf(signal), handler];

    void Remove(Type signal, Delegate handler)
    {
        var list = HandlersOf(signal);
        var index = Array.IndexOf(list, handler);
        if (index >= 0)
            handlers[signal] = [.. list.AsSpan(0, index), .. list.AsSpan(index + 1)];
    }
}
