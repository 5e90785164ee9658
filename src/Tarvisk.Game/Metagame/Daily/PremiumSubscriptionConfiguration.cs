/*
 * Reads the subscription's settings from the game config on each access, turning the number of
 * days into a TimeSpan for PremiumSubscription to add to the purchase date.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class PremiumSubscriptionConfig
{
    public required InAppPurchaseId PurchaseId { get; set; }
    public required ContentItem DailyReward { get; set; }

    /// <summary>The factor on the hero parts that levels yield to a subscriber.</summary>
    public float CharacterPartsMultiplier { get; set; }

    /// <summary>How long one purchase lasts.</summary>
    public int PeriodDays { get; set; }
}

public interface IPremiumSubscriptionConfiguration
{
    InAppPurchaseId PurchaseId { get; }
    ContentItem DailyReward { get; }
    float CharacterPartsMultiplier { get; }
    TimeSpan Period { get; }
}

public sealed class PremiumSubscriptionConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IPremiumSubscriptionConfiguration
{
    public InAppPurchaseId PurchaseId => GameConfig.PremiumSubscription.PurchaseId;
    /// <summary>
    /// A clone, so that a caller who changes the item it receives does not change the config's own.
    /// </summary>
    public ContentItem DailyReward => GameConfig.PremiumSubscription.DailyReward.Clone();
    public float CharacterPartsMultiplier => GameConfig.PremiumSubscription.CharacterPartsMultiplier;
    /// <summary>
    /// With 0 days the period ends at the moment of purchase, so nobody counts as subscribed.
    /// </summary>
    public TimeSpan Period => TimeSpan.FromDays(GameConfig.PremiumSubscription.PeriodDays);
}
