using Tarvisk.Combat;
using Tarvisk.Core;

namespace Tarvisk.Units;

public interface IUnitStats : IStatsStorage, IStatsStorageOperations
{
    UnitPreset Preset { get; }
    IStats DynamicStats { get; }
    IStats StaticStats { get; }
    LastHitData LastHit { get; set; }
    LastAttack LastAttack { get; set; }

    /// <summary>Also sets the unit's health and attack power, and drops every modificator.</summary>
    void InitStats(UnitPreset preset, IUnitLevelStatsProvider levelStats, float power);
}

/// <summary>The hit a unit took last: the very damage object, the death variant it asks for and the game time.</summary>
public readonly record struct LastHitData(DamageObject? damage, int deathId, float time);

public readonly record struct LastAttack(List<IUnit>? targets);

public interface IUnitLevelStatsProvider
{
    int GetLevel();
    IReadOnlyList<Stat> GetStats();
}
