namespace Tarvisk.Services;

/// <summary>Crash reports are the log file itself; this adds what a reader of one needs to know.</summary>
public sealed class CrashReporter
{
    public static CrashReporter Current => World.Local<CrashReporter>();

    public string UserId { get; set; } = "";

    public static void MarkLaunchCompleted() => Log.Info("Launch completed");
}
