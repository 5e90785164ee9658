/*
 * Gives read-only access to the ad section of the configuration through two views. AdConfiguration
 * answers for the delays, memory limits and switched-off placements, and AppLovinAdConfiguration
 * for the nested section with the SDK key and ad units. Both go back to the configuration at each
 * read and keep no values of their own.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IAdConfiguration
{
    int InterstitialDelaySeconds { get; }
    int NoInterstitialCampaignLevels { get; }
    int NoInterstitialFreeRAMInMb { get; }
    int DisableSequentialCachingRAMInMb { get; }
    RAMLocation CheckFreeRAMLocation { get; }
    int CheckAdLoadedIntervalSeconds { get; }
    int AdLoadingThrottlingSeconds { get; }
    bool IsInterstitialDisabled(InterstitialPlacementName placementName);
}

public sealed class AdConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IAdConfiguration
{
    public int InterstitialDelaySeconds => GameConfig.Ad.InterstitialDelaySeconds;
    public int NoInterstitialCampaignLevels => GameConfig.Ad.NoInterstitialCampaignLevels;
    public int NoInterstitialFreeRAMInMb => GameConfig.Ad.NoInterstitialFreeRAMInMb;
    public int DisableSequentialCachingRAMInMb => GameConfig.Ad.DisableSequentialCachingRAMInMb;
    public RAMLocation CheckFreeRAMLocation => GameConfig.Ad.CheckFreeRAMLocation;
    public int CheckAdLoadedIntervalSeconds => GameConfig.Ad.CheckAdLoadedIntervalSeconds;
    public int AdLoadingThrottlingSeconds => GameConfig.Ad.AdLoadingThrottlingSeconds;

    /// <summary>
    /// The list names the exceptions, so a placement that isn't in it stays enabled, and the empty
    /// list that AdConfig starts with disables none.
    /// </summary>
    public bool IsInterstitialDisabled(InterstitialPlacementName placementName) =>
        GameConfig.Ad.DisableInterstitialPlacements.Contains(placementName);
}

/// <summary>
/// Users of this interface see the keys and ad units but none of the timing rules, which are in
/// IAdConfiguration.
/// </summary>
public interface IAppLovinAdConfiguration
{
    string SdkKey { get; }
    string InterstitialAdUnitId { get; }
    string InterstitialFallbackAdUnitId { get; }
    string RewardedAdUnitId { get; }
    string RewardedFallbackAdUnitId { get; }
    bool IsVerboseLogging { get; }
}

public sealed class AppLovinAdConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IAppLovinAdConfiguration
{
    public string SdkKey => Mediation.SdkKey;
    public string InterstitialAdUnitId => Mediation.InterstitialAdUnitId;
    public string InterstitialFallbackAdUnitId => Mediation.InterstitialFallbackAdUnitId;
    public string RewardedAdUnitId => Mediation.RewardedAdUnitId;
    public string RewardedFallbackAdUnitId => Mediation.RewardedFallbackAdUnitId;
    public bool IsVerboseLogging => Mediation.IsVerboseLogging;

    /// <summary>
    /// The one place here that knows where the AppLovin section sits; the properties above depend
    /// on it.
    /// </summary>
    AppLovinAdConfig Mediation => GameConfig.Ad.AppLovinAd;
}
