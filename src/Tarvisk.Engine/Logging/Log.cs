namespace Tarvisk.Engine;

public static class Log
{
    /// <summary>Less serious entries are dropped.</summary>
    public static LogLevel Level
    {
        get => World.Current.LogLevel;
        set => World.Current.LogLevel = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback whose failure must be reported without taking the rest of the frame with it.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    /// <summary>Raised after an error has been written, for whatever shows that one happened.</summary>
    public static event Action<string>? ErrorWritten
    {
        add => World.Local<Listeners>().ErrorWritten += value;
        remove => World.Local<Listeners>().ErrorWritten -= value;
    }

    static void Write(LogLevel level, string message)
    {
        if (!World.IsRunning)
            Console.Error.WriteLine(message);
        else if (level >= Level)
        {
            World.Current.Platform.Log.Write(level, message);
            if (level == LogLevel.Error)
                World.Local<Listeners>().ErrorWritten?.Invoke(message);
        }
    }

    sealed class Listeners
    {
        public Action<string>? ErrorWritten;
    }
}
