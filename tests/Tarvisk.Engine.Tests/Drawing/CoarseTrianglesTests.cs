/*
 * Holds CoarseTriangles.Of to two promises: far fewer triangles over the same vertices that still
 * enclose about the same volume, and no triangle whose corners carry different Bones values. Both
 * tests build a mesh with MeshBuilder, coarsen it with 0.07 and examine the indices that come
 * back. The first also compares volumes through Volume.
 */
namespace Tarvisk.Engine.Tests.Drawing;

public sealed class CoarseTrianglesTests
{
    [Fact]
    public void KeepsTheShapeWithFewerTriangles()
    {
        var mesh = new MeshBuilder().Ellipsoid(Vector3.Zero, new Vector3(0.3f, 0.5f, 0.3f), 48).Build();

        var coarse = CoarseTriangles.Of(mesh.Vertices, mesh.Indices, 0.07f);

        Assert.InRange(coarse.Length / 3, 1, mesh.TriangleCount / 2);
        Assert.All(coarse, index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
        var kept = Volume(mesh.Vertices, coarse) / Volume(mesh.Vertices, mesh.Indices);
        Assert.InRange(kept, 0.85f, 1.05f);
    }

    [Fact]
    public void NeverWeldsCornersThatFollowDifferentBones()
    {
        // Two boxes that touch along x = 0, each on a bone of its own: the cells along the seam hold corners of both.
        var built = new MeshBuilder()
            .Box(new Vector3(-0.05f, 0, 0), new Vector3(0.1f, 0.2f, 0.2f))
            .Box(new Vector3(0.05f, 0, 0), new Vector3(0.1f, 0.2f, 0.2f))
            .Build();
        // The first box's corners come first.
        var half = built.Vertices.Length / 2;
        // Bones differ here while positions along the seam coincide, so a merge that went by
        // position alone would join the two boxes.
        Vertex[] vertices =
        [
            .. built.Vertices.ToArray().Select((vertex, i) => vertex with { Bones = i < half ? 0 : 1 }),
        ];

        var coarse = CoarseTriangles.Of(vertices, built.Indices, 0.07f);

        // An empty result would pass the loop below without checking anything.
        Assert.NotEmpty(coarse);
        for (var i = 0; i < coarse.Length; i += 3)
        {
            var bone = vertices[coarse[i]].Bones;
            Assert.Equal(bone, vertices[coarse[i + 1]].Bones);
            Assert.Equal(bone, vertices[coarse[i + 2]].Bones);
        }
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
            // Signed volume of the tetrahedron from the origin to this triangle; over a closed,
            // outward-wound surface the parts outside cancel and the enclosed volume remains.
            volume += Vector3.Dot(Vector3.Cross(b - a, c - a), a) / 6;
        }
        return volume;
    }
}
