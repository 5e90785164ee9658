using R3;
using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>A skill graph as one unit runs it.</summary>
public interface ISkillContext
{
    IActiveSkill Launcher { get; }
    List<SharedVariable> Variables { get; }
    bool HasInterruptNodes { get; }
    bool Faulted { get; }

    /// <summary>The node the main flow stands on, or none between runs.</summary>
    ISkillTaskNode? CurrentNode { get; }

    void Init(IActiveSkill launcher);
    ICoroutineContainer StartParallelTask(ISkillTaskNode? node);
    void StopParallelTasks();
    void HandleAnimatorEvent(string eventName);
    Routine OnUpdate();
    Routine OnInterrupt();
    SharedVariable? GetVariable(string? name);
}

/// <summary>
/// Task nodes joined by named ports, with the variables they share. Like a template it is authored as a function,
/// which is run again for every copy, so no two units share a node.
/// </summary>
public sealed partial class SkillContext : ISkillContext
{
    readonly Action<SkillContext> author;
    readonly List<GraphNode> nodes = [];
    readonly List<ISkillTaskNode> tasks = [];
    readonly Dictionary<(GraphNode, string), List<GraphConnection>> connections = [];

    /// <summary>What the graph does, for whoever reads it; a run never looks at it.</summary>
    public string Description = "There is a skill";

    /// <param name="name">Copies are pooled under it.</param>
    public SkillContext(string name, Action<SkillContext> author)
    {
        Name = name;
        this.author = author;
        author(this);
    }

    public string Name { get; }
    public List<SharedVariable> Variables { get; set; } = [];
    public IReadOnlyList<GraphNode> Nodes => nodes;

    /// <summary>A graph has one start and one interrupt entry: adding another gives the first.</summary>
    public T AddNode<T>(T node, FolderNode? folder = null)
        where T : GraphNode
    {
        if (
            node is StartTaskNode or InterruptEntryTaskNode
            && nodes.Find(other => other.GetType() == node.GetType()) is T existing
        )
            return existing;
        (node.Context, node.Folder, node.Key) = (this, folder, $"{nodes.Count}");
        nodes.Add(node);
        if (node is ISkillTaskNode task)
            tasks.Add(task);
        return node;
    }

    public void Connect(GraphNode from, string output, GraphNode to, string input = GraphNode.InputPortName)
    {
        connections.TryAdd((from, output), []);
        connections[(from, output)].Add(new GraphConnection(to, input));
    }

    /// <summary>Leads each node's "next" port to the one after it, adding those that aren't in the graph yet.</summary>
    public void Chain(params GraphNode[] nodes)
    {
        var added = nodes.Select(node => this.nodes.Contains(node) ? node : AddNode(node)).ToArray();
        for (var i = 1; i < added.Length; i++)
            Connect(added[i - 1], GraphNode.NextPortName, added[i]);
    }

    public IReadOnlyList<GraphConnection> GetConnections(GraphNode node, string output) =>
        connections.GetValueOrDefault((node, output)) ?? [];

    /// <summary>Every connection of the graph, from each output port.</summary>
    public IEnumerable<(GraphNode From, string Port, GraphConnection To)> AllConnections =>
        connections.SelectMany(port => port.Value.Select(to => (port.Key.Item1, port.Key.Item2, to)));

    public GraphConnection? GetConnection(GraphNode node, string output) =>
        GetConnections(node, output) is [var first, ..] ? first : null;

    public SharedVariable? GetVariable(string? name)
    {
        if (name is null)
            DevLogs.LogError($"Can't find variable {name} or variables is null");
        foreach (var variable in Variables)
            if (variable.Name == name)
                return variable;
        return null;
    }

    public SkillContext Copy() => new(Name, author);

    /// <summary>Variables come first, because a port's gate may read them.</summary>
    public void Build()
    {
        tasks.ForEach(task => task.InitVariables());
        tasks.ForEach(task => task.CachePorts());
    }
}

/// <summary>The far end of a connection.</summary>
public sealed record GraphConnection(GraphNode Node, string Port);
