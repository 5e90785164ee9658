/*
 * Builds a popup's reward widgets and runs its countdown. Binding only subscribes; each Refresh
 * command then rebuilds the widgets from Items and restarts the countdown, which has the view
 * model update the time left.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

public abstract class TimedRewardsView<T, TItem> : PopupViewBase<T>
    where T : TimedRewardsViewModel
    where TItem : class
{
    public required LayoutGroup RewardsRoot { get; init; }
    public required UpdatableText Timer { get; init; }
    public required Button CloseButton { get; init; }

    protected WidgetList<TItem> Rewards { get; } = [];
    protected abstract IEnumerable<TItem> Items { get; }

    protected override void OnBind()
    {
        OnClick(CloseButton, ViewModel.Back.Execute);
        Disposables.Add(ViewModel.Refresh.Listen(Refresh));
    }

    protected virtual void Refresh()
    {
        Rewards.DestroyAll();
        foreach (var item in Items)
            Rewards.Build(ComponentFactory, item, RewardsRoot.Transform);
        // Otherwise each refresh would leave one more countdown running; this also ends other
        // routines started on this view.
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    Routine CountDown()
    {
        while (true)
        {
            ViewModel.UpdateTimer.Execute();
            var left = ViewModel.RefreshTimer.Value > TimeSpan.Zero ? ViewModel.RefreshTimer.Value : TimeSpan.Zero;
            // Total hours carry whole days: 1 day and 2 hours reads 26:00:00.
            Timer.Update($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
            yield return Wait.RealSeconds(1);
        }
    }
}
