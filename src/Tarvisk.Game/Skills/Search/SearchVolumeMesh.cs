/*
 * Decides whether a point lies inside a tube by testing it against a set of planes. The
 * constructor turns the config into one plane for each end cap and one for each ring vertex, and
 * IsPointInVolume accepts a point only if it is behind them all. Points must already be in the
 * tube's own frame, with the origin at the searcher and +z along the search direction.
 */
namespace Tarvisk.Skills;

/// <summary>A search tube along +z, held as its vertices with their outward normals.</summary>
public sealed class SearchVolumeMesh
{
    readonly List<(Vector3 Point, Vector3 Normal)> _vertices;
    readonly Vector2 halfSize;

    public SearchVolumeMesh(MeshScanVolumeConfig config)
    {
        var (near, far) = (config.availableDistance.X, config.availableDistance.Y);
        _vertices = [(Vector3.Forward * near, Vector3.Back), (Vector3.Forward * far, Vector3.Forward)];
        // Half the box around the wider ring on each axis. It also trims corners that few segments
        // leave: with 3 segments on a straight tube of radius 1, the planes alone would reach x =
        // -2, and the box stops at -1.
        halfSize = new(
            MathF.Max(config.closeEllipse.X, config.farEllipse.X),
            MathF.Max(config.closeEllipse.Y, config.farEllipse.Y)
        );
        var step = MathF.Tau / config.ellipseSegments;
        for (var i = 0; i < config.ellipseSegments; i++)
        {
            var angle = step * i;
            Vector3 a = OnRing(config.closeEllipse, angle, near),
                b = OnRing(config.closeEllipse, angle + step, near);
            Vector3 c = OnRing(config.farEllipse, angle, far),
                d = OnRing(config.farEllipse, angle + step, far);
            _vertices.Add((a, RingNormal(config.closeEllipse, angle, Vector3.Cross(b - a, c - a))));
            _vertices.Add((c, RingNormal(config.farEllipse, angle, Vector3.Cross(b - c, d - c))));
        }
    }

    public bool IsPointInVolume(Vector3 point)
    {
        if (MathF.Abs(point.X) > halfSize.X || MathF.Abs(point.Y) > halfSize.Y)
            return false;
        // A point on a plane counts as outside. With the near cap at z = 1, a point at z = 3 gives
        // a positive dot product, while one at z = 1 gives 0 and is rejected.
        foreach (var (vertex, normal) in _vertices)
            if (Vector3.Dot((vertex - point).Normalized, normal) <= 0)
                return false;
        return true;
    }

    static Vector3 OnRing(Vector2 radii, float angle, float z) =>
        new(radii.X * MathF.Cos(angle), radii.Y * MathF.Sin(angle), z);

    // Straight out of the ellipse, tilted along the axis as the neighbouring face is.
    static Vector3 RingNormal(Vector2 radii, float angle, Vector3 face)
    {
        // Swapping the radii gives the ellipse's normal rather than the direction from its centre:
        // radii (2, 1) at 45 degrees give about (0.45, 0.89).
        var outward = OnRing(new(radii.Y, radii.X), angle, 0).Normalized;
        return (outward * face.WithZ(0).Length).WithZ(face.Z).Normalized;
    }
}
