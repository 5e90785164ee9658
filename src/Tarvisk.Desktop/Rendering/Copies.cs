namespace Tarvisk.Desktop;

/// <summary>
/// Draws of the same mesh that differ only in where they stand, turned about the upright and grown evenly, as the dark
/// patches under a crowd of figures do: they go as copies of one instanced mesh, in one call.
/// </summary>
public static class Copies
{
    const float Tolerance = 1e-4f;

    /// <summary>
    /// Where a transform stands, how much it grows and the sine and cosine of its turn about the upright, as a copy of an
    /// instanced mesh takes them; false for one that tilts or grows unevenly, which only a matrix of its own can place.
    /// </summary>
    public static bool Place(Transform transform, out (Vector3 Position, float Scale, float Sin, float Cos) place)
    {
        var (rotation, scale) = (transform.Rotation, transform.WorldScale);
        var forward = rotation * Vector3.Forward;
        var upright = Vector3.Dot(rotation * Vector3.Up, Vector3.Up) > 1 - Tolerance;
        var even =
            scale.X > 0
            && MathF.Abs(scale.X - scale.Y) <= Tolerance * scale.X
            && MathF.Abs(scale.X - scale.Z) <= Tolerance * scale.X;
        place = (transform.Position, scale.X, forward.X, forward.Z);
        return upright && even;
    }
}
