/*
 * Places the hero in a headless arena, turns the view through AxisRotations or mouse movement,
 * runs frames and measures where the main camera stands and looks. Put moves the hero to a named
 * place, building or finding what stands there, and answers the heading to give the camera, so it
 * comes before the view is set. View and Pitch read the camera's direction, OutOfPicture tells
 * whether the hero's box leaves the frame, and Covered tells how much of him is hidden. The last
 * tests check that a stopped clock stays stopped and that leaving the side view restores the live
 * camera.
 */
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Tests.Player;

public sealed class CameraTests : ArenaTest
{
    ICameraManager Cameras => Game.Get<ICameraManager>();

    [Theory]
    [InlineData(160, 50)]
    [InlineData(-20, 50)]
    [InlineData(-160, -50)]
    public void A_target_just_past_the_frame_turns_the_view_the_short_way_round(float heading, float offView)
    {
        Cameras.PlayerCamera.AxisRotations = new(heading, 0.5f);
        Host.Run(1);
        var from = View.Heading;
        // The cases cross a seam of the angles: 160 + 50 wraps to -150, -160 - 50 wraps to 150,
        // and -20 + 50 passes zero. A plain subtraction of headings would send the view the long
        // way round.
        var toward = Quaternion.Euler(0, from + offView, 0) * Vector3.Forward;

        Cameras.PlayerCamera.MoveTargetToFrame(Hero.Body.Position + toward * 30, toward, 0.3f);
        Host.Run(1);

        // The target comes to the edge of the frame and no further.
        var frame = MathF.Abs(offView) - 35;
        // For a target 50 degrees off, the view turns 50 - 35 = 15 degrees to that side and leaves
        // it 35 from the middle. DeltaAngle keeps the sign and wraps, so a turn the wrong way
        // fails as well.
        Assert.Equal(MathF.Sign(offView) * frame, Maths.DeltaAngle(from, View.Heading), 2f);
    }

    [Fact]
    public void The_view_turns_evenly_with_an_even_mouse_while_the_hero_runs()
    {
        Input.Press(Key.W);
        // Gets him up to speed first, so that setting off is not measured as unevenness.
        Host.Run(0.5f);
        var (turns, distances) = (new List<float>(), new List<float>());
        var last = View.Heading;
        for (var frame = 0; frame < 90; frame++)
        {
            Input.MoveMouse(new(8, 0));
            Host.Step();
            // Measured against the frame before and not against the start, so a single jerk is not
            // lost in the total.
            turns.Add(Maths.DeltaAngle(last, View.Heading));
            distances.Add(Vector3.Distance(Camera.Main!.Transform.Position, Hero.Body.Position));
            last = View.Heading;
        }

        // No frame turns back or jumps ahead of its neighbours, and the view keeps its distance from the runner.
        Assert.True(turns.Min() > 0 && turns.Max() - turns.Min() < turns.Average() * 0.2f, string.Join(" ", turns));
        Assert.True(distances.Max() - distances.Min() < 0.1f, string.Join(" ", distances));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void A_fifth_of_the_window_turns_the_view_by_a_right_angle(int width, int height)
    {
        Host.World.ScreenSize = new(width, height);
        Host.Run(0.5f);
        var from = View.Heading;

        for (var frame = 0; frame < 20; frame++)
        {
            // Spreads a fifth of the width over 20 frames: at 1280 that is 256 pixels, 12.8 a
            // frame. Since the width differs from case to case, the turn has to scale with the
            // window and not with raw pixels.
            Input.MoveMouse(new(width / 5f / 20, 0));
            Host.Step();
        }
        // Lets the view come to rest before it is read.
        Host.Run(1);

        Assert.Equal(90, Maths.DeltaAngle(from, View.Heading), 9f);
    }

    [Fact]
    public void With_his_back_to_a_house_the_hero_stays_whole_in_the_picture_however_far_the_mouse_turns_the_view()
    {
        Cameras.PlayerCamera.AxisRotations = new(Put("back to a house"), 0.5f);
        Host.Run(1);
        // Both lists hold three readings in the same order: at rest, after the mouse moved by +20
        // a frame, and after it moved by -20.
        var pitches = new List<float> { Pitch };
        var heights = new List<float> { Camera.Main!.Transform.Position.Y - Hero.Body.Position.Y };

        foreach (var upward in new[] { 20, -20 })
        {
            for (var frame = 0; frame < 20; frame++)
            {
                Input.MoveMouse(new(0, upward));
                Host.Step();
            }
            Host.Run(0.5f);
            pitches.Add(Pitch);
            heights.Add(Camera.Main!.Transform.Position.Y - Hero.Body.Position.Y);
            Assert.Null(OutOfPicture());
        }

        // Turned to either end of the elevation, the view looks down over his head, which is all the wall leaves it;
        // but the mouse still tips it over what room his body leaves, and raises it up the wall toward the top.
        Assert.True(pitches is [> 45, > 45, > 45], string.Join(" ", pitches));
        var (turned, raised) = (string.Join(" ", pitches), string.Join(" ", heights));
        Assert.True(MathF.Abs(pitches[1] - pitches[2]) > 1.5f, turned);
        // The two ends must differ by more than 1.5 m, and the height at rest must match neither
        // of them.
        Assert.True(MathF.Abs(heights[1] - heights[2]) > 1.5f && heights.Distinct().Count() == 3, raised);
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.8f)]
    public void A_stride_from_a_house_with_the_mouse_at_rest_the_view_is_from_behind_him_and_not_over_his_head(
        float stride
    )
    {
        // The stride takes the place of Put's usual 0.45 m, which leaves the camera more room
        // between him and the wall.
        Cameras.PlayerCamera.AxisRotations = new(Put("back to a house", stride), 0.5f);
        Host.Run(1);
        var atRest = Pitch;
        // Measured to a point 1.45 m above his feet, not to the feet themselves.
        var offAtRest = Vector3.Distance(Camera.Main!.Transform.Position, Hero.Body.Position + Vector3.Up * 1.45f);
        Assert.Null(OutOfPicture());

        // Only above the middle of the mouse's range does it climb further and tip down over him.
        for (var frame = 0; frame < 20; frame++)
        {
            // Moving the mouse by negative Y raises the camera.
            Input.MoveMouse(new(0, -20));
            Host.Step();
        }
        Host.Run(0.5f);
        Assert.Null(OutOfPicture());
        // At rest it climbs only until it is as far off as it climbs within again, and looks down no further than that
        // needs; above the middle of the mouse's range it goes on up the wall and tips down over his head.
        var climbsWithin = SceneObject.FindAll<OrbitCamera>().Single(orbit => orbit.ClimbsWithin > 0).ClimbsWithin;
        Assert.True(
            offAtRest < climbsWithin + 0.05f && Pitch > atRest + 5,
            $"{offAtRest} m off and {atRest} degrees down at rest, {Pitch} at the top"
        );
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void On_a_car_roof_the_view_follows_the_mouse_from_below_him_to_above_as_in_the_open(float heading)
    {
        // The answered heading is not needed, as the cases bring their own.
        Put("on a car roof");
        var pitches = new List<float>();
        foreach (var elevation in (float[])[0, 0.5f, 1])
        {
            // Elevation runs from 0 at the bottom of the mouse's range to 1 at the top.
            Cameras.PlayerCamera.AxisRotations = new(heading, elevation);
            Host.Run(1);
            pitches.Add(Pitch);
            Assert.Null(OutOfPicture());
        }

        // Looking up at him from the roof's level at the bottom, down on him from high at the top.
        Assert.True(
            pitches is [< 0, _, > 45] && pitches[0] < pitches[1] && pitches[1] < pitches[2],
            string.Join(" ", pitches)
        );
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 0.5f, true)]
    [InlineData(3.5f, 0, true)]
    [InlineData(2, 1.5f, false)]
    [InlineData(-2, 0, false)]
    public void A_post_between_the_lens_and_the_hero_thins_out_and_one_beside_the_way_or_behind_him_does_not(
        float behind,
        float aside,
        bool screens
    )
    {
        Host.Run(0.5f);
        var lens = Camera.Main!;
        var back = (lens.Transform.Position - Hero.Body.Position).Flat.Normalized;
        // Positive behind lies toward the camera and aside is at right angles to that. So (2, 0)
        // is in the way, (2, 1.5) is beside it and (-2, 0) is beyond the hero. Half a metre aside
        // still counts, although the post is only 0.24 m in radius. No post is built, as
        // ScreensPost works from the numbers alone.
        var foot = Hero.Body.Position + back * behind + Vector3.Cross(Vector3.Up, back) * aside;

        // A lamp post's height and thickness.
        Assert.Equal(screens, lens.ScreensPost(foot, height: 7, radius: 0.24f));
    }

    [Theory]
    [InlineData(1.6f, 0, true)]
    [InlineData(1.6f, 4, false)]
    [InlineData(-3, 0, false)]
    public void A_car_right_behind_the_hero_brings_the_camera_in_front_of_it_and_one_out_of_the_way_leaves_it(
        float behind,
        float aside,
        bool inTheWay
    )
    {
        // The camera must be at rest here, because its position is what the later ones are
        // compared with.
        Host.Run(1);
        var lens = Camera.Main!.Transform;
        var (from, focus) = (lens.Position, Hero.Body.Position + Vector3.Up * 1.45f);
        var back = (from - Hero.Body.Position).Flat.Normalized;

        // A van's body, broadside on to the way from the hero back to the camera.
        var size = Tarvisk.Content.Cars.Van.Size;
        var car = new SceneObject("Van") { Layer = Layers.Index(Tarvisk.Content.Cars.CarLayer) };
        // The box is raised by half its height, so the car's own position is on the ground under
        // it.
        car.Add(new BoxCollider { Size = size, Center = Vector3.Up * (size.Y / 2) });
        // Turned so that its X axis runs along the way to the camera. Adding half of size.X
        // therefore puts its near side, not its middle, at the given distance behind him.
        car.Transform.SetPose(
            Hero.Body.Position + back * (behind + size.X / 2) + Vector3.Cross(Vector3.Up, back) * aside,
            Quaternion.LookRotation(Vector3.Cross(Vector3.Up, back))
        );
        Host.Run(1);

        // Turns the camera's position into the car's axes and counts from the middle of the box,
        // so that being inside is a plain comparison with half the size on each axis.
        var inCar =
            Quaternion.Inverse(car.Transform.Rotation) * (lens.Position - car.Transform.Position)
            - Vector3.Up * (size.Y / 2);
        Assert.False(
            MathF.Abs(inCar.X) < size.X / 2 && MathF.Abs(inCar.Y) < size.Y / 2 && MathF.Abs(inCar.Z) < size.Z / 2,
            $"the camera at {inCar} in the car's own space"
        );
        // Nothing of the car between the lens and the hero's shoulders.
        Assert.False(Physics.Linecast(lens.Position, focus, out _, LayerMask.Of(Tarvisk.Content.Cars.CarLayer)));
        if (!inTheWay)
            Assert.Equal(0, Vector3.Distance(from, lens.Position), 0.01f);

        // Driven off, the car leaves the camera where it was.
        car.Destroy();
        // The camera may take a while to go back out, so it gets two seconds and a tolerance of 5
        // cm.
        Host.Run(2);
        Assert.Equal(0, Vector3.Distance(from, lens.Position), 0.05f);
    }

    /// <summary>
    /// Each name is handed to Put. The walkers have no case there: the hero stays where he is, and
    /// Walkers sets up the scene.
    /// </summary>
    public static TheoryData<string> Places =>
        [
            "back to a house",
            "in a corner",
            "on a roof edge",
            "perched on a lamp post",
            "beside a standing car",
            "on a car roof",
            "behind walkers",
            "behind a tree",
        ];

    [Theory]
    [MemberData(nameof(Places))]
    public void Wherever_the_hero_stands_he_stays_whole_in_the_picture_and_in_sight_all_the_way_round_and_up_and_down(
        string place
    )
    {
        var facing = Put(place);
        var hold = place == "behind walkers" ? Walkers(facing) : null;
        Host.Run(1);

        var faults = new List<string>();
        // Four turns by five elevations make 20 views of each place. Faults are gathered and not
        // asserted one by one, so a failure lists every bad view at once.
        foreach (var turn in (int[])[0, 90, 180, 270])
        foreach (var elevation in (float[])[1, 0.75f, 0.5f, 0.25f, 0])
        {
            Cameras.PlayerCamera.AxisRotations = new(facing + turn, elevation);
            for (var frame = 0; frame < 24; frame++)
            {
                // Repeated before each frame, since the line to the camera shifts as the view
                // turns and the pedestrians would not keep to it by themselves.
                hold?.Invoke(Cameras.PlayerCamera.Transform.Position);
                Host.Step();
            }
            var at = $"{place}, turned {turn}, at elevation {elevation}, from {Camera.Main!.Transform.Position}";
            if (OutOfPicture() is { } corner)
                faults.Add($"{corner} out of the picture: {at}");
            // Some cover is allowed; a view is at fault only when more than half of the sampled
            // points are hidden.
            if (Covered() is var covered and > 0.5f)
                faults.Add($"{covered:P0} of him covered: {at}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Just_after_a_switch_of_hero_the_new_one_is_whole_in_the_picture_from_the_first_frame()
    {
        // Felled with his back to a house front, looking low along the street.
        Game.Recruit(Roster.Nyxara);
        var facing = Put("back to a house");
        // Stands 1.5 m in front of him on the street side. Spawn counts from the arena's centre,
        // so the centre is taken off the world position. The foe does not think, so nothing
        // happens before the blow below.
        var foe = Arena.Spawn(
            Foe.Green,
            Hero.Body.Position + Quaternion.Euler(0, facing, 0) * Vector3.Forward * 1.5f - Arena.Center,
            thinks: false
        );
        Cameras.PlayerCamera.AxisRotations = new(facing, 0.2f);
        Host.Run(1);
        // Far more damage than he has health, so one blow is enough.
        Arena.Hit(foe, Hero, new() { data = { damage = 1e6f } });
        Game.Expect(() => Game.State is ContinueGameState, "the hero's death");
        Host.Run(4);

        Game.Click("Respawn.Switch");
        var faults = new List<string>();
        for (var frame = 0; frame < 120; frame++)
        {
            Host.Step();
            // Frames before play resumes are passed over. Hero is read anew each time, so the
            // check follows the new one from the first frame he is played.
            if (Game.State is GameLoopState && OutOfPicture() is { } corner)
                faults.Add($"{corner} of {Hero.Stats.Preset.Id} out of the picture in frame {frame}");
        }
        Assert.Equal(Roster.Nyxara, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(10)));
    }

    /// <summary>Puts the hero there and answers the heading that has the camera behind him.</summary>
    float Put(string place, float fromTheWall = 0.45f)
    {
        var start = Hero.Body.Position;
        switch (place)
        {
            case "back to a house" or "in a corner":
            {
                var wall = NearestWall(start);
                var outward = wall.Normal.Flat.Normalized;
                // Steps out from the wall along its normal but keeps his starting height, because
                // the ray that found the wall ran above the ground.
                var foot = (wall.Point + outward * fromTheWall) with { Y = start.Y };
                // The corner's block is 0.6 m thick with its middle 0.8 m to his right, so its
                // face is 0.5 m from him. It is 6 m long and set 3 m out, so it runs from level
                // with him outward into the street.
                Stand(foot, outward);
                // A wall out of the house front, along his right.
                if (place == "in a corner")
                    Solid(
                        CityLayers.Wall,
                        foot + Vector3.Cross(Vector3.Up, outward) * 0.8f + outward * 3 + Vector3.Up * 5,
                        new Vector3(0.6f, 10, 6),
                        outward
                    );
                return Heading(outward);
            }
            case "on a roof edge":
            {
                // A block eight metres tall, its roof under his feet and its edge right behind him.
                var roof = start + Vector3.Up * 8;
                // The middle is 5.6 m in front of him and the block 12 m deep, so it reaches 0.4 m
                // behind his feet. It hangs 4 m below the roof and is 8 m tall, so its foot is at
                // the height he started from.
                Solid(
                    CityLayers.Ground,
                    roof + Vector3.Forward * 5.6f + Vector3.Down * 4,
                    new Vector3(12, 8, 12),
                    Vector3.Forward
                );
                Stand(roof, Vector3.Forward);
                return 0;
            }
            case "perched on a lamp post":
            {
                // The city's obstacles are told apart by their bounds alone: taller than 5.5 m and
                // thinner than 0.6 m is taken for a lamp post.
                var lamp = Nearest(start, solid => solid.Bounds.Size is { Y: > 5.5f, X: < 0.6f });
                Stand(lamp.Bounds.Center with { Y = lamp.Bounds.Max.Y + 0.02f }, Vector3.Forward);
                Hero.State.Attributes.TryApply(UnitAttributesUtility.OnPillar);
                return 30;
            }
            case "beside a standing car":
            {
                var size = Tarvisk.Content.Cars.Van.Size;
                // Half the width plus 0.5 m puts the car's near side half a metre to the right of
                // where he stands.
                Solid(
                    Tarvisk.Content.Cars.CarLayer,
                    start + Vector3.Right * (0.5f + size.X / 2) + Vector3.Up * (size.Y / 2),
                    size,
                    Vector3.Forward
                );
                return 0;
            }
            case "on a car roof":
            {
                // Standing on a van's roof in the middle of the street, nothing about it.
                var size = Tarvisk.Content.Cars.Van.Size;
                Solid(Tarvisk.Content.Cars.CarLayer, start + Vector3.Up * (size.Y / 2), size, Vector3.Forward);
                Stand(start + Vector3.Up * size.Y, Vector3.Forward);
                return 0;
            }
            case "behind a tree":
            {
                // Lower than a lamp post and up to 0.8 m wide is taken for a trunk.
                var trunk = Nearest(start, solid => solid.Bounds.Size is { Y: > 2 and < 4.5f, X: < 0.8f });
                var foot = trunk.Bounds.Center with { Y = trunk.Bounds.Min.Y };
                var away = (start - foot).Flat.Normalized;
                // He stands 1.3 m from the middle of the trunk with his back to it, which puts it
                // between him and a camera behind him.
                Stand(foot + away * 1.3f, away);
                return Heading(away);
            }
            default:
                return 0;
        }
    }

    /// <summary>Keeps the three pedestrians nearest to the hero standing in a file between him and the camera.</summary>
    Action<Vector3> Walkers(float facing)
    {
        // His position is taken once, so he must not be moved while the returned action is in use.
        var hero = Hero.Body.Position;
        var crowd = Game.Get<CityCrowdService>()
            .Units.OrderBy(unit => Vector3.Distance(unit.Transform.Position, hero))
            .Take(3)
            .ToList();
        Assert.Equal(3, crowd.Count);
        return lens =>
        {
            var back = (lens - hero).Flat.Normalized;
            // They stand 0.9, 1.8 and 2.7 m from him toward the lens, facing him.
            for (var i = 0; i < crowd.Count; i++)
                crowd[i].Transform.SetPose(hero + back * (0.9f + 0.9f * i), Quaternion.LookRotation(-back));
        };
    }

    void Stand(Vector3 foot, Vector3 facing)
    {
        // The 2 cm keep him from starting inside the surface, and clearing the velocity keeps an
        // earlier run or fall from carrying him off the spot.
        Hero.Body.Transform.SetPose(foot + Vector3.Up * 0.02f, Quaternion.LookRotation(facing));
        Hero.Body.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Takes the middle of the box and not its foot, so callers add half the height to a point on
    /// the ground.
    /// </summary>
    static void Solid(string layer, Vector3 center, Vector3 size, Vector3 facing) =>
        new SceneObject("Fixture") { Layer = Layers.Index(layer) }
            .Add(new BoxCollider { Size = size })
            .Transform.SetPose(center, Quaternion.LookRotation(facing));

    /// <summary>
    /// Measured from +Z toward +X: (0, 0, 1) gives 0 and (1, 0, 0) gives 90, in step with
    /// Quaternion.Euler about Y.
    /// </summary>
    static float Heading(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.RadToDeg;

    /// <summary>
    /// Casts 36 rays 10 degrees apart, 1.2 m above the foot and up to 60 m long, drops those that
    /// miss and keeps the shortest. The result is the nearest hit among those directions, so it can
    /// lie a little to the side of the closest point of the wall.
    /// </summary>
    static RayHit NearestWall(Vector3 foot) =>
        Enumerable
            .Range(0, 36)
            .Select(step => Quaternion.Euler(0, step * 10, 0) * Vector3.Forward)
            .Select(way =>
                Physics.Raycast(foot + Vector3.Up * 1.2f, way, out var hit, 60, CityLayers.Scenery, triggers: false)
                    ? hit
                    : (RayHit?)null
            )
            .OfType<RayHit>()
            .MinBy(hit => hit.Distance);

    static Collider Nearest(Vector3 around, Func<Collider, bool> kind)
    {
        var found = new Collider[512];
        var count = Physics.OverlapSphere(around, 90, found, LayerMask.Of(CityLayers.Obstacle), triggers: false);
        // Only the first count entries were filled, so the rest are cut off before the filter
        // looks at them. Distance is taken to the middle of the bounds, so a tall solid counts as
        // farther off than its foot is.
        return found[..count].Where(kind).MinBy(solid => Vector3.Distance(solid.Bounds.Center, around))
            ?? throw new InvalidOperationException("nothing of that kind about the crossing");
    }

    /// <summary>The corners of the box about the hero's body, in his own turn.</summary>
    IEnumerable<Vector3> Corners()
    {
        var (body, reach) = (Hero.Body.Transform, Hero.Body.Radius);
        foreach (var x in (float[])[-reach, reach])
        foreach (var y in (float[])[0.05f, Hero.Body.Height])
        foreach (var z in (float[])[-reach, reach])
            yield return body.Position + body.Rotation * new Vector3(x, y, z);
    }

    /// <summary>
    /// Answers the first corner outside the frame, or null when he is wholly in it. The cast to a
    /// nullable is needed because FirstOrDefault would otherwise answer a zero vector, which could
    /// pass for a corner. Z has to be positive since a point behind the lens can still project
    /// between 0 and 1.
    /// </summary>
    Vector3? OutOfPicture() =>
        Corners()
            .Cast<Vector3?>()
            .FirstOrDefault(corner =>
                Camera.Main!.WorldToViewport(corner!.Value) is not { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 }
            );

    /// <summary>
    /// The share of the hero, his box's corners and points up his middle, that something drawn whole stands in front
    /// of: scenery and cars, and posts, trunks and pedestrians that do not thin out where they are in the way.
    /// </summary>
    float Covered()
    {
        var lens = Camera.Main!;
        // Eight corners and five points at 0.2, 0.55, 0.9, 1.25 and 1.6 m make 13, so more than
        // half means seven or more.
        var points = Corners()
            .Concat(Enumerable.Range(0, 5).Select(step => Hero.Body.Position + Vector3.Up * (0.2f + 0.35f * step)))
            .ToList();
        var mask = LayerMask.Of(
            CityLayers.Ground,
            CityLayers.Wall,
            CityLayers.Obstacle,
            Tarvisk.Content.Cars.CarLayer,
            Crowd.Layer
        );
        // A point is judged by the one hit that Linecast reports. A post, trunk or pedestrian
        // there counts only if the camera would not thin it out; ground, walls and cars always
        // count.
        return points.Count(point =>
                Physics.Linecast(lens.Transform.Position, point, out var hit, mask)
                && hit.Owner.Layer switch
                {
                    var layer when layer == Layers.Index(CityLayers.Obstacle) => !lens.ScreensPost(
                        hit.Collider.Bounds.Center with
                        {
                            Y = hit.Collider.Bounds.Min.Y,
                        },
                        hit.Collider.Bounds.Size.Y,
                        hit.Collider.Bounds.Extents.X
                    ),
                    var layer when layer == Layers.Index(Crowd.Layer) => !lens.Screens(
                        hit.Collider.Bounds.Center,
                        hit.Collider.Bounds.Size.Y
                    ),
                    _ => true,
                }
            ) / (float)points.Count;
    }

    /// <summary>
    /// The height part of a unit direction is the sine of its slope. The sign is turned so that
    /// looking down is positive: -0.707 gives about 45. The clamp guards against rounding past 1,
    /// for which Asin gives NaN.
    /// </summary>
    static float Pitch => MathF.Asin(Maths.Clamp(-View.Y, -1, 1)) * Maths.RadToDeg;

    [Fact]
    public void Slow_motion_that_ends_while_a_screen_has_stopped_time_leaves_it_stopped()
    {
        Host.Step();
        var slowing = SceneObject.Find<CamSlowMotionDelay>()!;
        slowing.StartSlowMotionDelay(0.3f);
        Host.Step(2);
        // Makes sure that slow motion has really begun, or the check after the stop would prove
        // nothing.
        Assert.True(Time.Scale is > 0 and < 1);
        Time.Scale = 0;
        // The host goes on stepping while the scale is 0, and one second outlasts the 0.3 s of
        // slow motion, whose end must not set the scale back to 1.
        Host.Run(1);
        Assert.Equal(0, Time.Scale);

        Time.Scale = 1;
        // The same again for the other way in, which follows a curve.
        slowing.StartSlowMotion(new() { duration = 0.3f, scaleCurve = Curve.Through((0, 0.2f), (1, 1)) });
        Host.Step(2);
        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal(0, Time.Scale);
        // The scale is static, so it is put back for whatever runs next.
        Time.Scale = 1;
    }

    [Theory]
    [InlineData(CameraType.Battle)]
    [InlineData(CameraType.Air)]
    [InlineData(CameraType.WebSwing)]
    [InlineData(CameraType.None)]
    public void Leaving_the_side_view_brings_back_a_live_camera(CameraType kind)
    {
        Cameras.SetCamera(kind, false);
        var brain = SceneObject.Find<CameraBrain>()!;
        Host.Run(0.5f);
        var before = brain.Live;

        Cameras.EnableCamera2D(true);
        Host.Run(0.5f);
        var sideView = brain.Live;
        // Without a real change of camera here, finding the old one live afterwards would say
        // nothing.
        Assert.NotSame(before, sideView);
        Cameras.EnableCamera2D(false);
        Host.Run(0.5f);

        Assert.Same(before, brain.Live);
        // The brain naming it is not enough: its owner must be active and the camera itself
        // enabled.
        Assert.True(brain.Live!.Owner.ActiveInHierarchy && brain.Live.Enabled);
    }

    static Vector3 View => Camera.Main!.Transform.Forward;
}
