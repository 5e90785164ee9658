namespace Tarvisk.Engine;

/// <summary>Where the log goes. The preference writer calls it from its own thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);

    /// <summary>The file a player can be sent to, if the log is kept in one.</summary>
    string? Location => null;
}
