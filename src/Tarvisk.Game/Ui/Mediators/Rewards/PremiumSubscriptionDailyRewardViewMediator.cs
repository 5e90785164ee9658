/*
 * Shows the subscription's daily reward with its countdown and hands it out on request. Enable
 * creates the single reward item and UpdateView fills it, then again whenever the window's timer
 * asks. Collect claims the reward through the service and sends a resource flying from the item to
 * its counter.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class PremiumSubscriptionDailyRewardViewMediator(
    IWindowModelsFactory windows,
    IConfigProviderService configs,
    IVisualNotificationsService badges,
    RewardFlights flights,
    IUINavigator navigator,
    IPremiumSubscriptionProvider provider,
    IPremiumSubscriptionService service,
    IViewNavigationTrackingService tracking
) : MenuMediator<PremiumSubscriptionDailyRewardViewModel>(windows, tracking)
{
    readonly ContentItemViewModelFactory items = new(configs.Require<ResourcesViewSettings>());

    /// <summary>
    /// Valid only between Enable and Disable; outside that span the list may be empty and the index
    /// would throw.
    /// </summary>
    PremiumSubscriptionDailyRewardItemViewModel Item => Window.RewardViewModels[0];

    public override void Enable()
    {
        base.Enable();
        Show();
        // Clearing first keeps the list at one item, and UpdateView needs that item to exist.
        Window.RewardViewModels.Clear();
        Window.RewardViewModels.Add(new());
        UpdateView();
        Window.Refresh.Execute();
    }

    public override void Disable()
    {
        base.Disable();
        // Closing the window clears the badge, whether or not the reward was collected.
        badges.SetAmount(VisualNotificationsList.SubscriptionDailyRewardUpdate, 0);
        Window.RewardViewModels.Clear();
    }

    protected override void Listen()
    {
        Window.UpdateTimer.AddListener(UpdateView);
        Window.Collect.AddListener(Collect);
        Window.Back.AddListener(() =>
        {
            Hide();
            navigator.Show<BattleScreenViewModel>();
        });
    }

    void UpdateView()
    {
        var subscription = provider.Get();
        // An expired subscription or a timer that has not started asks for a refresh before the
        // reward and the countdown are shown.
        if (subscription.IsExpired || !subscription.DailyRewardTimer.IsStarted)
            service.RefreshDailyRewardTimer();
        items.FillItemViewModel(Item.ContentItemViewModel, subscription.DailyReward);
        Window.IsReady.Value = Item.IsReady.Value = subscription.CanClaimDailyReward;
        Window.RefreshTimer.Value = subscription.DailyRewardTimer.RemainingTime;
    }

    void Collect()
    {
        if (!service.CanClaimDailyReward())
            return;
        // The claim happens inside the condition, so it is made whatever the content is; only a
        // resource is then reported and flown.
        if (service.ClaimDailyReward().Content is ResourceContent { Resource: var resource })
        {
            Analytics.CollectResource(resource, "premium-subscription");
            flights.Fly(resource, Item.ContentItemViewModel.ViewTransform.Value);
        }
        Window.Refresh.Execute();
    }
}
