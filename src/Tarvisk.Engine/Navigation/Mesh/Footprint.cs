namespace Tarvisk.Engine;

/// <summary>A rectangle on the ground plan, in whole centimetres so that edges which meet are exactly equal.</summary>
internal readonly record struct Footprint(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public const float Metres = 0.01f;

    public int Width => MaxX - MinX;
    public int Depth => MaxZ - MinZ;
    public bool IsEmpty => Width <= 0 || Depth <= 0;

    public static int ToUnits(float metres) => (int)MathF.Round(metres * 100);

    public static Footprint Of(Vector3 min, Vector3 max) =>
        new(ToUnits(min.X), ToUnits(min.Z), ToUnits(max.X), ToUnits(max.Z));

    public Footprint Grown(int by) => new(MinX - by, MinZ - by, MaxX + by, MaxZ + by);

    public Footprint Union(Footprint other) =>
        new(
            Math.Min(MinX, other.MinX),
            Math.Min(MinZ, other.MinZ),
            Math.Max(MaxX, other.MaxX),
            Math.Max(MaxZ, other.MaxZ)
        );

    /// <summary>Has no width or no depth for two that only touch, and a negative one for two that are apart.</summary>
    public Footprint Intersection(Footprint other) =>
        new(
            Math.Max(MinX, other.MinX),
            Math.Max(MinZ, other.MinZ),
            Math.Min(MaxX, other.MaxX),
            Math.Min(MaxZ, other.MaxZ)
        );

    public bool Overlaps(Footprint other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinZ < other.MaxZ && other.MinZ < MaxZ;

    public bool Covers(Footprint other) =>
        MinX <= other.MinX && MinZ <= other.MinZ && MaxX >= other.MaxX && MaxZ >= other.MaxZ;

    public Vector3 Clamp(Vector3 point, float height) =>
        new(
            Math.Clamp(point.X, MinX * Metres, MaxX * Metres),
            height,
            Math.Clamp(point.Z, MinZ * Metres, MaxZ * Metres)
        );
}
