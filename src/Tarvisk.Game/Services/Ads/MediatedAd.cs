/*
 * Carries one kind of ad through loading, showing and reporting. Load requests a unit, and the
 * network answers through the listener methods: a failed load is retried after a pause, and a
 * hidden or undisplayable ad leads to a new load of its unit. Show picks a ready unit, stores the
 * caller's callbacks and hands over to the network, whose later reports reach those callbacks.
 * Every load goes through Load, which skips ready units and limits how often one unit is
 * requested.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Services;

/// <summary>
/// The default value has null members, which stands for nobody listening.
/// </summary>
readonly record struct AdCallbacks(
    Action<string>? Shown,
    Action<string>? Complete,
    Action<string>? Close,
    Action<string, string>? Failed
);

/// <summary>One kind of ad, with its main unit and perhaps a fallback.</summary>
sealed class MediatedAd(
    bool isRewarded,
    Func<string[]> unitIds,
    IAdNetwork network,
    IFirebaseAnalyticService backend,
    IGameFeaturesConfiguration features,
    IViewNavigationTrackingService views,
    IAdConfiguration config,
    IDateTimeProvider clock
) : IAdListener
{
    const float RetrySeconds = 3;

    /// <summary>
    /// Kept per unit, so a recent request for the main unit does not hold back the fallback.
    /// </summary>
    readonly Dictionary<string, DateTime> loadStartedAt = [];
    readonly CoroutineContainer retry = new();
    /// <summary>
    /// Counts displayed ads of this kind for this object's lifetime; the load event reports it.
    /// </summary>
    int shownCount;

    public event Action<string>? UnitLoaded;

    /// <summary>Those of the latest show.</summary>
    public AdCallbacks Callbacks { get; set; }

    /// <summary>The main unit first.</summary>
    public string[] UnitIds => unitIds();

    /// <summary>
    /// Searches in the order of UnitIds, so the fallback is used when the main unit is not ready.
    /// Null means that no unit is ready.
    /// </summary>
    public string? ReadyUnit => Array.Find(UnitIds, network.IsReady);

    string ViewName => isRewarded ? AppLovinAdsProvider.RewardedAdViewName : AppLovinAdsProvider.InterstitialAdViewName;

    public void LoadAll()
    {
        // Reversed, so the fallback is requested before the main unit.
        foreach (var unitId in Enumerable.Reverse(UnitIds))
            Load(unitId);
    }

    public ShowAdResult Show(AdCallbacks callbacks, string? placement)
    {
        if (!network.IsStarted)
            return ShowAdResult.NotInitialized.ReportTo(callbacks.Failed);
        // A ready ad is shown without checking the connection; being offline merely changes the
        // reason given for the refusal.
        if (ReadyUnit is not { } unitId)
            return (Device.Current.IsOnline ? ShowAdResult.NotReady : ShowAdResult.NoInternet).ReportTo(
                callbacks.Failed
            );
        // Stored after the refusals, so a refused request cannot replace the callbacks of an ad
        // already open, and before network.Show, so that its reports find them.
        Callbacks = callbacks;
        views.ShowView(ViewName);
        // Haptics are given up for the ad; Hidden and DisplayFailed initialise them again.
        Device.Current.Haptics?.Release();
        network.Show(unitId, placement);
        return ShowAdResult.Success;
    }

    public void Loaded(AdInfo ad)
    {
        Analytics.AdLoaded(ad.AdUnitId, isRewarded, ad.Network, ad.WaterfallIndex, ad.LatencyMs, $"{ad}", shownCount);
        if (features.IsDetailedAdAnalyticsEnabled)
            foreach (var (index, response) in ad.Waterfall.Index())
                Analytics.AdNetworkResponded(
                    ad.AdUnitId,
                    index,
                    response.Network,
                    $"{response.State}",
                    response.LatencyMs,
                    response.ErrorCode
                );
        UnitLoaded?.Invoke(ad.AdUnitId);
    }

    public void LoadFailed(AdInfo ad, string errorCode)
    {
        Analytics.AdLoadFailed(ad.AdUnitId, isRewarded, ad.WaterfallIndex, ad.LatencyMs, errorCode, $"{ad}");
        // The retry passes through Load, so it is dropped if the unit was requested too recently
        // or has become ready meanwhile.
        retry.Start(CoroutineExtention.WaitAndStart(RetrySeconds, () => Load(ad.AdUnitId)));
    }

    public void Displayed(AdInfo ad)
    {
        views.HideView(ViewName);
        shownCount++;
        Callbacks.Shown?.Invoke(ad.AdUnitId);
    }

    public void DisplayFailed(AdInfo ad)
    {
        views.HideView(ViewName);
        Callbacks.Failed?.Invoke(ad.AdUnitId, "DisplayFailed");
        Device.Current.Haptics?.Initialize();
        Load(ad.AdUnitId);
    }

    public void Hidden(AdInfo ad)
    {
        views.HideView(ViewName);
        Callbacks.Close?.Invoke(ad.AdUnitId);
        Device.Current.Haptics?.Initialize();
        Load(ad.AdUnitId);
    }

    public void RewardReceived(AdInfo ad)
    {
        // A reward without a unit id is reported as a failure, not as a completed ad.
        if (ad.AdUnitId.Length == 0)
            Callbacks.Failed?.Invoke("", "EmptyAdUnitId");
        else
            Callbacks.Complete?.Invoke(ad.AdUnitId);
    }

    /// <summary>
    /// Reports the same payment to three places: the attribution channel if there is one, the
    /// analytics backend, and the game's own analytics, which gets no amount.
    /// </summary>
    public void RevenuePaid(AdInfo ad)
    {
        AdjustAnalytics.Channel?.TrackAdRevenue(
            new("applovin_max_sdk", ad.Revenue, "USD", ad.Network, ad.AdUnitId, ad.Placement)
        );
        backend.SendEvent(
            "ad_impression",
            new Dictionary<string, object?>
            {
                ["ad_platform"] = "AppLovin",
                ["ad_source"] = ad.Network,
                ["ad_unit_name"] = ad.AdUnitId,
                ["ad_format"] = ad.Format,
                ["value"] = ad.Revenue,
                ["currency"] = "USD",
            }
        );
        Analytics.AdWatchPaid(ad.AdUnitId, ad.Placement, isRewarded);
    }

    void Load(string unitId)
    {
        // An empty id counts as a unit that is not configured and is passed over without a log
        // entry.
        if (unitId.Length == 0 || network.IsReady(unitId))
            return;
        // With a limit of 30 seconds, a load begun at 12:00:00 blocks further ones through
        // 12:00:30. The time is that of the request, not of its outcome, and a blocked request
        // does not extend the wait.
        if (
            loadStartedAt.TryGetValue(unitId, out var last)
            && last.AddSeconds(config.AdLoadingThrottlingSeconds) >= clock.UtcNow
        )
        {
            Log.Info(
                (
                    isRewarded
                        ? "[AppLovinAdsProvider] Rewarded Ad loading throttled. Ad Unit Id: "
                        : "[AppLovinAdsProvider] Interstitial Ad loading throttled. Ad Unit Id: "
                ) + unitId
            );
            return;
        }
        loadStartedAt[unitId] = clock.UtcNow;
        network.Load(unitId);
    }
}
