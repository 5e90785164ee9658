namespace Tarvisk.Core;

public sealed class DebugConfigurations
{
    /// <summary>The least serious kind of entry that is still recorded.</summary>
    public LogLevel AllowedLogType { get; set; }
}

public static class DebugConfigurationsUtility
{
    public static void LoadConfig()
    {
        if (Assets.Find<DebugConfigurations>("DebugConfigurations") is { } config)
            SetLogType(config.AllowedLogType);
    }

    public static void SetLogType(LogLevel logType) => Log.Level = logType;
}
