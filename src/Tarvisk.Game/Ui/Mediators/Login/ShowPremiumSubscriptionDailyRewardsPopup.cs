/*
 * Opens the subscription's daily reward popup if a reward can be claimed, and completes at once,
 * so unlike a LoginPopupAction it doesn't hold the queue until the popup closes.
 */
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class ShowPremiumSubscriptionDailyRewardsPopup(
    IPopupProvider popups,
    IPremiumSubscriptionService subscription
) : ITriggerableAction
{
    public int Priority => 1;

    public Task Trigger()
    {
        if (subscription.CanClaimDailyReward())
            popups.Show<PremiumSubscriptionDailyRewardViewModel>();
        return Task.CompletedTask;
    }
}
