namespace Tarvisk.Engine;

/// <summary>
/// Questions about the colliders of the running game. They obey only their mask, and see triggers unless told
/// not to. Directions need not be unit vectors. The forms that fill a buffer give one hit for each collider,
/// nearest first, and return how many they wrote.
/// </summary>
public static class Physics
{
    /// <summary>What pulls on rigid bodies; characters bring their own.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    const float Farthest = 100_000;

    static PhysicsWorld Scene => World.Local<PhysicsWorld>();

    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        Scene.Filter.IgnoreLayers(layerA, layerB, ignore);

    public static bool LayersCollide(int layerA, int layerB) => Scene.Filter.LayersCollide(layerA, layerB);

    /// <summary>Lets two colliders pass through each other until it is undone or one of them is switched off.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => Raycast(origin, direction, out _, distance, mask, triggers);

    /// <summary>A collider that the ray starts in is not hit.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => CastOne(Ball(origin, 0), direction, out hit, distance, mask, triggers);

    public static int Raycast(
        Vector3 origin,
        Vector3 direction,
        Span<RayHit> hits,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => Cast(Ball(origin, 0), direction, hits, distance, mask, triggers, reportInside: false);

    public static bool Linecast(Vector3 from, Vector3 to, out RayHit hit, LayerMask mask, bool triggers = true) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>A collider that the sphere starts in is not hit.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => CastOne(Ball(origin, radius), direction, out hit, distance, mask, triggers);

    /// <summary>As the cast above, passing over every collider that <paramref name="passesOver"/> answers true for.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance,
        LayerMask mask,
        Func<Collider, bool> passesOver,
        bool triggers = true
    ) => CastOne(Ball(origin, radius), direction, out hit, distance, mask, triggers, passesOver: passesOver);

    /// <summary>
    /// As the cast above, passing over one collider that the sphere starts in, such as the caster's own body, which
    /// the cast would sweep only to drop it.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance,
        LayerMask mask,
        Collider startsIn,
        bool triggers = true
    ) => CastOne(Ball(origin, radius), direction, out hit, distance, mask, triggers, passedOver: startsIn);

    /// <summary>A collider that the sphere starts in is reported with distance 0 and point (0, 0, 0).</summary>
    public static int SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => Cast(Ball(origin, radius), direction, hits, distance, mask, triggers, reportInside: true);

    /// <summary>The points are the centres of the capsule's ends. A collider that it starts in is not hit.</summary>
    public static bool CapsuleCast(
        Vector3 pointA,
        Vector3 pointB,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => CastOne(Between(pointA, pointB, radius), direction, out hit, distance, mask, triggers);

    /// <summary>A collider that the capsule starts in is reported with distance 0 and point (0, 0, 0).</summary>
    public static int CapsuleCast(
        Vector3 pointA,
        Vector3 pointB,
        float radius,
        Vector3 direction,
        Span<RayHit> hits,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => Cast(Between(pointA, pointB, radius), direction, hits, distance, mask, triggers, reportInside: true);

    public static bool CheckSphere(Vector3 center, float radius, LayerMask mask, bool triggers = true)
    {
        Collider first = null!;
        return OverlapSphere(center, radius, new Span<Collider>(ref first), mask, triggers) > 0;
    }

    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> colliders,
        LayerMask mask,
        bool triggers = true
    ) => Overlap(new Convex(center, Quaternion.Identity, Vector3.Zero, radius), colliders, mask, triggers);

    public static int OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion rotation,
        Span<Collider> colliders,
        LayerMask mask,
        bool triggers = true
    ) => Overlap(new Convex(center, rotation, Convex.Abs(halfExtents), 0), colliders, mask, triggers);

    static Capsule Ball(Vector3 center, float radius) => new(center, Vector3.Zero, radius);

    static Capsule Between(Vector3 a, Vector3 b, float radius) => new((a + b) * 0.5f, (b - a) * 0.5f, radius);

    static bool Sees(Collider collider, LayerMask mask, bool triggers) =>
        mask.Contains(collider.Owner.Layer) && (triggers || !collider.IsTrigger);

    static bool CastOne(
        in Capsule shape,
        Vector3 direction,
        out RayHit hit,
        float distance,
        LayerMask mask,
        bool triggers,
        Collider? passedOver = null,
        Func<Collider, bool>? passesOver = null
    )
    {
        hit = default;
        return Cast(
                shape,
                direction,
                new Span<RayHit>(ref hit),
                distance,
                mask,
                triggers,
                reportInside: false,
                passedOver,
                passesOver
            ) > 0;
    }

    static int Cast(
        in Capsule shape,
        Vector3 direction,
        Span<RayHit> hits,
        float distance,
        LayerMask mask,
        bool triggers,
        bool reportInside,
        Collider? passedOver = null,
        Func<Collider, bool>? passesOver = null
    )
    {
        direction = direction.Normalized;
        distance = MathF.Min(distance, Farthest);
        if (hits.IsEmpty || !(distance >= 0) || (direction == Vector3.Zero && !reportInside))
            return 0;

        var isRay = shape.Radius <= 0 && shape.HalfAxis == Vector3.Zero;
        var count = 0;
        foreach (var collider in Scene.Tree.Along(shape.Center, shape.Extents, direction, distance, mask.Bits))
        {
            if (collider == passedOver || !Sees(collider, mask, triggers) || passesOver?.Invoke(collider) == true)
                continue;
            var met = isRay
                ? collider.Shape.Raycast(shape.Center, direction, distance, out var at, out var contact)
                : collider.Shape.Sweep(shape, direction, distance, out at, out contact);
            if (!met || (contact.Distance < 0 && !reportInside))
                continue;

            var slot = count < hits.Length ? count++ : count - 1;
            for (; slot > 0 && hits[slot - 1].Distance > at; slot--)
                hits[slot] = hits[slot - 1];
            hits[slot] =
                contact.Distance < 0
                    ? new RayHit(collider, Vector3.Zero, -direction, 0)
                    : new RayHit(collider, contact.Point, contact.Normal, at);
            if (count == hits.Length)
                distance = hits[^1].Distance;
        }
        return count;
    }

    static int Overlap(in Convex shape, Span<Collider> colliders, LayerMask mask, bool triggers)
    {
        if (colliders.IsEmpty)
            return 0;
        var distances = colliders.Length <= 256 ? stackalloc float[colliders.Length] : new float[colliders.Length];
        var count = 0;
        foreach (var collider in Scene.Tree.Near(shape.Center, shape.Extents, mask.Bits))
        {
            if (!Sees(collider, mask, triggers) || !collider.Shape.Overlaps(shape))
                continue;
            var distance = collider.Shape.GapTo(Ball(shape.Center, 0)).Distance;
            if (count == colliders.Length && distance >= distances[^1])
                continue;
            var slot = count < colliders.Length ? count++ : count - 1;
            for (; slot > 0 && distances[slot - 1] > distance; slot--)
                (colliders[slot], distances[slot]) = (colliders[slot - 1], distances[slot - 1]);
            (colliders[slot], distances[slot]) = (collider, distance);
        }
        return count;
    }
}
