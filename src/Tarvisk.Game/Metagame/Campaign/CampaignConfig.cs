/*
 * Describes what a campaign hands out after its levels and answers which entries apply to a given
 * level. Chests are looked up by range, so an entry holds until a later one takes over, while
 * skills to try and one-time offers apply only to the exact level they name. Boss levels have
 * chest and case sets of their own.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>What follows a level: the cases, the roulette (<see cref="Skills"/>), or nothing.</summary>
public enum MetaGameType
{
    None,
    Cases,
    Chests,
    Skills,
    Cash,
    TrySkill,
}

public sealed class CampaignConfig
{
    /// <summary>Every level gives the test chest, for free.</summary>
    public bool UseTestChestForReward { get; set; }
    /// <summary>
    /// Must be set when UseTestChestForReward is on, since the chest lookup then uses it unchecked.
    /// </summary>
    public ChestId? TestChestId { get; set; }
    public CampaignChestRewardSetConfig ChestRewardSet { get; set; } = [];
    public CampaignChestRewardSetConfig BossChestRewardSet { get; set; } = [];
    public TrySkillSetConfig TrySkillSet { get; set; } = [];

    /// <summary>The n-th showing of the cases takes the n-th entry, and a random one once they run out.</summary>
    public CampaignCaseRewardSetConfig CaseRewardSet { get; set; } = [];
    public CampaignCaseRewardSetConfig BossCaseRewardSet { get; set; } = [];
    public OneTimeOfferSetConfig OneTimeOfferSetConfig { get; set; } = [];
    public required string LevelsDatabaseId { get; set; }

    /// <summary>
    /// Takes the last entry whose level is not above the one asked for, so the sets must be listed
    /// in ascending order: with entries for 1, 5 and 10, level 7 gets the entry for 5. A level
    /// below the first entry, or an empty set, throws.
    /// </summary>
    public CampaignChestRewardConfig GetChestRewardConfig(int campaignLevel, bool isBossLevel) =>
        UseTestChestForReward
            ? new()
            {
                CampaignLevel = campaignLevel,
                ChestId = TestChestId!,
                Price = ResourcePrice.Zero,
            }
            : (isBossLevel ? BossChestRewardSet : ChestRewardSet).LastOrDefault(entry =>
                entry.CampaignLevel <= campaignLevel
            )
                ?? throw new ConfigurationException(
                    string.Format(
                        isBossLevel
                            ? "Can't find {0} for boss campaign level {1}"
                            : "Can't find {0} for regular campaign level {1}",
                        nameof(CampaignChestRewardConfig),
                        campaignLevel
                    )
                );

    /// <summary>
    /// Matches the level exactly and may give several entries, or an empty list when none is set
    /// for it.
    /// </summary>
    public List<TrySkillConfig> GetTrySkillConfigs(int campaignLevel) =>
        TrySkillSet.FindAll(entry => entry.CampaignLevel == campaignLevel);

    public List<OneTimeOfferConfig> GetOneTimeOfferConfigs(int campaignLevel) =>
        OneTimeOfferSetConfig.FindAll(entry => entry.CampaignLevel == campaignLevel);
}

public sealed class CampaignChestRewardSetConfig : ListSettingsAsset<CampaignChestRewardConfig>;

public sealed class CampaignChestRewardConfig
{
    /// <summary>The first level this entry applies to.</summary>
    public int CampaignLevel { get; set; }
    public required ChestId ChestId { get; set; }
    public required IPrice Price { get; set; }
}

public sealed class CampaignCaseRewardSetConfig : ListSettingsAsset<CampaignCaseRewardConfig>;

public sealed class CampaignCaseRewardConfig
{
    public List<ContentItem> Rewards { get; set; } = [];
}

public sealed class TrySkillSetConfig : ListSettingsAsset<TrySkillConfig>;

public sealed class TrySkillConfig
{
    /// <summary>
    /// The one level this entry applies to; unlike a chest entry, it does not carry on to later
    /// levels.
    /// </summary>
    public int CampaignLevel { get; set; }
    public required SkillId SkillId { get; set; }
}

public sealed class OneTimeOfferSetConfig : ListSettingsAsset<OneTimeOfferConfig>;

public sealed class OneTimeOfferConfig
{
    /// <summary>
    /// Compared for equality, so an offer meant for several levels needs an entry for each.
    /// </summary>
    public int CampaignLevel { get; set; }
    public required OfferId OfferId { get; set; }
}
