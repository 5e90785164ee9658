/*
 * Holds the fields behind the daily rewards, the subscription and their timers.
 */
namespace Tarvisk.Metagame;

public sealed class DailyRewardsState
{
    public string? RewardSetId { get; set; }
    public int ClaimedCount { get; set; }
    public TimerState Timer { get; set; } = new();
}

public sealed class PremiumSubscriptionState
{
    public TimerState Timer { get; set; } = new();
    public bool IsShown { get; set; }
}

public sealed class TimerState
{
    public bool IsStarted { get; set; }
    /// <summary>
    /// The default, DateTime.MinValue, is what Timer reads as not started.
    /// </summary>
    public DateTime StartTime { get; set; }
    public TimeSpan Duration { get; set; }
}
