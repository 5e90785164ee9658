/*
 * Runs the daily rewards window, where each day's reward is claimed through a rewarded ad.
 * FillViewModel rebuilds the list of days on Enable and whenever the controller resets the
 * rewards, and MarkDays sets each day's state from the claimed count. A click goes through
 * OnClaimClicked to the ad wrapper, whose callback, ClaimReward, takes the reward and marks the
 * days again.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;
using static Tarvisk.Ui.Views.DailyRewardsItemViewModel;

namespace Tarvisk.Ui.Mediators;

public sealed class DailyRewardsViewMediator(
    DailyRewardsController daily,
    IConfigProviderService configs,
    IVisualNotificationsService badges,
    IUINavigator navigator,
    IWindowModelsFactory windows,
    RewardFlights flights,
    RewardedAdProcessingUiWrapper ads,
    IViewNavigationTrackingService tracking
) : MenuMediator<DailyRewardsViewModel>(windows, tracking)
{
    const string AdPlacement_DailyRewards = "DailyRewards";

    readonly ContentItemViewModelFactory items = new(configs.Require<ResourcesViewSettings>());

    public override void Enable()
    {
        base.Enable();
        Show();
        daily.RewardReset += FillViewModel;
        FillViewModel();
    }

    public override void Disable()
    {
        base.Disable();
        daily.RewardReset -= FillViewModel;
        // Leaving the window clears the reset badge, whether or not anything was claimed.
        badges.SetAmount(VisualNotificationsList.DailyRewardReset, 0);
        ads.Dispose(invokeFailAction: true);
    }

    protected override void Listen()
    {
        Window.Back.AddListener(() => navigator.Back());
        // The time left is copied only when the view asks for it; no timer runs here.
        Window.UpdateTimer.AddListener(() => Window.RefreshTimer.Value = daily.RefreshTimer.RemainingTime);
    }

    void FillViewModel()
    {
        // Starts from an empty list, as a reset during display would otherwise add the new days
        // after the old ones.
        Window.DailyRewardsItemViewModels.Clear();
        foreach (var reward in daily.Rewards)
        {
            var day = new DailyRewardsItemViewModel();
            items.FillItemViewModel(day.ContentItemViewModel, reward);
            day.Claim.AddListener(_ => OnClaimClicked(day));
            Window.DailyRewardsItemViewModels.Add(day);
        }
        Window.ClaimedCount.Value = daily.ClaimedCount;
        MarkDays();
        // Executed last, once the days, the count and the states are all in place.
        Window.Refresh.Execute();
    }

    void MarkDays()
    {
        // The claimed count is also the index of the next day to claim: with 2 claimed, days 0 and
        // 1 are completed, day 2 is current and the rest are locked. Once all are claimed, no day
        // is current.
        foreach (var (index, day) in Window.DailyRewardsItemViewModels.Index())
            day.ItemState.Value =
                index == daily.ClaimedCount ? State.Current
                : index < daily.ClaimedCount ? State.Completed
                : State.Locked;
    }

    void OnClaimClicked(DailyRewardsItemViewModel day) =>
        ads.Watch(day.WatchAdButton, AdPlacement_DailyRewards, () => ClaimReward(day));

    void ClaimReward(DailyRewardsItemViewModel day)
    {
        // Claim runs whatever the reward is; the pattern only decides whether analytics and the
        // flying icon follow, so a reward that isn't a resource gets neither.
        if (daily.Claim().Content is ResourceContent { Resource: var resource })
        {
            Analytics.CollectResource(resource, "daily-reward");
            // The count is read after Claim, so one less is the index of the day just taken: 2
            // when the count is 3.
            Analytics.DailyRewardGot(daily.RewardSetId, daily.ClaimedCount - 1);
            flights.Fly(resource, day.ContentItemViewModel.ViewTransform.Value);
        }
        // Only the states change here. The day view models are kept, including the one whose
        // transform the flight starts from.
        MarkDays();
    }
}
