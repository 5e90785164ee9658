/*
 * Draws the button as ready or waiting and runs its countdown. The view model's StartTimer starts
 * a routine that, once a second, executes UpdateTimer and then reads TimeLeft. The handler of
 * UpdateTimer therefore has to write TimeLeft before it returns, or the label shows the older
 * value.
 */
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Views;

/// <summary>A subscriber's button: the time until the next daily reward, or the call to collect it.</summary>
public sealed class MainScreenSubscriptionRewardView : ComponentViewBase<MainScreenSubscriptionRewardViewModel>
{
    public required TextLabel Timer { get; init; }
    public required Button Button { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required SceneObject CollectRoot { get; init; }
    public required SceneObject TimerRoot { get; init; }

    public bool IsActive
    {
        set => Owner.SetActive(value);
    }

    public bool IsReady
    {
        set
        {
            CanvasGroup.Alpha = value ? 1 : 0.4f;
            CollectRoot.SetActive(value);
            TimerRoot.SetActive(!value);
        }
    }

    protected override void OnBind()
    {
        OnClick(Button, ViewModel.Click.Execute);
        Disposables.Add(ViewModel.StartTimer.Listen(() => StartRoutine(TimerTick())));
    }

    Routine TimerTick()
    {
        // A tick that finds the object inactive ends the routine, and StartTimer must be executed
        // again to resume the countdown.
        while (Owner.ActiveInHierarchy)
        {
            ViewModel.UpdateTimer.Execute();
            var left = ViewModel.TimeLeft.Value;
            // Total hours, so that whole days are kept: 1 day 02:03:04 reads 26:03:04.
            Timer.Text = $"{Math.Floor(left.TotalHours):00}:{left.Minutes:00}:{left.Seconds:00}";
            yield return Wait.RealSeconds(1);
        }
    }
}
