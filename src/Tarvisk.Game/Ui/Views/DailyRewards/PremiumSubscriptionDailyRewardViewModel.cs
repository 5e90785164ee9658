/*
 * Holds the state of the subscription popup: its rewards, and readiness both for the popup and for
 * each reward.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class PremiumSubscriptionDailyRewardViewModel : TimedRewardsViewModel
{
    /// <summary>
    /// A plain list announces no changes, so Refresh has to be executed after it is edited.
    /// </summary>
    public List<PremiumSubscriptionDailyRewardItemViewModel> RewardViewModels { get; } = [];

    [DataBinding]
    public ReactiveProperty<bool> IsReady { get; } = new();
    public IActionCommand Collect { get; } = new ActionCommand();
}

public sealed class PremiumSubscriptionDailyRewardItemViewModel : ComponentViewModelBase
{
    public ContentItemViewModel ContentItemViewModel { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsReady { get; } = new();
}
