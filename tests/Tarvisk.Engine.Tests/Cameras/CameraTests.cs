namespace Tarvisk.Engine.Tests;

public class CameraTests
{
    static readonly Vector3 Head = new(0, 1.5f, 0);

    /// <summary>
    /// Rings whose top one looks down steeply enough that, with the lens's height of view, a camera climbed right over
    /// the runner still takes in his feet.
    /// </summary>
    static readonly Orbit[] SteepRings = [new(6.5f, 2.2f), new(2.5f, 5), new(0.4f, 3)];

    /// <summary>A wall across the back of a runner who stands at the origin.</summary>
    static readonly Bounds BackWall = new(new(0, 10, -5.4f), new(40, 20, 10));

    static readonly Bounds Ground = new(new(0, -1, 0), new(200, 2, 200));

    [Fact]
    public void The_orbit_camera_stays_out_of_an_alleys_walls_however_it_is_turned()
    {
        using var host = new HeadlessHost();
        Bounds[] walls =
        [
            new(new(-7, 10, 0), new(10, 20, 200)),
            new(new(7, 10, 0), new(10, 20, 200)),
            new(new(0, -1, 0), new(200, 2, 200)),
        ];
        var (camera, runner, rig) = Orbiting(
            new OrbitCamera
            {
                FocusOffset = Head,
                Walls = LayerMask.All,
                Damping = Vector3.One,
                Orbits = [new(7, 3), new(2, 6), new(-2, 3)],
                Heading = new()
                {
                    Wraps = true,
                    Speed = 1,
                    Input = 400,
                },
            },
            walls
        );
        var view = camera.Transform;

        var farthest = 0f;
        for (var frame = 0; frame < 600; frame++)
        {
            runner.Position = new Vector3(1.6f * MathF.Sin(frame * 0.2f), 0, frame * 0.1f);
            rig.Elevation.Value = Maths.PingPong(frame / 70f, 1);
            host.Step();
            Assert.DoesNotContain(walls, wall => wall.Grown(Vector3.One * 0.2f).Contains(view.Position));
            farthest = MathF.Max(farthest, Vector3.Distance(view.Position, runner.Position));
        }
        Assert.True(farthest > 3);
    }

    [Fact]
    public void Backed_against_a_wall_the_orbit_camera_comes_in_behind_the_head_and_the_body_thins_out()
    {
        using var host = new HeadlessHost();
        var (camera, runner, rig) = Orbiting(new OrbitCamera { FocusOffset = Head, Walls = LayerMask.All }, BackWall);
        var view = camera.Transform;

        var focus = runner.Position + rig.FocusOffset;
        for (var elevation = 0f; elevation <= 1; elevation += 0.25f)
        {
            rig.Elevation.Value = elevation;
            host.Run(0.5f);
            Assert.False(BackWall.Grown(Vector3.One * 0.2f).Contains(view.Position), $"in the wall at {view.Position}");
            // Still on its ring's line to the head and looking along it: neither tipped down over the hood nor turned away.
            var head = Quaternion.Inverse(view.Rotation) * (focus - view.Position);
            Assert.True(
                head is { X: > -0.02f and < 0.02f, Y: > -0.02f and < 0.02f, Z: >= 0 },
                $"the head is at {head}"
            );
            Assert.True(head.Z < 0.5f, $"{head.Z} m short of the head");
            Assert.Equal(runner, camera.Followed);
            Assert.Equal(0, camera.FollowedShown);
        }

        rig.Elevation.Value = 0.5f;
        runner.Position = new Vector3(0, 0, 6);
        host.Run(2);
        Assert.Equal(1, camera.FollowedShown);
    }

    [Fact]
    public void Backed_against_a_wall_a_climbing_orbit_camera_rises_up_it_and_keeps_the_whole_body_in_the_picture()
    {
        using var host = new HeadlessHost();
        var (camera, runner, rig) = Orbiting(
            new OrbitCamera
            {
                FocusOffset = Head,
                Walls = LayerMask.All,
                ClimbsWithin = 2.4f,
                Orbits = SteepRings,
            },
            BackWall,
            Ground
        );
        var view = camera.Transform;

        for (var elevation = 0f; elevation <= 1; elevation += 0.25f)
        {
            rig.Elevation.Value = elevation;
            host.Run(0.5f);
            Assert.False(BackWall.Grown(Vector3.One * 0.2f).Contains(view.Position), $"in the wall at {view.Position}");
            Assert.Equal(1, camera.FollowedShown);
            foreach (var point in new[] { runner.Position, runner.Position + rig.FocusOffset })
                Assert.True(
                    camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 },
                    $"{point} is out of the picture from {view.Position} at elevation {elevation}"
                );
        }

        // Pushed in by the ground under the low ring, with no wall behind, it keeps looking up at the roofs.
        rig.Elevation.Value = 0;
        runner.Position = new Vector3(0, 0, 20);
        host.Run(2);
        Assert.True(view.Position.Y < runner.Position.Y + rig.FocusOffset.Y, $"climbed to {view.Position}");
    }

    /// <summary>A wall along the runner's right, which makes a corner with <see cref="BackWall"/>.</summary>
    static readonly Bounds SideWall = new(new(5.4f, 10, 0), new(10, 20, 40));

    /// <summary>A block whose roof the runner stands on at its west edge, with the street eight metres below.</summary>
    static readonly Bounds[] RoofEdge = [new(new(9.6f, -4, 0), new(20, 8, 40)), new(new(0, -9, 0), new(200, 2, 200))];

    /// <summary>A car standing a step behind the runner, across his back, a little lower than his shoulders.</summary>
    static readonly Bounds StandingCar = new(new(0, 0.75f, -2.2f), new(4.5f, 1.5f, 1.8f));

    public static TheoryData<string> Places =>
        [
            "in the open",
            "back to a wall",
            "in a corner",
            "on a roof edge",
            "on a roof edge, the low ring under the roof",
            "beside a standing car",
        ];

    /// <summary>The same roof with the runner 0.7 m in from its edge, near enough that it cuts a low ring's way to him.</summary>
    static readonly Bounds[] RoofEdgeFurtherIn = [new(new(9.3f, -4, 0), new(20, 8, 40)), RoofEdge[1]];

    /// <summary>Rings whose bottom one lies under the feet, so that the player can look up at the roofs.</summary>
    static readonly Orbit[] UnderfootRings = [new(7.2f, 2.5f), new(2.3f, 5.5f), new(-1.55f, 2.75f)];

    static Bounds[] Solids(string place) =>
        place switch
        {
            "in the open" => [Ground],
            "back to a wall" => [BackWall, Ground],
            "in a corner" => [BackWall, SideWall, Ground],
            "on a roof edge" => RoofEdge,
            "on a roof edge, the low ring under the roof" => RoofEdgeFurtherIn,
            "beside a standing car" => [StandingCar, Ground],
            _ => throw new ArgumentOutOfRangeException(nameof(place)),
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void Wherever_the_runner_stands_the_climbing_orbit_camera_keeps_all_of_him_in_the_picture_all_the_way_round_and_up_and_down(
        string place
    )
    {
        using var host = new HeadlessHost();
        var solids = Solids(place);
        var (camera, runner, rig) = Climbing(0, Vector3.Zero, solids);
        rig.Body = (1.8f, 0.35f);
        if (place.EndsWith("under the roof"))
            rig.Orbits = UnderfootRings;
        var view = camera.Transform;
        var steepest = MathF.Atan2(rig.Orbits[0].Height - Head.Y, rig.Orbits[0].Radius) * Maths.RadToDeg;

        var faults = new List<string>();
        for (var heading = 0; heading < 360; heading += 45)
        {
            // From the top ring down to the bottom one, and back: the view turns with every step, and only so far.
            var pitches = new List<float>();
            foreach (var step in Enumerable.Range(0, 21))
            {
                rig.Heading.Value = heading;
                rig.Elevation.Value = 1 - Maths.PingPong(step / 10f, 1);
                host.Run(0.3f);
                var (forward, up) = (view.Rotation * Vector3.Forward, view.Rotation * Vector3.Up);
                pitches.Add(MathF.Asin(Maths.Clamp(-forward.Y, -1, 1)) * Maths.RadToDeg);
                var at = $"{place}, heading {heading}, elevation {rig.Elevation.Value:F1}, from {view.Position}";
                if (solids.Any(solid => solid.Grown(Vector3.One * 0.2f).Contains(view.Position)))
                    faults.Add($"in a wall: {at}");
                if (up.Y < 0.2f)
                    faults.Add($"tipped over: {at}");
                if (OutOfPicture(camera, runner, rig.Body) is { } cut)
                    faults.Add($"{cut} out of the picture: {at}");
                if (Hidden(camera, runner, rig.Body) > 0.5f)
                    faults.Add($"hidden behind a wall: {at}");
            }
            // Where the body leaves the view no choice, it may be held a little steeper at the bottom than at the top.
            if (pitches.Max() > steepest + 25 || pitches[0] < pitches[10] - 2)
                faults.Add($"{place}, heading {heading}: {string.Join(" ", pitches.Select(pitch => $"{pitch:F0}"))}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(12)));
    }

    [Fact]
    public void The_top_of_a_post_on_the_way_to_the_lens_neither_brings_it_in_nor_stops_its_climb()
    {
        using var host = new HeadlessHost();
        // A trunk's top a step behind the runner, in the crown that hides it, narrower than the lens: standing room.
        var top = new Bounds(new(0, 2.5f, -1), new(0.2f, 0.2f, 0.2f));
        var (camera, runner, rig) = Climbing(0, Vector3.Zero, top, Ground);
        rig.Body = (1.8f, 0.35f);
        var view = camera.Transform;

        var nearest = float.PositiveInfinity;
        for (var step = 0; step <= 20; step++)
        {
            rig.Elevation.Value = step / 20f;
            host.Run(0.3f);
            nearest = MathF.Min(nearest, Vector3.Distance(view.Position, runner.Position + rig.FocusOffset));
            Assert.Null(OutOfPicture(camera, runner, rig.Body));
        }
        Assert.True(nearest > rig.ClimbsWithin, $"came within {nearest:F2} m of his shoulders");
    }

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.75f)]
    public void A_car_bonnet_between_the_lens_and_the_runner_hides_no_more_than_his_feet(float elevation)
    {
        using var host = new HeadlessHost();
        // Lower than his waist, so that the way from there to the lens clears it, but not the way from his hands.
        var bonnet = new Bounds(new(0, 0.6f, -2.5f), new(4.5f, 1.2f, 2));
        var (camera, runner, rig) = Climbing(0, Vector3.Zero, bonnet, Ground);
        rig.Body = (1.8f, 0.35f);
        rig.Elevation.Value = elevation;
        host.Run(1);

        var eye = camera.Transform.Position;
        foreach (var height in (float[])[0.5f, 0.75f, 1, 1.4f, 1.8f])
        foreach (var side in (float[])[-0.3f, 0, 0.3f])
            Assert.False(
                Physics.Linecast(eye, runner.Position + new Vector3(side, height, 0), out _, LayerMask.All, false),
                $"the bonnet hides him {height} m up, seen from {eye}"
            );
    }

    /// <summary>The first corner of the runner's upright box that is out of the picture, if any.</summary>
    static Vector3? OutOfPicture(Camera camera, Transform runner, (float Height, float Reach) body)
    {
        foreach (var corner in BodyCorners(runner, body))
            if (camera.WorldToViewport(corner) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 })
                return corner;
        return null;
    }

    /// <summary>The share of the runner's box, corners and upright, that a wall stands between the lens and.</summary>
    static float Hidden(Camera camera, Transform runner, (float Height, float Reach) body)
    {
        var points = BodyCorners(runner, body)
            .Concat(Enumerable.Range(0, 5).Select(step => runner.Position + Vector3.Up * (body.Height * step / 4)))
            .ToList();
        return points.Count(point =>
                Physics.Linecast(camera.Transform.Position, point, out _, LayerMask.All, triggers: false)
            ) / (float)points.Count;
    }

    static IEnumerable<Vector3> BodyCorners(Transform runner, (float Height, float Reach) body) =>
        from x in new[] { -body.Reach, body.Reach }
        from y in new[] { 0.05f, body.Height }
        from z in new[] { -body.Reach, body.Reach }
        select runner.Position + new Vector3(x, y, z);

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0f, 1f)]
    [InlineData(35f, 0.5f)]
    [InlineData(-35f, 1f)]
    public void After_a_quick_sidestep_along_a_wall_the_climbing_orbit_camera_keeps_the_runner_in_sight_upright_and_no_steeper_than_its_top_ring(
        float heading,
        float elevation
    )
    {
        using var host = new HeadlessHost();
        var (camera, runner, rig) = Climbing(heading, new Vector3(0.2f, 0.3f, 0.2f), BackWall, Ground);
        var view = camera.Transform;
        var steepest = MathF.Atan2(rig.Orbits[0].Height - Head.Y, rig.Orbits[0].Radius) * Maths.RadToDeg;
        rig.Elevation.Value = elevation;
        host.Run(1);

        // An evade: four metres along the wall in a quarter of a second, then a second standing there.
        for (var frame = 0; frame < 75; frame++)
        {
            runner.Position = new Vector3(4 * MathF.Min(1, frame / 15f), 0, 0);
            host.Step();
            var (forward, up) = (view.Rotation * Vector3.Forward, view.Rotation * Vector3.Up);
            var pitch = MathF.Asin(Maths.Clamp(-forward.Y, -1, 1)) * Maths.RadToDeg;
            Assert.False(BackWall.Grown(Vector3.One * 0.2f).Contains(view.Position), $"in the wall at {view.Position}");
            Assert.True(
                pitch <= steepest + 0.5f,
                $"{pitch}° down in frame {frame}, steeper than the top ring's {steepest}°"
            );
            Assert.True(up.Y > 0.2f, $"tipped over in frame {frame}: up is {up}");
            foreach (var point in new[] { runner.Position, runner.Position + Head })
                Assert.True(
                    camera.WorldToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 },
                    $"{point} is out of the picture from {view.Position} in frame {frame}"
                );
        }
    }

    [Fact]
    public void The_camera_activated_last_is_blended_to_unless_the_blend_is_cut()
    {
        using var host = new HeadlessHost();
        var brain = new SceneObject().With(new Camera()).Add<CameraBrain>();
        new SceneObject().Add<VirtualCamera>();
        host.Step();
        var second = new SceneObject().Add(new VirtualCamera { BlendSeconds = 1 });
        second.Transform.Position = Vector3.Right * 10;

        host.Run(0.5f);
        Assert.Equal(5, brain.Transform.Position.X, 0.1f);

        second.Enabled = false;
        brain.CutBlend();
        host.Step();
        Assert.Equal(Vector3.Zero, brain.Transform.Position);
    }

    [Fact]
    public void The_camera_is_about_the_live_shots_focus_and_body_and_about_nothing_once_no_shot_is_live()
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject().With(new Camera(), new CameraBrain()).Require<Camera>();
        var runner = new SceneObject().Transform;
        runner.Position = new Vector3(3, 0, 8);
        var rig = new SceneObject().Add(new OrbitCamera { Follow = runner, FocusOffset = Head });

        host.Step();
        Assert.Equal(new Vector3(3, 1.5f, 8), camera.Focus);
        Assert.Equal(runner, camera.Followed);

        runner.Position = new Vector3(-4, 0, 2);
        host.Step();
        Assert.Equal(new Vector3(-4, 1.5f, 2), camera.Focus);

        rig.Enabled = false;
        host.Step();
        Assert.Null(camera.Focus);
        Assert.Null(camera.Followed);
        Assert.Equal(1, camera.FollowedShown);
    }

    /// <summary>Solid boxes, a camera, a runner at the origin, and the rig following him.</summary>
    static (Camera Camera, Transform Runner, OrbitCamera Rig) Climbing(
        float heading,
        Vector3 damping,
        params Bounds[] solids
    ) =>
        Orbiting(
            new OrbitCamera
            {
                FocusOffset = Head,
                Walls = LayerMask.All,
                ClimbsWithin = 2.4f,
                Orbits = SteepRings,
                Damping = damping,
                Heading = new() { Wraps = true, Value = heading },
            },
            solids
        );

    static (Camera Camera, Transform Runner, OrbitCamera Rig) Orbiting(OrbitCamera rig, params Bounds[] solids)
    {
        foreach (var box in solids)
            new SceneObject().Add(new BoxCollider { Center = box.Center, Size = box.Size });
        var camera = new SceneObject().With(new Camera(), new CameraBrain()).Require<Camera>();
        var runner = new SceneObject().Transform;
        rig.Follow = runner;
        new SceneObject().Add(rig);
        return (camera, runner, rig);
    }
}
