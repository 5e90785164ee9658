namespace Tarvisk.Ui.Bindings;

/// <summary>A command class that lacks the event its listeners are added to.</summary>
public sealed class NotFoundEventException : Exception
{
    public NotFoundEventException() { }

    public NotFoundEventException(string eventName, Type type)
        : base($"Can't find event({eventName} in {type.Name})") { }
}
