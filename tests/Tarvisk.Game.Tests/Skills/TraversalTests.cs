/*
 * Drives the hero through the city by key presses and mouse moves, and checks street swinging,
 * cornering, wall runs, zips and falling. Every run gets its own session from StartAt, which
 * stands the hero at a chosen spot with the camera facing the same way and disposes of nothing
 * itself: the caller does that with using. The tests then hold keys and step the host until the
 * hero's state or position shows the result. Forward is +Z and right is +X, which is why progress
 * is read from those coordinates.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Player;
using Tarvisk.Skills;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Tests.Skills;

/// <summary>Getting about the real city with the keys alone.</summary>
public sealed class TraversalTests
{
    /// <summary>
    /// Turn divides degrees by this to get mouse travel: 9° becomes 60 pixels.
    /// </summary>
    const float DegreesPerPixel = 0.15f;

    /// <summary>Twenty starts down the avenues southward, past the towers and the brick blocks; the avenue through the park has nothing to swing from.</summary>
    static readonly Vector3[] StreetStarts =
    [
        .. new (int Column, int Row)[]
        {
            (1, 0),
            (2, 0),
            (4, 0),
            (5, 0),
            (6, 0),
            (7, 0),
            (8, 0),
            (1, 1),
            (2, 1),
            (4, 1),
            (5, 1),
            (6, 1),
            (7, 1),
            (8, 1),
            (5, 2),
            (6, 2),
            (7, 2),
            (8, 2),
            (5, 3),
            (6, 3),
        }.Select(start => CityGrid.Junction(start.Column, start.Row) + new Vector3(0, 0.05f, 10)),
    ];

    /// <summary>
    /// Both rates must pass, so that movement does not come to depend on the length of a frame.
    /// </summary>
    public static TheoryData<int> FrameRates => [30, 60];

    [Theory, MemberData(nameof(FrameRates))]
    public void Holding_forward_and_swing_carries_the_hero_400_m_down_a_street_clear_of_the_ground_and_widens_the_view(
        int framesPerSecond
    )
    {
        // Failures are gathered, not asserted at once, so the message lists every bad start with
        // its figures.
        var misses = new List<string>();
        foreach (var start in StreetStarts)
        {
            using var game = StartAt(start, Vector3.Forward, framesPerSecond);
            // Read after StartAt has let the hero settle and before any key goes down, so it is
            // the view at rest.
            var standing = Camera.Main!.FieldOfView;
            game.Input.Press(Key.W);
            game.Input.Press(Key.Shift);
            var (seconds, touched, widest) = (0f, false, standing);
            // The time limit is about 22.2 s, so covering the distance means averaging 18 m/s, the
            // start from standing included. A hero who is too slow leaves the loop short of 400 m
            // and is counted as a miss below.
            while (seconds < 400 / 18f && Vector3.Distance(game.Hero.Body.Position.Flat, start.Flat) < 400)
            {
                game.Host.Step();
                seconds += 1f / framesPerSecond;
                // The first second is excused because the hero begins on the pavement.
                touched |= seconds > 1 && game.Hero.State.IsOnGround;
                widest = MathF.Max(widest, Camera.Main!.FieldOfView);
            }
            // Measured straight from the start, so weaving from side to side earns nothing.
            var distance = Vector3.Distance(game.Hero.Body.Position.Flat, start.Flat);
            // The view widens with speed, so that a swing feels fast.
            if (distance < 400 || touched || widest < standing + 5)
                misses.Add(
                    $"from {start}: {distance:0} m in {seconds:0.0} s{(touched ? ", touching the ground" : "")}, the view {standing:0}° at rest and {widest:0}° at most"
                );
        }
        // One bad start in the twenty is tolerated; a second fails the test.
        Assert.True(misses.Count <= 1, string.Join('\n', misses));
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void The_hero_swings_round_a_corner_and_letting_go_throws_him_onward(int framesPerSecond)
    {
        var start = CityGrid.Junction(6, 0) + new Vector3(0, 0.05f, 10);
        var corner = CityGrid.Junction(6, 2);
        using var game = StartAt(start, Vector3.Forward, framesPerSecond);
        game.Input.Press(Key.W);
        game.Input.Press(Key.Shift);
        var touched = false;
        game.Expect(
            () =>
            {
                // Ground contact in the first 20 m is the take-off and does not count.
                touched |= game.Hero.State.IsOnGround && game.Hero.Body.Position.Z > start.Z + 20;
                // The turn begins 15 m before the middle of the junction, as the swing carries him
                // on while he comes round.
                return game.Hero.Body.Position.Z > corner.Z - 15;
            },
            "the corner"
        );
        game.Expect(
            () =>
            {
                // Turn steps the host itself, so checking this condition also moves the game on by
                // a frame.
                Turn(game, Vector3.Right);
                touched |= game.Hero.State.IsOnGround;
                return game.Hero.Body.Position.X > corner.X + 150;
            },
            "the hero to be 150 m down the cross street",
            seconds: 15
        );
        Assert.False(touched, "the hero touched the ground");
        // Being far enough along x is not enough: he must also be within a street's width of the
        // cross street's middle line.
        Assert.InRange(game.Hero.Body.Position.Z, corner.Z - CityGrid.StreetWidth, corner.Z + CityGrid.StreetWidth);

        // Both are taken before the release. In the second that follows he must cover more than
        // half of what this speed would give: at 20 m/s, over 10 m.
        var (from, speed) = (game.Hero.Body.Position, game.Hero.Body.Velocity.Flat.Length);
        game.Input.Release(Key.Shift);
        game.Host.Run(1);
        Assert.True(
            game.Hero.Body.Position.X - from.X > speed / 2,
            $"{game.Hero.Body.Position.X - from.X:0.0} m after letting go at {speed:0.0} m/s"
        );
        game.Expect(() => game.Hero.State.IsOnGround && game.Hero.CanUseSkill, "a landing");
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_wall_run_from_the_pavement_ends_on_the_roof(int framesPerSecond)
    {
        // Sorted by height, so that the loop can take the lowest, the middle and the tallest
        // building. Those without a front are left out, since the run needs a face picked from the
        // fronts.
        var buildings = CityScene
            .Plan.Blocks.SelectMany(block => block.Buildings)
            .Where(building => building.IsOnStreet && building.Fronts != 0)
            .OrderBy(building => building.Box.Size.Y)
            .ToList();
        foreach (var building in (Building[])[buildings[0], buildings[buildings.Count / 2], buildings[^1]])
        {
            var wall = WallFace.Of(building.Box).First(face => building.Fronts.HasFlag(face.Side));
            // The third argument of At is the distance out from the wall, so this difference
            // points from the street into the face. The hero starts 4 m out, looking along it.
            var toWall = wall.At(0, 0, 0) - wall.At(0, 0, 1);
            using var game = StartAt(wall.At(0, 0.05f, 4), toWall, framesPerSecond);
            game.Input.Press(Key.W);
            game.Input.Press(Key.Shift);
            // The run must be seen to start first; otherwise the wait for its end would be over at
            // once.
            game.Expect(() => game.Hero.State.IsWallRunning, "the run up the wall", seconds: 3);
            game.Expect(() => !game.Hero.State.IsWallRunning, "the top", seconds: 20);
            // Let go before the landing, so that held keys do not carry him on across the roof.
            game.Input.ReleaseAll();
            game.Expect(() => game.Hero.State.IsOnGround, "a landing");
            // The cornice, which juts out a little, and the vents stand above the roof.
            var (feet, roof) = (game.Hero.Body.Position, building.Box);
            Assert.InRange(feet.Y, roof.Max.Y - 0.1f, roof.Max.Y + 1.5f);
            Assert.InRange(feet.X, roof.Min.X - 0.5f, roof.Max.X + 0.5f);
            Assert.InRange(feet.Z, roof.Min.Z - 0.5f, roof.Max.Z + 0.5f);
        }
    }

    [Fact]
    public void Only_the_swing_button_takes_the_hero_onto_a_wall_and_letting_it_go_takes_him_off()
    {
        // The tallest wall leaves the most room above, so the run should end because of the button
        // and not because of the roof.
        var tallest = CityScene
            .Plan.Blocks.SelectMany(block => block.Buildings)
            .Where(building => building.IsOnStreet && building.Fronts != 0)
            .MaxBy(building => building.Box.Size.Y)!;
        var wall = WallFace.Of(tallest.Box).First(face => tallest.Fronts.HasFlag(face.Side));
        var toWall = wall.At(0, 0, 0) - wall.At(0, 0, 1);
        using var game = StartAt(wall.At(0, 0.05f, 4), toWall);
        var hero = game.Hero;

        game.Input.Press(Key.W);
        // RunUntil tells whether the condition came true within the 2 s. False is wanted here:
        // neither a wall run nor its preparation may begin from walking alone.
        Assert.False(game.Host.RunUntil(() => hero.State.IsWallRunning || hero.State.PrepareForWallRunning, 2));
        Assert.True(hero.State.IsOnGround, "walking into the wall leaves the hero on the pavement");

        game.Input.Press(Key.Shift);
        game.Expect(() => hero.State.IsWallRunning, "the run up the wall", seconds: 3);
        game.Host.Run(0.5f);
        Assert.True(hero.State.IsWallRunning, "the run goes on while the button is held");

        // Taken while he is still on the wall and checked last, to show that he let go well up and
        // not just above the pavement.
        var height = hero.Body.Position.Y;
        game.Input.Release(Key.Shift);
        // The limit is short so that the end of the run can be put down to the release.
        game.Expect(() => !hero.State.IsWallRunning, "the jump off the wall", seconds: 0.3f);
        game.Input.ReleaseAll();
        game.Expect(() => hero.State.IsOnGround, "a landing", seconds: 10);
        Assert.True(height > 5, $"the run had climbed only {height:0.0} m");
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_zip_ends_perched_on_the_marked_anchor(int framesPerSecond)
    {
        var zips = 0;
        var here = Arena.Center + Vector3.Up * 0.05f;
        // Anchors too near, too far or barely above the hero are left out, as those may not be
        // offered as a zip from here.
        var anchors = CityScene.Plan.Anchors.Where(anchor =>
            Vector3.Distance(anchor.Flat, here.Flat) is > 10 and < 40 && anchor.Y > here.Y + 3
        );
        foreach (var anchor in anchors.Take(4))
        {
            using var game = StartAt(here, (anchor - here).Flat, framesPerSecond);
            var webs = game.Get<IWebPositionProvider>();
            // An anchor that fits the distances may still not be marked. It is skipped, and the
            // count at the end keeps the test from passing with too few.
            if (!game.Host.RunUntil(() => webs.HasZipPoint, 1))
                continue;
            // Kept before the key is tapped, because the marked point can change once he moves.
            // The perch is compared with this point, not with the anchor from the plan.
            var marked = webs.CurrentZipPoint.Point;
            game.Input.Tap(Key.E);
            game.Expect(() => game.Hero.State.Attributes.Has(OnPillar), $"a perch on {marked}");
            Assert.True(
                Vector3.Distance(game.Hero.Body.Position, marked) < 0.3f,
                $"perched at {game.Hero.Body.Position}, not {marked}"
            );
            zips++;
        }
        Assert.True(zips >= 2, $"only {zips} anchors were marked");
    }

    [Fact]
    public void Pulling_straight_back_does_not_turn_a_falling_hero()
    {
        // StartAt alone uses 1.5 s, so the drop must be high enough for him to be still falling
        // after 2.1 s.
        using var game = StartAt(CityGrid.Junction(5, 1) + new Vector3(0, 120, 20), Vector3.Right);
        game.Input.Press(Key.S);
        game.Host.Run(0.6f);
        Assert.False(game.Hero.State.IsOnGround);
        // Up to 5° of drift is allowed; turning to face the key's direction would give about 180°.
        Assert.Equal(0, Maths.DeltaAngle(Vector3.Right.Heading, game.Hero.Body.Forward.Heading), 5f);
    }

    /// <summary>Moves the mouse toward a heading, as a hand would: half of what is left each frame.</summary>
    static void Turn(GameSession game, Vector3 toward)
    {
        var left = Maths.DeltaAngle(Camera.Main!.Transform.Forward.Heading, toward.Heading);
        // Caps the turn at 540° a second. At 60 frames a second that is 9° a frame, so with 90°
        // left the half, 45°, is cut to 9°, or 60 pixels. Unscaled time keeps the hand's speed the
        // same when the game is slowed.
        var most = 540 * Time.UnscaledDelta;
        game.Input.MoveMouse(new Vector2(Maths.Clamp(left / 2, -most, most) / DegreesPerPixel, 0));
        game.Host.Step();
    }

    /// <summary>
    /// Loads a save at the quiet level, puts the hero down and lets him settle for a second. The
    /// camera is then turned to the same heading and given half a second to follow before the
    /// caller presses anything.
    /// </summary>
    static GameSession StartAt(Vector3 feet, Vector3 facing, int framesPerSecond = 60)
    {
        var game = GameSession.Play(GameSession.SaveAt(Arena.QuietLevel), framesPerSecond: framesPerSecond);
        game.Hero.Body.Transform.SetPose(feet, Quaternion.LookRotation(facing));
        game.Host.Run(1);
        game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(facing.Heading, 0.5f);
        game.Host.Run(0.5f);
        return game;
    }
}
