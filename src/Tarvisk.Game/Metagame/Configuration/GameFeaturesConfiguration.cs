/*
 * Presents the GameFeatures section of the configuration to the rest of the game as a flat set of
 * properties. Each read goes through Features to the current GameConfig, so nothing is cached and
 * changes show at once. Only the static joystick switch can also be set here, and that writes to
 * the configuration object itself. The two nested analytics sections appear as a Collect switch
 * and a list each.
 */
namespace Tarvisk.Metagame;

/// <summary>
/// A new switch needs a property in GameFeaturesConfig, one here and one in the class below that
/// forwards it.
/// </summary>
public interface IGameFeaturesConfiguration
{
    bool IsCombatMessagesFeatureEnabled { get; }
    bool IsComboMeterFeatureEnabled { get; }
    bool IsVibrationEnabled { get; }
    bool IsSoundsEnabled { get; }
    bool IsAutoMoveToEnemyEnabled { get; }
    bool IsRouletteEnabled { get; }
    GameFeaturesConfig.CampaignCashRewardMultiplierStatus CampaignCashMultiplierStatus { get; }
    bool IsFastStartEnabled { get; }
    bool IsPremiumSubscriptionEnabled { get; }
    bool IsFamilyPolicyEnabled { get; }
    bool IsInterstitialFallbackAdEnabled { get; }
    bool IsRewardedFallbackAdEnabled { get; }
    bool IsSkillTutorialEnabled { get; }
    bool IsDynamicRegularRewardEnabled { get; }
    bool IsDynamicCasesRewardEnabled { get; }
    bool IsCharacterUnlockBoostEnabled { get; }
    bool IsInterstitialThrottlingForLevelsEnabled { get; }
    bool NoInterstitialAdForFreeRAMEnabled { get; }
    /// <summary>
    /// This and the next switch are passed on without being inverted, so true still means that the
    /// caching is off.
    /// </summary>
    bool IsInterstitialAdSequentialCachingDisabled { get; }
    bool IsRewardedAdSequentialCachingDisabled { get; }
    bool IsInAppPurchaseEnabled { get; }
    bool IsDetailedAdAnalyticsEnabled { get; }
    bool ReportGameLoadedProfilingEvent { get; }
    /// <summary>
    /// The only member with a setter, so the other switches can't be changed through this
    /// interface.
    /// </summary>
    bool IsStaticJoystickEnabled { get; set; }
    bool IsHeroSenseEnabled { get; }
    bool CollectUiInputAnalytic { get; }
    IReadOnlyList<string> UiInputAnalyticButtonNames { get; }
    bool CollectPlayerSkillsAnalytic { get; }
    IReadOnlyList<string> PlayerSkillsAnalyticSkillKeys { get; }
}

public sealed class GameFeaturesConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IGameFeaturesConfiguration
{
    public bool IsCombatMessagesFeatureEnabled => Features.IsCombatMessagesFeatureEnabled;
    public bool IsComboMeterFeatureEnabled => Features.IsComboMeterFeatureEnabled;
    public bool IsVibrationEnabled => Features.IsVibrationEnabled;
    public bool IsSoundsEnabled => Features.IsSoundsEnabled;
    public bool IsAutoMoveToEnemyEnabled => Features.IsAutoMoveToEnemyEnabled;
    public bool IsRouletteEnabled => Features.IsRouletteEnabled;
    /// <summary>
    /// Passed on undecided: for Default, the caller has to work out from the roulette whether the
    /// offer is made.
    /// </summary>
    public GameFeaturesConfig.CampaignCashRewardMultiplierStatus CampaignCashMultiplierStatus =>
        Features.CampaignCashMultiplierStatus;
    public bool IsFastStartEnabled => Features.IsFastStartEnabled;
    public bool IsPremiumSubscriptionEnabled => Features.IsPremiumSubscriptionEnabled;
    public bool IsFamilyPolicyEnabled => Features.IsFamilyPolicyEnabled;
    public bool IsInterstitialFallbackAdEnabled => Features.IsInterstitialFallbackAdEnabled;
    public bool IsRewardedFallbackAdEnabled => Features.IsRewardedFallbackAdEnabled;
    public bool IsSkillTutorialEnabled => Features.IsSkillTutorialEnabled;
    public bool IsDynamicRegularRewardEnabled => Features.IsDynamicRegularRewardEnabled;
    public bool IsDynamicCasesRewardEnabled => Features.IsDynamicCasesRewardEnabled;
    public bool IsCharacterUnlockBoostEnabled => Features.IsCharacterUnlockBoostEnabled;
    public bool IsInterstitialThrottlingForLevelsEnabled => Features.IsInterstitialThrottlingForLevelsEnabled;
    public bool NoInterstitialAdForFreeRAMEnabled => Features.NoInterstitialAdForFreeRAMEnabled;
    public bool IsInterstitialAdSequentialCachingDisabled => Features.IsInterstitialAdSequentialCachingDisabled;
    public bool IsRewardedAdSequentialCachingDisabled => Features.IsRewardedAdSequentialCachingDisabled;
    public bool IsInAppPurchaseEnabled => Features.IsInAppPurchaseEnabled;
    public bool IsDetailedAdAnalyticsEnabled => Features.IsDetailedAdAnalyticsEnabled;
    public bool ReportGameLoadedProfilingEvent => Features.ReportGameLoadedProfilingEvent;
    public bool IsStaticJoystickEnabled
    {
        get => Features.IsStaticJoystickEnabled;
        // Changes the configuration in memory, so other views over the same instance see it at
        // their next read. Nothing here saves it, so the value lasts only as long as that
        // instance.
        set => Features.IsStaticJoystickEnabled = value;
    }
    public bool IsHeroSenseEnabled => Features.IsHeroSenseEnabled;
    /// <summary>
    /// Comes from IsEnabled of the nested section, although the name here is different.
    /// </summary>
    public bool CollectUiInputAnalytic => Features.UiInputAnalytic.IsEnabled;
    /// <summary>
    /// Returns the configuration's own list without looking at the switch, so it can hold names
    /// while CollectUiInputAnalytic is false. Callers have to check both.
    /// </summary>
    public IReadOnlyList<string> UiInputAnalyticButtonNames => Features.UiInputAnalytic.ButtonNames;
    public bool CollectPlayerSkillsAnalytic => Features.PlayerSkillsAnalytic.IsEnabled;
    /// <summary>
    /// Independent of CollectPlayerSkillsAnalytic in the same way.
    /// </summary>
    public IReadOnlyList<string> PlayerSkillsAnalyticSkillKeys => Features.PlayerSkillsAnalytic.SkillKeys;

    /// <summary>
    /// A property rather than a stored value, so creating this view doesn't load the configuration;
    /// the first question does. Storing the section in the constructor would load it that early.
    /// </summary>
    GameFeaturesConfig Features => GameConfig.GameFeatures;
}
