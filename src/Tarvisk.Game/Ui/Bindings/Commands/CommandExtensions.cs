using R3;

namespace Tarvisk.Ui.Bindings;

public static class CommandExtensions
{
    /// <summary>Adds a listener that disposing the result removes again.</summary>
    public static IDisposable Listen<THandler>(this ICommand<THandler> command, THandler handler)
        where THandler : Delegate
    {
        command.AddListener(handler);
        return Disposable.Create(() => command.RemoveListener(handler));
    }
}
