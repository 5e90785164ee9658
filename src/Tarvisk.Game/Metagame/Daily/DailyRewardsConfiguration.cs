/*
 * Supplies the sets of daily rewards and the time at which they change. A caller draws a set with
 * GetRewardSetId, keeps its id, and gets the rewards by that id through GetRewards. An id must
 * therefore stay in the configuration for as long as it is kept.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class DailyRewardsConfig
{
    /// <summary>The time of day at which a new set is drawn.</summary>
    public TimeSpan RefreshTimerAtUtc { get; set; }
    public required DailyRewardSetListConfig RewardSets { get; set; }

    public DailyRewardSetConfig GetDailyRewardSetConfig(string rewardSetId)
    {
        AssertUtils.NotEmpty(rewardSetId);
        // An unknown id raises a ConfigurationException, and an id that two sets share makes
        // SingleOrDefault raise.
        return RewardSets.SingleOrDefault(set => set.Id == rewardSetId)
            ?? throw new ConfigurationException("Can't find DailyRewardSetConfig with id " + rewardSetId);
    }
}

public sealed class DailyRewardSetListConfig : ListSettingsAsset<DailyRewardSetConfig>;

public sealed class DailyRewardSetConfig
{
    public required string Id { get; set; }
    public required List<ContentItem> Rewards { get; set; }
}

public interface IDailyRewardsConfiguration
{
    TimeSpan TimerRefreshTimestamp { get; }
    string GetRewardSetId(IRandomService randomService);
    IReadOnlyList<ContentItem> GetRewards(string rewardSetId);
}

public sealed class DailyRewardsConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IDailyRewardsConfiguration
{
    public TimeSpan TimerRefreshTimestamp => GameConfig.DailyRewards.RefreshTimerAtUtc;

    /// <summary>
    /// Only the id is returned, so the same set can be looked up again without another draw.
    /// </summary>
    public string GetRewardSetId(IRandomService randomService) =>
        GameConfig.DailyRewards.RewardSets.SelectRandom(randomService)?.Id
        ?? throw new ConfigurationException("There is no set of daily rewards");

    /// <summary>
    /// Each item is cloned, so revealing a reward or changing its amount does not alter the
    /// configuration.
    /// </summary>
    public IReadOnlyList<ContentItem> GetRewards(string rewardSetId) =>
        GameConfig.DailyRewards.GetDailyRewardSetConfig(rewardSetId).Rewards.ConvertAll(item => item.Clone());
}
