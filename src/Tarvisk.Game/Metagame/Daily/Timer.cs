using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IDateTimeProvider
{
    DateTime UtcNow { get; }
}

public sealed class SystemTimeProvider : IDateTimeProvider
{
    public DateTime UtcNow => Time.UtcNow;
}

/// <summary>A saved start and duration read against the calendar, so it runs on while the game is closed.</summary>
public interface ITimer
{
    bool IsExpired { get; }
    bool IsStarted { get; }
    TimeSpan RemainingTime { get; }
    float Progress { get; }
    void Start(TimeSpan duration);
}

public sealed class Timer : ITimer
{
    readonly TimerState state;
    readonly IDateTimeProvider clock;

    public Timer(TimerState state, IDateTimeProvider dateTimeProvider)
    {
        this.state = AssertUtils.NotNull(state);
        clock = AssertUtils.NotNull(dateTimeProvider);
        CheckNotNegative(state.Duration, nameof(Duration));
    }

    public bool IsExpired => IsStarted && RemainingTime <= TimeSpan.Zero;
    public bool IsStarted => StartTime > DateTime.MinValue;
    public TimeSpan RemainingTime => FinishTime - clock.UtcNow;
    public float Progress => Duration == TimeSpan.Zero ? 1 : (float)Math.Min(1, 1 - RemainingTime / Duration);
    public DateTime StartTime => state.StartTime;
    public TimeSpan Duration => state.Duration;

    /// <summary>The calendar's last day for a timer that runs on past it, which a date can't hold.</summary>
    public DateTime FinishTime => Duration < DateTime.MaxValue - StartTime ? StartTime + Duration : DateTime.MaxValue;

    public void Start(TimeSpan duration) => Restart(duration);

    public void Restart(TimeSpan duration)
    {
        CheckNotNegative(duration, nameof(duration));
        (state.StartTime, state.Duration) = (clock.UtcNow, duration);
    }

    /// <summary>Runs until the clock next shows that time of day.</summary>
    public void RestartUntil(TimeSpan timeOfDay)
    {
        var now = clock.UtcNow;
        var wait = now.Date + timeOfDay - now;
        Restart(wait > TimeSpan.Zero ? wait : wait + TimeSpan.FromDays(1));
    }

    public void Stop() => (state.StartTime, state.Duration) = (DateTime.MinValue, TimeSpan.Zero);

    /// <summary>Shortens it by that much.</summary>
    public void ChangeDuration(TimeSpan value) => state.Duration = value < Duration ? Duration - value : TimeSpan.Zero;

    static void CheckNotNegative(TimeSpan span, string name) =>
        AssertUtils.IsValidArg(span >= TimeSpan.Zero, name, "The value can't be negative");
}
