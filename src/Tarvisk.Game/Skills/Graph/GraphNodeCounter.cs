using System.Collections.Concurrent;

namespace Tarvisk.Skills;

/// <summary>
/// The kinds of graph node that have run in this process: entered, or, for data nodes, asked for their value.
/// A playtest reads it to see that its play reached every kind.
/// </summary>
public static class GraphNodeCounter
{
    // Several games may run at once in one process, each on a thread of its own.
    static readonly ConcurrentDictionary<Type, int> Runs = new();

    public static void Count(GraphNode node) => Runs.AddOrUpdate(node.GetType(), 1, static (_, runs) => runs + 1);

    /// <summary>The kinds that have run, by name, and how often.</summary>
    public static SortedDictionary<string, int> Used => new(Runs.ToDictionary(run => run.Key.Name, run => run.Value));

    /// <summary>Every concrete kind of node that the game offers to graphs.</summary>
    public static IEnumerable<Type> Offered =>
        typeof(GraphNode)
            .Assembly.GetTypes()
            .Where(type =>
                type is { IsAbstract: false, IsPublic: true } && type.IsAssignableTo(typeof(BaseSkillTaskNode))
            );
}
