/*
 * Tests DetailLevels.Of, which gives back one index list per requested level over the mesh's own
 * vertices. An ellipsoid probes the volume, a two-coloured ball the line between colours, and an
 * open sleeve and a thin plate the rims and the thickness. Volume and RedShare are compared as
 * ratios of level to full mesh, while BorderEdges finds open edges by counting the triangles that
 * use them.
 */
namespace Tarvisk.Engine.Tests.Drawing;

public sealed class DetailLevelsTests
{
    static readonly DetailLevels.Level[] HalfAndQuarter = [new(0.5f, 0.02f), new(0.25f, 0.05f)];

    [Fact]
    public void A_level_reaches_its_share_over_the_same_corners_and_keeps_the_shape()
    {
        var mesh = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.3f), 32).Build();

        var levels = DetailLevels.Of(mesh.Vertices, mesh.Indices, HalfAndQuarter);

        foreach (var (level, share) in levels.Zip((float[])[0.5f, 0.25f]))
        {
            // The share is a ceiling: a level may fall a fifth short of it but not exceed it, so
            // half of 1000 triangles means 400 to 500.
            Assert.InRange(level.Length / 3, mesh.TriangleCount * share * 0.8f, mesh.TriangleCount * share);
            Assert.All(level, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
            // Corners are reused from a convex shape, so dropping triangles can lose volume but
            // hardly gain any; 1.001 leaves room for rounding.
            Assert.InRange(Volume(mesh.Vertices, level) / Volume(mesh.Vertices, mesh.Indices), 0.9f, 1.001f);
        }
    }

    /// <summary>
    /// A ball in two colours, each shell with its own corners along the seam as a figure's bands are: no triangle of
    /// a level takes corners of both, and the seam keeps its line, so that each colour covers what it did.
    /// </summary>
    [Fact]
    public void Two_colours_never_share_a_triangle_and_keep_their_line()
    {
        var (red, blue) = (Color.Hex(0xC03020), Color.Hex(0x2040C0));
        LoftRing[] rings =
        [
            .. Enumerable
                .Range(0, 17)
                .Select(i =>
                {
                    // The angle runs from -90 to 90 degrees: i = 0 is the bottom pole at y = -0.5,
                    // i = 8 the widest ring with radius 0.3.
                    var (sin, cos) = MathF.SinCos((i / 16f - 0.5f) * MathF.PI);
                    // In float the cosine at the top pole comes out a hair below zero, and Max
                    // keeps the radius from going negative.
                    return new LoftRing(Vector3.Up * (sin * 0.5f), MathF.Max(0, cos * 0.3f))
                    {
                        Color = i < 6 ? red : blue,
                    };
                }),
        ];
        var mesh = new MeshBuilder().Loft(rings, 24).Build();

        var level = DetailLevels.Of(mesh.Vertices, mesh.Indices, [new(0.25f, 0.05f)])[0];

        Assert.InRange(level.Length / 3, 1, mesh.TriangleCount / 2);
        for (var i = 0; i < level.Length; i += 3)
        {
            Assert.Equal(mesh.Vertices[level[i]].Color, mesh.Vertices[level[i + 1]].Color);
            Assert.Equal(mesh.Vertices[level[i]].Color, mesh.Vertices[level[i + 2]].Color);
        }
        var redShare = RedShare(mesh.Indices);
        Assert.InRange(RedShare(level), redShare * 0.9f, redShare * 1.1f);

        float RedShare(ReadOnlySpan<int> indices)
        {
            var (all, ofRed) = (0f, 0f);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (
                    mesh.Vertices[indices[i]].Position,
                    mesh.Vertices[indices[i + 1]].Position,
                    mesh.Vertices[indices[i + 2]].Position
                );
                // The cross product's length is twice the triangle's area; the factor cancels in
                // the quotient.
                var area = Vector3.Cross(b - a, c - a).Length;
                all += area;
                if (mesh.Vertices[indices[i]].Color == (PackedColor)red)
                    ofRed += area;
            }
            return ofRed / all;
        }
    }

    /// <summary>
    /// An open sleeve and a flat plate a centimetre thick: the sleeve's rims stay where they were, whole, and the
    /// plate's faces don't fold through each other, however small a share is asked.
    /// </summary>
    [Fact]
    public void Open_borders_stay_and_thin_parts_keep_their_thickness()
    {
        var sleeve = new MeshBuilder()
            .Loft(
                [.. Enumerable.Range(0, 9).Select(i => new LoftRing(Vector3.Up * (i * 0.05f), 0.06f))],
                16,
                capped: false
            )
            .Build();
        var plate = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.4f, 0.01f, 0.3f)).Build();

        var sleeveLevel = DetailLevels.Of(sleeve.Vertices, sleeve.Indices, [new(0.1f, 0.01f)])[0];
        var plateLevel = DetailLevels.Of(plate.Vertices, plate.Indices, [new(0.1f, 0.005f)])[0];

        Assert.InRange(sleeveLevel.Length / 3, 1, sleeve.TriangleCount / 2);
        var rims = 0;
        foreach (var (a, b) in BorderEdges(sleeve.Vertices, sleeveLevel))
        {
            // The rings run from y = 0 to 8 * 0.05 = 0.4, so a border edge must lie level on one
            // of those two rims; anywhere else it would mean a hole in the sleeve.
            Assert.True(a.Y == b.Y && (a.Y < 1e-4f || a.Y > 0.4f - 1e-4f), $"a border edge from {a} to {b}");
            rims++;
        }
        // A rim needs at least three edges to close, hence 6 for both; at full detail it has 16.
        Assert.InRange(rims, 6, 2 * 16);
        // Were the two faces to close up or pass through each other, the signed volume would drop.
        Assert.InRange(Volume(plate.Vertices, plateLevel) / Volume(plate.Vertices, plate.Indices), 0.999f, 1.001f);
    }

    /// <summary>The edges of a level that only one triangle has, with corners taken as one where they stand together.</summary>
    static IEnumerable<(Vector3, Vector3)> BorderEdges(ReadOnlySpan<Vertex> vertices, int[] indices)
    {
        var count = new Dictionary<((float, float, float), (float, float, float)), (Vector3, Vector3, int)>();
        // Rounding to a tenth of a millimetre lets corners stored twice at one place count as one;
        // otherwise seams would look like borders.
        static (float, float, float) Key(Vector3 p) => (MathF.Round(p.X, 4), MathF.Round(p.Y, 4), MathF.Round(p.Z, 4));
        for (var i = 0; i < indices.Length; i += 3)
        for (var k = 0; k < 3; k++)
        {
            var (a, b) = (vertices[indices[i + k]].Position, vertices[indices[i + (k + 1) % 3]].Position);
            // Neighbouring triangles walk a shared edge in opposite directions, so its ends are
            // put in a fixed order first.
            var key = Key(a).CompareTo(Key(b)) < 0 ? (Key(a), Key(b)) : (Key(b), Key(a));
            count[key] = count.TryGetValue(key, out var had) ? (a, b, had.Item3 + 1) : (a, b, 1);
        }
        return count.Values.Where(edge => edge.Item3 == 1).Select(edge => (edge.Item1, edge.Item2)).ToList();
    }

    static float Volume(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var volume = 0f;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            volume += Vector3.Dot(Vector3.Cross(b - a, c - a), a) / 6;
        }
        return volume;
    }
}
