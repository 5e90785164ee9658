/*
 * Answers what a campaign level pays out and offers, reading the campaign section of the game
 * config on each call. Chest, skill and offer lookups only project one field from the entries
 * found for a level. Case rewards have two sources: the dynamic reward configuration when that
 * feature is on, otherwise authored showings, with separate sets for boss and ordinary levels.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICampaignConfiguration
{
    string LevelsDatabaseId { get; }
    ChestId GetChestReward(int campaignLevel, bool isBossLevel);
    IPrice GetChestRewardPrice(int campaignLevel, bool isBossLevel);
    IReadOnlyList<SkillId> GetSkillsForTrying(int campaignLevel);
    IReadOnlyList<OfferId> GetOneTimeOffers(int campaignLevel);
    IReadOnlyList<ContentItem> GetCaseReward(
        int campaignLevel,
        int metaGameShownCount,
        bool isBossLevel,
        IRandomService randomService
    );
}

public sealed class CampaignConfiguration(
    IGameConfigProvider gameConfigProvider,
    IGameFeaturesConfiguration gameFeaturesConfiguration,
    IDynamicRewardConfiguration dynamicRewardConfiguration
) : ConfigurationView(gameConfigProvider), ICampaignConfiguration
{
    public string LevelsDatabaseId => Campaign.LevelsDatabaseId;

    CampaignConfig Campaign => GameConfig.Campaign;

    public ChestId GetChestReward(int campaignLevel, bool isBossLevel) =>
        Campaign.GetChestRewardConfig(campaignLevel, isBossLevel).ChestId;

    public IPrice GetChestRewardPrice(int campaignLevel, bool isBossLevel) =>
        Campaign.GetChestRewardConfig(campaignLevel, isBossLevel).Price;

    public IReadOnlyList<SkillId> GetSkillsForTrying(int campaignLevel) =>
        Campaign.GetTrySkillConfigs(campaignLevel).ConvertAll(entry => entry.SkillId);

    public IReadOnlyList<OfferId> GetOneTimeOffers(int campaignLevel) =>
        Campaign.GetOneTimeOfferConfigs(campaignLevel).ConvertAll(entry => entry.OfferId);

    public IReadOnlyList<ContentItem> GetCaseReward(
        int campaignLevel,
        int metaGameShownCount,
        bool isBossLevel,
        IRandomService randomService
    )
    {
        // Checked ahead of the branch, so the count must be at least 1 even when dynamic rewards,
        // which don't use it, are on.
        AssertUtils.IsValidArg(metaGameShownCount >= 1, nameof(metaGameShownCount));
        if (gameFeaturesConfiguration.IsDynamicCasesRewardEnabled)
            return dynamicRewardConfiguration.GetCasesReward(campaignLevel, isBossLevel, randomService);
        var showings = isBossLevel ? Campaign.BossCaseRewardSet : Campaign.CaseRewardSet;
        // The count starts at 1 and the list at 0. With three authored showings, count 3 reads
        // index 2, while count 4 finds nothing and falls back to a random one.
        var showing = showings.ElementAtOrDefault(metaGameShownCount - 1) ?? showings.SelectRandom(randomService);
        // Cloned so that callers don't share items with the config.
        return showing?.Rewards.ConvertAll(item => item.Clone()) ?? [];
    }
}
