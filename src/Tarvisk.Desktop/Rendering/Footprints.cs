namespace Tarvisk.Desktop;

/// <summary>
/// Where what moves casts no shadow, the stand-ins that would have cast for it are drawn instead as soft dark patches
/// on the ground, each as wide as its stand-in's outline seen from above, so that cars and walking people stay on the
/// street as the other figures do on their own patches.
/// </summary>
public sealed class Footprints
{
    /// <summary>Metres above the ground, clear of the street's own depth.</summary>
    const float Lift = 0.04f;

    const int Sides = 16;

    /// <summary>As dark as the patch under a figure is at its middle.</summary>
    const float Darkness = 0.55f;

    /// <summary>The share of the patch's radius that is evenly dark; past it the patch fades out.</summary>
    const float Core = 0.6f;

    readonly MeshPainter painter;
    readonly Dictionary<Mesh, Mesh> patches = [];

    internal Footprints(MeshPainter painter) => this.painter = painter;

    /// <summary>Draws a patch under each copy of the stand-in that is in sight, in one call.</summary>
    internal void Draw(MeshRenderer standIn, in Sight sight)
    {
        if (!patches.TryGetValue(standIn.Mesh, out var patch))
            patches[standIn.Mesh] = patch = Under(standIn.Mesh.Bounds);
        painter.Draw(standIn, painter.Use(standIn, "Passes/Footprint"), sight, mesh: patch);
    }

    /// <summary>
    /// A rounded oblong a little wider than the outline of that box, corners included, and no narrower than a standing
    /// person's patch.
    /// </summary>
    public static Mesh Under(Bounds bounds)
    {
        var (center, extents) = (bounds.Center.WithY(Lift), bounds.Extents);
        var (across, along) = (MathF.Max(extents.X, 0.25f) * 1.1f + 0.25f, MathF.Max(extents.Z, 0.25f) * 1.1f + 0.25f);
        var vertices = new Vertex[1 + 2 * Sides];
        var indices = new int[9 * Sides];
        var dark = Color.Hex(0x141830, Darkness);
        vertices[0] = new(center, Vector3.Up, default, dark, default, default);
        for (var i = 0; i < Sides; i++)
        {
            // Square roots of the sine and cosine round the ellipse out towards a box.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sides);
            var rim = new Vector3(
                MathF.CopySign(MathF.Sqrt(MathF.Abs(sin)), sin) * across,
                0,
                MathF.CopySign(MathF.Sqrt(MathF.Abs(cos)), cos) * along
            );
            vertices[1 + i] = new(center + rim * Core, Vector3.Up, default, dark, default, default);
            vertices[1 + Sides + i] = new(center + rim, Vector3.Up, default, dark.WithAlpha(0), default, default);
            var (inner, next) = (1 + i, 1 + (i + 1) % Sides);
            ((ReadOnlySpan<int>)[0, inner, next, inner, inner + Sides, next, next, inner + Sides, next + Sides]).CopyTo(
                indices.AsSpan(9 * i)
            );
        }
        return new Mesh(vertices, indices);
    }
}
