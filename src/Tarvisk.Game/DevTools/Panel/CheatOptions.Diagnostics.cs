/*
 * Offers the options for error notifications, the log level and the names of the current and
 * previous view. Buttons change the state, and read-only properties beside them show it. After a
 * change Notify is given the property's name as a string, so renaming such a property means
 * changing that string too.
 */
using Tarvisk.Core;

namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    /// <summary>The log's filter, by the names a developer of the platform knows.</summary>
    public enum LogFilter
    {
        Error,
        Assert,
        Warning,
        Log,
        Exception,
    }

    [Option("Error Notification", "Enable", Sort = 0)]
    public void EnableErrorNotification()
    {
        // Both flags are set because IsErrorNotificationEnabled needs both. With another kind of
        // panel nothing is set and the property stays false.
        if (panel is DebugOptionsPanel shown)
            (shown.IsTriggerEnabled, shown.IsErrorNotificationEnabled) = (true, true);
        Notify("IsErrorNotificationEnabled");
    }

    [Option("Error Notification", "Disable", Sort = 1)]
    public void DisableErrorNotification()
    {
        // The trigger flag is left as it is; clearing one flag is enough for the property to read
        // false.
        if (panel is DebugOptionsPanel shown)
            shown.IsErrorNotificationEnabled = false;
        Notify("IsErrorNotificationEnabled");
    }

    [Option("Error Notification", "Is Enabled", Sort = 2)]
    public bool IsErrorNotificationEnabled =>
        panel is DebugOptionsPanel { IsTriggerEnabled: true, IsErrorNotificationEnabled: true };

    /// <summary>A phone's interface thread is blocked here; the desktop has no such thread, so it only says so.</summary>
    [Option("ANR Test", "Generate ANR", Sort = 0)]
    public void GenerateANR() => DevLogs.Log("Generate ANR on the UI thread");

    [Option("ANR Test", "Generate ANR On App Pause", Sort = 1)]
    public bool GenerateANROnPause
    {
        get => GenerateANROnAppPause;
        set => GenerateANROnAppPause = value;
    }

    [Option("Debug Info", "Enable Auto Refresh", Sort = 0)]
    public void EnableAutoRefresh()
    {
        // The routine runs until DisableAutoRefresh stops it through the same container, whose
        // IsPlaying is what the panel shows.
        refresh.Start(RefreshViews());
        Notify("IsDebugInfoAutoRefreshEnabled");
    }

    [Option("Debug Info", "Disable Auto Refresh", Sort = 1)]
    public void DisableAutoRefresh()
    {
        refresh.Stop();
        Notify("IsDebugInfoAutoRefreshEnabled");
    }

    [Option("Debug Info", "Is Auto Refresh Enabled", Sort = 2)]
    public bool IsDebugInfoAutoRefreshEnabled => refresh.IsPlaying;

    [Option("Debug Info", "Current View", Sort = 3)]
    public string CurrentViewName => views.GetCurrentViewName();

    [Option("Debug Info", "Previous View", Sort = 4)]
    public string PreviousViewName => views.GetPreviousViewName();

    /// <summary>
    /// Five names map onto three engine levels, so a choice may read back differently: Assert or
    /// Exception sets Error, and the getter then returns Error.
    /// </summary>
    [Option("Debug Info", "LogLevel", Sort = 5)]
    public LogFilter LogLevel
    {
        get =>
            Engine.Log.Level switch
            {
                Engine.LogLevel.Info => LogFilter.Log,
                Engine.LogLevel.Warning => LogFilter.Warning,
                _ => LogFilter.Error,
            };
        set =>
            Engine.Log.Level = value switch
            {
                LogFilter.Log => Engine.LogLevel.Info,
                LogFilter.Warning => Engine.LogLevel.Warning,
                _ => Engine.LogLevel.Error,
            };
    }

    [Option("Debug Info", "Test Log Level", Sort = 6)]
    public void TestLogLevel()
    {
        DevLogs.Log("Test Info message");
        DevLogs.LogWarning("Test Warning message");
        DevLogs.LogError("Test Error message");
        DevLogs.LogException(new InvalidOperationException("Catched Test Exception message"));
        // Thrown last, since nothing after it would run. It leaves the method on purpose, while
        // the exception above is only logged.
        throw new InvalidOperationException("Uncatched Test Exception message");
    }

    Routine RefreshViews()
    {
        // Has no end of its own; the wait in each round hands control back, and without it the
        // loop would never return.
        while (true)
        {
            Notify("CurrentViewName");
            Notify("PreviousViewName");
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
