namespace Tarvisk.Engine;

/// <summary>Finds, each step, what every character and rigid body overlaps, and reports the differences.</summary>
internal sealed class TriggerTracker(ColliderTree tree, CollisionFilter filter, PhysicsEvents events)
{
    readonly List<Collider> movers = [];
    readonly List<Pair> pairs = [];
    readonly Dictionary<(ColliderTree.Leaf, ColliderTree.Leaf), int> lastSeen = [];
    int step;

    public void Add(Collider mover) => movers.Add(mover);

    public void Remove(Collider mover) => movers.Remove(mover);

    public void Step()
    {
        step++;
        foreach (var mover in movers)
            FindOverlaps(mover);

        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (lastSeen[(pair.A, pair.B)] != step)
            {
                lastSeen.Remove((pair.A, pair.B));
                events.Queue(PhysicsEventKind.TriggerExit, pair.A.Collider, pair.B.Collider);
                continue;
            }
            if (pair.FirstSeen == step)
                events.Queue(PhysicsEventKind.TriggerEnter, pair.A.Collider, pair.B.Collider);
            pairs[kept++] = pair;
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    void FindOverlaps(Collider mover)
    {
        // A bullet covers more than a body's width in one step, so look back along its flight as well.
        var shape = mover.Shape;
        var flight = mover.Body?.LastStepTravel ?? Vector3.Zero;
        var (back, length) = (-flight.Normalized, flight.Length);
        // Two solid shapes make no pair, so a mover that is no trigger looks only for triggers.
        var layers = filter.LayersMeeting(mover.Owner.Layer);
        foreach (var other in tree.Along(shape.Center, shape.Extents, back, length, layers, !mover.IsTrigger))
        {
            if (!(mover.IsTrigger || other.IsTrigger) || !filter.Allows(mover, other))
                continue;
            if (
                other.Shape.Overlaps(shape)
                || (length > 0 && other.Shape.Sweep(shape.AsCapsule, back, length, out _, out _))
            )
                Touch(mover.Leaf!, other.Leaf!);
        }
    }

    // Leaves rather than colliders: one that is pooled and taken out again starts with no pairs.
    void Touch(ColliderTree.Leaf a, ColliderTree.Leaf b)
    {
        if (lastSeen.ContainsKey((b, a)))
            (a, b) = (b, a);
        else if (!lastSeen.ContainsKey((a, b)))
            pairs.Add(new Pair(a, b, step));
        lastSeen[(a, b)] = step;
    }

    readonly record struct Pair(ColliderTree.Leaf A, ColliderTree.Leaf B, int FirstSeen);
}
