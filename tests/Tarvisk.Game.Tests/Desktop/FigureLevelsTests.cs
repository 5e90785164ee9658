using R3;
using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Tests;

public sealed class FigureLevelsTests
{
    /// <summary>
    /// Every figure of the cast and the crowd sheds triangles at each level and keeps every colour it has, down to the
    /// smallest patch of a face or a badge.
    /// </summary>
    [Fact]
    public void Every_figure_sheds_triangles_and_keeps_every_colour()
    {
        using var game = new HeadlessHost();
        var meshes = Bodies
            .All.Select(body => (body.Name, body.Template.Instantiate().GetInChildren<SkinnedRenderer>()!.Mesh))
            .Concat(Passersby.All.Select(look => (look.Name, look.Mesh)));
        var (triangles, kept) = (0, new int[FigureLevels.Coarsest]);
        foreach (var (name, mesh) in meshes)
        {
            var levels = DetailLevels.Of(mesh.Vertices, mesh.Indices, FigureLevels.Kept);
            var colours = Colours(mesh.Vertices, mesh.Indices);
            for (var i = 0; i < levels.Length; i++)
            {
                Assert.All(levels[i], index => Assert.InRange(index, 0, mesh.Vertices.Length - 1));
                Assert.True(colours.SetEquals(Colours(mesh.Vertices, levels[i])), $"{name} loses a colour at {i + 1}");
                kept[i] += levels[i].Length / 3;
            }
            triangles += mesh.TriangleCount;
        }
        Assert.InRange(kept[0], triangles * 0.45f, triangles * 0.6f);
        Assert.InRange(kept[1], triangles * 0.25f, triangles * 0.45f);
        Assert.InRange(kept[2], triangles * 0.15f, triangles * 0.3f);
    }

    /// <summary>A walker's plain body is far coarser than its coarsest level, and rides the same bones as its own.</summary>
    [Fact]
    public void Every_walker_has_a_plain_body_on_its_own_bones()
    {
        using var game = new HeadlessHost();
        foreach (var look in Passersby.All)
        {
            var walker = look.Configuration.UnitTemplate!.Instantiate();
            Assert.Same(look.PlainMesh, walker.GetInChildren<SkinnedRenderer>()!.Coarsest);
            var coarsest = DetailLevels.Of(look.Mesh.Vertices, look.Mesh.Indices, FigureLevels.Kept)[^1].Length / 3;
            Assert.InRange(look.PlainMesh.TriangleCount, 1, coarsest / 3);
            // Each box is carried by one bone of the skeleton, wholly.
            foreach (var vertex in look.PlainMesh.Vertices)
            {
                Assert.InRange(vertex.Bones.First, 0, Skeleton.BoneCount - 1);
                Assert.Equal(0, vertex.Bones.SecondShare);
            }
            var (own, plain) = (look.Mesh.Bounds, look.PlainMesh.Bounds);
            Assert.Equal(own.Size.Y, plain.Size.Y, 0.1f);
            Assert.Equal(own.Center.Y, plain.Center.Y, 0.1f);
        }
    }

    [Theory]
    [InlineData(400, 0)]
    [InlineData(150, 0)]
    [InlineData(149, 1)]
    [InlineData(91, 1)]
    [InlineData(89, 2)]
    [InlineData(46, 2)]
    [InlineData(44, 3)]
    [InlineData(3, 3)]
    public void The_level_goes_by_how_tall_the_figure_stands(float pixelsTall, int level) =>
        Assert.Equal(level, FigureLevels.Of(pixelsTall));

    /// <summary>A figure 1.8 m tall 7 m away: a lower resolution or a wider lens makes it smaller, and its level coarser.</summary>
    [Theory]
    [InlineData(720, 60, 0)]
    [InlineData(540, 60, 1)]
    [InlineData(540, 100, 2)]
    [InlineData(180, 60, 3)]
    [InlineData(540, 20, 0)]
    public void Resolution_and_lens_count(int surfaceHeight, float fieldOfView, int level)
    {
        using var game = new HeadlessHost();
        var figure = new SceneObject("Figure").Add(
            new SkinnedRenderer
            {
                Mesh = new MeshBuilder().Box(Vector3.Up * 0.9f, new Vector3(0.5f, 1.8f, 0.3f)).Build(),
            }
        );
        var eye = new Vector3(0, 0.9f, -7);

        var tall = FigureLevels.PixelsTall(figure, eye, FigureLevels.PixelsPerMetre(surfaceHeight, fieldOfView));

        Assert.Equal(level, FigureLevels.Of(tall));
    }

    static HashSet<PackedColor> Colours(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var colours = new HashSet<PackedColor>();
        foreach (var index in indices)
            colours.Add(vertices[index].Color);
        return colours;
    }
}
