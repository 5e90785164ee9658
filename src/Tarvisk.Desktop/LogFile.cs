using Serilog;
using Serilog.Events;

namespace Tarvisk.Desktop;

/// <summary>The log of this run, in the data folder. The run before keeps its own, since a crash is usually looked into after a restart.</summary>
sealed class LogFile : ILogSink, IDisposable
{
    const long SizeLimit = 4 << 20;

    readonly Serilog.Core.Logger logger;
    string? lastMessage;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "tarvisk.log");
        var keptOld = TryKeepPrevious(System.IO.Path.Combine(folder, "tarvisk.previous.log"));
        logger = new LoggerConfiguration()
            .WriteTo.File(
                Path,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level}] {Message:l}{NewLine}",
                fileSizeLimitBytes: SizeLimit,
                shared: true
            )
            .CreateLogger();
        if (!keptOld)
            Write(LogLevel.Warning, "The previous log could not be set aside, so this run adds to it.");
    }

    public string Path { get; }
    public bool HasErrors { get; private set; }

    public void Write(LogLevel level, string message)
    {
        // A fault that comes back every frame would fill the file in seconds.
        if (Interlocked.Exchange(ref lastMessage, message) == message)
            return;
        HasErrors |= level == LogLevel.Error && message != Metagame.GameConfigModifier.NoTransformationMessage;
        var weight = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(weight, "{Text:l}", message);
    }

    public void Dispose() => logger.Dispose();

    bool TryKeepPrevious(string previous)
    {
        try
        {
            if (File.Exists(Path))
                File.Move(Path, previous, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
