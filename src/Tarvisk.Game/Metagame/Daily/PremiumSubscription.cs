/*
 * Decides whether a subscription still runs and when its daily reward falls due. The end is worked
 * out from the purchase date on each read, while the saved state keeps just the reward timer and
 * the shown flag. RefreshDailyRewardTimer has to start that timer before a first claim is
 * possible.
 */
namespace Tarvisk.Metagame;

/// <param name="purchaseDate">When it was last bought, or null if it never was.</param>
public interface IPremiumSubscription
{
    /// <summary>Also true for a player who never subscribed.</summary>
    bool IsExpired { get; }
    bool IsSubscribed { get; }
    ContentItem DailyReward { get; }
    ITimer DailyRewardTimer { get; }
    float CharacterPartsMultiplier { get; }
    bool IsShown { get; }
    bool CanClaimDailyReward { get; }
    void ClaimDailyReward();
    void RefreshDailyRewardTimer();
    void Show();
}

public sealed class PremiumSubscription(
    PremiumSubscriptionState state,
    IPremiumSubscriptionConfiguration configuration,
    IDateTimeProvider clock,
    Func<DateTime?> purchaseDate
) : IPremiumSubscription
{
    readonly Timer timer = new(state.Timer, clock);

    public bool IsExpired => !IsSubscribed;
    /// <summary>
    /// Without a purchase the sum is null and the comparison false. With a period of 30 days, a
    /// purchase on day 1 at 10:00 lasts until just before 10:00 on day 31.
    /// </summary>
    public bool IsSubscribed => clock.UtcNow < purchaseDate() + configuration.Period;
    public ContentItem DailyReward => configuration.DailyReward;
    public ITimer DailyRewardTimer => timer;
    public float CharacterPartsMultiplier => IsExpired ? 1 : configuration.CharacterPartsMultiplier;
    public bool IsShown => state.IsShown;
    public bool CanClaimDailyReward => !IsExpired && timer.IsExpired;

    /// <summary>
    /// Only restarts the timer; the caller grants the reward.
    /// </summary>
    public void ClaimDailyReward()
    {
        if (!CanClaimDailyReward)
            throw new InvalidOperationException("Can't claim daily reward now");
        RefreshDailyRewardTimer();
    }

    /// <summary>
    /// The first start waits for the purchase's time of day: bought at 15:00 and refreshed a minute
    /// later, it ends at 15:00 tomorrow. Later starts last 24 hours from the call.
    /// </summary>
    public void RefreshDailyRewardTimer()
    {
        if (IsExpired)
            timer.Stop();
        else if (timer.IsStarted)
            timer.Restart(TimeSpan.FromDays(1));
        else
            timer.RestartUntil(purchaseDate()!.Value.TimeOfDay);
    }

    public void Show() => state.IsShown = true;
}

/// <summary>Stands in while the subscription is switched off.</summary>
public sealed class NonePremiumSubscription(IDateTimeProvider clock) : IPremiumSubscription
{
    public bool IsExpired => true;
    public bool IsSubscribed => false;
    public ContentItem DailyReward { get; } = ContentItem.OfCash(0);
    public ITimer DailyRewardTimer { get; } = new Timer(new(), clock);
    public float CharacterPartsMultiplier => 1;
    public bool IsShown => false;
    public bool CanClaimDailyReward => false;

    /// <summary>
    /// Does nothing, where PremiumSubscription would throw.
    /// </summary>
    public void ClaimDailyReward() { }

    public void RefreshDailyRewardTimer() { }

    public void Show() { }
}
