/*
 * Hands out one drawn set of rewards in order, one per claim, until the set or its time runs out.
 * DailyRewards holds the rules and writes to the saved state; DailyRewardsService builds a fresh
 * one over that state for each call and adds granting and saving. Refresh must have run once
 * before a claim, because it picks the set.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class DailyRewards(
    DailyRewardsState state,
    IDailyRewardsConfiguration dailyRewardsConfiguration,
    IDateTimeProvider dateTimeProvider,
    IRandomService randomService
)
{
    readonly DailyRewardsState state = AssertUtils.NotNull(state);
    readonly IDailyRewardsConfiguration dailyRewardsConfiguration = AssertUtils.NotNull(dailyRewardsConfiguration);

    // The timer checks the clock, so the four are checked in the order they are given.
    public Timer RefreshTimer { get; } = new(state.Timer, dateTimeProvider);
    readonly IRandomService randomService = AssertUtils.NotNull(randomService);
    public string? RewardSetId
    {
        get => state.RewardSetId;
        set => state.RewardSetId = value;
    }
    public int ClaimedCount
    {
        get => state.ClaimedCount;
        set => state.ClaimedCount = value;
    }
    public IReadOnlyList<ContentItem> RewardSet => dailyRewardsConfiguration.GetRewards(RewardSetId!);
    public bool CanClaimReward => !RefreshTimer.IsExpired && ClaimedCount < RewardSet.Count;

    /// <summary>
    /// Returns the reward at the old count, then adds one: in a set of 3, claims at counts 0, 1 and
    /// 2 succeed and the next throws.
    /// </summary>
    public ContentItem ClaimReward() =>
        CanClaimReward ? RewardSet[ClaimedCount++] : throw new InvalidOperationException("Can't claim reward now");

    public void Refresh()
    {
        RewardSetId = dailyRewardsConfiguration.GetRewardSetId(randomService);
        ClaimedCount = 0;
        // A refresh at 22:00 with a timestamp of 04:00 runs for 6 hours.
        RefreshTimer.RestartUntil(dailyRewardsConfiguration.TimerRefreshTimestamp);
    }
}

public interface IDailyRewardsService
{
    DailyRewards Get();
    bool CanClaimReward();
    ContentItem ClaimReward();
    void Refresh();
}

public sealed class DailyRewardsService(
    IGameStateStorage storage,
    IDailyRewardsConfiguration configuration,
    IContentModel contentModel,
    IDateTimeProvider clock
) : IDailyRewardsService
{
    public DailyRewards Get() => new(storage.Get().DailyRewards, configuration, clock, RandomServiceProvider.Get());

    public bool CanClaimReward() => Get().CanClaimReward;

    /// <summary>
    /// The claim is evaluated before the grant, so a refused one throws and grants nothing.
    /// </summary>
    public ContentItem ClaimReward() => contentModel.GrantAndSave(storage, Get().ClaimReward());

    public void Refresh() => storage.Change(_ => Get().Refresh());
}
