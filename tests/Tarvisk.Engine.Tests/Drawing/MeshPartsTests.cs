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

        Assert.InRange(parts.Length, 200 / 25, 200 / 20 + 2);
        var next = 0;
        foreach (var part in parts)
        {
            Assert.Equal(next, part.Start);
            next += part.Count;
            Assert.InRange(part.Bounds.Size.X, 0, 24);
            Assert.InRange(part.Bounds.Size.Z, 0, 24);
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
        for (var i = 0; i < boxes; i++)
            kit.Box(new Vector3(i * spacing * 0.05f, i, 0), Vector3.One);
        var mesh = kit.Build();

        Assert.Empty(MeshParts.Of(mesh.Vertices, mesh.Indices, reach: 24));
    }
}
