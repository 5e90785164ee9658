using System.Runtime.InteropServices;
using R3;

namespace Tarvisk.Skills;

/// <summary>
/// The kinds of graph node that have run in this game: entered, or, for data nodes, asked for their value.
/// A playtest reads it to see that its play reached every kind.
/// </summary>
public static class GraphNodeCounter
{
    sealed class Runs
    {
        public readonly Dictionary<Type, int> ByKind = [];
    }

    public static void Count(GraphNode node) =>
        CollectionsMarshal.GetValueRefOrAddDefault(World.Local<Runs>().ByKind, node.GetType(), out _)++;

    /// <summary>The kinds that have run, by name, and how often.</summary>
    public static SortedDictionary<string, int> Used =>
        new(World.Local<Runs>().ByKind.ToDictionary(run => run.Key.Name, run => run.Value));

    /// <summary>Every kind of node that the game offers to graphs, by name.</summary>
    public static SortedSet<string> Offered =>
        [
            .. typeof(GraphNode)
                .Assembly.GetTypes()
                .Where(type =>
                    type is { IsAbstract: false, IsPublic: true } && type.IsAssignableTo(typeof(BaseSkillTaskNode))
                )
                .Select(type => type.Name),
        ];
}
