/*
 * Puts the game's own rules in front of an ads provider. An interstitial passes the disabled check
 * and then GetThrottle before the provider is asked, while a rewarded ad skips both. Either kind
 * has its callbacks wrapped, so that music is paused and the time of the last ad is recorded
 * before the caller's own callbacks run. That shared time means a rewarded ad also delays the next
 * interstitial. Loading, readiness and load events pass straight to the provider.
 */
using Tarvisk.Core;
using Tarvisk.DevTools;
using Tarvisk.Metagame;

namespace Tarvisk.Services;

/// <summary>Decides whether an interstitial may be shown now, and counts the rewarded ads that were watched.</summary>
public sealed class AdsService(
    IAdsProvider provider,
    IGameStateStorage storage,
    IInternalStatsProvider stats,
    IDateTimeProvider clock,
    IAdConfiguration config,
    IGameFeaturesConfiguration features,
    IPremiumSubscriptionProvider premium,
    IRewardedAdCheatOptions cheatOptions
) : IAdsService
{
    public enum InterstitialThrottledReason
    {
        NoThrottle,
        ThrottleByDelay,
        ThrottleByCampaignLevel,
        ThrottleByFreeRAM,
    }

    /// <summary>
    /// Starts so low that adding the delay still gives a time long past, so the first interstitial
    /// is not held back by it.
    /// </summary>
    float lastAdsShowTime = float.MinValue;
    /// <summary>
    /// Whether music was on when the ad started, so that closing the ad does not turn on music that
    /// was off before.
    /// </summary>
    bool isMusicEnabled;

    public event Action<string>? RewardedAdLoaded
    {
        add => provider.RewardedAdLoaded += value;
        remove => provider.RewardedAdLoaded -= value;
    }

    public event Action<string>? InterstitialAdLoaded
    {
        add => provider.InterstitialAdLoaded += value;
        remove => provider.InterstitialAdLoaded -= value;
    }

    public bool IsInitialized => provider.IsInitialized;
    public bool IsRewardedReady => provider.IsRewardedReady;
    public bool IsInterstitialReady => provider.IsInterstitialReady;
    /// <summary>
    /// A missing subscription fails the pattern just as an expired one does, so both count as not
    /// subscribed.
    /// </summary>
    public bool IsInterstitialDisabled => storage.Get().IsNoAdsPurchased || premium.Get() is { IsExpired: false };

    /// <summary>
    /// The configuration picks which memory figure counts; a value not named here falls back to the
    /// device's available memory.
    /// </summary>
    long FreeMemoryMb =>
        config.CheckFreeRAMLocation switch
        {
            RAMLocation.Managed => RuntimeMemoryUtility.GetManagedRuntimeFreeMemoryMb(),
            RAMLocation.AndroidRuntime => AndroidDevice.GetRuntimeFreeMemoryMb(),
            RAMLocation.Engine => RuntimeMemoryUtility.GetEngineRuntimeFreeMemoryMb(),
            _ => AndroidDevice.GetDeviceAvailableMemoryMb(),
        };

    public void Initialize(Action<bool>? onInitialized = null) => provider.Initialize(onInitialized);

    public void SetAdsEnable(bool enable) => provider.SetAdsEnable(enable);

    public void LoadInterstitial() => provider.LoadInterstitial();

    public void LoadRewarded() => provider.LoadRewarded();

    public void ClearInterstitialCallbacks() => provider.ClearInterstitialCallbacks();

    public ShowAdResult ShowInterstitial(
        Action<string>? onShow,
        Action<string>? onClose,
        Action<string, string>? onFail,
        InterstitialPlacementName? placement
    )
    {
        // A null placement skips the check by placement, but not the one for players who paid.
        if (IsInterstitialDisabled || (placement is not null && config.IsInterstitialDisabled(placement)))
            return ShowAdResult.Disabled.ReportTo(onFail);
        return GetThrottle() switch
        {
            InterstitialThrottledReason.NoThrottle => provider.ShowInterstitial(
                AdStarted + onShow,
                (_ => AdClosed()) + onClose,
                onFail,
                placement
            ),
            InterstitialThrottledReason.ThrottleByFreeRAM => ShowAdResult.LowFreeRAM.ReportTo(onFail),
            _ => ShowAdResult.Throttled.ReportTo(onFail),
        };
    }

    public ShowAdResult ShowRewarded(
        Action<string>? onShow,
        Action<string>? onComplete,
        Action? onClose,
        Action<string, string>? onFail,
        string? placement
    )
    {
        // With the cheat on, the reward is granted at once with an empty id. The provider is not
        // called, and the watch count, the music and the last ad time stay untouched.
        if (!cheatOptions.IsRewardedAdDisabled)
            return provider.ShowRewarded(
                AdStarted + onShow,
                CountWatched + onComplete,
                AdClosed + onClose,
                onFail,
                placement
            );
        onComplete?.Invoke("");
        return ShowAdResult.Success;
    }

    InterstitialThrottledReason GetThrottle()
    {
        // Checked first, so low memory wins over the pacing rules and gets its own result. The
        // limit itself counts as low, and memory is not measured while the feature is off.
        if (features.NoInterstitialAdForFreeRAMEnabled && FreeMemoryMb <= config.NoInterstitialFreeRAMInMb)
            return InterstitialThrottledReason.ThrottleByFreeRAM;
        // When level throttling is on it replaces the time delay. With the last rewarded ad
        // watched at level 5 and a gap of 3, interstitials are held back through level 8 and
        // allowed from level 9.
        if (features.IsInterstitialThrottlingForLevelsEnabled)
            return
                stats.RewardedAdLastWatchedAtCampaignLevel + config.NoInterstitialCampaignLevels
                < storage.Get().CampaignProgress.CurrentLevel
                ? InterstitialThrottledReason.NoThrottle
                : InterstitialThrottledReason.ThrottleByCampaignLevel;
        // The end of the delay is still blocked: an ad at second 100 with a delay of 60 blocks
        // through second 160.
        return Time.Unscaled <= lastAdsShowTime + config.InterstitialDelaySeconds
            ? InterstitialThrottledReason.ThrottleByDelay
            : InterstitialThrottledReason.NoThrottle;
    }

    void AdStarted(string adUnitId)
    {
        isMusicEnabled = MusicManager.Instance?.Enabled ?? false;
        SwitchMusicComponent(false);
        lastAdsShowTime = Time.Unscaled;
    }

    void AdClosed()
    {
        if (isMusicEnabled)
            SwitchMusicComponent(true);
        // Overwrites the time set at the start, so the delay is counted from the closing and not
        // shortened by the ad's own length.
        lastAdsShowTime = Time.Unscaled;
    }

    void CountWatched(string adUnitId)
    {
        stats.WatchRewardedAd();
        // Testing for exactly 10 keeps later ads from sending the event again. The day is 24 hours
        // from the creation of the save, not a calendar day.
        if (stats.RewardedAdWatchedCount == 10 && clock.UtcNow - storage.Get().CreatedAt <= TimeSpan.FromDays(1))
            Analytics.Watched10RewardedAdsInFirstDay();
    }

    static void SwitchMusicComponent(bool on)
    {
        if (MusicManager.Instance is Component music)
            music.Enabled = on;
    }
}
