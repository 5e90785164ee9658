using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvisk.Engine;

/// <summary>
/// The bounding-box tree of every running collider, brought up to date just before it is searched. Each node also
/// keeps the layers of the colliders below it, so that a search for some layers passes over the parts of the tree that
/// hold none of them, such as the whole still city when a car looks for the cars ahead. It keeps the layers of the
/// triggers below apart as well, for a search that wants only triggers, such as a walker's each step.
/// </summary>
internal sealed class ColliderTree
{
    /// <summary>A node's remembered children when nothing has yet been summed up there.</summary>
    const int Unknown = int.MinValue;

    /// <summary>
    /// The room left on every side of a collider that has moved: a walker covers it in many frames. What never moves
    /// keeps its own bounds.
    /// </summary>
    const float MovingRoom = 0.75f;

    /// <summary>
    /// A collider that has moved is also given room on the side it moves to, for this many more moves like its last,
    /// so that a car, which covers <see cref="MovingRoom"/> in a few frames, is put back in the tree some four times
    /// less often: each time costs as much as a few searches.
    /// </summary>
    const int MovesAhead = 12;

    /// <summary>The most room ahead, so that one put somewhere else at once is not given a long box.</summary>
    const float FarthestAhead = 3;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Leaf> moved = [];
    readonly List<Collider> found = [];
    readonly Stack<int> pending = [];

    // By node: the layers below it, those of the triggers below it, and the children it had when they were summed up.
    // The tree rebalances itself, and a node whose children are not those it had is summed up again.
    int[] layers = [];
    int[] triggerLayers = [];
    int[] lefts = [];
    int[] rights = [];

    public Leaf Add(Collider collider)
    {
        var leaf = new Leaf(collider);
        Moved(leaf);
        return leaf;
    }

    public void Remove(Leaf leaf)
    {
        leaf.IsRemoved = true;
        if (!leaf.IsInTree)
            return;
        var above = Grandparent(leaf.NodePtr);
        tree.RemoveProxy(leaf);
        SumUpFrom(above);
    }

    /// <summary>Called when the collider's object is put on another layer, or it becomes a trigger or stops being one.</summary>
    public void Relayered(Leaf leaf)
    {
        if (leaf.IsInTree && !leaf.IsRemoved)
            SumUpFrom(leaf.NodePtr);
    }

    public void Moved(Leaf leaf)
    {
        if (leaf.IsStale)
            return;
        leaf.IsStale = true;
        moved.Add(leaf);
    }

    public void Refresh()
    {
        foreach (var leaf in moved)
        {
            if (leaf.IsRemoved)
                continue;
            leaf.IsStale = false;
            var shape = leaf.Collider.Shape;
            var (center, extents) = (shape.Center, shape.Extents);
            var bounds = new JBoundingBox((center - extents).ToJitter(), (center + extents).ToJitter());
            if (!leaf.IsInTree)
            {
                leaf.WorldBoundingBox = bounds;
                tree.AddProxy(leaf, active: false);
                SumUpFrom(leaf.NodePtr);
            }
            else if (!tree.Nodes[leaf.NodePtr].ExpandedBox.Contains(bounds))
            {
                // Something that moves is put back with room about it, so that it need not be put back in every frame
                // it moves: searches test the shapes they meet, so the room only adds a few to be tested.
                var ahead = (center - leaf.LastCenter) * MovesAhead;
                if (ahead.LengthSquared > FarthestAhead * FarthestAhead)
                    ahead = ahead.Normalized * FarthestAhead;
                var room = new JVector(MovingRoom);
                var (low, high) = (bounds.Min + ahead.ToJitter(), bounds.Max + ahead.ToJitter());
                leaf.WorldBoundingBox = new JBoundingBox(
                    JVector.Min(bounds.Min, low) - room,
                    JVector.Max(bounds.Max, high) + room
                );
                var above = Grandparent(leaf.NodePtr);
                tree.Update(leaf);
                SumUpFrom(above);
                SumUpFrom(leaf.NodePtr);
            }
            leaf.IsInTree = true;
            leaf.LastCenter = center;
        }
        moved.Clear();
    }

    /// <summary>
    /// The colliders whose bounds meet a box, of the layers asked for or of any. The list is reused by the next search.
    /// </summary>
    public List<Collider> Near(Vector3 center, Vector3 extents, int layersWanted = ~0) =>
        Along(center, extents, Vector3.Zero, 0, layersWanted);

    /// <summary>
    /// The colliders whose bounds a moving box passes, of the layers asked for or of any, in the order of a walk
    /// through the tree, or of the triggers among them only. The list is reused by the next search.
    /// </summary>
    public List<Collider> Along(
        Vector3 center,
        Vector3 extents,
        Vector3 direction,
        float distance,
        int layersWanted = ~0,
        bool isTriggersOnly = false
    )
    {
        Refresh();
        found.Clear();
        if (tree.Root == DynamicTree.NullNode)
            return found;

        var inverse = new System.Numerics.Vector3(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));
        var ahead = (center + extents).ToNumerics();
        var behind = (center - extents).ToNumerics();
        var nodes = tree.Nodes;
        var below = isTriggersOnly ? triggerLayers : layers;
        pending.Push(tree.Root);
        while (pending.TryPop(out var index))
        {
            if ((below[index] & layersWanted) == 0)
                continue;
            ref readonly var node = ref nodes[index];
            var box = node.ExpandedBox;
            var low = (new System.Numerics.Vector3(box.Min.X, box.Min.Y, box.Min.Z) - ahead) * inverse;
            var high = (new System.Numerics.Vector3(box.Max.X, box.Max.Y, box.Max.Z) - behind) * inverse;
            var enter = System.Numerics.Vector3.MinNative(low, high);
            var leave = System.Numerics.Vector3.MaxNative(low, high);
            if (
                float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                > float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, distance))
            )
                continue;
            if (node.IsLeaf)
            {
                found.Add(((Leaf)node.Proxy!).Collider);
                continue;
            }
            pending.Push(node.Left);
            pending.Push(node.Right);
        }
        return found;
    }

    int Grandparent(int index)
    {
        var nodes = tree.Nodes;
        var parent = nodes[index].Parent;
        return parent == DynamicTree.NullNode ? DynamicTree.NullNode : nodes[parent].Parent;
    }

    /// <summary>
    /// Sums up the layers again on the way from a node to the root, after the tree has changed below it. A rebalancing
    /// that moved nodes about on that way gave them other children, and those are summed up too.
    /// </summary>
    void SumUpFrom(int index)
    {
        if (index == DynamicTree.NullNode)
            index = tree.Root;
        var nodes = tree.Nodes;
        if (layers.Length < nodes.Length)
            Grow(nodes.Length);
        for (; index != DynamicTree.NullNode; index = nodes[index].Parent)
            SumUp(nodes, index);
    }

    int SumUp(ReadOnlySpan<DynamicTree.Node> nodes, int index)
    {
        ref readonly var node = ref nodes[index];
        int below,
            triggers;
        if (node.IsLeaf)
        {
            var collider = ((Leaf)node.Proxy!).Collider;
            below = 1 << collider.Owner.Layer;
            triggers = collider.IsTrigger ? below : 0;
            (lefts[index], rights[index]) = (Unknown, Unknown);
        }
        else
        {
            // Knowing a child sums it up if it must be, triggers and all.
            below = Known(nodes, node.Left) | Known(nodes, node.Right);
            triggers = triggerLayers[node.Left] | triggerLayers[node.Right];
            (lefts[index], rights[index]) = (node.Left, node.Right);
        }
        triggerLayers[index] = triggers;
        return layers[index] = below;
    }

    int Known(ReadOnlySpan<DynamicTree.Node> nodes, int index) =>
        lefts[index] == nodes[index].Left && rights[index] == nodes[index].Right ? layers[index] : SumUp(nodes, index);

    void Grow(int size)
    {
        var old = layers.Length;
        size = Math.Max(size, old * 2);
        Array.Resize(ref layers, size);
        Array.Resize(ref triggerLayers, size);
        Array.Resize(ref lefts, size);
        Array.Resize(ref rights, size);
        lefts.AsSpan(old).Fill(Unknown);
        rights.AsSpan(old).Fill(Unknown);
    }

    // Large rather than infinite, because zero times infinity is not a number.
    static float Invert(float value) => MathF.Abs(value) < 1e-12f ? 1e12f : 1 / value;

    internal sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider => collider;
        public bool IsStale { get; set; }
        public bool IsInTree { get; set; }
        public bool IsRemoved { get; set; }
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox { get; set; }

        /// <summary>Where the collider's middle was when the tree last looked at it, for which way it moves.</summary>
        public Vector3 LastCenter { get; set; }
    }
}
