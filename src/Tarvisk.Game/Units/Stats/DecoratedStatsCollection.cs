/*
 * Holds base stats and runs them through a list of decorators at each read, while AddStat and
 * RemoveStat write to the base. Each decorator receives the previous one's result: with a base of
 * 10, times 2 then plus 5 gives 25, and the other order gives 30.
 */
using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>Base values seen through a chain of decorators, the first of which acts first.</summary>
public sealed class DecoratedStatsCollection(StatsCollection defaultStatsCollection) : IStats
{
    readonly List<IStatsDecorator> _allStatsDecorators = [];

    public List<Stat> AllStats => GetStatsFromList(defaultStatsCollection.AllStats);

    public List<Stat> GetStats(List<Stat>? incomingStats) => AllStats;

    public float GetStat(string name) => StatsCollection.Read(AllStats, name);

    public void AddStat(Stat stat) => defaultStatsCollection.AddStat(stat);

    public void RemoveStat(Stat stat) => defaultStatsCollection.RemoveStat(stat);

    public void AddDecoratorAtStart(IStatsDecorator decorator) => Insert(0, decorator);

    public void AddDecoratorAtEnd(IStatsDecorator decorator) => Insert(_allStatsDecorators.Count, decorator);

    public void RemoveDecorator(IStatsDecorator decorator) => _allStatsDecorators.Remove(decorator);

    void Insert(int index, IStatsDecorator decorator)
    {
        // UpdateStatsDecorator changes only stats that are already in the list, so missing names
        // are first added to the base at 0. Removing the decorator leaves them there.
        foreach (var stat in decorator.AllStats)
            if (StatsCollection.Find(defaultStatsCollection.AllStats, stat.Name) is null)
                defaultStatsCollection.UpdateStat(stat.Name, 0);
        _allStatsDecorators.Insert(index, decorator);
    }

    /// <summary>
    /// With no decorators this returns the base list itself, not a copy.
    /// </summary>
    List<Stat> GetStatsFromList(List<Stat> stats) =>
        _allStatsDecorators.Aggregate(stats, (list, decorator) => decorator.GetStats(list));
}
