namespace Tarvisk.Engine;

/// <summary>Where the log goes. The preference writer calls it from its own thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
