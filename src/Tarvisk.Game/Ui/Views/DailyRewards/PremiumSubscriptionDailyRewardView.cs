/*
 * Shows the subscription's daily rewards with one collect button for the whole list: it hands its
 * items to the base view, which builds them and counts down, and swaps the button with a timer as
 * readiness changes.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PremiumSubscriptionDailyRewardView
    : TimedRewardsView<PremiumSubscriptionDailyRewardViewModel, PremiumSubscriptionDailyRewardItemViewModel>
{
    public required Button CollectButton { get; init; }

    /// <summary>Takes the collect button's place until the reward is due.</summary>
    public required SceneObject TimerButton { get; init; }

    public bool IsReady
    {
        set
        {
            CollectButton.Owner.SetActive(value);
            TimerButton.SetActive(!value);
        }
    }

    protected override IEnumerable<PremiumSubscriptionDailyRewardItemViewModel> Items => ViewModel.RewardViewModels;

    protected override void OnBind()
    {
        // The base call wires closing and refreshing; without it the reward list would not be
        // built.
        base.OnBind();
        OnClick(CollectButton, ViewModel.Collect.Execute);
    }
}

public sealed class PremiumSubscriptionDailyRewardItemView
    : ComponentViewBase<PremiumSubscriptionDailyRewardItemViewModel>
{
    public float ClaimedRewardAlpha { get; init; } = 0.4f;
    public required ContentItemView ContentItemView { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }

    public bool IsReady
    {
        // A reward that is ready is drawn at full alpha, one that is not at 0.4 unless configured
        // otherwise.
        set => CanvasGroup.Alpha = value ? 1 : ClaimedRewardAlpha;
    }

    protected override void OnBind() => ContentItemView.Bind(ViewModel.ContentItemViewModel);
}
