namespace Tarvisk.Engine;

/// <summary>A shape that queries find, that stops movers or, as a trigger, notices them.</summary>
public abstract class Collider : Component
{
    PhysicsWorld? physics;
    List<Collider>? ignored;
    Convex shape;
    bool isShapeKnown;
    bool isTrackedAsMover;
    Action? relayered;

    public bool IsTrigger
    {
        get;
        set
        {
            Reshape(ref field, value);
            Relayered();
        }
    }

    /// <summary>The middle of the shape in the object's own space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    public Bounds Bounds => new(Shape.Center, Shape.Extents * 2);

    /// <summary>The rigid body on this object or above it, while both are running.</summary>
    public RigidBody? Body { get; private set; }

    internal ColliderTree.Leaf? Leaf { get; private set; }

    internal Convex Shape
    {
        get
        {
            if (!isShapeKnown)
                shape = Measure(Transform.TransformPoint(Center), Convex.Abs(Transform.WorldScale));
            // Only a running collider hears of its transform's changes.
            isShapeKnown = physics is not null;
            return shape;
        }
    }

    private protected PhysicsWorld? Scene => physics;

    /// <summary>
    /// Whether the shape overlaps a turned box, as <see cref="Physics.OverlapBox"/> would find it: for a caller that
    /// already holds the few colliders it asks about and needn't search the world for them.
    /// </summary>
    public bool Overlaps(Vector3 center, Vector3 halfExtents, Quaternion rotation) =>
        Shape.Overlaps(new Convex(center, rotation, Convex.Abs(halfExtents), 0));

    /// <summary>A point inside is its own closest point.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    public Vector3 ClosestPointOnBounds(Vector3 point) =>
        new Convex(Shape.Center, Quaternion.Identity, Shape.Extents, 0).ClosestPoint(point);

    protected override void OnEnabled()
    {
        physics = World.Local<PhysicsWorld>();
        Leaf = physics.Tree.Add(this);
        Transform.Changed += Moved;
        Owner.LayerChanged += relayered ??= Relayered;
        FindBody();
    }

    protected override void OnDisabled()
    {
        Transform.Changed -= Moved;
        Owner.LayerChanged -= relayered;
        JoinBody(null, isMover: false);
        physics!.Tree.Remove(Leaf!);
        physics.Bodies.Forget(this);
        while (ignored is [.., var other])
            Physics.IgnoreCollision(this, other, false);
        (physics, Leaf, isShapeKnown) = (null, null, false);
    }

    internal void FindBody()
    {
        if (physics is null)
            return;
        var isCharacter = this is CharacterController;
        var body = !isCharacter && GetInParents<RigidBody>() is { IsInWorld: true } found ? found : null;
        JoinBody(body, isCharacter || body is not null);
    }

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal void Ignore(Collider other, bool ignore)
    {
        ignored?.Remove(other);
        if (ignore)
            (ignored ??= []).Add(other);
    }

    private protected abstract Convex Measure(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        Moved();
        Body?.Reshape();
    }

    void JoinBody(RigidBody? body, bool isMover)
    {
        if (body != Body)
        {
            Body?.Detach(this);
            Body = body;
            Body?.Attach(this);
        }
        if (isMover && !isTrackedAsMover)
            physics!.Triggers.Add(this);
        else if (!isMover && isTrackedAsMover)
            physics!.Triggers.Remove(this);
        isTrackedAsMover = isMover;
    }

    void Relayered() => physics?.Tree.Relayered(Leaf!);

    void Moved()
    {
        isShapeKnown = false;
        physics?.Tree.Moved(Leaf!);
    }
}
