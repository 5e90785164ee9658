using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A popup of rewards that counts down to the next ones.</summary>
public abstract class TimedRewardsViewModel : PopupViewModelBase
{
    public ReactiveProperty<TimeSpan> RefreshTimer { get; } = new();

    /// <summary>Executed by the view once a second, before it reads <see cref="RefreshTimer"/>.</summary>
    public IActionCommand UpdateTimer { get; } = new ActionCommand();

    /// <summary>Makes the view build its items again.</summary>
    public IActionCommand Refresh { get; } = new ActionCommand();
    public IActionCommand Back { get; } = new ActionCommand();
}

public sealed class DailyRewardsViewModel : TimedRewardsViewModel
{
    public List<DailyRewardsItemViewModel> DailyRewardsItemViewModels { get; } = [];
    public ReactiveProperty<int> ClaimedCount { get; } = new();
}

public sealed class DailyRewardsItemViewModel : ComponentViewModelBase
{
    public enum State
    {
        Current,
        Completed,
        Locked,
    }

    public ContentItemViewModel ContentItemViewModel { get; } = new();

    [DataBinding]
    public ReactiveProperty<State> ItemState { get; } = new();
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    public INotifyCommand<DailyRewardsItemViewModel> Claim { get; } = new NotifyCommand<DailyRewardsItemViewModel>();
}
