/*
 * Holds the feature switches and two small analytics sections as plain data. A switch that the
 * configuration leaves out is off, since none of them has another default.
 * GameFeaturesConfiguration reads these values at each access and doesn't copy them, so a change
 * to this object takes effect at the next read.
 */
namespace Tarvisk.Metagame;

public sealed class GameFeaturesConfig
{
    /// <summary>Whether the reward screen offers to multiply the cash: by default only if the roulette didn't.</summary>
    public enum CampaignCashRewardMultiplierStatus
    {
        /// <summary>
        /// The zero value, so a configuration that doesn't set the status gets this one.
        /// </summary>
        Default,
        AlwaysDisabled,
        AlwaysEnabled,
    }

    public bool IsCombatMessagesFeatureEnabled { get; set; }
    public bool IsComboMeterFeatureEnabled { get; set; }
    public bool IsVibrationEnabled { get; set; }
    public bool IsSoundsEnabled { get; set; }
    public bool IsAutoMoveToEnemyEnabled { get; set; }
    public bool IsRouletteEnabled { get; set; }
    public CampaignCashRewardMultiplierStatus CampaignCashMultiplierStatus { get; set; }
    public bool IsFastStartEnabled { get; set; }
    public bool IsPremiumSubscriptionEnabled { get; set; }
    public bool IsFamilyPolicyEnabled { get; set; }
    public bool IsInterstitialFallbackAdEnabled { get; set; }
    public bool IsRewardedFallbackAdEnabled { get; set; }
    public bool IsSkillTutorialEnabled { get; set; }
    public bool IsDynamicRegularRewardEnabled { get; set; }
    public bool IsDynamicCasesRewardEnabled { get; set; }
    public bool IsCharacterUnlockBoostEnabled { get; set; }
    public bool IsInterstitialThrottlingForLevelsEnabled { get; set; }
    public bool NoInterstitialAdForFreeRAMEnabled { get; set; }
    /// <summary>
    /// Worded in the negative: true switches the caching off, and false, the default, doesn't.
    /// </summary>
    public bool IsInterstitialAdSequentialCachingDisabled { get; set; }
    public bool IsRewardedAdSequentialCachingDisabled { get; set; }
    public bool IsInAppPurchaseEnabled { get; set; }
    public bool IsDetailedAdAnalyticsEnabled { get; set; }
    public bool ReportGameLoadedProfilingEvent { get; set; }
    /// <summary>
    /// Can also be set while the game runs, through GameFeaturesConfiguration, so it may differ
    /// from the loaded value.
    /// </summary>
    public bool IsStaticJoystickEnabled { get; set; }
    public bool IsHeroSenseEnabled { get; set; }
    /// <summary>
    /// Created here so that a configuration without this section still has one, switched off and
    /// with an empty list.
    /// </summary>
    public UiInputAnalyticConfig UiInputAnalytic { get; set; } = new();
    public PlayerSkillsAnalyticConfig PlayerSkillsAnalytic { get; set; } = new();
}

public sealed class UiInputAnalyticConfig
{
    public bool IsEnabled { get; set; }
    public List<string> ButtonNames { get; set; } = [];
}

/// <summary>
/// The switch and the list are independent: filling SkillKeys doesn't turn the collection on.
/// </summary>
public sealed class PlayerSkillsAnalyticConfig
{
    public bool IsEnabled { get; set; }
    public List<string> SkillKeys { get; set; } = [];
}
