/*
 * Keeps entries in memory, errors also in their own list; writes take a lock because the
 * preference writer logs from its own thread.
 */
namespace Tarvisk.Engine;

public sealed class MemoryLog : ILogSink
{
    public List<(LogLevel Level, string Message)> Entries { get; } = [];
    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        lock (Entries)
        {
            Entries.Add((level, message));
            if (level == LogLevel.Error)
                Errors.Add(message);
        }
    }
}
