/*
 * Stores each link twice, by its source and by its target, so that neighbours can be looked up
 * from either end. AddNode and RemoveNode must keep the two dictionaries in step. AddNode asks
 * CheckLinks before it writes anything; DCGraph accepts all links there, while DAGraph uses
 * PathExists to refuse those that close a cycle. Nodes are compared by their own Equals, and as
 * they share one hash, each lookup is a linear search.
 */
using R3;

namespace Tarvisk.Core;

/// <summary>Nodes joined by one-way links. A link may name a node before that node is added.</summary>
public abstract class DirectedGraph<TNode>
    where TNode : DirectedGraph<TNode>.INode
{
    public interface INode
    {
        bool Equals(TNode other);
    }

    sealed class NodeComparer : IEqualityComparer<TNode>
    {
        public bool Equals(TNode? x, TNode? y) => x!.Equals(y!);

        // Waypoints are equal within a distance, which no hash can express.
        public int GetHashCode(TNode node) => 0;
    }

    static readonly NodeComparer nodeComparer = new();
    /// <summary>
    /// Its keys are the added nodes, and so decide ContainsNode and NodesCount.
    /// </summary>
    readonly Dictionary<TNode, HashSet<TNode>> outgoingNeighbors = new(nodeComparer);
    /// <summary>
    /// Also has keys for nodes that are so far only link targets.
    /// </summary>
    private protected readonly Dictionary<TNode, HashSet<TNode>> incomingNeighbors = new(nodeComparer);

    public int NodesCount => outgoingNeighbors.Count;

    public void AddNode(TNode node, IEnumerable<TNode> outNodes)
    {
        AssertUtils.NotNull(node);
        // Copied once, because the targets are walked several times below.
        var targets = AssertUtils.NotNull(outNodes).ToList();
        AssertUtils.IsValidArg(!ContainsNode(node), nameof(node), "The provided node is already exists");
        // Runs before the first write, so a refused node leaves the graph unchanged.
        CheckLinks(node, targets);
        outgoingNeighbors[node] = new(targets, nodeComparer);
        // Gives a node without sources an empty set, which GetRootNodes and RemoveNode need, and
        // keeps sources recorded by links made earlier.
        IncomingOf(node);
        foreach (var target in targets)
            IncomingOf(target).Add(node);
    }

    /// <summary>
    /// Links into the node go as well, so adding it again does not bring them back.
    /// </summary>
    public void RemoveNode(TNode node)
    {
        AssertUtils.IsValidArg(ContainsNode(node), nameof(node), "Node does not exist");
        foreach (var target in outgoingNeighbors[node])
            incomingNeighbors[target].Remove(node);
        foreach (var source in incomingNeighbors[node])
            outgoingNeighbors[source].Remove(node);
        outgoingNeighbors.Remove(node);
        incomingNeighbors.Remove(node);
    }

    /// <summary>
    /// Breadth-first search. A node reaches itself without any link, even if it was never added;
    /// the visited set ends the walk on cycles.
    /// </summary>
    public bool PathExists(TNode startNode, TNode endNode)
    {
        HashSet<TNode> visited = new([AssertUtils.NotNull(startNode)], nodeComparer);
        AssertUtils.NotNull(endNode);
        Queue<TNode> queue = new(visited);
        while (queue.TryDequeue(out var node))
        {
            if (node.Equals(endNode))
                return true;
            foreach (var next in GetOutgoingNodes(node))
                if (visited.Add(next))
                    queue.Enqueue(next);
        }
        return false;
    }

    public bool ContainsNode(TNode node) => outgoingNeighbors.ContainsKey(AssertUtils.NotNull(node));

    public IEnumerable<TNode> GetOutgoingNodes(TNode node) =>
        outgoingNeighbors.GetValueOrDefault(AssertUtils.NotNull(node)) ?? [];

    public IEnumerable<TNode> GetIncomingNodes(TNode node) =>
        incomingNeighbors.GetValueOrDefault(AssertUtils.NotNull(node)) ?? [];

    private protected virtual void CheckLinks(TNode node, List<TNode> outNodes) { }

    HashSet<TNode> IncomingOf(TNode node) =>
        incomingNeighbors.TryGetValue(node, out var sources) ? sources : incomingNeighbors[node] = new(nodeComparer);
}

/// <summary>A directed graph that may hold cycles.</summary>
public sealed class DCGraph<TNode> : DirectedGraph<TNode>
    where TNode : DirectedGraph<TNode>.INode;

/// <summary>A directed graph that refuses cycles.</summary>
public sealed class DAGraph<TNode> : DirectedGraph<TNode>
    where TNode : DirectedGraph<TNode>.INode
{
    /// <summary>
    /// New links run from node to its targets, so a cycle closes when a target already reaches
    /// node. If B links to A, adding A with a link to B is refused; so is a link from A to itself.
    /// </summary>
    public bool CausesCycle(TNode node, IEnumerable<TNode> outNodes)
    {
        AssertUtils.NotNull(node);
        return AssertUtils.NotNull(outNodes).Any(target => PathExists(target, node));
    }

    public List<TNode> GetRootNodes() =>
        [.. incomingNeighbors.Where(entry => entry.Value.Count == 0).Select(entry => entry.Key)];

    private protected override void CheckLinks(TNode node, List<TNode> outNodes) =>
        AssertUtils.IsValidArg(
            !CausesCycle(node, outNodes),
            nameof(node),
            "Adding this node with outgoing neighbors causes a cycle"
        );
}
