namespace Tarvisk.Engine;

// The shapes with flat faces.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 center, Vector3 size) => TaperedBox(center, size, Vector2.One);

    /// <summary>A box whose top is <paramref name="topScale"/> (x, z) of its bottom.</summary>
    public MeshBuilder TaperedBox(Vector3 center, Vector3 size, Vector2 topScale)
    {
        var half = size / 2;
        Vector3 Low(float x, float z) => center + new Vector3(x * half.X, -half.Y, z * half.Z);
        Vector3 High(float x, float z) =>
            center + new Vector3(x * half.X * topScale.X, half.Y, z * half.Z * topScale.Y);

        return Quad(Low(-1, -1), High(-1, -1), High(1, -1), Low(1, -1))
            .Quad(Low(1, -1), High(1, -1), High(1, 1), Low(1, 1))
            .Quad(Low(1, 1), High(1, 1), High(-1, 1), Low(-1, 1))
            .Quad(Low(-1, 1), High(-1, 1), High(-1, -1), Low(-1, -1))
            .Quad(High(-1, -1), High(-1, 1), High(1, 1), High(1, -1))
            .Quad(Low(-1, -1), Low(1, -1), Low(1, 1), Low(-1, 1));
    }

    /// <summary>A box with every edge cut off by <paramref name="bevel"/>.</summary>
    public MeshBuilder BevelledBox(Vector3 center, Vector3 size, float bevel)
    {
        var half = size / 2;
        Vector3[] Level(float y, float inset)
        {
            float x = half.X - inset,
                z = half.Z - inset,
                cut = bevel - inset * 0.6f;
            Vector3 On(float across, float along) => center + new Vector3(across, y, along);
            return
            [
                On(-x, -z + cut),
                On(-x, z - cut),
                On(-x + cut, z),
                On(x - cut, z),
                On(x, z - cut),
                On(x, -z + cut),
                On(x - cut, -z),
                On(-x + cut, -z),
            ];
        }

        Vector3[][] levels =
        [
            Level(-half.Y, bevel),
            Level(bevel - half.Y, 0),
            Level(half.Y - bevel, 0),
            Level(half.Y, bevel),
        ];
        for (var i = 1; i < levels.Length; i++)
            Walls(levels[i - 1], levels[i]);
        Array.Reverse(levels[0]);
        return Polygon(levels[0]).Polygon(levels[^1]);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null)
    {
        using (At((from + to) / 2, Quaternion.LookRotation(to - from)))
            return Box(Vector3.Zero, new Vector3(width, height ?? width, Vector3.Distance(from, to)));
    }

    /// <summary>
    /// An outline in the x-y plane, in either direction and not necessarily convex, pushed out along z:
    /// a blade, a shield, an emblem.
    /// </summary>
    public MeshBuilder Prism(Vector3 center, float thickness, params ReadOnlySpan<Vector2> outline)
    {
        var points = outline.ToArray();
        if (!Outlines.IsClockwise(points))
            Array.Reverse(points);
        var front = Array.ConvertAll(points, point => center + new Vector3(point.X, point.Y, -thickness / 2));
        var back = Array.ConvertAll(points, point => center + new Vector3(point.X, point.Y, thickness / 2));

        Walls(back, front);
        foreach (var (a, b, c) in Outlines.Triangulate(points))
            Triangle(front[a], front[b], front[c]).Triangle(back[c], back[b], back[a]);
        return this;
    }

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Floor(Vector3 center, float width, float depth)
    {
        Vector3 On(float x, float z) => center + new Vector3(x * width / 2, 0, z * depth / 2);
        return Quad(On(-1, -1), On(-1, 1), On(1, 1), On(1, -1), Vector2.Zero, Vector2.One);
    }

    /// <summary>Joins two loops that run clockwise as seen from beyond the upper one.</summary>
    void Walls(Vector3[] lower, Vector3[] upper)
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Quad(lower[next], upper[next], upper[i], lower[i]);
        }
    }
}
