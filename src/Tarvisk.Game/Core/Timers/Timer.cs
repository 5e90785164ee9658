using System.Globalization;

namespace Tarvisk.Core;

/// <summary>A wall-clock countdown stored under its name, so that it goes on while the game is closed.</summary>
public class Timer
{
    public string timerName;
    public int delayInSeconds;

    /// <summary>Starts over with the delay each time it runs out.</summary>
    public bool autoRegisterNextTrigger;

    public Timer(
        string timerName,
        int delayInSeconds = 60,
        bool autoRegisterNextTrigger = false,
        bool autoStartTimer = false
    )
    {
        this.timerName = timerName;
        this.autoRegisterNextTrigger = autoRegisterNextTrigger;
        TriggerDate = new(timerName);
        InitDelay(delayInSeconds);
        InitEvents();
        if (autoStartTimer)
            Start();
    }

    public event Action? timerTriggerAction;

    /// <summary>Raised every second with the whole seconds left.</summary>
    public event Action<int>? timerUpdateAction;

    public DateTimeStorageData TriggerDate { get; }

    /// <summary>Negative once the date has passed.</summary>
    public int Seconds => (int)Math.Clamp(Left.TotalSeconds, int.MinValue, int.MaxValue);

    public bool IsStarted => TimerManager.Instance.IsStarted(this);

    TimeSpan Left => TriggerDate.Value - Time.UtcNow;

    public void InitDelay(int delay)
    {
        delayInSeconds = delay;
        var isMissingOrStale = Time.UtcNow.Year - TriggerDate.Value.Year >= 2;
        if (isMissingOrStale && autoRegisterNextTrigger)
            RegisterNextTriggerDate();
    }

    public void Start() => TimerManager.Register(this);

    public void Start(TimeSpan span)
    {
        SetNextTriggerTime(Time.UtcNow + span);
        Start();
    }

    public void Stop() => TimerManager.Unregister(this);

    public int Tick() => SecondsToTrigger();

    public int SecondsToTrigger()
    {
        var seconds = Seconds;
        if (seconds >= 1)
        {
            timerUpdateAction?.Invoke(seconds);
        }
        else
        {
            timerTriggerAction?.Invoke();
            if (!autoRegisterNextTrigger)
                Stop();
        }
        return seconds;
    }

    /// <summary>Re-arms a repeating timer first of all, so that every later handler reads the new countdown.</summary>
    protected virtual void InitEvents() =>
        timerTriggerAction += () =>
        {
            if (autoRegisterNextTrigger)
                RegisterNextTriggerDate();
        };

    public void RegisterNextTriggerDate()
    {
        var next = Time.UtcNow.AddSeconds(delayInSeconds);
        DevLogs.Log($"Timer {timerName} invoked at {next}");
        SetNextTriggerTime(next);
    }

    public void SetNextTriggerTime(DateTime date) => TriggerDate.Value = date;

    /// <summary>Formats the hours, minutes and seconds left; whole days are dropped.</summary>
    public string GetFormatedTime(string format)
    {
        var left = Left;
        return string.Format(CultureInfo.InvariantCulture, format, left.Hours, left.Minutes, left.Seconds);
    }
}
