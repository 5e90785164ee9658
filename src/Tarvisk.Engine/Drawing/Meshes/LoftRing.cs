namespace Tarvisk.Engine;

/// <summary>One cross-section of a loft: an oval around <paramref name="Center"/>, square to the path.</summary>
/// <param name="Width">Half its size along the loft's side direction.</param>
/// <param name="Depth">Half its size across that.</param>
public readonly record struct LoftRing(Vector3 Center, float Width, float Depth)
{
    public LoftRing(Vector3 center, float radius)
        : this(center, radius, radius) { }

    /// <summary>The colour from this ring on. Without one the previous band's colour goes on.</summary>
    public Color? Color { get; init; }

    /// <summary>What this ring follows. Without it, the builder's current bone.</summary>
    public BoneWeight? Bones { get; init; }

    /// <summary>0 is an oval and 1 a rectangle with the same extents.</summary>
    public float Squareness { get; init; }
}
