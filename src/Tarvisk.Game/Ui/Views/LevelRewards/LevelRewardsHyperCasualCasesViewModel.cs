/*
 * Carries the state of the cases screen and of each case on it. Values flow to the views through
 * the properties, while the commands either ask the screen to act or report a click back.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class LevelRewardsHyperCasualCasesViewModel : CashRewardViewModel
{
    [DataBinding]
    public ReactiveCollection<LevelRewardsHyperCasualCaseViewModel> Cases { get; } = [];

    [DataBinding]
    public ReactiveProperty<bool> IsBoss { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> BestCaseReward { get; } = new();
    /// <summary>
    /// The view hides its close button whenever it is enabled, so execute this anew for each
    /// showing, after that.
    /// </summary>
    public IActionCommand ShowCloseButton { get; } = new ActionCommand();
    public IActionCommand ClearCases { get; } = new ActionCommand();
}

public sealed class LevelRewardsHyperCasualCaseViewModel : ComponentViewModelBase
{
    [DataBinding]
    public ReactiveProperty<bool> IsCollected { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsFree { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsBoss { get; } = new();

    [DataBinding]
    public ReactiveProperty<int> Amount { get; } = new();
    public ProcessingButtonViewModel WatchAdButton { get; } = new();
    /// <summary>
    /// Filled in by the case view when it binds; null until then.
    /// </summary>
    public ReactiveProperty<Transform?> Transform { get; } = new();
    public ReactiveProperty<int> Index { get; } = new();
    public INotifyCommand<LevelRewardsHyperCasualCaseViewModel> Click { get; } =
        new NotifyCommand<LevelRewardsHyperCasualCaseViewModel>();
}
