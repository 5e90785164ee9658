/*
 * Derives its box operations from a centre and a full size, with ClosestPoint behind both the
 * containment and the overlap test.
 */
namespace Tarvisk.Engine;

/// <summary>A box aligned with the world's axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size * 0.5f;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    public static Bounds FromCorners(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Max, Vector3.Max(Min, point));

    public bool Contains(Vector3 point) => ClosestPoint(point).Equals(point);

    /// <summary>
    /// Grows this box by the other's half size and tests its centre instead. On one axis, sizes 2
    /// and 4 still meet with centres 3 apart, since touching counts.
    /// </summary>
    public bool Intersects(Bounds other) => Grown(other.Extents).Contains(other.Center);

    public Bounds Grown(Vector3 margin) => new(Center, Size + margin * 2f);

    public Bounds Including(Vector3 point) => FromCorners(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => Including(other.Min).Including(other.Max);
}
