/*
 * Holds the services behind the static reporting methods and the two routes out. Construct stores
 * the services and publishes the instance in Slot, where the static methods find it. SendEvent
 * merges the event's data with the provider's default statistics and gives it to the Firebase
 * backend. SendAdjustEvent adds a different set of shared fields, wraps everything in an envelope
 * and sends it under Adjust's product token, while TokenEvent serves events with their own token.
 */
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Metagame;
using EventData = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarvisk.Services;

/// <summary>
/// The one place through which the game reports what happens to it. Event names and keys, odd spellings included, are read by
/// outside services and must not change. Until the container has made the instance, events go nowhere.
/// </summary>
public sealed partial class Analytics : IInitializable
{
    /// <summary>
    /// This and the fields and properties below are null until Construct fills them, despite their
    /// non-null types. Static code gets at them through Instance, which is set after them.
    /// </summary>
    IFirebaseAnalyticService backend = null!;
    IAdjustEventsConfiguration tokens = null!;
    IAnalyticsCheatOptions cheatOptions = null!;

    public IAnalyticProvider BaseAnalyticProvider { get; private set; } = null!;
    public IGameConfigVersionProvider GameConfigVersionProvider { get; private set; } = null!;
    public IInventoryService InventoryService { get; private set; } = null!;
    public IInAppPurchaseStatsProvider InAppPurchaseStatsProvider { get; private set; } = null!;
    public IInternalStatsProvider InternalStatsProvider { get; private set; } = null!;

    /// <summary>
    /// Rounded down, so 7.9 is reported as 7. The backend receives it as PerformanceScore, Adjust
    /// as DeviceScore.
    /// </summary>
    internal static int DeviceScore => (int)MathF.Floor(Device.Current.PerformanceScore);

    static Analytics? Instance => World.Local<Slot>().Instance;

    public void Construct(
        IInventoryService inventoryService,
        IInAppPurchaseStatsProvider inAppPurchaseStatsProvider,
        IInternalStatsProvider internalStatsProvider,
        IFirebaseAnalyticService firebaseAnalyticService,
        IAnalyticProvider? analyticProvider,
        IGameConfigVersionProvider gameConfigVersionProvider,
        IAdjustEventsConfiguration adjustEventsConfiguration,
        IAnalyticsCheatOptions analyticsCheatOptions
    )
    {
        InventoryService = inventoryService;
        InAppPurchaseStatsProvider = inAppPurchaseStatsProvider;
        InternalStatsProvider = internalStatsProvider;
        backend = firebaseAnalyticService;
        // Without a provider, events still go out, with level 0 and no default statistics.
        BaseAnalyticProvider = analyticProvider ?? new MockAnalyticProvider();
        GameConfigVersionProvider = gameConfigVersionProvider;
        tokens = adjustEventsConfiguration;
        cheatOptions = analyticsCheatOptions;
        // Comes last so that a static method that finds the instance also finds its services in
        // place.
        World.Local<Slot>().Instance = this;
    }

    // The monitor must be counting before the first level asks for its figures.
    public void Initialize() => FrameRateMonitor.Current.Reset();

    /// <summary>
    /// When Instance is null the arguments are not evaluated, so no statistics are gathered for an
    /// event that goes nowhere.
    /// </summary>
    public static void SendEvent(string eventId, EventData? args = null) =>
        Instance?.FirebaseEvent(eventId, Instance.CreateBaseEventData(args));

    public static void SendAdjustEvent(string eventName, EventData? args = null) =>
        Instance?.AdjustProductEvent(eventName, args);

    /// <summary>
    /// Both calls may share args, because Merge reads it as the second dictionary and writes only
    /// to the first.
    /// </summary>
    static void SendToBoth(string eventName, EventData args)
    {
        SendEvent(eventName, args);
        SendAdjustEvent(eventName, args);
    }

    static EventData CreateRAMEventData() =>
        new()
        {
            ["RAM"] = AndroidDevice.GetDeviceTotalMemoryMb(),
            ["ManagedRAM"] = RuntimeMemoryUtility.GetManagedRuntimeTotalMemoryMb(),
            ["ManagedFreeRAM"] = RuntimeMemoryUtility.GetManagedRuntimeFreeMemoryMb(),
            ["EngineRAM"] = RuntimeMemoryUtility.GetEngineRuntimeTotalMemoryMb(),
            ["EngineFreeRAM"] = RuntimeMemoryUtility.GetEngineRuntimeFreeMemoryMb(),
            ["FreeRAM"] = AndroidDevice.GetDeviceAvailableMemoryMb(),
            ["JavaRAM"] = AndroidDevice.GetRuntimeTotalMemoryMb(),
            ["JavaFreeRAM"] = AndroidDevice.GetRuntimeFreeMemoryMb(),
        };

    /// <summary>Adds what is not there yet: the first dictionary wins.</summary>
    static EventData Merge(EventData first, EventData? second)
    {
        // Changes and returns first, so pass a dictionary that may be altered. With CurrentLevel 5
        // in first and CurrentLevel 7 and Action in second, the result has CurrentLevel 5 and
        // Action. A null second adds nothing.
        foreach (var (key, value) in second ?? [])
            first.TryAdd(key, value);
        return first;
    }

    /// <summary>
    /// The order sets the priority: default statistics, then the event's own data, then
    /// PerformanceScore. An event key that repeats a default one is dropped, so new events need
    /// keys the defaults don't use.
    /// </summary>
    EventData CreateBaseEventData(EventData? eventSpecificData) =>
        Merge(
            Merge(BaseAnalyticProvider.GetDefaultStatistic(), eventSpecificData),
            new() { ["PerformanceScore"] = DeviceScore }
        );

    /// <summary>
    /// Shared fields go in first and win over event data of the same name. A null argument gives
    /// the shared fields alone.
    /// </summary>
    EventData CreateAdjustProductEventData(EventData? eventSpecificData)
    {
        EventData data = new()
        {
            ["Level"] = BaseAnalyticProvider.CurrentLevelNumber,
            ["IsOnline"] = Device.Current.IsOnline,
            ["DeviceScore"] = DeviceScore,
            ["Session"] = AppLaunch.Current.Count,
            ["InGameTime"] = BaseAnalyticProvider.TotalGameTime,
        };
        // TestGroup is present only for a remote config; with a local one the key is missing, not
        // empty.
        if (GameConfigVersionProvider.IsRemoteVersion)
            data["TestGroup"] = GameConfigVersionProvider.GetVersion();
        return Merge(data, eventSpecificData);
    }

    void FirebaseEvent(string eventId, EventData args)
    {
        // Analytics must not stop the game, so an exception from the backend or from logging ends
        // here as two warnings.
        try
        {
            backend.SendEvent(eventId, args);
            LogDebugEvent("[FirebaseEvent]", eventId, args);
        }
        catch (Exception error)
        {
            DevLogs.LogWarning("Firebase send event error");
            DevLogs.LogWarning(error.Message);
        }
    }

    void AdjustProductEvent(string eventName, EventData? eventData)
    {
        // The event's name and data become two parameters of one shared token, so the log line
        // shows the envelope, not the bare data.
        var args = AdjustAnalytics.Envelope(eventName, CreateAdjustProductEventData(eventData));
        AdjustAnalytics.TrackProductEvent(args);
        LogDebugEvent("[AdjustProductEvent]", eventName, args);
    }

    /// <summary>
    /// Here the token identifies the event and each argument becomes a parameter of its own. The
    /// name serves the log alone.
    /// </summary>
    void TokenEvent(string eventName, string token, EventData? args = null)
    {
        AdjustAnalytics.TrackEvent(token, args);
        LogDebugEvent("[AdjustEvent]", eventName, args);
    }

    void LogDebugEvent(string eventPrefix, string eventId, EventData? args)
    {
        // The data is encoded only when the cheat option is on, which spares the work in normal
        // play.
        if (cheatOptions.LogAnalyticsEvents)
            DevLogs.Log($"{eventPrefix}: {eventId}" + (args == null ? "" : ", data = " + AnalyticsJson.Encode(args)));
    }

    /// <summary>
    /// The holder that World.Local hands out; its Instance stays null until Construct has run.
    /// </summary>
    sealed class Slot
    {
        public Analytics? Instance;
    }
}
