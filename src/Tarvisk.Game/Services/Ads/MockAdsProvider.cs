/*
 * Stands in for an ad network by answering from the single result given at construction. Callbacks
 * and load events run synchronously, inside the call that causes them, and carry an empty unit id.
 * Callers must therefore be ready for an outcome before the show method returns.
 */
using Tarvisk.Core;

namespace Tarvisk.Services;

/// <summary>Serves no ads, and answers every request at once with one result.</summary>
public sealed class MockAdsProvider(ShowAdResult result) : IAdsProvider
{
    public event Action<string>? RewardedAdLoaded;
    public event Action<string>? InterstitialAdLoaded;

    public bool IsInitialized { get; private set; }
    /// <summary>
    /// Just NotReady makes an ad unready. With Throttled, for instance, the ad looks ready but
    /// showing it is refused.
    /// </summary>
    public bool IsRewardedReady => result != ShowAdResult.NotReady;
    public bool IsInterstitialReady => result != ShowAdResult.NotReady;

    public void Initialize(Action<bool>? onInitialized = null)
    {
        var starts = result != ShowAdResult.NotInitialized;
        // The callback and the load events run before IsInitialized is updated, so a handler that
        // reads it sees the earlier value.
        onInitialized?.Invoke(starts);
        LoadRewarded();
        LoadInterstitial();
        IsInitialized = starts;
    }

    public void SetAdsEnable(bool enable) { }

    public void ClearInterstitialCallbacks() { }

    public void LoadInterstitial() => InterstitialAdLoaded?.Invoke("");

    public void LoadRewarded() => RewardedAdLoaded?.Invoke("");

    public ShowAdResult ShowInterstitial(
        Action<string>? onShow,
        Action<string>? onClose,
        Action<string, string>? onFail,
        InterstitialPlacementName? placement
    ) => ShowRewarded(onShow, null, () => onClose?.Invoke(""), onFail, placement);

    public ShowAdResult ShowRewarded(
        Action<string>? onShow,
        Action<string>? onComplete,
        Action? onClose,
        Action<string, string>? onFail,
        string? placement
    )
    {
        if (result != ShowAdResult.Success)
            return result.ReportTo(onFail);
        // Keeps the sequence of an ad watched to its end: shown, rewarded, closed.
        onShow?.Invoke("");
        onComplete?.Invoke("");
        onClose?.Invoke();
        return result;
    }
}
