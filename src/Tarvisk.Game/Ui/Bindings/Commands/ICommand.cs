namespace Tarvisk.Ui.Bindings;

/// <summary>
/// A view model's channel to whoever handles it: views execute commands on user input, mediators execute them
/// to call the bound view. Handlers run at once, in the order they were added.
/// </summary>
public interface ICommand
{
    void AddListener(ICommandBindTarget target);
    void RemoveListener(ICommandBindTarget target);
}

public interface ICommand<in THandler> : ICommand
    where THandler : Delegate
{
    /// <summary>Adding a handler again moves it to the end; it never runs twice.</summary>
    void AddListener(THandler handler);
    void RemoveListener(THandler handler);
}

public interface IActionCommand : ICommand<Action>
{
    event Action? OnExecuted;
    void Execute();
}

public interface INotifyCommand<T> : ICommand<Action<T>>
{
    void Execute(T parameter);
}

public interface INotifyCommand<T1, T2> : ICommand<Action<T1, T2>>
{
    void Execute(T1 parameter1, T2 parameter2);
}

public interface INotifyCommand<T1, T2, T3> : ICommand<Action<T1, T2, T3>>
{
    void Execute(T1 parameter1, T2 parameter2, T3 parameter3);
}

public interface INotifyCommand<T1, T2, T3, T4> : ICommand<Action<T1, T2, T3, T4>>
{
    void Execute(T1 parameter1, T2 parameter2, T3 parameter3, T4 parameter4);
}
