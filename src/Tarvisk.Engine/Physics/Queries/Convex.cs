namespace Tarvisk.Engine;

/// <summary>
/// A box with a skin of <see cref="Radius"/> around it, in the world. Every collider is one: a sphere's
/// box is a point and a capsule's is a line. The tests are closed-form and made in the box's own frame,
/// so they are as exact on an 800 m ground slab as on a crate.
/// </summary>
internal readonly record struct Convex(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    /// <summary>A sweep counts as touching at this gap.</summary>
    const float Touching = 2e-4f;

    public bool IsRound => Radius > 0;

    /// <summary>Half the size of the axis-aligned bounds.</summary>
    public Vector3 Extents =>
        Abs(Rotation * Vector3.Right) * Half.X
        + Abs(Rotation * Vector3.Up) * Half.Y
        + Abs(Rotation * Vector3.Forward) * Half.Z
        + Vector3.One * Radius;

    /// <summary>A sphere or capsule as it is; for a box, the largest ball inside it.</summary>
    public Capsule AsCapsule =>
        IsRound
            ? new Capsule(Center, Rotation * Half, Radius)
            : new Capsule(Center, Vector3.Zero, MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)));

    public static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = GapTo(new Capsule(point, Vector3.Zero, 0));
        return gap.Distance <= 0 ? point : gap.Point;
    }

    public bool Overlaps(in Convex other)
    {
        if (other.IsRound)
            return GapTo(other.AsCapsule).Distance <= 0;
        if (IsRound)
            return other.GapTo(AsCapsule).Distance <= 0;

        Span<Vector3> axes = stackalloc Vector3[6];
        WriteAxes(axes[..3]);
        other.WriteAxes(axes[3..]);
        foreach (var axis in axes)
            if (Separates(axis, other, axes))
                return false;
        for (var i = 0; i < 3; i++)
        for (var j = 3; j < 6; j++)
            if (Separates(Vector3.Cross(axes[i], axes[j]).Normalized, other, axes))
                return false;
        return true;
    }

    public Gap GapTo(in Capsule capsule)
    {
        var toLocal = Quaternion.Inverse(Rotation);
        return ToWorld(LocalGap(toLocal * (capsule.Center - Center), toLocal * capsule.HalfAxis, capsule.Radius));
    }

    /// <summary>
    /// Moves the capsule along a unit direction until it touches. One that overlaps already gives a
    /// contact at distance 0 with a negative gap, whichever way it is going.
    /// </summary>
    public bool Sweep(in Capsule capsule, Vector3 direction, float limit, out float distance, out Gap contact)
    {
        var toLocal = Quaternion.Inverse(Rotation);
        var start = toLocal * (capsule.Center - Center);
        var axis = toLocal * capsule.HalfAxis;
        var along = toLocal * direction;
        distance = 0;
        contact = default;

        // The gap is a convex function of the distance, so following its tangent never overshoots.
        for (var step = 0; step < 32; step++)
        {
            var gap = LocalGap(start + along * distance, axis, capsule.Radius);
            var closing = -Vector3.Dot(gap.Normal, along);
            var startsInside = step == 0 && gap.Distance < 0;
            if (startsInside || (gap.Distance <= Touching && (step > 0 || closing > 1e-6f)))
            {
                contact = ToWorld(startsInside ? gap : gap with { Distance = 0 });
                return true;
            }
            if (closing <= 1e-6f)
                return false;
            distance += gap.Distance / closing;
            if (distance > limit)
                return false;
        }
        return false;
    }

    /// <summary>Like <see cref="Sweep"/> for a point, but a ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float limit, out float distance, out Gap contact)
    {
        if (IsRound)
            return Sweep(new Capsule(origin, Vector3.Zero, 0), direction, limit, out distance, out contact)
                && contact.Distance >= 0;

        var toLocal = Quaternion.Inverse(Rotation);
        var start = toLocal * (origin - Center);
        var along = toLocal * direction;
        var normal = Vector3.Zero;
        var leave = limit;
        distance = float.NegativeInfinity;
        contact = default;
        if (
            !ClipSlab(start.X, along.X, Half.X, Vector3.Right, ref distance, ref leave, ref normal)
            || !ClipSlab(start.Y, along.Y, Half.Y, Vector3.Up, ref distance, ref leave, ref normal)
            || !ClipSlab(start.Z, along.Z, Half.Z, Vector3.Forward, ref distance, ref leave, ref normal)
            || distance < 0
        )
            return false;
        contact = new Gap(0, origin + direction * distance, Rotation * normal);
        return true;
    }

    /// <summary>
    /// At an edge the contact normal leans toward whatever touches it. This is the most upward face there.
    /// </summary>
    public Vector3 TopFaceAt(Vector3 contactNormal)
    {
        if (IsRound)
            return contactNormal;
        Span<Vector3> axes = stackalloc Vector3[3];
        WriteAxes(axes);
        var top = Vector3.Down;
        foreach (var axis in axes)
        {
            var lean = Vector3.Dot(axis, contactNormal);
            var face = axis * Maths.Sign(lean);
            if (MathF.Abs(lean) > 0.01f && face.Y > top.Y)
                top = face;
        }
        return top;
    }

    static bool ClipSlab(
        float start,
        float along,
        float half,
        Vector3 axis,
        ref float enter,
        ref float leave,
        ref Vector3 normal
    )
    {
        if (MathF.Abs(along) < 1e-9f)
            return MathF.Abs(start) <= half;
        var side = along > 0 ? -1f : 1f;
        var near = (side * half - start) / along;
        if (near > enter)
            (enter, normal) = (near, axis * side);
        leave = MathF.Min(leave, (-side * half - start) / along);
        return enter <= leave;
    }

    Gap ToWorld(Gap local) => new(local.Distance, Center + Rotation * local.Point, Rotation * local.Normal);

    Gap LocalGap(Vector3 center, Vector3 halfAxis, float radius)
    {
        var onAxis = halfAxis.LengthSquared > 0 ? NearestOnSegment(center - halfAxis, halfAxis * 2) : center;
        var onBox = Clamp(onAxis);
        var apart = onAxis - onBox;
        var length = apart.Length;
        if (length > 1e-5f)
        {
            var normal = apart / length;
            return new Gap(length - Radius - radius, onBox + normal * Radius, normal);
        }

        // The axis runs through the box: the way out is through the nearest face.
        var depth = Half + Abs(halfAxis) - Abs(center);
        var (least, way) =
            depth.Y < depth.X && depth.Y < depth.Z ? (depth.Y, Vector3.Up * Maths.Sign(center.Y))
            : depth.X <= depth.Z ? (depth.X, Vector3.Right * Maths.Sign(center.X))
            : (depth.Z, Vector3.Forward * Maths.Sign(center.Z));
        return new Gap(-least - Radius - radius, onBox, way);
    }

    /// <summary>
    /// The squared distance to the box has a slope that rises along the segment, in straight pieces that
    /// meet where it crosses a face's plane. The nearest point is where that slope is zero.
    /// </summary>
    Vector3 NearestOnSegment(Vector3 start, Vector3 span)
    {
        float low = 0,
            high = 1;
        float lowSlope = Slope(start, span),
            highSlope = Slope(start + span, span);
        if (lowSlope >= 0)
            return start;
        if (highSlope <= 0)
            return start + span;

        ReadOnlySpan<float> crossings =
        [
            (Half.X - start.X) / span.X,
            (-Half.X - start.X) / span.X,
            (Half.Y - start.Y) / span.Y,
            (-Half.Y - start.Y) / span.Y,
            (Half.Z - start.Z) / span.Z,
            (-Half.Z - start.Z) / span.Z,
        ];
        foreach (var at in crossings)
        {
            if (!(at > low && at < high))
                continue;
            var slope = Slope(start + span * at, span);
            if (slope < 0)
                (low, lowSlope) = (at, slope);
            else
                (high, highSlope) = (at, slope);
        }
        return start + span * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    float Slope(Vector3 point, Vector3 span) => Vector3.Dot(point - Clamp(point), span);

    Vector3 Clamp(Vector3 p) =>
        new(Math.Clamp(p.X, -Half.X, Half.X), Math.Clamp(p.Y, -Half.Y, Half.Y), Math.Clamp(p.Z, -Half.Z, Half.Z));

    void WriteAxes(Span<Vector3> axes) =>
        (axes[0], axes[1], axes[2]) = (Rotation * Vector3.Right, Rotation * Vector3.Up, Rotation * Vector3.Forward);

    bool Separates(Vector3 axis, in Convex other, ReadOnlySpan<Vector3> axes) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis, axes[..3]) + other.Reach(axis, axes[3..]);

    float Reach(Vector3 direction, ReadOnlySpan<Vector3> axes) =>
        Half.X * MathF.Abs(Vector3.Dot(axes[0], direction))
        + Half.Y * MathF.Abs(Vector3.Dot(axes[1], direction))
        + Half.Z * MathF.Abs(Vector3.Dot(axes[2], direction));
}

/// <summary>The shape that is swept: a sphere when it has no axis.</summary>
internal readonly record struct Capsule(Vector3 Center, Vector3 HalfAxis, float Radius)
{
    public Vector3 Extents => Convex.Abs(HalfAxis) + Vector3.One * Radius;
}

/// <summary>How far a capsule is from a shape (negative inside), with the nearest point of the shape and its normal.</summary>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);
