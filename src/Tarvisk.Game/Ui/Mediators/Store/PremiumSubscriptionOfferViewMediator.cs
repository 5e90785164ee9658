/*
 * Presents the premium subscription with its links, benefits and price, and reports showing,
 * subscribing and closing to analytics. Enable hides the popup at once when the counter is closed.
 * Subscribing grants the matching offer, refreshes the daily reward timer and hides the popup.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class PremiumSubscriptionOfferViewMediator(
    IWindowModelsFactory windows,
    StoreCounter counter,
    IOfferConfiguration offers,
    IInAppPurchaseConfiguration purchases,
    IPremiumSubscriptionConfiguration subscription,
    IPremiumSubscriptionService subscriptionService,
    IConfigProviderService configs,
    IViewNavigationTrackingService tracking
) : MenuMediator<PremiumSubscriptionOfferViewModel>(windows, tracking)
{
    InAppPurchase Purchase => purchases.GetPurchase(subscription.PurchaseId);

    public override void Enable()
    {
        base.Enable();
        if (!counter.IsOpen)
        {
            Hide();
            return;
        }
        Show();
        var links = configs.Require<ServiceData>();
        Window.PrivacyPolicyUrl.Value = links.privacyUrl;
        Window.TermOfUseUrl.Value = links.termsUrl;
        // The cast drops any fraction, so 2.5 would show as 2.
        Window.HeroUnlockMultiplier.Value = (int)subscription.CharacterPartsMultiplier;
        // The daily reward must be configured as a ResourceContent; the cast throws for other
        // content.
        Window.DailyCashAmount.Value = ((ResourceContent)subscription.DailyReward.Content).Resource.Amount;
        Window.SubscriptionPrice.Value = counter.Store.PriceString(Purchase);
        Analytics.SendEvent("SubscriptionScreenShown");
    }

    protected override void Listen()
    {
        Window.Subscribe.AddListener(() =>
        {
            Analytics.SendEvent("SubscriptionButtonPressed");
            // An offer must exist for the subscription's product id, since the result is used
            // without a null check.
            counter.Offers.Buy(offers.FindByInAppProductId(Purchase.ProductId)!);
            // Follows the purchase, so the timer is refreshed with the offer already granted.
            subscriptionService.RefreshDailyRewardTimer();
            Hide();
        });
        Window.Close.AddListener(() =>
        {
            Analytics.SendEvent("SubscriptionScreenClosed");
            Hide();
        });
    }
}
