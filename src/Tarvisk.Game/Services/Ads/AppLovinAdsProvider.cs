/*
 * Connects the ads interface to a mediation network through two MediatedAd objects, one for
 * interstitials and one for rewarded ads. Initialize starts the network, and Started then applies
 * settings, registers each object as listener for its kind and begins loading. From there the
 * objects handle loading, showing and the network's reports, while the members here forward to the
 * right one. Showing before the network has started is refused by MediatedAd.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Services;

/// <summary>Drives the mediation service: keeps both kinds of ad loaded, shows them, and reports on each.</summary>
public sealed class AppLovinAdsProvider : IAdsProvider
{
    /// <summary>
    /// MediatedAd passes these two names to view tracking when it shows and hides an ad.
    /// </summary>
    public const string InterstitialAdViewName = "InterstitialAd";
    public const string RewardedAdViewName = "RewardedAd";

    readonly IAdNetwork network;
    readonly IAppLovinAdConfiguration units;
    readonly IGameFeaturesConfiguration features;
    readonly IAdConfiguration config;
    readonly MediatedAd interstitial;
    readonly MediatedAd rewarded;

    public AppLovinAdsProvider(
        IAdNetwork network,
        IFirebaseAnalyticService backend,
        IAppLovinAdConfiguration units,
        IGameFeaturesConfiguration features,
        IViewNavigationTrackingService views,
        IAdConfiguration config,
        IDateTimeProvider clock
    )
    {
        (this.network, this.units, this.features, this.config) = (network, units, features, config);
        // The ids come from a function, not a fixed array, so the feature flag and the configured
        // ids are read on each use. The order matters: the main unit comes first, and ReadyUnit
        // prefers the earlier one.
        interstitial = Kind(false, () =>
            features.IsInterstitialFallbackAdEnabled
                ? [units.InterstitialAdUnitId, units.InterstitialFallbackAdUnitId]
                : [units.InterstitialAdUnitId]
        );
        rewarded = Kind(true, () =>
            features.IsRewardedFallbackAdEnabled
                ? [units.RewardedAdUnitId, units.RewardedFallbackAdUnitId]
                : [units.RewardedAdUnitId]
        );

        MediatedAd Kind(bool isRewarded, Func<string[]> unitIds) =>
            new(isRewarded, unitIds, network, backend, features, views, config, clock);
    }

    public event Action<string>? RewardedAdLoaded
    {
        add => rewarded.UnitLoaded += value;
        remove => rewarded.UnitLoaded -= value;
    }

    public event Action<string>? InterstitialAdLoaded
    {
        add => interstitial.UnitLoaded += value;
        remove => interstitial.UnitLoaded -= value;
    }

    public bool IsInitialized => network.IsStarted;
    public bool IsRewardedReady => rewarded.ReadyUnit != null;
    public bool IsInterstitialReady => interstitial.ReadyUnit != null;

    public void Initialize(Action<bool>? onInitialized = null)
    {
        Analytics.AdInitializationStarted();
        // Started comes first in the combined delegate, so listeners are registered and loading
        // has been requested before the caller's callback runs.
        if (!IsInitialized)
            network.Start(units.SdkKey, units.IsVerboseLogging, Started + onInitialized);
    }

    public void SetAdsEnable(bool enable)
    {
        if (enable)
            Initialize();
    }

    public void LoadInterstitial() => interstitial.LoadAll();

    public void LoadRewarded() => rewarded.LoadAll();

    /// <summary>
    /// A default value holds null delegates, which MediatedAd skips, so an ad still open finishes
    /// without calling back to its requester.
    /// </summary>
    public void ClearInterstitialCallbacks() => interstitial.Callbacks = default;

    public ShowAdResult ShowInterstitial(
        Action<string>? onShow,
        Action<string>? onClose,
        Action<string, string>? onFail,
        InterstitialPlacementName? placement
    ) => interstitial.Show(new(onShow, null, onClose, onFail), placement);

    public ShowAdResult ShowRewarded(
        Action<string>? onShow,
        Action<string>? onComplete,
        Action? onClose,
        Action<string, string>? onFail,
        string? placement
    ) => rewarded.Show(new(onShow, onComplete, _ => onClose?.Invoke(), onFail), placement);

    void Started(bool success)
    {
        Analytics.AdInitialized();
        // Done before the first load, so the parameter is already set when the units are
        // requested.
        TryDisableSequentialCaching();
        // The listener is registered before loading, so that the first load's outcome has
        // somewhere to go.
        network.Listen(false, interstitial);
        LoadInterstitial();
        network.Listen(true, rewarded);
        LoadRewarded();
        network.SetDataProcessing(["LDU"], 0, 0);
    }

    void TryDisableSequentialCaching()
    {
        // Collects the units of those kinds whose flag is on, fallback units included, so either
        // kind can be switched alone.
        string[] unitIds =
        [
            .. features.IsInterstitialAdSequentialCachingDisabled ? interstitial.UnitIds : [],
            .. features.IsRewardedAdSequentialCachingDisabled ? rewarded.UnitIds : [],
        ];
        // With no units the device's memory is not queried. The limit is inclusive: at a limit of
        // 2048, a device reporting 2048 qualifies. Two ids a and b are sent as "a, b".
        if (unitIds.Length > 0 && AndroidDevice.GetDeviceTotalMemoryMb() <= config.DisableSequentialCachingRAMInMb)
            network.SetParameter("disable_b2b_ad_unit_ids", string.Join(", ", unitIds));
    }
}
