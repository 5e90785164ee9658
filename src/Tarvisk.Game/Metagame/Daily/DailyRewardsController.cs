/*
 * Polls the refresh timer twice a second in real time and draws a new reward set when it has run
 * out or was never started, then sets the reset badge and raises RewardReset. Initialize must come
 * first, since the properties read through the view it fetches.
 */
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Metagame;

/// <summary>Draws a new set of daily rewards whenever one falls due.</summary>
public sealed class DailyRewardsController(
    IDailyRewardsService service,
    IVisualNotificationsService badges,
    ICoroutineRunner runner
) : INeedInitialize
{
    DailyRewards rewards = null!;

    public event Action? RewardReset;

    public string? RewardSetId => rewards.RewardSetId;
    public int ClaimedCount => rewards.ClaimedCount;
    public ITimer RefreshTimer => rewards.RefreshTimer;
    public IReadOnlyList<ContentItem> Rewards => rewards.RewardSet;

    public void Initialize()
    {
        rewards = service.Get();
        runner.StartCoroutine(WatchTimer());
    }

    public ContentItem Claim() => service.ClaimReward();

    Routine WatchTimer()
    {
        while (true)
        {
            // An unstarted timer does not count as expired, so the second test brings the first
            // draw.
            if (RefreshTimer.IsExpired || !RefreshTimer.IsStarted)
            {
                service.Refresh();
                badges.SetAmount(VisualNotificationsList.DailyRewardReset, 1);
                RewardReset?.Invoke();
            }
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
