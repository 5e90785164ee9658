using Tarvisk.Core;

namespace Tarvisk.Services;

/// <summary>The answer to a request for an ad. A refusal's name is also the reason given to the failure callback.</summary>
public enum ShowAdResult
{
    Success,
    NotInitialized,
    NotReady,
    Throttled,
    Disabled,
    NoInternet,
    AdLoadingInterrupted,
    LowFreeRAM,
}

public interface IInitializedService
{
    bool IsInitialized { get; }

    void Initialize(Action<bool>? onInitialized = null);
}

/// <summary>Callbacks take the ad unit's id; the failure callback takes the reason too.</summary>
public interface IAdsProvider : IInitializedService
{
    event Action<string>? RewardedAdLoaded;
    event Action<string>? InterstitialAdLoaded;

    bool IsRewardedReady { get; }

    bool IsInterstitialReady { get; }

    void SetAdsEnable(bool enable);

    void LoadInterstitial();

    ShowAdResult ShowInterstitial(
        Action<string>? onShow,
        Action<string>? onClose,
        Action<string, string>? onFail,
        InterstitialPlacementName? placement
    );

    void ClearInterstitialCallbacks();

    void LoadRewarded();

    ShowAdResult ShowRewarded(
        Action<string>? onShow,
        Action<string>? onComplete,
        Action? onClose,
        Action<string, string>? onFail,
        string? placement
    );
}

public interface IAdsService : IAdsProvider
{
    /// <summary>The player has paid to see none, whatever the placement or the pacing.</summary>
    bool IsInterstitialDisabled { get; }
}

static class AdRefusal
{
    public static ShowAdResult ReportTo(this ShowAdResult refusal, Action<string, string>? onFail)
    {
        onFail?.Invoke("", $"{refusal}");
        return refusal;
    }
}
