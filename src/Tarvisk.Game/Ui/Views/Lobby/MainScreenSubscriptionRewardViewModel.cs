/*
 * Holds the countdown, the two display flags and the commands of the subscription button. TimeLeft
 * has no binding, because the view reads it itself, right after executing UpdateTimer.
 */
using R3;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public sealed class MainScreenSubscriptionRewardViewModel : ComponentViewModelBase
{
    public ReactiveProperty<TimeSpan> TimeLeft { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsActive { get; } = new();

    [DataBinding]
    public ReactiveProperty<bool> IsReady { get; } = new();

    public IActionCommand StartTimer { get; } = new ActionCommand();
    public IActionCommand Click { get; } = new ActionCommand();
    public IActionCommand UpdateTimer { get; } = new ActionCommand();
}
