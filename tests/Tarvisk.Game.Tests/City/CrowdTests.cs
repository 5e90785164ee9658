/*
 * Checks how the city's pedestrians behave in a running game: where they walk and are placed, how
 * they answer a fight, a hero in their way or a hero switch, and how they are drawn, shadowed and
 * posed near and far. Many tests first put chosen units on known waypoint segments through Place
 * or WalkersIntoTheCorners, then run the host, and only then read positions, state names and
 * renderers, because the crowd changes as frames pass. IsOnRoad and IsOnPavementOrCrossing judge a
 * position from the street grid and the crossings, independently of what a unit says about itself.
 */
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Tests;

public sealed class CrowdTests : ArenaTest
{
    CityCrowdService Crowd => Game.Get<CityCrowdService>();

    CityCrowdWaypointRepository Waypoints => Game.Get<CityCrowdWaypointRepository>();

    /// <summary>
    /// Squared length gives the same nearest point as length would. MinBy gives null for an empty
    /// list, so the city must have waypoints.
    /// </summary>
    CityCrowdWaypoint NearestWaypoint(Vector3 point) =>
        Waypoints.Waypoints.MinBy(waypoint => (waypoint.Position - point).Flat.LengthSquared)!;

    /// <summary>Puts a pedestrian on a segment, walking forward.</summary>
    CityCrowdUnit Place(int index, CityCrowdWaypoint first, CityCrowdWaypoint second, float dist = 0)
    {
        // The index picks an existing unit of the crowd, nothing is spawned. Placing the same
        // index again moves the same pedestrian, which some tests rely on. The distance is a share
        // of the segment: 0 is the first waypoint, 1 the second.
        var unit = Crowd.Units[index];
        // Not stepped since it was placed, it would keep its old place: move it there first.
        unit.Agent.Warp(Vector3.Lerp(first.Position, second.Position, dist));
        unit.Initialize(first, second, dist, false, Hero);
        return unit;
    }

    /// <summary>Three walkers on the way into each corner of the hero's crossing.</summary>
    List<CityCrowdUnit> WalkersIntoTheCorners()
    {
        // The count so far is the index of the next unit, so this takes units 0 to 11. Each corner
        // gets three in a row at 0.3, 0.6 and 0.9 of the way: walkers[2] is closest to the (1, 1)
        // corner, walkers[8] closest to the opposite (-1, -1) corner.
        var walkers = new List<CityCrowdUnit>();
        foreach (var (x, z) in ((int, int)[])[(1, 1), (1, -1), (-1, -1), (-1, 1)])
        {
            // The point 9.5 m out from the centre on both axes only aims at a corner; the walker's
            // goal is the real waypoint nearest to it.
            var corner = NearestWaypoint(Arena.Center + new Vector3(x, 0, z) * 9.5f);
            // Several points can lead into a corner. The one with the fewest links of its own is
            // taken, and the first of equals, so the choice is the same on each call.
            var before = Waypoints.GetNext(corner, backwardDirection: true).MinBy(point => point.nextPoint.Count)!;
            foreach (var dist in (float[])[0.3f, 0.6f, 0.9f])
                walkers.Add(Place(walkers.Count, before, corner, dist));
        }
        return walkers;
    }

    /// <summary>On a driving lane, half a metre in from the kerb.</summary>
    static bool IsOnRoad(Vector3 feet)
    {
        // The last street is included, as the grid has one street line more than it has blocks.
        // The same lines serve both axes, and lying within one strip on either axis is enough.
        for (var street = 0; street <= CityGrid.Blocks; street++)
            if (
                MathF.Abs(feet.X - CityGrid.Street(street)) < CityGrid.RoadWidth / 2 - 0.5f
                || MathF.Abs(feet.Z - CityGrid.Street(street)) < CityGrid.RoadWidth / 2 - 0.5f
            )
                return true;
        return false;
    }

    /// <summary>
    /// The outer half metre of the road counts as pavement here, so somebody walking right at the
    /// kerb does not fail a test.
    /// </summary>
    static bool IsOnPavementOrCrossing(Vector3 feet) => !IsOnRoad(feet) || Pavements.IsOnCrossing(feet);

    [Fact]
    public void A_pedestrian_left_far_from_the_hero_is_placed_anew_on_a_pavement_nearer_him()
    {
        var configuration = Game.Get<CityCrowdConfiguration>();
        (configuration.KeepNearDistance, configuration.PlaceNearDistance) = (100, new Vector2(25, 95));
        // The farthest waypoint makes sure that the unit starts beyond the 100 m within which
        // pedestrians are kept.
        var farthest = Waypoints.Waypoints.MaxBy(waypoint => (waypoint.Position - Hero.Body.Position).Flat.Length)!;
        var unit = Place(0, farthest, Waypoints.GetNext(farthest, false)[0], 0.5f);
        // One pedestrian is looked at a frame: every one of them within two seconds and a bit.
        Host.Run(2.5f);
        var away = (unit.Transform.Position - Hero.Body.Position).Flat.Length;
        // The allowed range is 15 to 105 m: the 25 to 95 m set above with 10 m to spare at both
        // ends, since the pedestrian may have walked on after being placed.
        Assert.InRange(away, configuration.PlaceNearDistance.X - 10, configuration.PlaceNearDistance.Y + 10);
        Assert.True(IsOnPavementOrCrossing(unit.Transform.Position));
    }

    /// <summary>Where the plain figures of the switched-off pedestrians stand now.</summary>
    List<Vector3> FarFigures() =>
        [
            .. Crowd
                .Transform.Owner.GetAllInChildren<InstancedRenderer>()
                .Where(drawn => !drawn.ShadowOnly)
                .SelectMany(drawn => drawn.Placements)
                .Select(placement => placement.Position),
        ];

    [Fact]
    public void A_far_figure_stands_where_its_switched_off_pedestrian_was_placed_last()
    {
        // The rest of the test counts on the unit staying where Place puts it, not being brought
        // near the hero.
        Game.Get<CityCrowdConfiguration>().KeepNearDistance = 0;
        // A look without a far mesh would have no plain figure to find, so the unit is picked by
        // its look. With no such look the index would be -1 and Place would throw.
        var index = Crowd.Units.ToList().FindIndex(unit => unit.Configuration.FarMesh is not null);
        var far = Waypoints
            .Waypoints.OrderByDescending(waypoint => (waypoint.Position - Hero.Body.Position).Flat.Length)
            .ToList();
        // Reads the placements afresh on each call, so the same question can be asked before and
        // after a move. A centimetre of tolerance absorbs rounding.
        bool IsShownAt(Vector3 place) => FarFigures().Any(figure => (figure - place).Length < 0.01f);

        var unit = Place(index, far[0], Waypoints.GetNext(far[0], false)[0], 0.5f);
        Host.Run(0.2f);
        Assert.False(unit.Owner.ActiveSelf);
        // Kept by value before the second placing, because the unit's own position is about to
        // change.
        var first = unit.Transform.Position;
        Assert.True(IsShownAt(first));

        // Placed anew while still too far to walk, it is drawn at its new place and no longer at the old.
        var other = far.First(waypoint => (waypoint.Position - far[0].Position).Length > 20);
        // Same index, so the variable unit still names this pedestrian and shows its new position
        // below.
        Place(index, other, Waypoints.GetNext(other, false)[0], 0.5f);
        Host.Run(0.2f);
        Assert.False(unit.Owner.ActiveSelf);
        Assert.True(IsShownAt(unit.Transform.Position));
        Assert.False(IsShownAt(first));
    }

    /// <summary>
    /// The same start twice, once with the crowd walking and once with it standing: the next draw of the shared source
    /// is the same, however many walkers waited at a waypoint, went on or were placed anew near the hero meanwhile.
    /// </summary>
    [Fact]
    public void What_people_do_draws_nothing_from_the_source_that_the_fights_draw_from()
    {
        (float Next, int WentOn) Play(bool walking)
        {
            // Each run gets an arena of its own. The closing draw is taken in the return, before
            // the arena is disposed.
            using var arena = new Arena();
            var crowd = arena.Game.Get<CityCrowdService>();
            crowd.SetActiveMovement(walking);
            // Kept in unit order, so that the count below can compare each unit with its own
            // earlier waypoint by index.
            var from = crowd.Units.Select(unit => unit.State.PreviousWaypoint).ToList();
            arena.Host.Run(20);
            // A changed previous waypoint shows that a unit reached a waypoint and went on, or was
            // placed anew.
            var wentOn = crowd.Units.Where((unit, i) => unit.State.PreviousWaypoint != from[i]).Count();
            Assert.Empty(arena.Game.Errors);
            return (RandomServiceProvider.Get().Value, wentOn);
        }

        var (walked, still) = (Play(walking: true), Play(walking: false));
        // Guards the comparison at the end: equal draws would prove nothing if the walking crowd
        // had hardly moved or the standing one had moved as well.
        Assert.True(walked.WentOn >= 10, $"only {walked.WentOn} walkers went on from a waypoint");
        Assert.Equal(0, still.WentOn);
        Assert.Equal(still.Next, walked.Next);
    }

    [Fact]
    public void Every_waypoint_of_the_city_leads_on_and_is_led_to_and_every_crossing_lies_across_a_road()
    {
        var points = Pavements.Points;
        Assert.Equal(points.Count, Waypoints.Waypoints.Count);
        // Next holds indices into the same list of points, so a point that is missing from this
        // set could be left but not reached.
        var ledTo = points.SelectMany(point => point.Next).ToHashSet();
        Assert.All(Enumerable.Range(0, points.Count), i => Assert.True(points[i].Next.Count > 0 && ledTo.Contains(i)));
        // Kerb to kerb: the middle is road, and a step beyond either end is pavement again.
        Assert.All(Pavements.Crossings, strip =>
        {
            // The longer side of the strip runs across the road, so the reach from its centre ends
            // one metre past the kerb on either side.
            var along = strip.Size.X > strip.Size.Z ? Vector3.Right : Vector3.Forward;
            var reach = along * (CityGrid.RoadWidth / 2 + 1);
            Assert.True(IsOnRoad(strip.Center) && !IsOnRoad(strip.Center + reach) && !IsOnRoad(strip.Center - reach));
        });
    }

    [Fact]
    public void The_crowd_walks_the_pavements_at_its_own_paces_and_crosses_only_at_the_crossings()
    {
        Assert.Equal(120, Crowd.Amount);
        Assert.True(Passersby.All.Select(look => look.WalkSpeed).Distinct().Count() >= 6);
        Assert.Contains(Passersby.All, look => look.IsFemale);
        Assert.Contains(Passersby.All, look => !look.IsFemale);

        var walkers = WalkersIntoTheCorners();
        var start = walkers.Select(walker => walker.Transform.Position).ToList();
        // A set, since a walker may be seen on a crossing in several of the one-second samples.
        var crossed = new HashSet<CityCrowdUnit>();
        for (var second = 0; second < 40; second++)
        {
            Host.Run(1);
            // Positions are sampled once a second, and only for walkers that are switched on at
            // that moment.
            foreach (var walker in walkers.Where(walker => walker.Owner.ActiveSelf))
            {
                var feet = walker.Transform.Position;
                Assert.True(IsOnPavementOrCrossing(feet), $"{walker.Owner.Name} on the road at {feet}");
                if (Pavements.IsOnCrossing(feet))
                    crossed.Add(walker);
            }
        }
        Assert.All(walkers, walker => Assert.NotEqual(start[walkers.IndexOf(walker)], walker.Transform.Position));
        // Without this the road check could pass with nobody having left the pavement.
        Assert.NotEmpty(crossed);
    }

    [Fact]
    public void In_a_fight_people_near_the_enemies_flee_those_further_off_watch_from_a_distance_and_cheer_the_win()
    {
        var walkers = WalkersIntoTheCorners();
        // Both are at 0.9 of their way, but into opposite corners: walkers[2] heads for the side
        // where x and z are positive, where the foes spawn, walkers[8] for the far one.
        var (fleeing, watching) = (walkers[2], walkers[8]);
        var enemies = new[] { Arena.Spawn(Foe.Green, new(6, 0, 6)), Arena.Spawn(Foe.Green, new(4, 0, 7)) };
        var panicked = false;
        Transform? fled = null;
        // Twelve seconds in steps of a tenth, fine enough to catch a panic that ends before the
        // loop does. Health is given back after each step so that the hero outlasts the fight.
        for (var i = 0; i < 12 * 10; i++)
        {
            Host.Run(0.1f);
            Hero.Health.Receive(Hero.Health.MaxHp);
            // The enemy is noted while the panic lasts, and each later sample replaces it. The
            // distance is therefore measured from the last enemy the walker ran from.
            if (fleeing.StateName == nameof(CityCrowdUnitPanicState))
                (panicked, fled) = (true, fleeing.State.ClosestEnemy);
        }
        // Asserted before the distance, so that a walker who did not panic fails with its state's
        // name and not on a null transform.
        Assert.True(panicked, $"the walker beside the enemies is {fleeing.StateName}");
        Assert.True(Vector3.Distance(fleeing.Transform.Position, fled!.Position) >= 6.5f);

        Assert.Equal(nameof(CityCrowdUnitCuriousState), watching.StateName);
        Assert.Equal("Watch", watching._animator.State?.Name);
        Assert.InRange(Vector3.Distance(watching.Transform.Position, Hero.Body.Position), 10, 25);

        foreach (var enemy in enemies)
            Arena.Hit(Hero, enemy, Blow(100000));
        // The cheer is looked for one second after the last foe is hit; five seconds later the
        // onlooker must be walking again.
        Host.Run(1);
        Assert.Equal("WatchWin", watching._animator.State?.Name);
        Host.Run(5);
        Assert.Equal(nameof(CityCrowdUnitMovementState), watching.StateName);
    }

    /// <summary>Nobody is placed by hand: the people kept near the hero are the ones who run and watch.</summary>
    [Fact]
    public void A_fight_in_the_street_draws_onlookers_from_the_crowd_kept_near_the_hero()
    {
        // Gives the crowd time to gather round the hero before the foes appear, as no unit is
        // placed by the test.
        Host.Run(8);
        var enemies = new[] { Arena.Spawn(Foe.Green, new(6, 0, 6)), Arena.Spawn(Foe.Green, new(-5, 0, 6)) };
        // Sets count a person once, however many of the 150 samples show the same state. Someone
        // who watched and later fled is in both.
        var (fled, watched) = (new HashSet<CityCrowdUnit>(), new HashSet<CityCrowdUnit>());
        for (var i = 0; i < 15 * 10; i++)
        {
            Host.Run(0.1f);
            Hero.Health.Receive(Hero.Health.MaxHp);
            foreach (var unit in Crowd.Units)
                if (unit.StateName == nameof(CityCrowdUnitPanicState))
                    fled.Add(unit);
                else if (unit.StateName == nameof(CityCrowdUnitCuriousState))
                    watched.Add(unit);
        }
        Assert.True(watched.Count >= 3, $"{watched.Count} watched and {fled.Count} fled");

        foreach (var enemy in enemies)
            Arena.Hit(Hero, enemy, Blow(100000));
        Host.Run(1);
        Assert.Contains(Crowd.Units, unit => unit._animator.State?.Name == "WatchWin");
    }

    [Fact]
    public void A_hero_switch_in_the_middle_of_the_crowd_leaves_it_walking_after_the_new_hero()
    {
        var walkers = WalkersIntoTheCorners();
        Host.Run(2);
        Game.Recruit(Roster.Nyxara);
        Input.Tap(Key.Digit2);
        Host.Run(1.5f);
        // Makes sure that the key press really switched heroes; otherwise the checks below would
        // pass or fail for the wrong hero.
        Assert.Equal(Roster.Nyxara, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);

        var before = walkers.Select(walker => walker.Transform.Position).ToList();
        Host.Run(4);
        // Hero is read after the switch, so each walker must have let go of the old hero and hold
        // the new one.
        Assert.All(walkers, walker => Assert.Same(Hero, walker.State.Player));
        // Half is enough, six of the twelve, because a walker may rightly be standing at the
        // moment.
        Assert.True(
            walkers.Count(walker => walker.Transform.Position != before[walkers.IndexOf(walker)]) >= walkers.Count / 2
        );
    }

    /// <summary>
    /// The first two rows close in on the limit from both sides, between 29 and 31 m. The third
    /// puts the hero 40 m straight up, which would be too far if height counted.
    /// </summary>
    [Theory]
    [InlineData(29, 0, true)]
    [InlineData(31, 0, false)]
    [InlineData(0, 40, true)]
    public void A_pedestrian_is_switched_on_only_within_the_distance_across_the_ground(float away, float up, bool on)
    {
        var walker = WalkersIntoTheCorners()[0];
        Host.Run(1);
        var feet = walker.Transform.Position;
        Hero.Body.Transform.Position = feet + Vector3.Right * away + Vector3.Up * up;
        // Without this the hero would start to fall from the raised position during the steps.
        Hero.Body.Gravity = false;
        Host.Step(3);
        Assert.Equal(on, walker.Owner.ActiveSelf);
    }

    [Fact]
    public void A_far_figure_is_drawn_by_one_mesh_of_its_look_at_any_distance_and_a_coarser_one_far_off()
    {
        // A look's renderers share the placements of its figures.
        var looks = Crowd
            .Transform.Owner.GetAllInChildren<InstancedRenderer>()
            .Where(drawn => !drawn.ShadowOnly)
            .GroupBy(drawn => drawn.Placements)
            .ToList();
        Assert.NotEmpty(looks);
        foreach (var look in looks)
        {
            // The range includes its start but not its end, so 99.9 and 100 fall to different
            // meshes. SingleOrDefault throws when two ranges overlap, so this also checks that no
            // distance is drawn twice.
            InstancedRenderer? At(float distance) =>
                look.SingleOrDefault(drawn => distance >= drawn.ShownFrom && distance < drawn.ShownTo);
            Assert.All((float[])[0, 30, 99.9f, 100, 219.9f], distance => Assert.NotNull(At(distance)));
            // The last range ends at 220, from where nothing is drawn.
            Assert.Null(At(220));
            Assert.True(At(100)!.Mesh.TriangleCount < At(99.9f)!.Mesh.TriangleCount / 2);
        }
    }

    [Fact]
    public void A_walker_casts_its_shadow_through_the_crowds_stand_in_under_its_feet_and_a_far_figure_casts_none()
    {
        var walker = WalkersIntoTheCorners()[0];
        Host.Run(1);
        var look = walker.Configuration;
        var (far, standIn) = (Drawn(look.FarMesh!), Drawn(look.ShadowMesh!));
        Assert.Equal(
            (false, false, true, true),
            (far.CastsShadow, far.ShadowOnly, standIn.CastsShadow, standIn.ShadowOnly)
        );
        // The body itself must cast nothing, or the walker would have two shadows. Switched-off
        // children are looked at as well.
        Assert.All(walker.GetAllInChildren<SkinnedRenderer>(true), body => Assert.False(body.CastsShadow));
        // Both helpers read the renderers' placements when called, so the same calls give the new
        // picture after each change below.
        IEnumerable<Vector3> Figures() => far.Placements.Select(placement => placement.Position);
        IEnumerable<Vector3> Shadows() => standIn.Placements.Select(placement => placement.Position);
        Assert.Equal(walker.Transform.Position, Assert.Single(Shadows(), walker.Transform.Position.Equals));
        Assert.DoesNotContain(walker.Transform.Position, Figures());

        // Switched off by distance, it stands as a far figure with no shadow.
        Hero.Body.Transform.Position = walker.Transform.Position + Vector3.Right * 40;
        // At 40 m the walker is past the limit for being switched on, and a few frames let the
        // crowd notice.
        Host.Step(3);
        Assert.False(walker.Owner.ActiveSelf);
        Assert.Contains(walker.Transform.Position, Figures());
        Assert.DoesNotContain(walker.Transform.Position, Shadows());

        // Hidden, it leaves nothing behind.
        Hero.Body.Transform.Position = walker.Transform.Position;
        Host.Step(3);
        Crowd.IsMeshDisabled = true;
        Host.Step();
        // Shows that the missing shadow comes from the hidden meshes and not from the walker
        // having been switched off again.
        Assert.True(walker.Owner.ActiveSelf);
        Assert.DoesNotContain(walker.Transform.Position, Shadows().Concat(Figures()));
    }

    /// <summary>
    /// With the walker in sight, 6 m gives a pose each frame, 18 m each second and 34 m each
    /// fourth. Turned by 180 or 70 degrees the camera does not see it, and the rate is 8 even at 6
    /// m.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1)]
    [InlineData(18, 10, 2)]
    [InlineData(34, -15, 4)]
    [InlineData(6, 180, 8)]
    [InlineData(20, 70, 8)]
    public void A_walker_is_posed_every_frame_near_the_camera_less_often_farther_off_and_seldom_out_of_its_sight(
        float away,
        float turnedBy,
        int every
    )
    {
        var walker = WalkersIntoTheCorners()[0];
        Host.Run(0.5f);
        var eye = new SceneObject("Eye").Add(new Camera());
        Assert.Same(eye, Camera.Main);
        // The walker moves on between frames, so the camera is set again before each step to keep
        // the distance and angle of the row.
        for (var i = 0; i < 3; i++)
        {
            // Looking at the walker, or turned from it, from a little above its head.
            var towards = Quaternion.Euler(0, 40, 0) * Vector3.Forward;
            eye.Transform.Position = walker.Transform.Position + Vector3.Up * 1.7f - towards * away;
            eye.Transform.Rotation = Quaternion.LookRotation(Quaternion.Euler(0, turnedBy, 0) * towards);
            Host.Step();
        }
        Assert.Equal(every, walker._animator.PoseEvery);
    }

    [Fact]
    public void Walkers_posed_at_one_rate_set_their_bones_in_turns()
    {
        // Only that neighbours in the list differ is checked, not which phase each one has.
        var phases = Crowd.Units.Take(4).Select(unit => unit._animator.PosePhase).ToList();
        Assert.Equal(4, phases.Distinct().Count());
    }

    /// <summary>
    /// Throws unless exactly one renderer draws the mesh, so the tests also rely on a look's mesh
    /// having a single instanced renderer.
    /// </summary>
    static InstancedRenderer Drawn(Mesh mesh) =>
        Scenery.Current.Renderers.OfType<InstancedRenderer>().Single(renderer => renderer.Mesh == mesh);

    [Fact]
    public void The_amount_grows_and_shrinks_from_the_first_spawned_and_hidden_meshes_stay_hidden_for_newcomers()
    {
        // Both are noted before shrinking: the oldest unit is taken from the front, and the second
        // then moves up to index 0.
        var (first, second) = (Crowd.Units[0], Crowd.Units[1]);
        Crowd.Amount = 119;
        Assert.Equal((119, second), (Crowd.Amount, Crowd.Units[0]));
        // Destruction is checked only after a step, while the list is already shorter right after
        // the amount is set.
        Host.Step();
        Assert.True(first.IsDestroyed);

        Crowd.IsMeshDisabled = true;
        Crowd.Amount = 121;
        Assert.Equal(121, Crowd.Amount);
        // Going from 119 to 121 adds two units at the end, and skipping 119 leaves just those
        // newcomers.
        Assert.All(Crowd.Units.Skip(119), unit =>
            Assert.All(unit.GetAllInChildren<Renderer>(true), r => Assert.False(r.Enabled))
        );
        // A negative amount counts as zero and empties the crowd.
        Crowd.Amount = -3;
        Assert.Equal(0, Crowd.Amount);
    }

    [Fact]
    public void A_pedestrian_left_in_the_road_after_a_flight_walks_back_to_the_pavement()
    {
        // Half a block north of the crossing, in the middle of the road, with the hero on the pavement further back.
        var road = Arena.Center + Vector3.Forward * 44;
        var walker = WalkersIntoTheCorners()[0];
        Host.Run(1);
        // About 22 m from the walker, near enough for it to stay switched on and walk.
        Hero.Body.Transform.Position = road + new Vector3(10, 0, -20);
        // Agent and transform are moved together, so that neither pulls the walker back to its old
        // place.
        walker.Agent.Warp(road);
        walker.Transform.Position = road;
        Host.Run(20);
        Assert.False(IsOnRoad(walker.Transform.Position), $"{walker.StateName} at {walker.Transform.Position}");
    }

    /// <summary>
    /// The hero stands in the middle of a walker's way. One that sees him stops to greet him; one that fled a fight
    /// greets nobody until a later flight ends out of danger, and walks on, round him and past him, never through him.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walker_whose_way_crosses_the_standing_hero_never_walks_through_him(bool fledAFight)
    {
        var corner = WalkersIntoTheCorners()[0].State.NextWaypoint!;
        // Chosen as in WalkersIntoTheCorners, so this is the same segment the walker was on; only
        // its start moves back to 0.1, with the hero ahead at 0.6.
        var from = Waypoints.GetNext(corner, backwardDirection: true).MinBy(point => point.nextPoint.Count)!;
        var walker = Place(0, from, corner, 0.1f);
        Hero.Body.Transform.Position = Vector3.Lerp(from.Position, corner.Position, 0.6f);
        // Set by hand in place of a real fight, which would also have moved the walker off its
        // way.
        walker.State.HasEnemyNearby = fledAFight;
        var (closest, way) = (float.MaxValue, corner.Position - from.Position);
        // Fifteen seconds in steps of a twentieth, short enough that a quick pass close to the
        // hero is not missed between samples.
        for (var i = 0; i < 300; i++)
        {
            Host.Run(0.05f);
            closest = Math.Min(closest, (walker.Transform.Position - Hero.Body.Position).Flat.Length);
        }
        // The projection on the way must be over 1, so the walker is more than a metre beyond the
        // hero, whichever side it went round him.
        var past = Vector3.Dot(walker.Transform.Position - Hero.Body.Position, way.Normalized) > 1;
        var at = $"{walker.StateName} at {walker.Transform.Position}, the hero at {Hero.Body.Position}";
        if (fledAFight)
        {
            Assert.True(closest > 0.6f && past, $"{closest:0.00} m from him at the closest, {at}");
        }
        else
        {
            Assert.Equal(nameof(CityCrowdUnitGreetingState), walker.StateName);
            Assert.True(closest > 4, $"{closest:0.00} m, {at}");
        }
    }
}
