/*
 * Supplies a unit's level and level stats from three sources: the character for the player, the
 * enemy configuration at the current campaign level for enemies, and constants for neutral units.
 * UnitStatsStorage lays these stats over the preset's in InitStats.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Missions;

namespace Tarvisk.Units;

public sealed class PlayerUnitLevelStatsProvider(Character character) : IUnitLevelStatsProvider
{
    public int GetLevel() => character.Level.CurrentValue;

    public IReadOnlyList<Stat> GetStats() => character.Stats;
}

/// <summary>Enemies grow with the campaign.</summary>
public sealed class EnemyUnitLevelStatsProvider(
    UnitId enemyId,
    IEnemyConfiguration enemyConfiguration,
    ICurrentMissionService currentMissionService
) : IUnitLevelStatsProvider
{
    public int CurrentCampaignLevel => currentMissionService.LevelNumber;

    public int GetLevel() => enemyConfiguration.GetLevel(enemyId, CurrentCampaignLevel);

    public IReadOnlyList<Stat> GetStats() => enemyConfiguration.GetStats(enemyId, CurrentCampaignLevel);
}

public sealed class NeutralUnitLevelStatsProvider : IUnitLevelStatsProvider
{
    public int GetLevel() => 1;

    /// <summary>
    /// UnitStatsStorage starts the health from BASE_HEALTH, so a unit with this provider has 1
    /// health instead of the default 100.
    /// </summary>
    public IReadOnlyList<Stat> GetStats() =>
        [new(StatsUtility.BASE_HEALTH, 1), new(StatsUtility.BASE_DAMAGE_MULTIPLIER, 1)];
}
