using Serilog;
using Serilog.Events;

namespace Tarvisk.Desktop;

/// <summary>
/// The log of this run, in the data folder. The run before keeps its own, since a crash is usually looked into after a
/// restart. Where the folder can't be written, warnings and errors go to the console instead, or nobody would learn
/// that progress isn't being kept.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    const long SizeLimit = 4 << 20;

    readonly Serilog.Core.Logger logger;
    readonly TextWriter? console;
    string? lastMessage;

    /// <param name="console">Where warnings and errors go if the file can't be written; the standard error by default.</param>
    public LogFile(string folder, TextWriter? console = null)
    {
        Path = System.IO.Path.Combine(folder, "tarvisk.log");
        var keptOld = TryKeepPrevious(System.IO.Path.Combine(folder, "tarvisk.previous.log"));
        if (!CanAppend(Path, out var reason))
        {
            this.console = console ?? Console.Error;
            this.console.WriteLine(
                $"The log {Path} can't be written ({reason}), so its warnings and errors follow here."
            );
        }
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
    public bool IsWritable => console is null;
    public string? Location => IsWritable ? Path : null;

    public void Write(LogLevel level, string message)
    {
        // A fault that comes back every frame would fill the file in seconds.
        if (Interlocked.Exchange(ref lastMessage, message) == message)
            return;
        HasErrors |= level == LogLevel.Error;
        var weight = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(weight, "{Text:l}", message);
        if (console is not null && level != LogLevel.Info)
            console.WriteLine($"[{level}] {message}");
    }

    public void Dispose() => logger.Dispose();

    static bool CanAppend(string path, out string reason)
    {
        try
        {
            new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            reason = "";
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reason = error.Message;
            return false;
        }
    }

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
