namespace Tarvisk.Core;

/// <summary>Ticks the running timers once a second of real time.</summary>
public sealed class TimerManager : IInitializable
{
    readonly List<Timer> timers = [];
    readonly CoroutineContainer timerRoutine = new();

    public TimerManager() => World.Local<Slot>().First ??= this;

    public static TimerManager Instance =>
        World.Local<Slot>().First ?? throw new InvalidOperationException("Timers need a TimerManager.");

    public static void Register(Timer? timer)
    {
        if (timer != null)
            Instance.RegisterTimer(timer);
    }

    public static void Unregister(Timer? timer)
    {
        if (timer != null)
            Instance.UnregisterTimer(timer);
    }

    // Being initializable is what makes the container create it before the first timer.
    public void Initialize() { }

    public void RegisterTimer(Timer timer)
    {
        if (!timers.Contains(timer))
            timers.Add(timer);
        if (timers.Count == 1)
            StartTicker();
    }

    public void UnregisterTimer(Timer timer)
    {
        timers.Remove(timer);
        if (timers.Count == 0)
            StopTicker();
    }

    public bool IsStarted(Timer? timer) => timer != null && timers.Contains(timer);

    public void StartTicker() => timerRoutine.Start(Ticker());

    public void StopTicker() => timerRoutine.Stop();

    Routine Ticker()
    {
        while (timers.Count > 0)
        {
            // Timers stop themselves and their handlers start others, so walk a copy.
            foreach (var timer in timers.ToArray())
                if (timers.Contains(timer))
                    timer.SecondsToTrigger();
            yield return Wait.RealSeconds(1);
        }
    }

    sealed class Slot
    {
        public TimerManager? First;
    }
}
