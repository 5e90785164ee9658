using R3;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Localization;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Playtest;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Tests.Ui;

/// <summary>The markers that show where an enemy or a fight is, on the screen or from its edge.</summary>
public sealed class IndicatorTests : BattleTest
{
    [Fact]
    public void A_marker_sits_on_its_target_points_to_it_from_behind_and_goes_with_it()
    {
        var enemy = Dummy(at: new Vector3(3, 0, 15));
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Thug", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Thug");
        Assert.False(marker.DirectionArrow.Owner.ActiveSelf);
        Assert.Equal("15m", marker.DistanceLabel.Text);
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        Host.Step(2);
        Assert.Equal("15 м", marker.DistanceLabel.Text);
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.English);

        enemy.Body.ForceMoveTo(Arena.Center + new Vector3(-9, 0, -14));
        Host.Step(2);
        Assert.True(marker.DirectionArrow.Owner.ActiveSelf);
        Assert.InRange(marker.Area().AnchoredPosition.X, -Canvas.ReferenceSize.X / 2, -100);
        Assert.False(marker.DistanceLabel.Owner.ActiveSelf);

        // Back in view at the same distance, as when the player turns round: the label has to come back too.
        var away = enemy.Body.Position - Hero.Body.Position;
        enemy.Body.ForceMoveTo(Hero.Body.Position + away with { Z = -away.Z });
        Host.Step(2);
        Assert.False(marker.DirectionArrow.Owner.ActiveSelf);
        Assert.True(marker.DistanceLabel.Owner.ActiveSelf);

        Arena.Hit(Hero, enemy, Blow(1e6f));
        Game.Expect(() => !marker.Exists(), "the marker to go", seconds: 5);
    }

    /// <summary>
    /// A fight's marker shows where it began while any of its enemies fight there, and once none does, leads to the
    /// one nearest the hero, wherever the fight has drifted since.
    /// </summary>
    [Fact]
    public void A_fights_marker_leads_to_its_enemies_wherever_the_fight_has_gone()
    {
        var here = Hero.Body.Position;
        var start = SceneObject
            .FindAll<SpawnPoint>()
            .Where(point => Vector3.Distance(point.Position, here) is > 40 and < 150)
            .MinBy(point => Vector3.Distance(point.Position, here))!;
        Game.Get<SignalBus>().Fire(new ShowMissionIndicatorSignal(MissionType.Fight, start.Id));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == $"{start.Id}");
        Vector3 Target() => marker.ViewModel.Target.Value!.Position;
        Assert.Equal(start.Position, Target());

        // Beyond the hero, the other way from where it began.
        var away = (here - start.Position).Flat.Normalized;
        var (near, far) = (Dummy(at: away * 12), Dummy(at: away * 30));
        var stayed = Dummy(at: start.Position - Arena.Center);
        Host.Step(2);
        Assert.Equal(start.Position, Target());

        Arena.Hit(Hero, stayed, Blow(1e6f));
        Game.Expect(() => Target() == near.Body.Position, "the marker to lead to the nearest", seconds: 5);
        Assert.Equal(
            $"{MathF.Round(Vector3.Distance(near.Body.Position, Hero.Body.Position))}m",
            marker.DistanceLabel.Text
        );
        Arena.Hit(Hero, near, Blow(1e6f));
        Game.Expect(() => Target() == far.Body.Position, "the marker to lead to the one left", seconds: 5);
    }

    /// <summary>
    /// A target straight ahead lies behind the hero's back on the screen: its marker goes up over his head, on the same
    /// line, so that it shows the way without hiding him.
    /// </summary>
    [Theory]
    [InlineData(40, 1.2f)]
    [InlineData(90, 1.9f)]
    [InlineData(300, 0.3f)]
    public void A_marker_for_a_target_straight_ahead_goes_over_the_hero_not_on_him(float metres, float height)
    {
        var at = Hero.Body.Position + Vector3.Up * height;
        var target = new SceneObject("Target").Transform;
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Target", target, null));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Target");
        var camera = Camera.Main!;
        target.Position =
            at + (at - camera.Transform.Position).Normalized * metres - new Vector3(0, marker.Offset.Y, 0);
        Host.Step(2);

        Assert.False(marker.DirectionArrow.Owner.ActiveSelf, "the target is in view");
        var head = camera.WorldToScreen(Hero.Body.Position + Vector3.Up * 1.9f);
        Assert.True(marker.DistanceLabel.Owner.ActiveInHierarchy, "the distance is written");
        foreach (var drawn in new[] { marker.Area().ScreenRect, marker.DistanceLabel.Area().ScreenRect })
            Assert.True(drawn.Min.Y >= head.Y, $"drawn at {drawn}, the hero's head at {head}");

        // An anchor straight ahead too has its ring lifted over his head, and on over the marker.
        var chest = Hero.Body.Position + Vector3.Up * 1.2f;
        var layer = SceneObject.Find<IndicatorsPopupView>()!;
        layer.WebIndicatorPosition = chest + (chest - camera.Transform.Position).Normalized * 12;
        var ring = layer.WebIndicatorView.rectTransform;
        var icon = marker.Area().AnchoredPosition + Canvas.ReferenceSize / 2;
        Assert.True(
            ring.AnchoredPosition.Y - ring.Size.Y / 2 >= icon.Y + marker.IconSize.Y / 2 - 1,
            $"the ring at {ring.AnchoredPosition}, the marker at {icon}"
        );
    }

    /// <summary>
    /// An enemy who comes to strike from behind the camera, as while the hero gets up from a knockdown, is marked at
    /// the edge of the screen, however near he is by then.
    /// </summary>
    [Fact]
    public void An_enemy_about_to_strike_from_out_of_sight_is_marked()
    {
        var here = Hero.Body.Position;
        var enemy = Arena.Spawn(Foe.Green, new(0, 0, -9));
        var name = enemy.Body.Transform.Owner.Name;
        IndicatorView? Marker() => SceneObject.FindAll<IndicatorView>().Find(view => view.ViewModel.Id.Value == name);
        Game.Expect(() => Arena.MindOf(enemy).Bot.HasToken.CurrentValue, "the enemy to come to strike", seconds: 10);
        Assert.True(Camera.Main!.WorldToViewport(enemy.Body.Position).Z < 0);
        Game.Expect(() => Marker() is { CanvasGroup.Alpha: 1 }, "the mark of the enemy behind", seconds: 1);
        Assert.True(Marker()!.DirectionArrow.Owner.ActiveSelf);
        Assert.True(Vector3.Distance(enemy.Body.Position, here) < 9);
    }

    /// <summary>
    /// An enemy who comes to strike from where the skill buttons are drawn, low at the side of the screen, is hidden
    /// by them, his bar too, and is marked clear of them as one out of sight is.
    /// </summary>
    [Fact]
    public void An_enemy_about_to_strike_from_under_the_skill_buttons_is_marked_clear_of_them()
    {
        var here = Hero.Body.Position;
        Host.Run(0.6f);
        var camera = Camera.Main!;
        var buttons = SceneObject
            .FindAll<KeepsBarsOff>()
            .FindAll(piece => piece.Owner.ActiveInHierarchy && piece.Area().ScreenRect.Width < Screen.Width / 4);
        var button = buttons.MaxBy(piece => piece.Area().ScreenRect.Center.X - piece.Area().ScreenRect.Center.Y)!;
        // Where the button is drawn over an enemy's head, on the hero's ground.
        var over = button.Area().ScreenRect.Center;
        var head = Enumerable
            .Range(10, 200)
            .Select(step => camera.ScreenToWorld(new Vector3(over.X, over.Y, step * 0.1f)))
            .MinBy(point => MathF.Abs(point.Y - here.Y - 1.6f));
        var spot = head with { Y = here.Y };
        Assert.True(Vector3.Distance(spot, here) < 10, $"the enemy would stand at {spot}, the hero at {here}");

        var enemy = Arena.Spawn(Foe.Green, spot - Arena.Center);
        var name = enemy.Body.Transform.Owner.Name;
        IndicatorView? Marker() => SceneObject.FindAll<IndicatorView>().Find(view => view.ViewModel.Id.Value == name);
        // He is held there, as one waiting his turn beside the hero.
        bool HoldsTheSpot(Func<bool> then)
        {
            enemy.Body.ForceMoveTo(spot);
            return then();
        }
        Game.Expect(() => HoldsTheSpot(() => Arena.MindOf(enemy).Bot.HasToken.CurrentValue), "his turn to strike");
        Game.Expect(() => HoldsTheSpot(() => Marker() is { CanvasGroup.Alpha: 1 }), "his mark", seconds: 1);
        var seen = camera.WorldToScreen(enemy.Animator.GetBone(HumanBone.Head).Position);
        Assert.True(
            KeepsMarkersOff.Covers(new Rect(seen.X, seen.Y, 1, 1)),
            $"his head is under the buttons, at {seen}"
        );
        Assert.False(KeepsMarkersOff.Covers(Marker()!.Area().ScreenRect), "the mark is clear of them");
    }

    [Fact]
    public void A_marker_on_a_target_just_inside_the_edge_is_shown_whole()
    {
        var enemy = Dummy(at: new Vector3(3, 0, 15));
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Thug", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Thug");
        var half = new Vector2(Screen.Width, Screen.Height) / Canvas.ScaleFactor / 2;
        // High up on a roof ahead: the camera keeps its aim for a fight on the ground.
        foreach (var x in new[] { 0.5f, 0.2f })
        {
            var seen = Camera.Main!.ViewportToWorld(new Vector3(x, 0.995f, 14));
            enemy.Body.ForceMoveTo(seen - new Vector3(marker.Offset.X, marker.Offset.Y, 0));
            Host.Step(2);
            Assert.False(marker.DirectionArrow.Owner.ActiveSelf, $"the target at {x} is on the screen");
            var at = marker.Area().AnchoredPosition;
            Assert.InRange(MathF.Abs(at.X) + marker.IconSize.X / 2, 0, half.X + 0.5f);
            Assert.InRange(at.Y + marker.IconSize.Y / 2, 0, half.Y + 0.5f);
        }
    }

    [Fact]
    public void Markers_pointing_the_same_way_are_spread_along_the_edge_and_the_zip_ring_goes_over_the_hero_not_on_him()
    {
        IUnit[] behind = [Dummy(at: new(-9, 0, -14)), Dummy(at: new(-9.6f, 0, -13.2f)), Dummy(at: new(-8.4f, 0, -15))];
        foreach (var (enemy, i) in behind.Select((enemy, i) => (enemy, i)))
            Game.Get<SignalBus>().Fire(new ShowAlertSignal($"Thug{i}", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        var markers = SceneObject
            .FindAll<IndicatorView>()
            .FindAll(view => view.ViewModel.Id.Value?.StartsWith("Thug") == true);
        Assert.Equal(3, markers.Count);
        Assert.All(markers, marker => Assert.True(marker.DirectionArrow.Owner.ActiveSelf));
        for (var a = 0; a < markers.Count; a++)
        for (var b = a + 1; b < markers.Count; b++)
        {
            var apart = markers[a].Area().AnchoredPosition - markers[b].Area().AnchoredPosition;
            Assert.True(
                MathF.Abs(apart.X) >= markers[a].IconSize.X || MathF.Abs(apart.Y) >= markers[a].IconSize.Y,
                $"markers {a} and {b} overlap, {apart} apart"
            );
        }

        // Straight ahead, at the height of his chest, an anchor lies behind the hero's back on the screen.
        var camera = Camera.Main!;
        var chest = Hero.Body.Position + Vector3.Up * 1.2f;
        var layer = SceneObject.Find<IndicatorsPopupView>()!;
        layer.WebIndicatorPosition = chest + (chest - camera.Transform.Position).Normalized * 12;
        var head = camera.WorldToScreen(Hero.Body.Position + Vector3.Up * 1.9f) / Canvas.ScaleFactor;
        var ring = layer.WebIndicatorView.rectTransform;
        Assert.InRange(ring.AnchoredPosition.Y, head.Y + ring.Size.Y / 2 - 1, float.MaxValue);
    }

    [Fact]
    public void Of_two_enemies_standing_together_only_the_nearer_shows_his_distance_and_the_other_gets_his_back_when_they_part()
    {
        // Alerted in this order, so that the farther's marker is placed first and the nearer's after it.
        var (far, near) = (Dummy(at: new(3.6f, 0, 16)), Dummy(at: new(3, 0, 15)));
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Far", far.Body.Transform, far));
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Near", near.Body.Transform, near));
        Host.Run(0.6f);
        IndicatorView MarkerOf(string id) =>
            SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == id);
        var (farMarker, nearMarker) = (MarkerOf("Far"), MarkerOf("Near"));
        Assert.False(farMarker.DirectionArrow.Owner.ActiveSelf || nearMarker.DirectionArrow.Owner.ActiveSelf);
        Assert.True(nearMarker.DistanceLabel.Owner.ActiveSelf);
        Assert.False(farMarker.DistanceLabel.Owner.ActiveSelf);
        Assert.Equal((1f, 1f), (farMarker.CanvasGroup.Alpha, nearMarker.CanvasGroup.Alpha));

        far.Body.ForceMoveTo(Arena.Center + new Vector3(-6, 0, 16));
        Host.Step(3);
        Assert.True(farMarker.DistanceLabel.Owner.ActiveSelf && nearMarker.DistanceLabel.Owner.ActiveSelf);
        var shown = new[] { farMarker, nearMarker }.Select(marker => marker.DistanceLabel.Owner.Area().ScreenRect);
        Assert.False(shown.First().Overlaps(shown.Last()));
    }

    [Fact]
    public void Enemies_are_marked_once_the_hero_has_stopped_hitting_and_the_mark_goes_with_the_fallen()
    {
        var (near, far) = (Dummy(), Dummy(at: new Vector3(6, 0, 12)));
        bool Marked(IUnit enemy) =>
            SceneObject
                .FindAll<IndicatorView>()
                .Exists(view => view.ViewModel.Id.Value == enemy.Body.Transform.Owner.Name);

        for (var swings = 0; near.Health.Normalize >= 1 && swings < 20; swings++)
            Tap(Key.MouseLeft, frames: 10);
        Assert.True(near.Health.Normalize < 1);
        Host.Run(Game.Get<IGameSettingsConfiguration>().LastPunchTime - 1);
        Assert.False(Marked(near) || Marked(far));

        Game.Expect(() => Marked(near) && Marked(far), "the marks", seconds: 2);
        Arena.Hit(Hero, near, Blow(1e6f));
        Game.Expect(() => !Marked(near), "the fallen enemy's mark to go", seconds: 5);
        Assert.True(Marked(far));
    }

    /// <summary>Off the screen to the left, and on it but seen behind the squad, far up the street.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_marker_stays_clear_of_a_full_squad_and_the_new_mission_under_it(bool isSeenBehindTheSquad)
    {
        Game.Recruit(Roster.Nyxara);
        Game.Recruit(Roster.Brutor);
        var enemy = Dummy(at: new(-14, 0, -4));
        Game.Get<SignalBus>().Fire(new ShowMissionInJournalSignal(MissionType.ChaseCar, "Catch the money car", 5));
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Thug", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Thug");
        if (isSeenBehindTheSquad)
        {
            var seen = Camera.Main!.ViewportToWorld(new Vector3(0.1f, 0.72f, 40));
            enemy.Body.ForceMoveTo(seen - new Vector3(marker.Offset.X, marker.Offset.Y, 0));
            Host.Step(2);
        }

        Assert.Equal(!isSeenBehindTheSquad, marker.DirectionArrow.Owner.ActiveSelf);
        var shape = marker.Area().ScreenRect;
        var panels = SceneObject
            .Find<HeroSquadView>()!
            .Transform.Children.Where(card => card.Owner.ActiveSelf)
            .Select(card => card.Owner.Area().ScreenRect)
            .Append(SceneObject.Find<UnderTheSquad>()!.Area().ScreenRect);
        Assert.All(panels, panel => Assert.False(panel.Overlaps(shape), $"{shape} is over {panel}"));
    }

    /// <summary>
    /// Off the screen, a target is shown at the edge on the side the player has to turn to. Behind the camera, through
    /// the lens, it would come out near the middle of the top or bottom edge, where a target ahead above or below the
    /// view is shown, and a player who followed it flew on away from it.
    /// </summary>
    [Theory]
    [InlineData(-30, 2, 0, Side.Right)]
    [InlineData(-40, -1, -8, Side.Left)]
    [InlineData(-25, 0.5f, 25, Side.Right)]
    [InlineData(-12, -6, 0, Side.Left)]
    [InlineData(2, 30, 0, Side.Right)]
    [InlineData(1, -30, 4, Side.Left)]
    [InlineData(30, 1, 70, Side.Up)]
    public void A_target_off_the_screen_is_marked_at_the_edge_on_the_side_to_turn_to(
        float ahead,
        float across,
        float up,
        Side side
    )
    {
        var here = Hero.Body.Position;
        var camera = Camera.Main!.Transform;
        var (forward, right) = (camera.Forward.Flat.Normalized, camera.Right.Flat.Normalized);
        var target = new SceneObject("Target").Transform;
        target.Position = here + forward * ahead + right * across + Vector3.Up * up;
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Target", target, null));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Target");

        Assert.True(marker.DirectionArrow.Owner.ActiveSelf, "the target is off the screen");
        var at = marker.Area().AnchoredPosition;
        var half = new Vector2(Screen.Width, Screen.Height) / Canvas.ScaleFactor / 2;
        var (outward, along) = side switch
        {
            Side.Right => (at.X, at.Y),
            Side.Left => (-at.X, at.Y),
            _ => (at.Y, at.X),
        };
        var reach = side == Side.Up ? half.Y : half.X;
        Assert.True(outward > reach / 3 && MathF.Abs(along) < MathF.Abs(outward), $"marked at {at}");
    }

    public enum Side
    {
        Left,
        Right,
        Up,
    }

    /// <summary>
    /// All round the hero, above and below him, a marker for a target off the screen stands at the screen's edge, in
    /// only as far as clears what the interface draws there: not far inside it, over the street, nor held in by a
    /// meter, strip or row that draws nothing where the marker would be.
    /// </summary>
    [Fact]
    public void A_marker_for_a_target_off_the_screen_stands_at_the_edge_unless_something_drawn_is_in_its_way()
    {
        var (target, marker) = MarkWithTheInterfaceUp();
        var drawn = new DrawnInterface();

        List<string> faults = [];
        var judged = 0;
        for (var heading = 0; heading < 360; heading += 15)
            foreach (var height in new[] { -25f, 0, 8, 45 })
            {
                target.Position = Hero.Body.Position + Quaternion.Euler(0, heading, 0) * new Vector3(0, height, 40);
                Host.Step(2);
                if (!marker.DirectionArrow.Owner.ActiveSelf)
                    continue;
                judged++;
                drawn.Collect();
                if (
                    DrawnInterface.OutFromTheMiddle(marker) < CameraJudge.OnTheEdge
                    && !drawn.IsHeldIn(marker, CameraJudge.HeldWithin)
                )
                    faults.Add($"heading {heading}, {height} m up: marked at {marker.Area().ScreenRect}");
            }
        Assert.True(judged > 40, $"only {judged} places were off the screen");
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));
    }

    /// <summary>
    /// Wherever its target stands, on the screen or off it, a marker is drawn clear of the squad's cards, the skill
    /// buttons, the timer, the new mission's name and the rest of the interface: under them it is lost, over them it
    /// hides what they say.
    /// </summary>
    [Fact]
    public void A_marker_is_never_drawn_on_the_interface()
    {
        var (target, marker) = MarkWithTheInterfaceUp();
        var camera = Camera.Main!;
        var drawn = new DrawnInterface();
        Assert.True(drawn.Collect().Count > 10, "the interface is up");

        List<Vector3> places = [];
        for (var x = 0.02f; x < 1; x += 0.1f)
        for (var y = 0.02f; y < 1; y += 0.1f)
            places.Add(
                camera.ViewportToWorld(new Vector3(x, y, 25)) - new Vector3(marker.Offset.X, marker.Offset.Y, 0)
            );
        for (var heading = 0; heading < 360; heading += 20)
            foreach (var height in new[] { -20f, 0, 40 })
                places.Add(Hero.Body.Position + Quaternion.Euler(0, heading, 0) * new Vector3(0, height, 40));
        List<string> faults = [];
        foreach (var place in places)
        {
            target.Position = place;
            Host.Step(2);
            if (drawn.Collect() is not null && drawn.Covering(marker) is var (box, _, _))
                faults.Add($"{target.Position} marked at {marker.Area().ScreenRect} under {box}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));
    }

    /// <summary>A target marked with the whole squad, the timer and a new mission's name on the screen.</summary>
    (Transform Target, IndicatorView Marker) MarkWithTheInterfaceUp()
    {
        Game.Recruit(Roster.Nyxara);
        Game.Recruit(Roster.Brutor);
        var target = new SceneObject("Target").Transform;
        var bus = Game.Get<SignalBus>();
        bus.Fire(new ShowAlertSignal("Target", target, null));
        bus.Fire(new SetActiveTimerPopupSignal(true, 90));
        bus.Fire(new ShowMissionInJournalSignal(MissionType.ChaseCar, "Catch the money car", 5));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Target");
        return (target, marker);
    }

    /// <summary>
    /// In the very frame in which its target comes into view, a marker's distance is clear of the interface: its label
    /// was off while the target was out of sight, and is written wider than the icon, far off, or grown with the marker
    /// as it appears.
    /// </summary>
    [Theory]
    [InlineData(40)]
    [InlineData(480)]
    public void A_markers_distance_is_clear_of_the_interface_from_the_frame_its_target_comes_into_view(float metres)
    {
        Game.Recruit(Roster.Nyxara);
        var target = new SceneObject("Target").Transform;
        var bus = Game.Get<SignalBus>();
        var camera = Camera.Main!;
        var drawn = new DrawnInterface();
        var behind = Hero.Body.Position - camera.Transform.Forward.Flat.Normalized * 30;

        // Round the skill buttons, coming into view at every stage of the marker's entrance.
        List<string> faults = [];
        var place = 0;
        for (var x = 0.6f; x < 1; x += 0.05f)
        for (var y = 0.04f; y < 0.5f; y += 0.05f)
        {
            target.Position = behind;
            bus.Fire(new HideAlertSignal("Target"));
            bus.Fire(new ShowAlertSignal("Target", target, null));
            Host.Step(10 + place++ % 16);
            var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Target");
            target.Position =
                camera.ViewportToWorld(new Vector3(x, y, metres)) - new Vector3(marker.Offset.X, marker.Offset.Y, 0);
            Host.Step();
            drawn.Collect();
            if (drawn.Covering(marker) is var (box, piece, at))
                faults.Add($"{piece.Owner.Name} of the marker at ({x}, {y}) drawn at {at} under {box}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(8)));
    }
}
