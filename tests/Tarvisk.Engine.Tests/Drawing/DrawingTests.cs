/*
 * Checks that builder solids are closed and face outwards, what a mesh keeps after its release,
 * how cameras convert points, that a renderer's material values stay its own, and when particle
 * effects end and restart. Solids holds a draw action and an expected volume under a name, which
 * the theory looks up. Tests with scene objects open a HeadlessHost before creating them and
 * dispose it at the end.
 */
namespace Tarvisk.Engine.Tests.Drawing;

public sealed class DrawingTests
{
    /// <summary>
    /// The volumes are those of the exact shapes: the cylinder has pi * 1 * 1 * 2 = tau, the cone
    /// pi * 1 * 1 * 3 / 3 = pi, the torus 2 * pi * pi * 2 * 0.5 * 0.5 = pi * pi, and the concave
    /// prism an L of area 3 drawn 2 deep.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["bevelled box"] = (kit => kit.BevelledBox(Vector3.One, Vector3.One * 2, 0.05f), 8),
        ["cylinder along x"] = (kit => kit.Cylinder(Vector3.Zero, Vector3.Right * 2, 1, 48), MathF.Tau),
        ["faceted cone pointing down"] = (kit => kit.Faceted().Cone(Vector3.Up * 3, Vector3.Zero, 1, 0, 48), MathF.PI),
        ["ellipsoid"] = (kit => kit.Ellipsoid(Vector3.One, new Vector3(1, 1, 3), 48), 4 * MathF.PI),
        ["torus"] = (kit => kit.Torus(Vector3.Zero, 2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["concave prism"] = (
            kit => kit.Prism(Vector3.Zero, 2, new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)),
            6
        ),
        ["mirrored pair"] = (kit => kit.BothSides(_ => kit.Box(Vector3.Right * 2, Vector3.One)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var kit = new MeshBuilder();
        Solids[name].Draw(kit);
        var mesh = kit.Build();

        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Vertices[mesh.Indices[i]],
                mesh.Vertices[mesh.Indices[i + 1]],
                mesh.Vertices[mesh.Indices[i + 2]]
            );
            var facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The winding must agree with the stored normal; the volume then shows that both point
            // out, as a solid turned inwards would come out negative.
            Assert.True(Vector3.Dot(facing, a.Normal) > 0);
            volume += Vector3.Dot(facing, a.Position) / 6;
        }
        // Flat facets cut inside the round shapes and the bevel shaves its box, so a little may be
        // missing but hardly anything added.
        Assert.InRange(volume / Solids[name].Volume, 0.97f, 1.01f);
    }

    [Fact]
    public void Only_a_drawn_only_mesh_lets_go_of_its_triangles()
    {
        Mesh Box() => new MeshBuilder().Box(Vector3.One, new Vector3(1, 2, 3)).Build();
        var (kept, drawn) = (Box(), Box());
        drawn.DrawnOnly = true;
        var (triangles, bounds) = (drawn.TriangleCount, drawn.Bounds);

        kept.Release();
        drawn.Release();

        Assert.Equal(triangles, kept.Indices.Length / 3);
        Assert.Equal((triangles, bounds), (drawn.TriangleCount, drawn.Bounds));
        Assert.Throws<InvalidOperationException>(() => drawn.Vertices.Length);
        Assert.Throws<InvalidOperationException>(() => drawn.Indices.Length);
    }

    [Fact]
    public void The_camera_projects_as_it_draws_and_mirrors_what_is_behind()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject().Add(new Camera { FieldOfView = 90 });
        // A camera that draws into a texture must not be taken for the main one.
        new SceneObject().Add(new Camera { Target = new RenderTexture(8, 8) });
        Assert.Same(camera, Camera.Main);
        // At 90 degrees the view reaches 4 up at depth 4, which is 360 pixels: 1 up gives 360 / 4
        // = 90 and 2 right gives 180, counted from the centre (640, 360). The third value is the
        // depth.
        AssertNear(new Vector3(640 + 180, 360 + 90, 4), camera.WorldToScreen(new Vector3(2, 1, 4)));
        AssertNear(new Vector3(640 - 180, 360 - 90, -4), camera.WorldToScreen(new Vector3(2, 1, -4)));

        camera.Transform.SetPose(new Vector3(5, 2, -3), Quaternion.Euler(20, 70, 5));
        var point = new Vector3(12, 1, 2);
        AssertNear(point, camera.ScreenToWorld(camera.WorldToScreen(point)));
        // Dividing by W leaves -1 to 1, which is halved and shifted to the viewport's 0 to 1; W
        // itself is the depth.
        var clip = System.Numerics.Vector4.Transform(point, camera.ViewProjection);
        AssertNear(
            new Vector3(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, clip.W),
            camera.WorldToViewport(point)
        );
    }

    [Fact]
    public void Values_set_on_one_renderer_leave_the_shared_material_alone()
    {
        using var host = new HeadlessHost();
        var shared = new Material().Set(Shaders.Opacity, 0.5f);
        var line = new SceneObject().Add(new LineStrip { SharedMaterial = shared });
        line.Material.Set(Shaders.Dissolve, 1);

        Assert.Equal((0.5f, 1), (line.Material.GetFloat(Shaders.Opacity), line.Material.GetFloat(Shaders.Dissolve)));
        Assert.False(shared.Has(Shaders.Dissolve));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_effect_lives_as_long_watched_as_unwatched_and_plays_again_when_reused(bool watched)
    {
        using var host = new HeadlessHost();
        Scenery.Current.IsWatched = watched;
        var root = new SceneObject().Add(new ParticleEmitter { Burst = 3, Lifetime = 0.2f });
        var child = root
            .Owner.AddChild("Smoke")
            .Add(
                new ParticleEmitter
                {
                    Rate = 20,
                    Looping = true,
                    Lifetime = 1,
                }
            );

        // By now the root's burst, which lives 0.2 seconds, is gone and the looping child keeps
        // the effect alive. The child's last particles live up to 1 second after Stop, hence alive
        // at 0.9 and over at 1.1.
        host.Run(2);
        root.Stop();
        host.Run(0.9f);
        Assert.True(root.IsAlive);
        host.Run(0.2f);
        Assert.False(root.IsAlive);
        Assert.True(child.Particles.IsEmpty);

        root.Owner.SetActive(false);
        Assert.Empty(Scenery.Current.Renderers);
        root.Owner.SetActive(true);
        host.Step();
        // Reactivating fires the burst of 3 again, though an unwatched emitter holds no particles
        // for it.
        Assert.Equal(watched ? 3 : 0, root.Particles.Length);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
