/*
 * Builds the subscription from the saved state, the config and the log of accepted offers, and
 * saves what is done to it. The provider makes a new object for each call, so a change of the
 * feature switch shows at the next Get. The service wraps changes in storage.Change or ends them
 * with GrantAndSave.
 */
namespace Tarvisk.Metagame;

public interface IPremiumSubscriptionProvider
{
    IPremiumSubscription Get();
}

public sealed class PremiumSubscriptionProvider(
    IGameStateStorage storage,
    IPremiumSubscriptionConfiguration configuration,
    IGameFeaturesConfiguration features,
    IInAppPurchaseConfiguration purchases,
    IOfferConfiguration offers,
    IDateTimeProvider clock
) : IPremiumSubscriptionProvider
{
    public IPremiumSubscription Get() =>
        features.IsPremiumSubscriptionEnabled
            ? new PremiumSubscription(storage.Get().PremiumSubscription, configuration, clock, PurchaseDate)
            : new NonePremiumSubscription(clock);

    /// <summary>
    /// Goes from purchase id to product id to offer, then takes the offer's last acceptance. Null
    /// if no offer has that product or it was never accepted.
    /// </summary>
    DateTime? PurchaseDate() =>
        offers.FindByInAppProductId(purchases.GetProductId(configuration.PurchaseId)) is { } offer
            ? storage.Get().OfferSet.AcceptLog.GetValueOrDefault(offer)?.LastTimestamp
            : null;
}

public interface IPremiumSubscriptionService
{
    bool CanClaimDailyReward();
    ContentItem ClaimDailyReward();
    void RefreshDailyRewardTimer();
    bool CanShow();
    void Show();
}

public sealed class PremiumSubscriptionService(
    IGameStateStorage storage,
    IPremiumSubscriptionProvider provider,
    IContentModel contentModel
) : IPremiumSubscriptionService
{
    public bool CanClaimDailyReward() => provider.Get().CanClaimDailyReward;

    public ContentItem ClaimDailyReward()
    {
        var subscription = provider.Get();
        // Throws for a subscription that is not due, before anything is granted.
        subscription.ClaimDailyReward();
        return contentModel.GrantAndSave(storage, subscription.DailyReward);
    }

    public void RefreshDailyRewardTimer() => storage.Change(_ => provider.Get().RefreshDailyRewardTimer());

    // A subscriber has what the offer offers.
    public bool CanShow() => provider.Get() is { IsShown: false, IsSubscribed: false };

    public void Show() => storage.Change(_ => provider.Get().Show());
}
