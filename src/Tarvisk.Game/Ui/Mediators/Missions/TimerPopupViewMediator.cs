using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class TimerPopupViewMediator(IWindowProvider windows, ISignalObservable signals)
    : SignalPopupMediator<TimerPopupViewModel, SetActiveTimerPopupSignal>(windows, signals),
        INeedInitialize
{
    // The task that ran out of time ends in that very moment, and the popup would go before its zero was seen. It
    // stays on it through the pause before the mission's end is announced, so the player learns why it failed.
    const float TimeUpSeconds = 2.5f;

    readonly CoroutineContainer countdown = new();
    float? endsAt;

    protected override void Handle(SetActiveTimerPopupSignal signal) => TrySetActive(signal);

    void TrySetActive(SetActiveTimerPopupSignal signal)
    {
        if (signal.State)
        {
            endsAt = Time.Elapsed + signal.Duration;
            countdown.Start(TimerLoop(signal.Duration));
            ViewModel.TryShow.Execute(null);
        }
        else if (Time.Elapsed >= endsAt - Time.Delta)
        {
            endsAt = null;
            countdown.Start(ShowTimeUp());
        }
        else
        {
            endsAt = null;
            countdown.Stop();
            ViewModel.Hide.Execute(null);
        }
    }

    Routine TimerLoop(float duration) =>
        CoroutineExtention.StartLerp(duration, t => ViewModel.Time.Value = duration * (1 - t));

    Routine ShowTimeUp()
    {
        ViewModel.Time.Value = 0;
        yield return Wait.Seconds(TimeUpSeconds);
        ViewModel.Hide.Execute(null);
    }
}
