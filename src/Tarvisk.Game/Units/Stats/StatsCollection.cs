/*
 * Stores stats in a plain list and finds them by exact name, taking the first match.
 * StatsCollection is the base that decorators build on, and its static lookups also serve
 * DecoratedStatsCollection and the storages.
 */
using Tarvisk.Core;

namespace Tarvisk.Units;

public interface IStatsDecorator
{
    List<Stat> AllStats { get; }
    List<Stat> GetStats(List<Stat>? incomingStats);
}

public interface IStats : IStatsDecorator
{
    void AddStat(Stat stat);
    float GetStat(string name);
}

public sealed class StatsCollection(List<Stat> stats) : IStats
{
    /// <summary>
    /// This is the live list given to the constructor, so a change to it changes the collection.
    /// </summary>
    public List<Stat> AllStats => stats;

    public List<Stat> GetStats(List<Stat>? incomingStats) => stats;

    public void AddStat(Stat stat) => UpdateStat(stat);

    public void UpdateStat(Stat stat) => UpdateStat(stat.Name, stat.Value);

    // Always a stat of our own: those of presets and level tables are shared by every unit of the kind.
    public void UpdateStat(string name, float value)
    {
        if (Find(stats, name) is { } known)
            known.Value = value;
        else
            stats.Add(new Stat(name, value));
    }

    /// <summary>
    /// Matches by name alone: the value is ignored, and an unknown name does nothing.
    /// </summary>
    public void RemoveStat(Stat stat)
    {
        var index = stats.FindIndex(known => known.Name == stat.Name);
        if (index >= 0)
            stats.RemoveAt(index);
    }

    public float GetStat(string name) => Read(stats, name);

    internal static Stat? Find(List<Stat> stats, string name)
    {
        foreach (var stat in stats)
            if (stat.Name == name)
                return stat;
        return null;
    }

    /// <summary>
    /// A missing name is logged and reads 0, whereas StatsStorage.GetStat gives 0 without logging.
    /// </summary>
    internal static float Read(List<Stat> stats, string name)
    {
        if (Find(stats, name) is { } stat)
            return stat.Value;
        DevLogs.LogError($"Attemp to get uninitialized stat {name}. Returned 0");
        return 0;
    }
}
