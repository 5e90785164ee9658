using R3;

namespace Tarvisk.Content;

/// <summary>A colour from one height down to where the next band starts, standing off the body by <paramref name="Loose"/> metres.</summary>
public readonly record struct Band(float From, Color Color, float Loose = 0)
{
    public static implicit operator Band((double From, Color Color) band) => new((float)band.From, band.Color);

    public static implicit operator Band((double From, Color Color, double Loose) band) =>
        new((float)band.From, band.Color, (float)band.Loose);
}

/// <summary>The outline of an upright part of the body, as oval sections from the top down.</summary>
/// <param name="bonesAt">What a section at a given height follows.</param>
/// <param name="sections">Height, half width, half depth, and how far forward the oval's centre lies.</param>
sealed class Profile(Func<float, BoneWeight> bonesAt, params (float Y, float Width, float Depth, float Z)[] sections)
{
    public LoftRing RingAt(float y, float loose = 0)
    {
        var below = Math.Clamp(sections.Count(section => section.Y > y), 1, sections.Length - 1);
        var (a, b) = (sections[below - 1], sections[below]);
        var t = Maths.InverseLerp(a.Y, b.Y, y);
        return new(
            new(0, y, Maths.Lerp(a.Z, b.Z, t)),
            Maths.Lerp(a.Width, b.Width, t) + loose,
            Maths.Lerp(a.Depth, b.Depth, t) + loose
        )
        {
            Bones = bonesAt(y),
        };
    }

    /// <summary>Covers the outline. The first band starts at the top, whatever its height says.</summary>
    public void Dress(MeshBuilder mesh, Band[] bands, int sides)
    {
        for (var i = 0; i < bands.Length; i++)
        {
            var band = bands[i];
            var top = i == 0 ? sections[0].Y : band.From;
            var bottom = i + 1 < bands.Length ? bands[i + 1].From : sections[^1].Y;
            float[] heights =
            [
                top,
                .. sections.Select(section => section.Y).Where(y => y < top - 0.004f && y > bottom + 0.004f),
                bottom,
            ];
            var rings = Array.ConvertAll(heights, y => RingAt(y, band.Loose));
            Skin(mesh.Paint(band.Color), sides, rings);
            if (i == 0 || band.Loose > bands[i - 1].Loose)
                Skin(mesh, sides, rings[0] with { Width = 0, Depth = 0 }, rings[0]);
            if (i == bands.Length - 1 || band.Loose > bands[i + 1].Loose)
                Skin(mesh, sides, rings[^1], rings[^1] with { Width = 0, Depth = 0 });
        }
    }

    public static Band BandAt(Band[] bands, float y) => bands.LastOrDefault(band => band.From >= y, bands[0]);

    // A loft would tilt each section with the path; these must stay level for bands and strips to meet.
    static void Skin(MeshBuilder mesh, int sides, params LoftRing[] rings)
    {
        var angles = Enumerable.Range(0, sides).Select(side => MathF.SinCos(MathF.Tau * (side + 0.5f) / sides));
        mesh.Tube(
            Array.ConvertAll(rings, ring =>
                angles
                    .Select(angle => ring.Center + new Vector3(angle.Cos * ring.Width, 0, angle.Sin * ring.Depth))
                    .ToArray()
            ),
            Array.ConvertAll(rings, ring => ring.Bones!.Value)
        );
    }
}
