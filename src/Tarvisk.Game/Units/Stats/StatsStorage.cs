/*
 * Caches the decorated stats, so that a read is one search in a finished list. Each change of
 * modificators goes to ChangeableStats first and then to RebuildCache, which runs the whole chain;
 * in the other order, reads would miss the change. UnitStatsStorage wraps this class for its
 * dynamic stats.
 */
using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>Stats by name; a missing one reads 0.</summary>
public interface IStatsStorage
{
    float GetStat(string statName);
    float GetStaticStat(string statName);
}

public interface IStatsStorageOperations
{
    void RemoveModificator(UpdateStatsDecorator decorator);
    void AddFirstModificator(UpdateStatsDecorator decorator);
    void AddLastModificator(UpdateStatsDecorator decorator);
}

/// <summary>Changeable stats. The decorators are run when they change, not at every read.</summary>
public sealed class StatsStorage : IStatsStorage, IStatsStorageOperations
{
    List<Stat> cachedDynamicStats = [];

    public StatsStorage()
        : this(new StatsCollection([])) { }

    public StatsStorage(StatsCollection baseValues)
    {
        ChangeableStats = new DecoratedStatsCollection(baseValues);
        // Filled at once, so that base values can be read before a modificator is added.
        RebuildCache();
    }

    public DecoratedStatsCollection ChangeableStats { get; }

    public float GetStat(string statName) => StatsCollection.Find(cachedDynamicStats, statName)?.Value ?? 0;

    /// <summary>
    /// No static stats are held here, so each name reads 0; UnitStatsStorage answers from a
    /// collection of its own.
    /// </summary>
    public float GetStaticStat(string statName) => 0;

    public void RemoveModificator(UpdateStatsDecorator decorator)
    {
        ChangeableStats.RemoveDecorator(decorator);
        RebuildCache();
    }

    public void AddFirstModificator(UpdateStatsDecorator decorator)
    {
        ChangeableStats.AddDecoratorAtStart(decorator);
        RebuildCache();
    }

    public void AddLastModificator(UpdateStatsDecorator decorator)
    {
        ChangeableStats.AddDecoratorAtEnd(decorator);
        RebuildCache();
    }

    void RebuildCache() => cachedDynamicStats = [.. ChangeableStats.AllStats];
}
