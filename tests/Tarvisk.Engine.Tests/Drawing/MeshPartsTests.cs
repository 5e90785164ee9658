/*
 * Tests two ways of dividing an index list into ranges with bounds. MeshParts.Of cuts one mesh
 * into runs no wider than a given reach, or returns nothing when the mesh is to stay whole;
 * Mesh.Join puts several meshes into one and records a section for each. The ranges must follow
 * one another without gaps, which the tests track with a running next that has to end at the index
 * count.
 */
namespace Tarvisk.Engine.Tests.Drawing;

public sealed class MeshPartsTests
{
    [Fact]
    public void Cuts_a_row_into_runs_in_order_that_hold_their_triangles()
    {
        // Boxes a metre apart in a row, and one up and back again at its end: each run must stay within its reach.
        var kit = new MeshBuilder();
        for (var i = 0; i < 200; i++)
            kit.Box(new Vector3(i, 0, 0), Vector3.One * 0.5f);
        kit.Box(new Vector3(199, 0, 60), Vector3.One * 0.5f).Box(new Vector3(199, 0, 0), Vector3.One * 0.5f);
        var mesh = kit.Build();

        var parts = MeshParts.Of(mesh.Vertices, mesh.Indices, reach: 24);

        // 24 boxes span 23 + 0.5 = 23.5 metres and a 25th would pass 24, so the row needs at least
        // nine runs; the outlier and the box after it can add two.
        Assert.InRange(parts.Length, 200 / 25, 200 / 20 + 2);
        var next = 0;
        foreach (var part in parts)
        {
            Assert.Equal(next, part.Start);
            next += part.Count;
            Assert.InRange(part.Bounds.Size.X, 0, 24);
            Assert.InRange(part.Bounds.Size.Z, 0, 24);
            // A hair of slack absorbs float rounding at the faces.
            var grown = part.Bounds.Grown(Vector3.One * 1e-4f);
            for (var i = part.Start; i < part.Start + part.Count; i++)
                Assert.True(grown.Contains(mesh.Vertices[mesh.Indices[i]].Position));
        }
        Assert.Equal(mesh.Indices.Length, next);
    }

    [Theory]
    [InlineData(100, 0)] // too few triangles to be worth cutting
    [InlineData(400, 1)] // many, but all within one reach
    public void Leaves_a_mesh_whole(int boxes, float spacing)
    {
        var kit = new MeshBuilder();
        // With spacing 1 the last box stands at x = 19.95, so the mesh is 20.95 wide and fits; its
        // height of 400 doesn't count against the reach.
        for (var i = 0; i < boxes; i++)
            kit.Box(new Vector3(i * spacing * 0.05f, i, 0), Vector3.One);
        var mesh = kit.Build();

        Assert.Empty(MeshParts.Of(mesh.Vertices, mesh.Indices, reach: 24));
    }

    [Fact]
    public void Joins_meshes_into_sections_that_hold_each_ones_triangles_and_box()
    {
        Mesh[] meshes =
        [
            new MeshBuilder().Box(new Vector3(0, 0, 0), Vector3.One).Build(),
            new MeshBuilder().Build(),
            new MeshBuilder().Box(new Vector3(50, 2, 0), Vector3.One).Box(new Vector3(60, 2, 0), Vector3.One).Build(),
        ];

        var joined = Mesh.Join(meshes);

        Assert.Equal(meshes.Length, joined.Sections.Length);
        var next = 0;
        for (var i = 0; i < meshes.Length; i++)
        {
            var section = joined.Sections[i];
            // The empty mesh in the middle gets a section with a count of 0, so sections and
            // meshes keep the same numbering.
            Assert.Equal((next, meshes[i].Indices.Length), (section.Start, section.Count));
            Assert.Equal(meshes[i].Bounds, section.Bounds);
            // Each triangle keeps its corners, however many vertices came before its own mesh's.
            for (var j = 0; j < section.Count; j++)
                Assert.Equal(
                    meshes[i].Vertices[meshes[i].Indices[j]].Position,
                    joined.Vertices[joined.Indices[section.Start + j]].Position
                );
            next += section.Count;
        }
        Assert.Equal(joined.Indices.Length, next);
        Assert.Empty(meshes[0].Sections);
    }
}
