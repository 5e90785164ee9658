using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tarvisk.Engine;

/// <summary>The bounding-box tree of every running collider, brought up to date just before it is searched.</summary>
internal sealed class ColliderTree
{
    /// <summary>
    /// The room left on every side of a collider that has moved: a car covers it in a few frames, a walker in many.
    /// What never moves keeps its own bounds.
    /// </summary>
    const float MovingRoom = 0.75f;

    readonly DynamicTree tree = new(static (_, _) => false);
    readonly List<Leaf> moved = [];
    readonly List<Collider> found = [];
    readonly Stack<int> pending = [];

    public Leaf Add(Collider collider)
    {
        var leaf = new Leaf(collider);
        Moved(leaf);
        return leaf;
    }

    public void Remove(Leaf leaf)
    {
        leaf.IsRemoved = true;
        if (leaf.IsInTree)
            tree.RemoveProxy(leaf);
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
            var extents = shape.Extents;
            var bounds = new JBoundingBox((shape.Center - extents).ToJitter(), (shape.Center + extents).ToJitter());
            if (!leaf.IsInTree)
            {
                leaf.WorldBoundingBox = bounds;
                tree.AddProxy(leaf, active: false);
            }
            else if (!tree.Nodes[leaf.NodePtr].ExpandedBox.Contains(bounds))
            {
                // Something that moves is put back with room about it, so that it need not be put back in every frame
                // it moves: searches test the shapes they meet, so the room only adds a few to be tested.
                var room = new JVector(MovingRoom);
                leaf.WorldBoundingBox = new JBoundingBox(bounds.Min - room, bounds.Max + room);
                tree.Update(leaf);
            }
            leaf.IsInTree = true;
        }
        moved.Clear();
    }

    /// <summary>The colliders whose bounds meet a box. The list is reused by the next search.</summary>
    public List<Collider> Near(Vector3 center, Vector3 extents) => Along(center, extents, Vector3.Zero, 0);

    /// <summary>The colliders whose bounds a moving box passes. The list is reused by the next search.</summary>
    public List<Collider> Along(Vector3 center, Vector3 extents, Vector3 direction, float distance)
    {
        Refresh();
        found.Clear();
        if (tree.Root == DynamicTree.NullNode)
            return found;

        var inverse = new System.Numerics.Vector3(Invert(direction.X), Invert(direction.Y), Invert(direction.Z));
        var ahead = (center + extents).ToNumerics();
        var behind = (center - extents).ToNumerics();
        var nodes = tree.Nodes;
        pending.Push(tree.Root);
        while (pending.TryPop(out var index))
        {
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
    }
}
