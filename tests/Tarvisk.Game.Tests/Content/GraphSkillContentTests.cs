/*
 * Validates the graph skills as data, without launching them. The theory runs once per model key:
 * it copies and builds the graph, resolves shared variables by name, then checks that conditions
 * lead somewhere and that connections end at nodes of a fitting kind. The name test looks across
 * all models, while the reflection test looks at node classes and not at graphs.
 */
using System.Reflection;
using R3;
using Tarvisk.Content;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Content;

/// <summary>Every graph skill is checked before anyone plays it: its names, its variables and its ports.</summary>
public sealed class GraphSkillContentTests
{
    /// <summary>
    /// Gives for a port name the type its target node must be assignable to. A connection on a port
    /// missing here is checked only for a target inside the graph, so a new typed port needs an
    /// entry to have its kind checked.
    /// </summary>
    static readonly Dictionary<string, Type> PortKinds = new()
    {
        [AbstractMoverTaskNode.StartPositionPortName] = typeof(IPositionProvider),
        [AbstractMoverTaskNode.TargetPositionPortName] = typeof(IPositionProvider),
        [LaunchProjectileTaskNode.DirectionPortName] = typeof(IPositionProvider),
        [ToPointProjectileMovementGeneratorTaskNode.TargetPointPortName] = typeof(IPositionProvider),
        [RandomPointProvider.SourcePointPortName] = typeof(IPositionProvider),
        [RotateVectorUtilityProvider.VectorPortName] = typeof(IPositionProvider),
        [FollowTaskNode.FollowPositionPortName] = typeof(IPositionProvider),
        [MoveByPathTaskNode.PathPortName] = typeof(IPathProvider),
        [LaunchProjectileTaskNode.MovementNodePortName] = typeof(AbstractProjectileMovementGeneratorTaskNode),
        [WaitUntilTaskNode.ConditionPortName] = typeof(ConditionTaskNode),
    };

    public static TheoryData<string> Graphs => [.. GraphSkills.All.Select(model => model.key)];

    [Fact]
    public void Every_graph_has_a_name_of_its_own()
    {
        var names = GraphSkills.All.Select(model => model.context.Name).ToList();
        // Distinct keeps first occurrences in order, so A, B, A becomes A, B and no longer equals
        // the list.
        Assert.Equal(names.Distinct(), names);
    }

    [Theory, MemberData(nameof(Graphs))]
    public void Every_shared_variable_finds_its_graph_variable_and_every_port_its_kind(string key)
    {
        // Single also fails on a key used twice. The copy is what gets built, not the model's own
        // context.
        var graph = GraphSkills.All.Single(model => model.key == key).context.Copy();
        graph.Build();
        // Throws when two graph variables have one name, as a lookup by name could not tell them
        // apart.
        var variables = graph.Variables.ToDictionary(variable => variable.Name);
        Assert.Single(graph.Nodes.OfType<StartTaskNode>());
        // Nodes that a wait asks through its condition port; they answer a question and need not
        // pass control on.
        var predicates = graph
            .AllConnections.Where(connection => connection.Port == WaitUntilTaskNode.ConditionPortName)
            .Select(connection => connection.To.Node)
            .ToHashSet();
        foreach (var node in graph.Nodes)
        {
            foreach (var field in SkillContextUtility.GetFields(node, shared: true))
                if (field.GetValue(node) is SharedVariable { IsShared: true } shared)
                {
                    var where = $"{node.Name}.{field.Name} \"{shared.Name}\"";
                    Assert.True(variables.TryGetValue(shared.Name, out var variable), $"{where} has no graph variable");
                    // The types must match exactly: a variable of a derived class is refused too.
                    Assert.Equal(variable.GetType(), shared.GetType());
                }
            // Without a true branch a condition never opens, unless it opens onto either; one that a wait only asks
            // needs neither.
            if (node is ConditionTaskNode && !predicates.Contains(node))
                Assert.True(
                    graph.GetConnection(node, ConditionTaskNode.TruePortName) is not null
                        || node is BranchConditionTaskNode
                            && graph.GetConnection(node, ConditionTaskNode.FalsePortName) is not null,
                    $"{node.Name} leads nowhere"
                );
        }
        foreach (var (from, port, to) in graph.AllConnections)
        {
            Assert.Contains(to.Node, graph.Nodes);
            if (PortKinds.TryGetValue(port, out var kind))
                Assert.True(
                    to.Node.GetType().IsAssignableTo(kind),
                    $"{from.Name}'s \"{port}\" leads to a {to.Node.Name}"
                );
        }
    }

    /// <summary>A variable binds only in the class that declares it, so one a base class holds would never be shared.</summary>
    [Fact]
    public void No_node_class_is_given_its_variables_by_a_base()
    {
        // DeclaredOnly credits a field to the class that declares it. Private fields of a base are
        // not returned for the derived type, which is why each ancestor is asked in turn.
        const BindingFlags own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var inherited =
            from type in typeof(GraphNode).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(BaseSkillTaskNode)) && !type.IsAbstract
            from ancestor in Ancestors(type)
            from field in ancestor.GetFields(own)
            where field.FieldType.IsAssignableTo(typeof(SharedVariable))
            select $"{type.Name} from {ancestor.Name}.{field.Name}";
        Assert.Empty(inherited);
    }

    /// <summary>
    /// Yields the bases strictly between the type and BaseSkillTaskNode, nearest first. For A : B :
    /// BaseSkillTaskNode that is B alone, and a direct child yields nothing.
    /// </summary>
    static IEnumerable<Type> Ancestors(Type type)
    {
        for (
            var ancestor = type.BaseType;
            ancestor is not null && ancestor != typeof(BaseSkillTaskNode);
            ancestor = ancestor.BaseType
        )
            yield return ancestor;
    }
}
