using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Tarvisk.Desktop;

/// <summary>
/// The log of this run, in the data folder. The run before keeps its own, since a crash is usually looked into after a
/// restart. Where the folder can't be written, or the disk fills up on the way, warnings and errors go to the console
/// instead, or nobody would learn that progress isn't being kept.
/// </summary>
public sealed class LogFile : ILogSink, IDisposable
{
    const long SizeLimit = 4 << 20;

    // The size limit is looked at before a line is written, so one line must stay far below it.
    const int LongestMessage = 16 << 10;

    readonly Serilog.Core.Logger logger;
    readonly TextWriter console;
    readonly bool consoleOnly;
    int spilled;
    string? lastMessage;

    /// <param name="console">Where warnings and errors go if the file can't take them; the standard error by default.</param>
    public LogFile(string folder, TextWriter? console = null)
    {
        Path = System.IO.Path.Combine(folder, "tarvisk.log");
        this.console = console ?? Console.Error;
        var keptOld = TryKeepPrevious(System.IO.Path.Combine(folder, "tarvisk.previous.log"));
        if (WhyNotWritable(Path) is { } reason)
        {
            consoleOnly = true;
            this.console.WriteLine(
                $"The log {Path} can't be written ({reason}), so its warnings and errors follow here."
            );
        }
        // With no file to write, the sink is not made at all: it would open what was refused, and a named pipe would
        // hold the start there.
        logger = consoleOnly
            ? new LoggerConfiguration().CreateLogger()
            : new LoggerConfiguration()
                .WriteTo.Fallible(
                    // Not in the sink's shared mode: the folder's lock already keeps every other copy out of the file, and
                    // that mode names a mutex of the whole system after the file's path, which a deep data folder makes
                    // longer than a name may be, so that the sink opened nothing.
                    to =>
                        to.File(
                            Path,
                            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} [{Level}] {Message:l}{NewLine}",
                            fileSizeLimitBytes: SizeLimit
                        ),
                    new Spill(this)
                )
                .CreateLogger();
        if (!keptOld)
            Write(LogLevel.Warning, "The previous log could not be set aside, so this run adds to it.");
    }

    public string Path { get; }
    public bool HasErrors { get; private set; }

    /// <summary>Every line so far is in the file.</summary>
    public bool IsWritable => !consoleOnly && Volatile.Read(ref spilled) == 0;
    public string? Location => consoleOnly ? null : Path;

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
        if (message.Length > LongestMessage)
            message = $"{message.AsSpan(0, LongestMessage)}… ({message.Length - LongestMessage} characters more)";
        logger.Write(weight, "{Text:l}", message);
        if (consoleOnly && level != LogLevel.Info)
            console.WriteLine($"[{level}] {message}");
    }

    // Lines that the file refused, for a disk that filled up after the start, or for a file that could be appended to but
    // that the sink could not open, which it tells only as a final failure with no error. A file at its size limit
    // refuses them too, but by design, and says so with no error either and as a failure that is not final.
    void Refused(LoggingFailureKind kind, Exception? error, IReadOnlyCollection<LogEvent>? events)
    {
        if (consoleOnly || (error is null && kind != LoggingFailureKind.Final))
            return;
        lock (console)
        {
            if (Interlocked.Exchange(ref spilled, 1) == 0)
            {
                var why = error?.Message ?? "it could not be opened";
                console.WriteLine($"The log {Path} can't take more ({why}), so its warnings and errors follow here.");
            }
            foreach (var line in events ?? [])
                if (line.Level >= LogEventLevel.Warning)
                    console.WriteLine(
                        $"[{(line.Level == LogEventLevel.Error ? LogLevel.Error : LogLevel.Warning)}] {line.RenderMessage()}"
                    );
        }
    }

    sealed class Spill(LogFile log) : ILoggingFailureListener
    {
        public void OnLoggingFailed(
            object sender,
            LoggingFailureKind kind,
            string message,
            IReadOnlyCollection<LogEvent>? events,
            Exception? exception
        ) => log.Refused(kind, exception, events);
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException error)
        {
            // The file's last lines were refused as they came, and their warnings and errors went to the console then.
            Refused(LoggingFailureKind.Final, error, null);
        }
    }

    static string? WhyNotWritable(string path)
    {
        // What stands in the log's place is asked first, as opening a named pipe to write waits for a reader, and a link
        // to nothing would have the log made wherever it points. A device is written as it was linked: /dev/null drops
        // the lines, a terminal shows them, and one that refuses them has them spilled to the console as they come.
        if (
            (File.Exists(path) || Directory.Exists(path))
            && StoredFile.NotAFile(path) is { } entry and not StoredFile.Device
        )
            return $"it is {entry}, not a file";
        try
        {
            new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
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
