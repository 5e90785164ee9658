using R3;
using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>A unit's stats in three layers: the known names at 0, then its preset's, then its level's.</summary>
public sealed class UnitStatsStorage : UnitComponent, IUnitStats
{
    const float DefaultHealth = 100;

    StatsStorage _dynamic = new();
    StatsCollection StaticStatsCollection = new([]);

    public UnitPreset Preset { get; private set; } = null!;
    public IStats DynamicStats => _dynamic.ChangeableStats;
    public IStats StaticStats => StaticStatsCollection;
    public LastHitData LastHit { get; set; }
    public LastAttack LastAttack { get; set; }

    public void InitStats(UnitPreset preset, IUnitLevelStatsProvider levelStats, float power)
    {
        Preset = preset;
        var level = levelStats.GetStats();
        var health = level.FirstOrDefault(stat =>
            string.Equals(stat.Name, StatsUtility.BASE_HEALTH, StringComparison.OrdinalIgnoreCase)
        );
        Unit.Health.Init((int)(health?.Value ?? DefaultHealth));
        Unit.State.InitAttackPower(power);
        _dynamic = new StatsStorage(Layered(StatsUtility.All, preset.stats.DynamicStats.Concat(level)));
        StaticStatsCollection = Layered(StaticStatsUtility.All, preset.stats.StaticStats);
    }

    /// <summary>
    /// A unit that is gone lets go of whom it last hit and who last hit it: through those, units keep one another,
    /// level after level, for as long as anything still holds one of them.
    /// </summary>
    protected override void OnDestroyed() => (LastHit, LastAttack) = (default, default);

    public float GetStat(string statName) => _dynamic.GetStat(statName);

    public float GetStaticStat(string statName) =>
        StatsCollection.Find(StaticStatsCollection.AllStats, statName)?.Value ?? 0;

    public void RemoveModificator(UpdateStatsDecorator decorator) => _dynamic.RemoveModificator(decorator);

    public void AddFirstModificator(UpdateStatsDecorator decorator) => _dynamic.AddFirstModificator(decorator);

    public void AddLastModificator(UpdateStatsDecorator decorator) => _dynamic.AddLastModificator(decorator);

    static StatsCollection Layered(IEnumerable<string> knownNames, IEnumerable<Stat> values)
    {
        var collection = new StatsCollection([.. knownNames.Select(name => new Stat(name, 0))]);
        foreach (var stat in values)
            collection.UpdateStat(stat);
        return collection;
    }
}
