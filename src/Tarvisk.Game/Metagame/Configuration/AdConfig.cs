using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class AdConfig
{
    /// <summary>Real seconds after any ad in which no interstitial is shown.</summary>
    public int InterstitialDelaySeconds { get; set; } = 30;

    /// <summary>Levels after a rewarded ad in which no interstitial is shown.</summary>
    public int NoInterstitialCampaignLevels { get; set; } = 2;

    /// <summary>No interstitial while no more than this is free.</summary>
    public int NoInterstitialFreeRAMInMb { get; set; } = 50;

    /// <summary>Devices with no more memory than this don't load ads ahead.</summary>
    public int DisableSequentialCachingRAMInMb { get; set; } = 3072;
    public RAMLocation CheckFreeRAMLocation { get; set; }
    public int CheckAdLoadedIntervalSeconds { get; set; } = 5;

    /// <summary>How long after asking for an ad it is not asked for again.</summary>
    public int AdLoadingThrottlingSeconds { get; set; } = 15;
    public List<InterstitialPlacementName> DisableInterstitialPlacements { get; set; } = [];
    public AppLovinAdConfig AppLovinAd { get; set; } = new();
}

public sealed class AppLovinAdConfig
{
    public string SdkKey { get; set; } = "";
    public string InterstitialAdUnitId { get; set; } = "";
    public string InterstitialFallbackAdUnitId { get; set; } = "";
    public string RewardedAdUnitId { get; set; } = "";
    public string RewardedFallbackAdUnitId { get; set; } = "";
    public bool IsVerboseLogging { get; set; }
}
