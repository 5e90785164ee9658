/*
 * Tests baked walking surfaces, path finding, agents and obstacles in small worlds. Where a
 * surface is needed, colliders are placed with Ground and Box before Bake, which builds the
 * NavMesh from the colliders present at that moment. FindPath writes its result into the shared
 * path, so a query replaces the one before. Expected bends stand 0.45 outside a solid's faces.
 */
using static Tarvisk.Engine.Tests.Props;

namespace Tarvisk.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly NavPath path = new();

    public void Dispose() => host.Dispose();

    static void Bake(params NavArea[] areas) =>
        new SceneObject("Navigation").Add(
            new NavSurface { Mesh = NavMesh.Build(SceneObject.FindAll<Collider>(), areas) }
        );

    [Fact]
    public void A_path_bends_only_at_the_corners_in_its_way()
    {
        Ground();
        Box(new(2, 10, 0), new(10, 20, 10));
        Bake();
        Assert.Equal(NavPathStatus.Invalid, path.Status);

        Navigation.FindPath(new(0, 0, -60), new(0, 0, 60), Navigation.AllAreas, path);
        Assert.Equal(NavPathStatus.Complete, path.Status);
        // Start, two bends and goal: the box covers x from -3 to 7 and z from -5 to 5, so the
        // shorter way round passes at x = -3 - 0.45.
        Assert.Equal(4, path.Corners.Count);
        AssertNear(new(-3.45f, 0, -5.45f), path.Corners[1], 0.05f);

        Navigation.FindPath(path.Corners[1], new(0, 0, 60), Navigation.AllAreas, path);
        AssertNear(new(-3.45f, 0, 5.45f), path.Corners[1], 0.05f);
    }

    [Fact]
    public void Roofs_are_islands_and_kerbs_are_not()
    {
        Ground();
        Box(new(0, 0.075f, 0), new(20, 0.15f, 20));
        Box(new(0, 10, 0), new(10, 20, 10));
        Bake();

        Assert.True(Navigation.SamplePosition(new(6, 21, 0), out var onRoof, 4));
        AssertNear(new(4.55f, 20, 0), onRoof);
        // The origin is under the box, with the nearest ground 5.45 to the side and the roof 20
        // up, both beyond the reach of 4.
        Assert.False(Navigation.SamplePosition(new(0, 0, 0), out _, 4));

        Navigation.FindPath(new(30, 0, 0), new(7, 0, 0), Navigation.AllAreas, path);
        // Two corners mean a straight line over the 0.15 kerb, whose height shows in the goal.
        Assert.Equal([new(30, 0, 0), new(7, 0.15f, 0)], path.Corners);
        Navigation.FindPath(new(30, 0, 0), onRoof, Navigation.AllAreas, path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        Assert.False(Navigation.FindPath(new(30, 0, 0), new(30, 50, 0), Navigation.AllAreas, path));
    }

    [Fact]
    public void A_mask_keeps_a_walker_off_an_area_and_an_agent_follows_it()
    {
        Ground();
        // The later area wins where the two overlap, leaving a crossing from x = 9 to 11 through
        // the road's strip of z from -5 to 5.
        Bake(
            new NavArea("Road", new Bounds(Vector3.Zero, new(40, 2, 10))),
            new NavArea("Walkable", new Bounds(new(10, 0, 0), new(2, 2, 10)))
        );
        var agent = Place(new(0, 0, -10)).Add(new NavAgent { Speed = 5, AreaMask = Navigation.AreaMask("Walkable") });
        Assert.Equal(0, agent.RemainingDistance);

        agent.SetDestination(new(0, 0, 10));
        // The way to (9, -5) takes the root of 9 * 9 + 5 * 5, the crossing 10, and the last leg
        // the same as the first: about 30.6 in all, which 7 seconds at speed 5 cover.
        Assert.Equal(10 + 2 * MathF.Sqrt(9 * 9 + 5 * 5), agent.RemainingDistance, 0.1f);
        host.Run(7);
        AssertNear(new(0, 0, 10), agent.Transform.Position);

        agent.AreaMask = Navigation.AreaMask("Walkable", "Road");
        agent.SetDestination(new(0, 0, -10));
        Assert.Equal(20, agent.RemainingDistance, 0.1f);
    }

    [Fact]
    public void An_obstacle_holds_out_only_the_agents_that_overlap_it()
    {
        var obstacle = Place(Vector3.Zero).Add(new NavObstacle { Size = new(4, 2, 2) });
        // Turned, the box reaches 1 along x and 2 along z, so with a radius of 0.3 agents touch it
        // up to 1.3 and 2.3. Past the corner the straight distance counts: (1.15, 2.1) is 0.18
        // from it and pushed, (1.3, 2.3) is 0.42 away and left alone.
        obstacle.Transform.EulerAngles = new(0, 90, 0);
        // Along the turned box's long side, its end and its corner, just inside an agent's reach and just outside it.
        (Vector3 Feet, bool IsPushed)[] cases =
        [
            (new(0, 0, 0.5f), true),
            (new(1.2f, 0, 0), true),
            (new(1.4f, 0, 0), false),
            (new(0, 0, 2.2f), true),
            (new(0, 0, 2.4f), false),
            (new(1.15f, 0, 2.1f), true),
            (new(1.3f, 0, 2.3f), false),
            (new(30, 0, 0), false),
        ];
        var agents = cases.Select(@case => Place(@case.Feet).Add(new NavAgent { Radius = 0.3f })).ToArray();
        host.Run(0.05f);

        foreach (var ((feet, isPushed), agent) in cases.Zip(agents))
            Assert.True(
                isPushed == (Vector3.Distance(feet, agent.Transform.Position) > 0.05f),
                $"{feet}: {agent.Transform.Position}"
            );
    }

    [Fact]
    public void Paths_through_clutter_keep_clear_of_it()
    {
        // A fixed seed gives the same clutter and the same trips on each run.
        var random = new Random(7);
        Vector3 Anywhere() => new(random.NextSingle() * 120 - 60, 0, random.NextSingle() * 120 - 60);
        Ground();
        for (var i = 0; i < 80; i++)
            Box(Anywhere(), new(random.Next(1, 9), 12, random.Next(1, 9)), euler: new(0, i % 4 == 0 ? i * 7 : 0, 0));
        Bake();

        for (var i = 0; i < 300; i++)
        {
            if (
                !Navigation.SamplePosition(Anywhere(), out var from, 1)
                || !Navigation.SamplePosition(Anywhere(), out var to, 1)
            )
                continue;
            Navigation.FindPath(from, to, Navigation.AllAreas, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            AssertNear(to, path.Corners[^1], 0.06f);
            // Sweeps a ball of radius 0.37, a little under the 0.45 clearance, along each leg at a
            // height of 1, where it doesn't reach the ground.
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.False(
                    Physics.SphereCast(a + Vector3.Up, 0.37f, b - a, out _, (b - a).Length, LayerMask.All),
                    $"{from} to {to}"
                );
        }
    }
}
