/*
 * Logs named start-up steps with their time and free memory, and until a configured date also
 * sends them to the attribution channel. The four hooks each pass a fixed name to WriteEvent.
 * Steps wait in the queue of the world's Funnel until AdjustAnalytics is initialized, and a later
 * WriteEvent then sends them in order.
 */
using Tarvisk.Core;

namespace Tarvisk.Services;

public sealed class TechFunnelLoggerConfig
{
    /// <summary>Until then, start-up steps also go to the attribution channel.</summary>
    public DateTime LogToAdjustEndDateUtc { get; set; }
}

/// <summary>Records the timed steps of the game's start.</summary>
public static class TechFunnelLogger
{
    /// <summary>
    /// Rounded to whole milliseconds: 1.5 seconds gives 1500.
    /// </summary>
    public static int RealtimeSinceStartupMs => Maths.RoundToInt(Time.Real * 1000);

    public static bool LogToAdjust => Time.UtcNow < World.Local<Funnel>().EndDateUtc;

    public static void OnAfterAssembliesLoadedRuntimeMethod() => WriteEvent("AfterAssembliesLoaded");

    public static void OnBeforeSplashScreenRuntimeMethod() => WriteEvent("BeforeSplashScreen");

    public static void OnBeforeSceneLoadRuntimeMethod() => WriteEvent("BeforeSceneLoad");

    public static void OnAfterSceneLoadRuntimeMethod() => WriteEvent("AfterSceneLoad");

    public static void WriteEvent(string eventName)
    {
        var waiting = World.Local<Funnel>().Waiting;
        var name = "TF." + eventName;
        var freeMemory = AndroidDevice.GetDeviceAvailableMemoryMb();
        Log.Info($"[TechFunnelLogger]: {name}={(RealtimeSinceStartupMs, freeMemory)}");
        if (!LogToAdjust)
            return;

        // The step joins the queue even when the channel is ready, so it cannot overtake earlier
        // ones that still wait.
        waiting.Enqueue(
            AdjustAnalytics.Envelope(
                name,
                new()
                {
                    ["IsOnline"] = Device.Current.IsOnline,
                    ["DeviceScore"] = Analytics.DeviceScore,
                    ["Session"] = AppLaunch.Current.Count,
                    ["Timestamp"] = RealtimeSinceStartupMs,
                    ["FreeRAM"] = freeMemory,
                }
            )
        );
        // Nothing else drains the queue, so steps held back before initialization leave with the
        // next step written after it.
        while (AdjustAnalytics.IsInitialized && waiting.TryDequeue(out var step))
        {
            AdjustAnalytics.TrackDebugTechFunnelEvent(step);
            Log.Info($"[AdjustDebugTechFunnelEvent]: {step["EventName"]}, data = {AnalyticsJson.Encode(step)}");
        }
    }

    sealed class Funnel
    {
        public readonly Queue<Dictionary<string, object?>> Waiting = [];
        /// <summary>
        /// Keeps the earliest possible date when no config is found, which makes LogToAdjust false.
        /// </summary>
        public readonly DateTime EndDateUtc;

        public Funnel()
        {
            if (Assets.Find<TechFunnelLoggerConfig>(nameof(TechFunnelLoggerConfig)) is not { } config)
                return;
            EndDateUtc = config.LogToAdjustEndDateUtc;
            Log.Info($"[TechFunnelLogger]: LogToAdjustEndDateUtc {EndDateUtc}");
        }
    }
}
