/*
 * Keeps the attribution channel and its config in Started, and sends events through them.
 * Initialize must run first: it picks the channel, starts it and passes the device id to the crash
 * reporter. Analytics then calls TrackProductEvent with an Envelope, or TrackEvent with a token of
 * its own. AdjustBootstraper makes the Initialize call when its component is created.
 */
using EventData = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarvisk.Services;

/// <summary>The attribution channel. It works before the container exists, and drops whatever comes before its own start.</summary>
public static class AdjustAnalytics
{
    public static bool IsInitialized => Channel != null;

    public static IAttribution? Channel => World.Local<Started>().Channel;

    static AdjustEventsConfig? Config => World.Local<Started>().Config;

    public static void Initialize(AdjustEventsConfig adjustEventsConfig, IAttribution? attribution = null)
    {
        // A repeated call changes nothing: the first config and channel stay, and the channel is
        // not started twice.
        if (IsInitialized)
            return;
        var started = World.Local<Started>();
        // Channel and config are stored before Start, so they are already in place if the start
        // callback tracks something.
        var channel = started.Channel = attribution ?? new LogAttribution();
        started.Config = adjustEventsConfig;
        channel.Start(adjustEventsConfig.AppToken, failure =>
        {
            Log.Info(
                failure == null
                    ? "Adjust start tracking a session successfully"
                    : "Adjust can't start tracking a session. Message: " + failure
            );
            // Runs after failure as well as success, since the id may have become available either
            // way.
            ShareDeviceId(channel);
        });
        // The id may be known right away or only once the callback runs, so both places try.
        // Sharing it twice just sets the same user id again.
        ShareDeviceId(channel);
    }

    public static void AddSessionParameter(string name, string value) => Channel?.AddSessionParameter(name, value);

    /// <summary>
    /// Every value is turned into text, and a null value into an empty string. Null args count as
    /// no parameters, and without a channel the dictionary is not even built.
    /// </summary>
    public static void TrackEvent(string eventToken, EventData? args = null, StorePurchase? revenue = null) =>
        Channel?.TrackEvent(eventToken, (args ?? []).ToDictionary(arg => arg.Key, arg => $"{arg.Value}"), revenue);

    /// <summary>
    /// Before Initialize there is no config, but no channel either, so the event is dropped.
    /// </summary>
    public static void TrackProductEvent(EventData args) => TrackEvent(Config?.ProductEventToken ?? "", args);

    public static void TrackDebugTechFunnelEvent(EventData args) =>
        TrackEvent(Config?.DebugTechFunnelEventToken ?? "", args);

    public static void SetBugsnagUserId(string userId)
    {
        Log.Info("Setting id " + userId + " to Bugsnag user");
        CrashReporter.Current.UserId = userId;
        Log.Info("Bugsnag user id now is " + CrashReporter.Current.UserId);
    }

    /// <summary>Many events share one token, and so carry their name and data as its two parameters.</summary>
    internal static EventData Envelope(string eventName, EventData data) =>
        new() { ["EventName"] = eventName, ["EventData"] = AnalyticsJson.Encode(data) };

    static void ShareDeviceId(IAttribution channel)
    {
        // An empty id means it is not known yet, and must not overwrite the crash reporter's user
        // id.
        if (channel.DeviceId.Length > 0)
            SetBugsnagUserId(channel.DeviceId);
    }

    /// <summary>
    /// Both fields are set together by Initialize. Channel also serves as the started flag, through
    /// IsInitialized.
    /// </summary>
    sealed class Started
    {
        public IAttribution? Channel;
        public AdjustEventsConfig? Config;
    }
}

/// <summary>Starts the attribution channel from the first scene.</summary>
public sealed class AdjustBootstraper : Component
{
    public AdjustEventsConfig adjustEventsConfig = new();

    /// <summary>
    /// The two funnel events enclose Initialize, so the time between them is what starting the
    /// channel took.
    /// </summary>
    protected override void OnCreated()
    {
        TechFunnelLogger.WriteEvent("StartAdjust.Begin");
        AdjustAnalytics.Initialize(adjustEventsConfig);
        TechFunnelLogger.WriteEvent("StartAdjust.End");
    }
}
