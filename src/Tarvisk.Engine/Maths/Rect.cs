/*
 * An axis-aligned rectangle held as corner and size, with its far corner worked out on demand for
 * the tests and the intersection.
 */
namespace Tarvisk.Engine;

/// <summary>A rectangle from its bottom-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size * 0.5f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The far edges are left out, so a point on the border of two adjoining rectangles belongs to
    /// one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Raising the far corner to min gives rectangles that are apart a size of 0, not a
        // negative one: 0..2 and 5..6 give 5..5.
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }
}
