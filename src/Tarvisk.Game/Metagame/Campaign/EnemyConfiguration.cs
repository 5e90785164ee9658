/*
 * Finds an enemy's level and stats for a point in the campaign. The unit id selects a config
 * shared by several enemy kinds, and the campaign level then selects one entry of its table.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class EnemySetConfig : ListSettingsAsset<EnemyConfig>;

/// <summary>Enemy kinds that share one table of stats.</summary>
public sealed class EnemyConfig
{
    public List<UnitId> Units { get; set; } = [];
    public List<EnemyStatsConfig> StatSet { get; set; } = [];

    /// <summary>
    /// Only entries that start at or below the given level qualify. With entries starting at 1 and
    /// 10, level 9 can use just the first, and the second becomes eligible at 10.
    /// </summary>
    public EnemyStatsConfig GetEnemyStatsConfig(int campaignLevel) =>
        StatSet.Threshold(entry => entry.CampaignLevel <= campaignLevel, $"for campaign level {campaignLevel}");
}

public sealed class EnemyStatsConfig
{
    /// <summary>The first level this entry applies to.</summary>
    public int CampaignLevel { get; set; }
    public int EnemyLevel { get; set; }
    public List<Stat> Stats { get; set; } = [];
}

public interface IEnemyConfiguration
{
    int GetLevel(UnitId enemyId, int campaignLevel);
    IReadOnlyList<Stat> GetStats(UnitId enemyId, int campaignLevel);
}

public sealed class EnemyConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IEnemyConfiguration
{
    public int GetLevel(UnitId enemyId, int campaignLevel) =>
        GameConfig.GetEnemyConfig(enemyId).GetEnemyStatsConfig(campaignLevel).EnemyLevel;

    /// <summary>
    /// Hands out the entry's own list, so callers must not modify it.
    /// </summary>
    public IReadOnlyList<Stat> GetStats(UnitId enemyId, int campaignLevel) =>
        GameConfig.GetEnemyConfig(enemyId).GetEnemyStatsConfig(campaignLevel).Stats;
}
