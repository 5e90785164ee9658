/*
 * Holds the listeners of a command in one delegate chain and runs them when a view or view model
 * executes it. The base class does the adding and removing, for typed handlers as well as for view
 * methods wrapped as bind targets. The sealed classes add the matching OnExecuted event and an
 * Execute with zero to four arguments. Both routes feed the same Handlers, so order and removal
 * are shared between them.
 */
using System.Collections.Concurrent;

namespace Tarvisk.Ui.Bindings;

public abstract class BaseCommand<THandler> : ICommand<THandler>
    where THandler : Delegate
{
    // Commands are made with every view model, so a class is looked at once.
    static readonly ConcurrentDictionary<Type, bool> HasEvent = new();

    /// <summary>
    /// Looks for a public event on the concrete class and throws if there is none. EventName is
    /// called before a derived constructor body has run, and the answer is kept per type, so an
    /// override must return a constant.
    /// </summary>
    protected BaseCommand()
    {
        var type = GetType();
        if (!HasEvent.GetOrAdd(type, commandType => commandType.GetEvent(EventName) is not null))
            throw new NotFoundEventException(EventName, type);
    }

    /// <summary>The public event through which listeners are reached.</summary>
    public virtual string EventName => "OnExecuted";

    protected THandler? Handlers { get; private set; }

    /// <summary>
    /// With A and B listening, adding A again gives B, A. Subscribing through OnExecuted skips the
    /// removal, so a handler added there twice runs twice.
    /// </summary>
    public void AddListener(THandler handler)
    {
        Remove(handler);
        Add(handler);
    }

    public void RemoveListener(THandler handler) => Remove(handler);

    /// <summary>
    /// A method with the wrong signature throws here, at binding time, before the chain is touched.
    /// </summary>
    public void AddListener(ICommandBindTarget target) =>
        Add(
            target.Delegate as THandler
                ?? throw new ArgumentException(
                    $"{target.Owner.GetType().Name}.{target.CommandName} does not take the arguments of its command"
                )
        );

    public void RemoveListener(ICommandBindTarget target) => Remove(target.Delegate as THandler);

    protected void Add(THandler? handler) => Handlers = (THandler?)Delegate.Combine(Handlers, handler);

    /// <summary>
    /// Takes out the last matching entry. A null or unknown handler leaves the chain as it is, and
    /// removing the only one makes it null.
    /// </summary>
    protected void Remove(THandler? handler) => Handlers = (THandler?)Delegate.Remove(Handlers, handler);
}

public sealed class ActionCommand : BaseCommand<Action>, IActionCommand
{
    public event Action? OnExecuted
    {
        add => Add(value);
        remove => Remove(value);
    }

    /// <summary>
    /// Does nothing without listeners. The chain is immutable, so a listener added during the call
    /// is first heard at the next Execute.
    /// </summary>
    public void Execute() => Handlers?.Invoke();
}

public sealed class NotifyCommand<T> : BaseCommand<Action<T>>, INotifyCommand<T>
{
    public event Action<T>? OnExecuted
    {
        add => Add(value);
        remove => Remove(value);
    }

    public void Execute(T parameter) => Handlers?.Invoke(parameter);
}

public sealed class NotifyCommand<T1, T2> : BaseCommand<Action<T1, T2>>, INotifyCommand<T1, T2>
{
    public event Action<T1, T2>? OnExecuted
    {
        add => Add(value);
        remove => Remove(value);
    }

    public void Execute(T1 parameter1, T2 parameter2) => Handlers?.Invoke(parameter1, parameter2);
}

public sealed class NotifyCommand<T1, T2, T3> : BaseCommand<Action<T1, T2, T3>>, INotifyCommand<T1, T2, T3>
{
    public event Action<T1, T2, T3>? OnExecuted
    {
        add => Add(value);
        remove => Remove(value);
    }

    public void Execute(T1 parameter1, T2 parameter2, T3 parameter3) =>
        Handlers?.Invoke(parameter1, parameter2, parameter3);
}

public sealed class NotifyCommand<T1, T2, T3, T4> : BaseCommand<Action<T1, T2, T3, T4>>, INotifyCommand<T1, T2, T3, T4>
{
    public event Action<T1, T2, T3, T4>? OnExecuted
    {
        add => Add(value);
        remove => Remove(value);
    }

    public void Execute(T1 parameter1, T2 parameter2, T3 parameter3, T4 parameter4) =>
        Handlers?.Invoke(parameter1, parameter2, parameter3, parameter4);
}
