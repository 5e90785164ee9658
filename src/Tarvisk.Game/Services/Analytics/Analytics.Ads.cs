/*
 * Builds the analytics events about ads. Some go through SendEvent alone, while the watch events
 * go out twice: once through SendEvent and once through AdProductEvent, which adds memory data and
 * calls SendAdjustEvent. The two copies use different key names, so a change to one must be
 * weighed against the other. Ad and AdType supply the unit id and the kind of ad in the same form
 * wherever they are used.
 */
using EventData = System.Collections.Generic.Dictionary<string, object?>;

namespace Tarvisk.Services;

public sealed partial class Analytics
{
    public static void AdInitializationStarted() => SendEvent("AdInitializationStarted");

    public static void AdInitialized() => SendEvent("AdInitialized");

    /// <summary>
    /// MediatedAd passes the text of its ad record as raw, milliseconds as duration, and the number
    /// of ads of this kind displayed so far as count. The waterfall index is the position of the
    /// first network that loaded: if the first failed and the second loaded, it is 1.
    /// </summary>
    public static void AdLoaded(
        string adUnitId,
        bool isRewarded,
        string adNetwork,
        int waterfallIndex,
        long duration,
        string raw,
        int count
    ) =>
        SendEvent(
            "AdLoaded",
            Merge(
                Ad(adUnitId, isRewarded),
                new()
                {
                    ["AdNetwork"] = adNetwork,
                    ["WaterfallIndex"] = waterfallIndex,
                    ["Duration"] = duration,
                    ["Raw"] = raw,
                    ["AdsStartedCount"] = count,
                }
            )
        );

    /// <summary>
    /// The waterfall index is -1 when no network in the list has loaded, which is what a failed
    /// load normally gives.
    /// </summary>
    public static void AdLoadFailed(
        string adUnitId,
        bool isRewarded,
        int waterfallIndex,
        long duration,
        string errorCode,
        string raw
    ) =>
        SendEvent(
            "AdLoadFailed",
            Merge(
                Ad(adUnitId, isRewarded),
                new()
                {
                    ["ErrorCode"] = errorCode,
                    ["WaterfallIndex"] = waterfallIndex,
                    ["Duration"] = duration,
                    ["Raw"] = raw,
                }
            )
        );

    /// <summary>
    /// Here the waterfall index is the network's own place in the list, not that of the winner. A
    /// list of two networks thus sends two events, with 0 and 1. The event has no Type key, so the
    /// kind of ad must be told from the unit id.
    /// </summary>
    public static void AdNetworkResponded(
        string adUnitId,
        int waterfallIndex,
        string adNetwork,
        string status,
        long duration,
        string? errorCode
    ) =>
        SendEvent(
            "AdNetworkResponded",
            new()
            {
                ["AdUnitId"] = adUnitId,
                ["WaterfallIndex"] = waterfallIndex,
                ["AdNetwork"] = adNetwork,
                ["Status"] = status,
                ["Duration"] = duration,
                ["ErrorCode"] = errorCode,
            }
        );

    /// <summary>
    /// Sent without a unit id, as a request need not have a unit yet; isAdReady tells whether one
    /// was available.
    /// </summary>
    public static void AdWatchTriggered(string? placement, bool isRewarded, bool isAdReady)
    {
        SendEvent(
            "AdWatchTriggered",
            new()
            {
                ["Type"] = AdType(isRewarded),
                ["Screen"] = placement,
                ["IsAdReady"] = isAdReady,
            }
        );
        AdProductEvent(
            "AdWatchTriggered",
            new()
            {
                ["Type"] = AdType(isRewarded),
                ["Placement"] = placement,
                ["IsAdReady"] = isAdReady,
            }
        );
    }

    public static void AdWatchStarted(string adUnitId, string? placement, bool isRewarded) =>
        AdWatchEvent("AdWatchStarted", adUnitId, placement, isRewarded);

    public static void AdWatched(string adUnitId, string? placement, bool isRewarded) =>
        AdWatchEvent("AdWatched", adUnitId, placement, isRewarded);

    /// <summary>
    /// Besides Screen and Placement, the reason differs in case: reason in the first copy, Reason
    /// in the second. Keys are case-sensitive, so making them alike would rename a field for
    /// whoever reads that event.
    /// </summary>
    public static void AdWatchFailed(string adUnitId, string? placement, bool isRewarded, string reason)
    {
        SendEvent(
            "AdWatchFailed",
            Merge(Ad(adUnitId, isRewarded), new() { ["Screen"] = placement, ["reason"] = reason })
        );
        AdProductEvent(
            "AdWatchFailed",
            Merge(Ad(adUnitId, isRewarded), new() { ["Placement"] = placement, ["Reason"] = reason })
        );
    }

    /// <summary>
    /// Goes out through AdProductEvent alone, so it has no copy with a Screen key.
    /// </summary>
    public static void AdWatchPaid(string adUnitId, string? placement, bool isRewarded) =>
        AdProductEvent("AdWatchPaid", Merge(Ad(adUnitId, isRewarded), new() { ["Placement"] = placement }));

    public static void Watched10RewardedAdsInFirstDay()
    {
        SendEvent("Watched10RewardedInFirstDay");
        // The token event needs an instance for its token and is skipped without one; the plain
        // event above does not depend on that check.
        Instance?.TokenEvent("Watched10RewardedInFirstDay", Instance.tokens.Watched10RewardedInFirstDayEventToken);
    }

    /// <summary>
    /// Shared by the started and watched events, so their two copies keep the same keys.
    /// </summary>
    static void AdWatchEvent(string eventName, string adUnitId, string? placement, bool isRewarded)
    {
        SendEvent(eventName, Merge(Ad(adUnitId, isRewarded), new() { ["Screen"] = placement }));
        AdProductEvent(eventName, Merge(Ad(adUnitId, isRewarded), new() { ["Placement"] = placement }));
    }

    /// <summary>
    /// Memory data is collected at the time of sending, so it describes the moment of the event.
    /// </summary>
    static void AdProductEvent(string eventName, EventData args) =>
        SendAdjustEvent(eventName, Merge(CreateRAMEventData(), args));

    /// <summary>
    /// Returns a new dictionary on each call, so the two copies of an event do not share one.
    /// </summary>
    static EventData Ad(string adUnitId, bool isRewarded) =>
        new() { ["AdUnitId"] = adUnitId, ["Type"] = AdType(isRewarded) };

    /// <summary>
    /// These texts are sent as the Type value, so changing them changes the reported data.
    /// </summary>
    static string AdType(bool isRewarded) => isRewarded ? "Rewarded" : "Interstitial";
}
