using Tarvisk.Metagame;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Keeps a screen's subscription reward button up to date while the screen is shown.</summary>
/// <param name="isOffered">Whether this screen shows the button to a subscriber at all.</param>
sealed class SubscriptionRewardButton(
    MainScreenSubscriptionRewardViewModel viewModel,
    IPremiumSubscriptionProvider subscriptions,
    IPremiumSubscriptionService service,
    IVisualNotificationsService badges,
    Func<bool> isOffered
)
{
    public void Enable()
    {
        UpdatePremiumSubscriptionView();
        viewModel.UpdateTimer.AddListener(UpdatePremiumSubscriptionView);
        if (viewModel.IsActive.Value)
            viewModel.StartTimer.Execute();
    }

    public void Disable() => viewModel.UpdateTimer.RemoveListener(UpdatePremiumSubscriptionView);

    void UpdatePremiumSubscriptionView()
    {
        // Asked afresh each time: which kind it is follows the switch, which may turn after the screen was made.
        var subscription = subscriptions.Get();
        var isActive = isOffered() && !subscription.IsExpired;
        if (!isActive || !subscription.DailyRewardTimer.IsStarted)
            service.RefreshDailyRewardTimer();

        viewModel.IsActive.Value = isActive;
        if (!isActive)
            return;

        if (subscription.CanClaimDailyReward)
            badges.SetAmount(VisualNotificationsList.SubscriptionDailyRewardUpdate, 1);
        viewModel.TimeLeft.Value = subscription.DailyRewardTimer.RemainingTime;
        viewModel.IsReady.Value = subscription.CanClaimDailyReward;
    }
}
