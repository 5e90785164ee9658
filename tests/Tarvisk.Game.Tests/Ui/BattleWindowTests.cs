/*
 * Plays short fights in the arena and reads back what the battle screen shows: bars, damage
 * numbers, markers, squad cards, skill buttons and popups. A test places its units, gives them
 * blows, keys or signals, and steps the host so that the views can follow before alpha, text or
 * screen rectangles are compared. Where the moment of a change is not fixed, Game.Expect waits for
 * it. Offsets given to Dummy and Arena.Spawn count from the arena's centre, while ForceMoveTo
 * takes a place in the world. BarOf finds the bar of a unit, and Tap sends a key and steps the
 * frames it needs.
 */
using Tarvisk.Content;
using Tarvisk.Playtest;

namespace Tarvisk.Tests.Ui;

public sealed class BattleWindowTests : ArenaTest
{
    [Fact]
    public void BarsNumbersAndTheComboMeterFollowAFight()
    {
        var boss = Dummy(Foe.Boss);
        Host.Run(1);
        var bar = BarOf(boss);
        var meter = SceneObject.Find<ComboMeterView>()!;

        // Swings until the meter reads 3 but gives up after 200 taps, so a fight that never counts
        // ends in a failed assertion and not in an endless loop.
        for (var swings = 0; meter.HitCountText.Text != "3" && swings < 200; swings++)
            Tap(Key.MouseLeft, frames: 4);

        Assert.Equal(("3", "Hits"), (meter.HitCountText.Text, meter.HitsText.Text));
        // A message counts only if its text parses as a whole number above 0, so one made of words
        // cannot satisfy this.
        Assert.Contains(SceneObject.FindAll<CombatMessageView>(), message =>
            int.TryParse(message.label!.Text, out var damage) && damage > 0
        );
        // The wait also gives the fight time to settle: once it is over, the bar's fill has to
        // match the boss's health and the numbers seen above have to be gone.
        Game.Expect(() => meter.QualityText.Text == "Good", "the combo's rating");
        Assert.InRange(boss.Health.Normalize, 0.01f, 0.99f);
        Assert.Equal(boss.Health.Normalize, bar.healthView.HealthImpactFill, 0.001f);
        Assert.Empty(SceneObject.FindAll<CombatMessageView>());

        // The expected place is worked out afresh, from the head bone plus the bar's own offset,
        // and the bar may stray from it by 3 on the X axis.
        var head = Camera.Main!.WorldToScreen(boss.Animator.GetBone(HumanBone.Head).Position + bar.headOffset);
        Assert.Equal(head.X, bar.Transform.Position.X, 3f);

        // One blow worth 80% of the hero's maximum has two effects, the combo count is emptied and
        // the danger effect loops. Both are read with no step between.
        Arena.Hit(boss, Hero, Blow(Hero.Health.MaxHp * 0.8f));
        Assert.Equal("", meter.HitCountText.Text);
        Assert.True(SceneObject.Find<HealthBarSetPopupView>()!.dangerousEffect.loop);

        // Damage of 1e6 stands for a blow that kills outright, here and in the tests below. The
        // bar may take some frames to go, hence the wait.
        Arena.Hit(Hero, boss, Blow(1e6f));
        Game.Expect(() => !bar.Exists(), "the fallen enemy's bar to go");
    }

    [Fact]
    public void TheSquadSpeaksALanguageChosenOverTheBattle()
    {
        Host.Run(0.5f);
        var name = SceneObject.Find<HeroSquadMemberView>()!.nameLabel;
        Assert.Equal("Weblord", name.Text);

        // The label was fetched before the change and is read again after one step, so the label
        // already on the screen has to be rewritten; a new card with the right name would not do.
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        Host.Step();

        Assert.Equal("Веблорд", name.Text);
    }

    [Fact]
    public void NumbersOfBlowsThatLandTogetherStandApart()
    {
        // The two stand 0.6 apart and take turns at six blows, one a frame. Three numbers for each
        // thus start from nearly the same patch of screen.
        var (one, other) = (Dummy(at: new(0, 0, 6)), Dummy(at: new(0.6f, 0, 6)));
        Host.Run(1);
        for (var blow = 0; blow < 6; blow++)
        {
            Arena.Hit(Hero, blow % 2 == 0 ? one : other, Blow(38));
            Host.Step();
        }
        Host.Step(3);

        // Messages without a label, or with a disabled one, are left out, because only numbers
        // drawn at this moment can cover each other.
        var shown = SceneObject
            .FindAll<CombatMessageView>()
            .Where(message => message.label is { Enabled: true })
            .Select(message => message.label!.Owner.Area().ScreenRect)
            .ToList();
        // With too few numbers up, the overlap check below would pass without proving anything.
        Assert.True(shown.Count >= 4, $"{shown.Count} numbers shown");
        // Each rectangle is held against those before it in the list, so a pair is tried once and
        // none is tried with itself: the third is compared with the first and second.
        Assert.All(shown.Index(), each => Assert.DoesNotContain(shown[..each.Index], each.Item.Overlaps));
    }

    [Fact]
    public void AFarEnemysBarStaysHiddenUntilItComesNear()
    {
        // In slow motion too, which would stretch a delay in game time for ever.
        Host.Step();
        Time.Scale = 0.001f;
        // At 12 ahead a bar should show and at 90 it should not. Both are checked after two steps,
        // so the near bar has to be at full alpha almost at once.
        var (near, far) = (Dummy(at: new(2, 0, 12)), Dummy(at: new(-2, 0, 90)));
        Host.Step(2);
        Assert.Equal((1f, 0f), (BarOf(near).Canvas!.Alpha, BarOf(far).Canvas!.Alpha));

        Time.Scale = 1;
        // The same enemy comes from 90 to 14 ahead, so a bar that was hidden for distance has to
        // recover, not merely start out right.
        far.Body.ForceMoveTo(Arena.Center + new Vector3(-2, 0, 14));
        Game.Expect(() => BarOf(far).Canvas!.Alpha == 1, "the bar of the enemy that came near", seconds: 1);
    }

    /// <summary>
    /// A house between the camera and an enemy hides his bar, as it hides him; one who comes to strike from behind it is
    /// marked instead, so that the fight still says where the blow comes from.
    /// </summary>
    [Fact]
    public void AnEnemysBarHidesBehindAHouseAndOneComingToStrikeFromThereIsMarked()
    {
        var (hidden, open) = (Dummy(at: new(-1, 0, 9)), Dummy(at: new(-6, 0, 5)));
        Host.Run(0.3f);
        // Both bars are seen at full alpha before the house exists, so a 0 later on can be put
        // down to the wall.
        Assert.Equal((1f, 1f), (BarOf(hidden).Canvas!.Alpha, BarOf(open).Canvas!.Alpha));

        var house = new SceneObject("House") { Layer = Layers.Index(CityLayers.Wall) }.Add(
            new BoxCollider { Size = new(6, 8, 1) }
        );
        // The box is 6 wide and 8 high, so from here it covers X from -3 to 3 and reaches from the
        // ground to 8 up. That puts it in front of the enemy at (-1, 9) and leaves the one at (-6,
        // 5) in the open.
        house.Transform.Position = Arena.Center + new Vector3(0, 4, 5);
        Host.Step(2);
        // Being behind the camera could hide a bar as well. A positive Z rules that out and leaves
        // the wall as the cause.
        Assert.True(Camera.Main!.WorldToViewport(hidden.Body.Position).Z > 0);
        Assert.Equal((0f, 1f), (BarOf(hidden).Canvas!.Alpha, BarOf(open).Canvas!.Alpha));

        // Taking the house 40 aside shows that the hiding can be undone. It goes back to the same
        // place afterwards, so that the striker spawned next begins behind it.
        house.Transform.Position += Vector3.Right * 40;
        Host.Step(2);
        Assert.Equal(1, BarOf(hidden).Canvas!.Alpha);

        house.Transform.Position -= Vector3.Right * 40;
        var striker = Arena.Spawn(Foe.Green, new(0, 0, 8));
        var name = striker.Body.Transform.Owner.Name;
        // HasToken is the enemy's turn to strike. The mark is awaited only once he holds it, and
        // is found by the name of his body's owner object, which serves as its id.
        Game.Expect(() => Arena.MindOf(striker).Bot.HasToken.CurrentValue, "the enemy to come to strike", seconds: 10);
        Game.Expect(
            () => SceneObject.FindAll<IndicatorView>().Exists(view => view.ViewModel.Id.Value == name),
            "the mark of the enemy behind the house",
            seconds: 1
        );
        // The mark takes the place of the bar: he is still behind the wall, so the bar has to stay
        // at 0 while the mark is up.
        Assert.Equal(0, BarOf(striker).Canvas!.Alpha);
    }

    /// <summary>A bar that would land on the squad's card hides there, and shows again once it is clear.</summary>
    [Fact]
    public void AnEnemysBarKeepsOffTheSquadsCard()
    {
        var clear = Arena.Center + new Vector3(1, 0, 4);
        var enemy = Dummy(at: clear - Arena.Center);
        // Looking down on the fight, as from a lamp post or a ledge.
        Game.Get<ICameraManager>().PlayerCamera.AxisRotations = new(0, 0.8f);
        Host.Run(0.5f);
        Assert.Equal(1, BarOf(enemy).Canvas!.Alpha);
        var card = SceneObject.Find<HeroSquadMemberView>()!.Owner;
        // Checked before anything is moved, so that a card without KeepsBarsOff fails here and not
        // later as a puzzling alpha.
        Assert.NotNull(card.Get<KeepsBarsOff>());

        // How far above the feet the bar rides: then the feet go where that puts the bar on the card's name.
        var camera = Camera.Main!;
        var bar = BarOf(enemy).Area().ScreenRect.Center;
        // Tries heights from 0 to 3.99 above the feet in steps of 0.01, and keeps the one whose
        // point on the screen lies nearest in Y to the middle of the bar.
        var lift = Enumerable
            .Range(0, 400)
            .Select(step => step / 100f)
            .MinBy(lift => MathF.Abs(camera.WorldToScreen(enemy.Body.Position + Vector3.Up * lift).Y - bar.Y));
        var ray = camera.ScreenRay(card.Area().ScreenRect.Center);
        // Follows the ray from the card to the height clear.Y + lift. With the origin at height 5,
        // the wanted height 2 and a direction Y of -0.5, the factor is (2 - 5) / -0.5 = 6. The ray
        // must not be level, as the divisor would then be 0.
        var overhead = ray.Origin + ray.Direction * ((clear.Y + lift - ray.Origin.Y) / ray.Direction.Y);
        enemy.Body.ForceMoveTo(overhead - Vector3.Up * lift);
        Host.Step(12);
        // The overlap is asserted first, since a hidden bar would say nothing about the card if
        // the two did not meet. The bar's rectangle can still be read at alpha 0.
        Assert.True(card.Area().ScreenRect.Overlaps(BarOf(enemy).Area().ScreenRect));
        Assert.Equal(0, BarOf(enemy).Canvas!.Alpha);

        enemy.Body.ForceMoveTo(clear);
        Host.Step(12);
        Assert.Equal(1, BarOf(enemy).Canvas!.Alpha);
    }

    [Fact]
    public void AMarkerSitsOnItsTargetPointsToItFromBehindAndGoesWithIt()
    {
        var enemy = Dummy(at: new Vector3(3, 0, 15));
        // The id "Thug" is chosen here and is what the marker is later found by, since other
        // indicators may be up as well.
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Thug", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Thug");
        Assert.False(marker.DirectionArrow.Owner.ActiveSelf);
        // Measured from the arena's centre, (3, 0, 15) is the root of 234 away, about 15.3, which
        // the label shows as 15.
        Assert.Equal("15m", marker.DistanceLabel.Text);
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.Russian);
        Host.Step(2);
        Assert.Equal("15 м", marker.DistanceLabel.Text);
        Game.Get<LanguageController>().SetLanguage(SystemLanguage.English);

        enemy.Body.ForceMoveTo(Arena.Center + new Vector3(-9, 0, -14));
        Host.Step(2);
        Assert.True(marker.DirectionArrow.Owner.ActiveSelf);
        // Anchored positions count from the middle of the canvas, so a target behind and to the
        // left must put the marker at least 100 left of the middle, yet not past the left edge.
        Assert.InRange(marker.Area().AnchoredPosition.X, -Canvas.ReferenceSize.X / 2, -100);
        Assert.False(marker.DistanceLabel.Owner.ActiveSelf);

        // Back in view at the same distance, as when the player turns round: the label has to come back too.
        var away = enemy.Body.Position - Hero.Body.Position;
        // Only Z is turned about the hero: an offset of (-9, 0, -14) becomes (-9, 0, 14). The
        // length stays the same, so a label refreshed only when the number changes would be
        // caught.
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
    public void AFightsMarkerLeadsToItsEnemiesWhereverTheFightHasGone()
    {
        var here = Hero.Body.Position;
        // Picks the nearest spawn point between 40 and 150 away. The lower bound keeps the start
        // well apart from the enemies placed 12 and 30 from the centre. If no point qualifies,
        // MinBy gives null and the test fails at start.Id.
        var start = SceneObject
            .FindAll<SpawnPoint>()
            .Where(point => Vector3.Distance(point.Position, here) is > 40 and < 150)
            .MinBy(point => Vector3.Distance(point.Position, here))!;
        Game.Get<SignalBus>().Fire(new ShowMissionIndicatorSignal(MissionType.Fight, start.Id));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == $"{start.Id}");
        // A function and not a value, because the target is expected to change and has to be read
        // anew at each check.
        Vector3 Target() => marker.ViewModel.Target.Value!.Position;
        Assert.Equal(start.Position, Target());

        // Beyond the hero, the other way from where it began.
        var away = (here - start.Position).Flat.Normalized;
        var (near, far) = (Dummy(at: away * 12), Dummy(at: away * 30));
        // This one stands on the start itself. The world position is turned into an offset from
        // the arena's centre, which is what Dummy takes.
        var stayed = Dummy(at: start.Position - Arena.Center);
        Host.Step(2);
        // The near enemy is much closer to the hero, yet one enemy left at the start is enough to
        // hold the marker there.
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
    /// An enemy who comes to strike from behind the camera, as while the hero gets up from a knockdown, is marked at
    /// the edge of the screen, however near he is by then.
    /// </summary>
    [Fact]
    public void AnEnemyAboutToStrikeFromOutOfSightIsMarked()
    {
        var here = Hero.Body.Position;
        var enemy = Arena.Spawn(Foe.Green, new(0, 0, -9));
        var name = enemy.Body.Transform.Owner.Name;
        // Find gives null while there is no such mark, so the pattern in the wait below covers
        // both a mark not yet made and one still fading in.
        IndicatorView? Marker() => SceneObject.FindAll<IndicatorView>().Find(view => view.ViewModel.Id.Value == name);
        Game.Expect(() => Arena.MindOf(enemy).Bot.HasToken.CurrentValue, "the enemy to come to strike", seconds: 10);
        // A negative viewport Z means that he is behind the camera, which is the case under test;
        // without this the mark might be for an enemy in plain view.
        Assert.True(Camera.Main!.WorldToViewport(enemy.Body.Position).Z < 0);
        Game.Expect(() => Marker() is { CanvasGroup.Alpha: 1 }, "the mark of the enemy behind", seconds: 1);
        Assert.True(Marker()!.DirectionArrow.Owner.ActiveSelf);
        // He was spawned 9 away, so a smaller distance shows that he has closed in and that the
        // mark has outlasted it.
        Assert.True(Vector3.Distance(enemy.Body.Position, here) < 9);
    }

    [Fact]
    public void AMarkerOnATargetJustInsideTheEdgeIsShownWhole()
    {
        var enemy = Dummy(at: new Vector3(3, 0, 15));
        Game.Get<SignalBus>().Fire(new ShowAlertSignal("Thug", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == "Thug");
        // Half the screen in canvas units, to match positions measured from the middle. A screen
        // of 1920 by 1080 with a scale factor of 1.5 gives 640 by 360.
        var half = new Vector2(Screen.Width, Screen.Height) / Canvas.ScaleFactor / 2;
        // High up on a roof ahead: the camera keeps its aim for a fight on the ground.
        foreach (var x in new[] { 0.5f, 0.2f })
        {
            // A point 14 deep and just under the top edge, at 0.995 of the viewport's height. A
            // marker centred right on it would be cut off by the edge.
            var seen = Camera.Main!.ViewportToWorld(new Vector3(x, 0.995f, 14));
            // The marker's offset is taken off first, so that the point it marks, and not the
            // enemy's feet, lands on the chosen spot.
            enemy.Body.ForceMoveTo(seen - new Vector3(marker.Offset.X, marker.Offset.Y, 0));
            Host.Step(2);
            Assert.False(marker.DirectionArrow.Owner.ActiveSelf, $"the target at {x} is on the screen");
            var at = marker.Area().AnchoredPosition;
            // The centre plus half the icon has to stay within half the screen, with 0.5 to spare
            // for rounding. With a half width of 640, an icon 40 wide centred at 600 reaches 620
            // and fits.
            Assert.InRange(MathF.Abs(at.X) + marker.IconSize.X / 2, 0, half.X + 0.5f);
            Assert.InRange(at.Y + marker.IconSize.Y / 2, 0, half.Y + 0.5f);
        }
    }

    [Fact]
    public void MarkersPointingTheSameWayAreSpreadAlongTheEdgeAndTheZipRingGoesOverTheHeroNotOnHim()
    {
        // Three enemies behind and to the left, the outer two about 1 from the first, so their
        // markers would all want nearly the same place on the edge.
        IUnit[] behind = [Dummy(at: new(-9, 0, -14)), Dummy(at: new(-9.6f, 0, -13.2f)), Dummy(at: new(-8.4f, 0, -15))];
        foreach (var (enemy, i) in behind.Select((enemy, i) => (enemy, i)))
            Game.Get<SignalBus>().Fire(new ShowAlertSignal($"Thug{i}", enemy.Body.Transform, enemy));
        Host.Run(0.6f);
        // The ids sort these markers from any others on the screen. An indicator with a null id
        // compares as null, not true, and is passed over.
        var markers = SceneObject
            .FindAll<IndicatorView>()
            .FindAll(view => view.ViewModel.Id.Value?.StartsWith("Thug") == true);
        Assert.Equal(3, markers.Count);
        Assert.All(markers, marker => Assert.True(marker.DirectionArrow.Owner.ActiveSelf));
        // Starting b one past a takes each pair once: 0 with 1, 0 with 2, then 1 with 2.
        for (var a = 0; a < markers.Count; a++)
        for (var b = a + 1; b < markers.Count; b++)
        {
            var apart = markers[a].Area().AnchoredPosition - markers[b].Area().AnchoredPosition;
            // Icons of one size are clear of each other as soon as they are a full width apart or
            // a full height apart; one of the two is enough.
            Assert.True(
                MathF.Abs(apart.X) >= markers[a].IconSize.X || MathF.Abs(apart.Y) >= markers[a].IconSize.Y,
                $"markers {a} and {b} overlap, {apart} apart"
            );
        }

        // Straight ahead, at the height of his chest, an anchor lies behind the hero's back on the screen.
        var camera = Camera.Main!;
        var chest = Hero.Body.Position + Vector3.Up * 1.2f;
        var layer = SceneObject.Find<IndicatorsPopupView>()!;
        // The line from the camera through his chest is carried 12 further, so the anchor projects
        // right onto him, where an unmoved ring would cover him.
        layer.WebIndicatorPosition = chest + (chest - camera.Transform.Position).Normalized * 12;
        var head = camera.WorldToScreen(Hero.Body.Position + Vector3.Up * 1.9f) / Canvas.ScaleFactor;
        var ring = layer.WebIndicatorView.rectTransform;
        // Half the ring's height below its position is its lower edge. That edge may dip at most 1
        // under the point 1.9 above his feet.
        Assert.InRange(ring.AnchoredPosition.Y, head.Y + ring.Size.Y / 2 - 1, float.MaxValue);
    }

    [Fact]
    public void OfTwoEnemiesStandingTogetherOnlyTheNearerShowsHisDistanceAndTheOtherGetsHisBackWhenTheyPart()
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
        // From the arena's centre they are about 15.3 and 16.4 away. The nearer keeps the label
        // although he was alerted second, so distance decides and not order.
        Assert.True(nearMarker.DistanceLabel.Owner.ActiveSelf);
        Assert.False(farMarker.DistanceLabel.Owner.ActiveSelf);
        // Only the label gives way; both markers have to stay fully drawn.
        Assert.Equal((1f, 1f), (farMarker.CanvasGroup.Alpha, nearMarker.CanvasGroup.Alpha));

        far.Body.ForceMoveTo(Arena.Center + new Vector3(-6, 0, 16));
        Host.Step(3);
        Assert.True(farMarker.DistanceLabel.Owner.ActiveSelf && nearMarker.DistanceLabel.Owner.ActiveSelf);
        var shown = new[] { farMarker, nearMarker }.Select(marker => marker.DistanceLabel.Owner.Area().ScreenRect);
        Assert.False(shown.First().Overlaps(shown.Last()));
    }

    [Fact]
    public void AnEnemyAboutToStrikeIsRimmedInRedOnlyWhileItHoldsTheRightToStrike()
    {
        var thug = Arena.Spawn(Foe.Green, new Vector3(0, 0, 3));
        var (bot, rim) = (Arena.MindOf(thug).Bot, thug.Animator.HighlightEffect!);
        Game.Expect(() => bot.HasToken.CurrentValue, "the thug to take his turn to strike", seconds: 10);
        // The token has just changed, and one more step lets the rim follow it before it is read.
        // The same is done after the turn is given back.
        Host.Step();
        Assert.True(rim.Warning);
        Assert.False(rim.SeeThrough);

        Game.Expect(() => !bot.HasToken.CurrentValue, "the thug to give his turn back", seconds: 10);
        Host.Step();
        Assert.False(rim.Warning);
    }

    [Fact]
    public void AtTheLowestQualityNoUnitIsOutlinedAndAHigherOneBringsTheOutlinesBack()
    {
        var thug = Arena.Spawn(Foe.Green, new Vector3(0, 0, 3));
        var performance = Game.Get<IPerformanceService>();
        var outlines = new[] { Hero.Animator.HighlightEffect!, thug.Animator.HighlightEffect! };

        performance.SetQualityLevel(QualityLevel.Low);
        Assert.All(outlines, outline => Assert.False(outline.Enabled));
        // Spawned while the quality is Low, this one has to come without an outline, and then gain
        // it with the others at Medium. The setting must reach units made after it was chosen as
        // well as those already there.
        var late = Arena.Spawn(Foe.Green, new Vector3(3, 0, 3));
        Assert.False(late.Animator.HighlightEffect!.Enabled);

        performance.SetQualityLevel(QualityLevel.Medium);
        Assert.All([.. outlines, late.Animator.HighlightEffect!], outline => Assert.True(outline.Enabled));
    }

    [Fact]
    public void EnemiesAreMarkedOnceTheHeroHasStoppedHittingAndTheMarkGoesWithTheFallen()
    {
        var (near, far) = (Dummy(), Dummy(at: new Vector3(6, 0, 12)));
        bool Marked(IUnit enemy) =>
            SceneObject
                .FindAll<IndicatorView>()
                .Exists(view => view.ViewModel.Id.Value == enemy.Body.Transform.Owner.Name);

        // Swings until the near dummy has lost some health, for at most 20 taps. The assertion
        // after the loop tells a hit from 20 misses.
        for (var swings = 0; near.Health.Normalize >= 1 && swings < 20; swings++)
            Tap(Key.MouseLeft, frames: 10);
        Assert.True(near.Health.Normalize < 1);
        // Stops one second short of LastPunchTime, counted from about the last hit. If that were
        // 5, this would run 4 seconds and find no mark, and the wait below would have 2 more to
        // see them come.
        Host.Run(Game.Get<IGameSettingsConfiguration>().LastPunchTime - 1);
        Assert.False(Marked(near) || Marked(far));

        // Both are expected, also the far one that was never touched: the marks depend on the
        // hero's pause in hitting, not on who was hit.
        Game.Expect(() => Marked(near) && Marked(far), "the marks", seconds: 2);
        Arena.Hit(Hero, near, Blow(1e6f));
        Game.Expect(() => !Marked(near), "the fallen enemy's mark to go", seconds: 5);
        Assert.True(Marked(far));
    }

    [Fact]
    public void PauseStopsTheFightAndFreesTheCursorUntilItIsClosed()
    {
        var enemy = Arena.Spawn(Foe.Green, new Vector3(0, 0, 9));
        Host.Run(1);
        Assert.True(Cursor.Captured);

        Tap(Key.P);
        // Recorded after the frames that Tap steps, when the pause has taken hold. W is then held
        // for three seconds, which would move the hero if the fight were still running.
        var stoppedAt = (enemy.Body.Position, Hero.Body.Position, Hero.Health.CurrentHp);
        Input.Press(Key.W);
        Host.Run(3);
        Input.Release(Key.W);
        Assert.Equal(stoppedAt, (enemy.Body.Position, Hero.Body.Position, Hero.Health.CurrentHp));
        Assert.False(Cursor.Captured);

        Tap(Key.O);
        Assert.NotNull(SceneObject.Find<SettingsPopupView>());
        // The first Escape closes only the settings, so time must still stand. The second closes
        // the pause and gives back time and cursor together.
        Tap(Key.Escape);
        Assert.Equal(0, Time.Scale);
        Tap(Key.Escape);
        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
    }

    /// <summary>
    /// Each row lists the buttons to click in order: one from the pause menu itself, or two by way
    /// of the settings.
    /// </summary>
    [Theory]
    [InlineData("Respawn.Restart")]
    [InlineData("Common.Settings", "Settings.Restart")]
    public void RestartingFromThePauseMenuGivesAWorkingBattle(params string[] clicks)
    {
        Tap(Key.P);
        foreach (var name in clicks)
        {
            // Gives the popup that holds the next button time to come in before it is clicked.
            Host.Run(0.3f);
            Game.Click(name);
        }

        // The old level has to be seen to end first. Otherwise the wait for control could be met
        // by the battle that is being left.
        Game.Expect(() => Game.State is not GameLoopState, "the level to end");
        Game.WaitForControl().Host.Run(1);

        Assert.Equal((1, true), (Time.Scale, Cursor.Captured));
        // Exactly one bar shows that none from the battle before the restart lives on beside the
        // new one.
        Assert.Single(SceneObject.FindAll<HealthBarView>());
        Assert.NotNull(SceneObject.Find<SkillInputView>());
    }

    [Fact]
    public void AScreenMadeInvisibleAsItSlidesInStaysSoAndIgnoresItsKeys()
    {
        // The three commands run with no frame between them, so MakeInvisible arrives while the
        // screen is still on its way in.
        var battle = Game.Get<IWindowProvider>().GetScreen<BattleScreenViewModel>();
        battle.Hide.Execute(null);
        battle.TryShow.Execute(null);
        battle.MakeInvisible.Execute();

        // Forty frames give the slide time to end. Alpha 0 then shows that it did not bring the
        // screen back, and a time scale of 1 that P opened no pause.
        Tap(Key.P, frames: 40);

        Assert.Equal((0, 1), (SceneObject.Find<BattleScreenView>()!.Canvas!.Alpha, Time.Scale));
    }

    [Fact]
    public void AUsedSkillCoolsDownOnItsButtonAndComesBackTwice()
    {
        Dummy(Foe.Boss, new(0, 0, 3));
        var input = Arena.Game.Get<IInputManager>();
        var button = SceneObject.FindAll<SkillInputView>().Single(view => view.Action == Families.Special).ViewModel;

        // The second round starts from the state the first one ends in, so a cooldown that works
        // only once would be caught.
        for (var use = 0; use < 2; use++)
        {
            input.Press(Families.Special);
            Host.Step();
            input.Release(Families.Special);
            // Both flags are read at each stage, as they have to change over together: cooling and
            // not active, then active and not cooling.
            Game.Expect(() => button.IsActiveCooldown.Value && !button.IsActive.Value, "the cooldown", seconds: 3);
            Game.Expect(() => button.IsActive.Value && !button.IsActiveCooldown.Value, "the skill back", seconds: 10);
        }
    }

    [Fact]
    public void AFreedCursorPressesSkillButtonsAndAClickBesideThemCapturesIt()
    {
        var jump = Arena.Game.Get<IInputManager>().States.GetActionState(Families.Jump);
        Tap(Key.Escape);
        Assert.False(Cursor.Captured);

        var button = SceneObject.FindAll<SkillInputView>().Single(view => view.Action == Families.Jump);
        Assert.Equal("Space", button.keyCap!.label.Text);
        Input.MousePosition = button.Area().ScreenRect.Center;
        // The mouse button is pressed and held, not clicked, because the skill button has to be
        // still down when it is disabled further on.
        Input.Press(Key.MouseLeft);
        Game.Expect(() => Hero.Body.Position.Y > 0.5f, "the jump", seconds: 1);

        // Disabling a button in the middle of a press must let go of its action: the state has to
        // fall to None though the mouse is still down.
        button.IsEnabled = false;
        Host.Step(2);
        Assert.Equal(ButtonState.None, jump.State);

        // The held press is let go first, so that the click in the middle of the screen, away from
        // the button, counts as a new one and captures the cursor.
        Input.Release(Key.MouseLeft);
        Host.Step();
        Input.Click(Screen.Size / 2);
        Host.Step(2);
        Assert.True(Cursor.Captured);
    }

    [Theory]
    [InlineData("Respawn.Revive", false)]
    [InlineData("Respawn.Restart", false)]
    [InlineData("Respawn.Switch", true)]
    public void EachRespawnChoiceGivesBackALivingHero(string choice, bool hasPartner)
    {
        // Switching needs someone to switch to, so only that row recruits. Nyxara then has to be
        // the one selected, while the other two choices keep Weblord.
        if (hasPartner)
            Game.Recruit(Roster.Nyxara);
        var thug = Dummy(at: new Vector3(0, 0, 8));
        Arena.Hit(thug, Hero, Blow(1e6f));

        Game.Expect(() => SceneObject.Find<RespawnView>() is not null, "the respawn popup");
        Host.Run(0.3f);
        Assert.False(Cursor.Captured);
        Game.Click(choice);
        Game.WaitForControl().Host.Run(0.5f);

        Assert.True(Hero.Health.CurrentHp > 0);
        Assert.True(Cursor.Captured);
        Assert.Equal(
            hasPartner ? Roster.Nyxara : Roster.Weblord,
            Game.Get<IHeroesSquadService>().SelectedMember.CharacterId
        );
        // Back in the same fight, the hero is told where those who are left stand; a restart has none.
        Assert.Equal(
            choice != "Respawn.Restart",
            thug.Exists()
                && SceneObject
                    .FindAll<IndicatorView>()
                    .Exists(view => view.ViewModel.Id.Value == thug.Body.Transform.Owner.Name)
        );
    }

    /// <summary>
    /// A partner who steps in where a hero has just fallen is spared the blow that comes next, for a moment only;
    /// one switched in by the player's own choice is not.
    /// </summary>
    [Fact]
    public void APartnerWhoTakesAFallenHerosPlaceIsSparedAMoment()
    {
        Game.Recruit(Roster.Nyxara);
        var thug = Dummy(at: new Vector3(0, 0, 2));
        Arena.Hit(thug, Hero, Blow(1e6f));
        Game.Expect(() => SceneObject.Find<RespawnView>() is not null, "the respawn popup");
        Host.Run(0.3f);
        Game.Click("Respawn.Switch");
        Game.WaitForControl().Host.Run(0.5f);

        var partner = Hero;
        Assert.Equal(Roster.Nyxara, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        var health = partner.Health.CurrentHp;
        // Half of the partner's present health is dealt twice. The first blow falls within the
        // grace and must cost nothing; the second, two seconds later, must cost something.
        Arena.Hit(thug, partner, Blow(health * 0.5f));
        Assert.Equal(health, partner.Health.CurrentHp);

        Host.Run(2);
        Arena.Hit(thug, partner, Blow(health * 0.5f));
        Assert.True(partner.Health.CurrentHp < health, "the grace ends");

        // The other half of the rule: Weblord is revived and chosen with a key, no hero having
        // just fallen, and must come in without the Invulnerable attribute.
        Game.Get<IHeroesSquadService>().Revive(Roster.Weblord);
        Tap(Key.Digit1);
        Host.Run(0.5f);
        Assert.Equal(Roster.Weblord, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
        Assert.False(Hero.State.Attributes.Has(UnitAttributesUtility.Invulnerable));
    }

    [Fact]
    public void AKeySwitchesHeroAndThePanelOffersToReviveAFallenOne()
    {
        Game.Recruit(Roster.Nyxara);
        var squad = Game.Get<IHeroesSquadService>();
        Tap(Key.Digit2);
        Host.Run(1);
        Assert.Equal(Roster.Nyxara, squad.SelectedMember.CharacterId);
        // A single bar shows that the hero who was switched out has left none behind.
        Assert.Single(SceneObject.FindAll<HealthBarView>());

        // Setting the member's health to 0 makes the hero who is off the field a fallen one, with
        // no need for a fight.
        squad.Members[0].Health.Value = 0;
        // Escape frees the cursor for the click on the first card. Closing the popup has to
        // capture it again, as the last assertion checks.
        Tap(Key.Escape);
        Game.Click(SceneObject.FindAll<HeroSquadMemberView>()[0]);
        Host.Run(0.4f);
        Game.Click("Respawn.Continue");
        Host.Step(2);

        Assert.Null(SceneObject.Find<RespawnView>());
        Assert.Equal((Roster.Nyxara, true), (squad.SelectedMember.CharacterId, Cursor.Captured));
    }

    /// <summary>
    /// A full squad has a key for every card, and a key pressed while the hero reels from a blow is carried out once
    /// he is free, rather than lost.
    /// </summary>
    [Fact]
    public void EveryCardOfAFullSquadHasAKeyAndOnePressedWhileTheHeroReelsIsKept()
    {
        foreach (
            var hero in new[] { Roster.Nyxara, Roster.Brutor, Roster.Armorjet, Roster.Mercblade, Roster.Bulwarden }
        )
            Game.Recruit(hero);
        var squad = Game.Get<IHeroesSquadService>();
        var thug = Dummy(at: new(0, 0, 2));
        Host.Run(0.5f);
        Assert.Equal(
            ["1", "2", "3", "4", "5", "6"],
            SceneObject.FindAll<HeroSquadMemberView>().Select(card => card.keyCap.label.Text)
        );

        Arena.Hit(thug, Hero, Strike.Light(HeroMoves.Jab, 1, CommonMoves.HitHigh));
        Host.Step();
        // The blow must really have set off a reaction, or the key would be free to switch at once
        // and nothing would be held.
        Assert.True(Hero.CombatManager.ReactionManager.HasActive);
        // Weblord has key 1 and the recruits follow in the order they joined, so 3 is Brutor.
        // Weblord must still be selected after the tap, and the switch come later without another
        // press.
        Tap(Key.Digit3);
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);
        Game.Expect(() => squad.SelectedMember.CharacterId == Roster.Brutor, "the held key to switch", seconds: 1.5f);
    }

    /// <summary>
    /// Six cards at full size would reach two thirds of the way down the screen: past three they all shrink, each with
    /// its own key still, and the last key still picks the last hero.
    /// </summary>
    [Fact]
    public void AFullSquadOfSixKeepsToTheTopOfTheScreenWithAKeyOnEveryCard()
    {
        Game.Recruit(Roster.Nyxara);
        Game.Recruit(Roster.Brutor);
        Host.Run(0.5f);
        // Measured with three in the squad, the most that keep their full size, as the yardstick
        // for the six cards below.
        var full = SceneObject.Find<HeroSquadMemberView>()!.Owner.Area().ScreenRect.Height;
        foreach (var hero in new[] { Roster.Armorjet, Roster.Bulwarden, Roster.Mercblade })
            Game.Recruit(hero);
        Host.Run(0.5f);

        var cards = SceneObject.FindAll<HeroSquadMemberView>();
        Assert.Equal(["1", "2", "3", "4", "5", "6"], cards.Select(card => card.keyCap.label.Text));
        Assert.All(cards, card => Assert.True(card.Owner.Area().ScreenRect.Height < 0.7f * full));
        // Y grows upwards on the screen, so the least Y is the lower edge of the lowest card. It
        // has to stay in the upper half.
        var lowest = cards.Min(card => card.Owner.Area().ScreenRect.Y);
        Assert.True(lowest > Screen.Height * 0.5f, $"the squad reaches down to {lowest} of {Screen.Height}");
        // Each card's picture, name and bar shrink with it, inside its place in the column.
        Assert.All(cards, card =>
            Assert.True(card.Owner.Area().ScreenRect.Grown(1).Contains(card.nameLabel.Owner.Area().ScreenRect.Center))
        );

        // Mercblade was recruited last and so holds the sixth key.
        Tap(Key.Digit6);
        Assert.Equal(Roster.Mercblade, Game.Get<IHeroesSquadService>().SelectedMember.CharacterId);
    }

    [Fact]
    public void TheNewMissionShowsUnderTheSquadHoweverManyItHas()
    {
        // The check runs with two cards and again with three, so the strip has to move down as the
        // column grows.
        foreach (var hero in new[] { Roster.Nyxara, Roster.Brutor })
        {
            Game.Recruit(hero);
            Game.Get<SignalBus>().Fire(new ShowMissionInJournalSignal(MissionType.Fight, "Clear the roof", 2));
            Host.Run(0.5f);
            var strip = SceneObject.Find<UnderTheSquad>()!.Area();
            var cards = SceneObject.Find<HeroSquadView>()!.Transform;
            var lowest = cards
                .Children.Where(card => card.Owner.ActiveSelf)
                .Min(card => card.Owner.Area().ScreenRect.Y);
            // Y is the strip's lower edge, so its top is Y plus its height. The gap to the lowest
            // card must be 1 to 60: under a card that ends at 500, the top may lie from 440 to
            // 499.
            var top = strip.ScreenRect.Y + strip.ScreenRect.Height;
            Assert.InRange(lowest - top, 1, 60);
        }
    }

    /// <summary>Off the screen to the left, and on it but seen behind the squad, far up the street.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkerStaysClearOfAFullSquadAndTheNewMissionUnderIt(bool isSeenBehindTheSquad)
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
            // A tenth of the way in from the left and 0.72 of the way up falls among the squad's
            // cards, and 40 deep sets the enemy far off.
            var seen = Camera.Main!.ViewportToWorld(new Vector3(0.1f, 0.72f, 40));
            enemy.Body.ForceMoveTo(seen - new Vector3(marker.Offset.X, marker.Offset.Y, 0));
            Host.Step(2);
        }

        // The arrow shows which case is really being played: up for a target off the screen, gone
        // for one on it.
        Assert.Equal(!isSeenBehindTheSquad, marker.DirectionArrow.Owner.ActiveSelf);
        var shape = marker.Area().ScreenRect;
        // Gathers what the marker must not cover: the cards that are switched on and the strip
        // under them.
        var panels = SceneObject
            .Find<HeroSquadView>()!
            .Transform.Children.Where(card => card.Owner.ActiveSelf)
            .Select(card => card.Owner.Area().ScreenRect)
            .Append(SceneObject.Find<UnderTheSquad>()!.Area().ScreenRect);
        Assert.All(panels, panel => Assert.False(panel.Overlaps(shape), $"{shape} is over {panel}"));
    }

    [Fact]
    public void ThePauseStopsTimeUntilItGoesHoweverItGoesAndTheSettingsFromItKeepItStopped()
    {
        Tap(Key.P);
        Assert.Equal(0, Time.Scale);
        Tap(Key.O);
        // If no settings popup is found, the first value is null, which fails against true just as
        // an inactive one does.
        Assert.Equal((true, 0f), (SceneObject.Find<SettingsPopupView>()?.Owner.ActiveInHierarchy, Time.Scale));
        Tap(Key.Escape);
        Assert.Equal((true, 0f), (SceneObject.Find<PauseView>()?.Owner.ActiveInHierarchy, Time.Scale));

        // As the end of a level does, in the frame that a click on the pause button may have come in.
        Game.Get<IWindowProvider>().GetPopup<PauseViewModel>().Hide.Execute(null);
        // Read with no step in between, so Hide has to give time back at once and not when the
        // popup has finished closing.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AKeySwitchWaitsLikeATapForTheHeroToRecoverAndForTheLastSwitchToSettle()
    {
        Game.Recruit(Roster.Nyxara);
        var squad = Game.Get<IHeroesSquadService>();
        // A reaction of one second is started by hand in place of a blow, and the key is tapped
        // while it lasts. Weblord has to be still selected after the tap's frames.
        Hero.CombatManager.ReactionManager.TryStart(new WaitForSecondsReactionData { Duration = 1 });
        Tap(Key.Digit2);
        Assert.Equal(Roster.Weblord, squad.SelectedMember.CharacterId);

        Host.Run(1);
        Tap(Key.Digit2, frames: 2);
        // This comes two frames after the switch to Nyxara, before that has settled, so it must
        // not have brought Weblord back when the selection is read.
        Tap(Key.Digit1, frames: 2);
        Assert.Equal(Roster.Nyxara, squad.SelectedMember.CharacterId);
    }

    /// <summary>
    /// The rows cover a large amount, one of a few units, and 0, where nothing is delivered but
    /// completion still has to be reported.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(3)]
    [InlineData(0)]
    public void AFlightDeliversTheWholeAmountAndThenCompletesEvenWhileTimeStands(int amount)
    {
        var counter = Game.Get<IViewAnchorProviderService>().Get(new Cash())!;
        var burst = new MoveResourcesConfig
        {
            amount = amount,
            sourcePoint = SceneObject.Find<Canvas>()!.Transform,
            targetPoint = counter.Transform,
        };
        // Each completion notes the sum delivered so far. For 100 the list must be [100]: a second
        // call would add an entry, and one made too early would note a smaller sum.
        var (delivered, completions) = (0, new List<int>());
        Time.Scale = 0;

        Game.Get<IWindowProvider>()
            .GetPopup<MoveResourcePopupViewModel>()
            .MoveResources.Execute(burst, share => delivered += share, () => completions.Add(delivered));
        Host.Run(2);

        Assert.Equal([amount], completions);
        Assert.Empty(SceneObject.FindAll<ResourceParticle>());
    }

    [Fact]
    public void HidingAFadeWhileItComesInLeavesTheScreenClear()
    {
        var windows = Game.Get<IWindowProvider>();
        IWindowViewModelBase[] fades =
        [
            windows.GetPopup<FadePopupViewModel>(),
            windows.GetPopup<CinematicFadePopupModel>(),
        ];
        // Inactive objects are searched too, because the view is wanted before its popup has been
        // shown.
        var cinematic = SceneObject.Find<CinematicFadePopupView>(includeInactive: true)!;
        var cleared = 0;

        Array.ForEach(fades, fade => fade.TryShow.Execute(null));
        Host.Run(0.15f);
        // Only 0.15 seconds after being shown, both are told to hide. Each callback adds 1, so a
        // count of 2 proves that neither Hide was lost in the fade coming in.
        Array.ForEach(fades, fade => fade.Hide.Execute(() => cleared++));
        Host.Run(1);
        // The two end differently: the cinematic view is kept and judged by its alpha of 0, while
        // the plain one can no longer be found.
        Assert.Equal((2, 0, null), (cleared, cinematic.Canvas!.Alpha, SceneObject.Find<FadePopupView>()));

        // Here Hide is called from the callback of TryShow itself, and has to bring the count from
        // 2 to 3.
        fades[1].TryShow.Execute(() => fades[1].Hide.Execute(() => cleared++));
        Host.Run(2);
        Assert.Equal((3, 0), (cleared, cinematic.Canvas.Alpha));
    }

    [Fact]
    public void EveryWindowAndWidgetOfTheCatalogueCanBeBuilt()
    {
        var parent = Game.Get<WindowParents>().Popups;
        Template[] templates =
        [
            .. WindowCatalogue.Screens.screens,
            .. WindowCatalogue.Popups.popups,
            .. WindowCatalogue.Components.components,
        ];

        // Building is the check: a template that throws on the way fails the test. Each is
        // destroyed at once, so that they do not pile up under the popups' parent.
        Assert.All(templates, template => Game.Container.Instantiate(template, parent).Destroy());
    }

    [Fact]
    public void AnEnemysBarIsNeverDrawnAcrossTheHeroWhoStandsNearer()
    {
        // Spawned with thinks: false, so that he stays where the test puts him and the places
        // worked out below hold.
        var enemy = Arena.Spawn(Foe.Green, new Vector3(0, 0, 12), thinks: false);
        Host.Run(0.5f);
        var bar = BarOf(enemy);
        Assert.Equal(1, bar.Canvas!.Alpha);
        // At his fist on his own ground, where a bar and its warning overlap him on the screen, it stays.
        var ahead = Camera.Main!.Transform.Forward.Flat.Normalized;
        // The camera's forward is laid flat and made one long, so 0.8 here and 12 below are
        // distances along the ground, whatever its tilt.
        enemy.Body.ForceMoveTo(Hero.Body.Position + ahead * 0.8f);
        Host.Step(2);
        Assert.Equal(1, bar.Canvas.Alpha);
        enemy.Body.ForceMoveTo(Hero.Body.Position + ahead * 12);
        Host.Step(2);
        // Up on a lamp post, the camera with him.
        Hero.Body.Gravity = false;
        // Gravity is off by now, so the 4 gained in height last through the second that the camera
        // is given to follow.
        Hero.Body.ForceMoveTo(Hero.Body.Position + Vector3.Up * 4);
        Host.Run(1);

        // Below him, and where the line from the camera through his chest meets the enemy's bar.
        var eye = Camera.Main!.Transform.Position;
        var chest = Hero.Body.Position + Vector3.Up * 1.1f;
        // How far the bar rides from the enemy's feet: the head bone less the body, plus the bar's
        // own offset.
        var over = enemy.Animator.GetBone(HumanBone.Head).Position - enemy.Body.Position + bar.headOffset;
        // Stretches the line from eye to chest until it comes down to the bar's height. With the
        // eye at 8, the chest at 5 and the bar at 2, the factor is (8 - 2) / (8 - 5) = 2. The eye
        // must be above the chest, since at equal heights the divisor is 0.
        var line = (chest - eye) * ((eye.Y - enemy.Body.Position.Y - over.Y) / (eye.Y - chest.Y));
        enemy.Body.ForceMoveTo(new Vector3(eye.X + line.X, enemy.Body.Position.Y, eye.Z + line.Z));
        Host.Step(2);
        Assert.Equal(0, bar.Canvas.Alpha);

        // Beside him, it shows again.
        enemy.Body.ForceMoveTo(enemy.Body.Position + Camera.Main.Transform.Right * 3);
        Host.Step(2);
        Assert.Equal(1, bar.Canvas.Alpha);
    }

    /// <summary>
    /// Matches a bar to its unit by the head bone it follows. Single throws if there is no such bar
    /// or more than one, so this cannot be asked about a unit whose bar has gone.
    /// </summary>
    static HealthBarView BarOf(IUnit unit) =>
        SceneObject
            .FindAll<HealthBarView>()
            .Single(bar => bar.ViewModel.HeadBone.Value == unit.Animator.GetBone(HumanBone.Head));

    /// <summary>
    /// Steps the host after the key, so that its effect can be read when this returns. Callers pass
    /// fewer frames to strike quickly or to follow one key closely with another, and more to let a
    /// view settle.
    /// </summary>
    void Tap(Key key, int frames = 20)
    {
        Input.Tap(key);
        Host.Step(frames);
    }

    [Fact]
    public void AHintFadesAwayEvenWhileAMenuStopsTheGame()
    {
        Host.Step();
        Time.Scale = 0;
        SceneObject.Find<UIHintService>()!.Show(Vector3.Zero, "No Ads");
        Host.Step();
        // The hint is seen first, so that finding none after five seconds means it went away, not
        // that it never came.
        Assert.NotNull(SceneObject.Find<UIHintMessage>());

        Host.Run(5);

        Assert.Null(SceneObject.Find<UIHintMessage>());
        // Time.Scale is static and outlives the objects of this test, so it is set back to 1.
        Time.Scale = 1;
    }
}
