namespace Tarvisk.Ui.Mediators;

public sealed class TimerPopupViewMediator(IWindowProvider windows, ISignalObservable signals)
    : SignalPopupMediator<TimerPopupViewModel, SetActiveTimerPopupSignal>(windows, signals),
        INeedInitialize
{
    readonly CoroutineContainer countdown = new();

    protected override void Handle(SetActiveTimerPopupSignal signal)
    {
        if (!signal.State)
        {
            ViewModel.Hide.Execute(null);
            return;
        }

        countdown.Start(TimerLoop(signal.Duration));
        ViewModel.TryShow.Execute(null);
    }

    Routine TimerLoop(float duration) =>
        CoroutineExtention.StartLerp(duration, t => ViewModel.Time.Value = duration * (1 - t));
}
