using Tarvisk.Ai;
using Tarvisk.Missions;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Ui;

public sealed class MissionMarkerTests
{
    const int FirstFight = 2,
        Lookouts = 4,
        FirstBoss = 12,
        CrossTown = 8,
        RoofBoss = 24;

    /// <summary>
    /// Once the hero is in the fight with it in view, its marker would stand over an empty spot among the enemies, as
    /// if one of them stood there; from farther off it shows the way back. Out of the view, as behind him on a level
    /// resumed from a saved game, it shows its arrow however near: nothing else on the screen tells him where it is.
    /// </summary>
    [Theory]
    [InlineData(FirstFight, 20, 35)]
    [InlineData(FirstBoss, 15, 80)]
    public void A_fights_marker_goes_only_while_the_hero_is_among_it_and_sees_it(int level, float among, float away)
    {
        using var game = GameSession.Play(GameSession.SaveAt(level));
        var (point, middle) = AwaitMarker(game);
        var enemies = game.Get<IActiveEnemyProvider>().AliveEnemies;
        var camera = Camera.Main!;
        foreach (var (ahead, seen) in new[] { (among, 0f), (away, 1f), (-among, 1f), (among, 0f) })
        {
            var forward = camera.Transform.Forward.Flat.Normalized;
            game.Hero.Body.Transform.SetPose(middle - forward * ahead, Quaternion.LookRotation(forward));
            // The boss comes once the hero is there; until then the marker leads to where he will.
            game.Expect(() => enemies.Count > 0, "the fight's enemies");
            // The camera catches up with him.
            game.Host.Run(1);
            // A boss's coming shows the fight's marker again, so it is looked for each time.
            var marker = MarkerOf(point);
            var target = marker.ViewModel.Target.Value!.Position;
            var at =
                $"{ahead} m ahead, {Vector3.Distance(target, game.Hero.Body.Position)} m from {game.Hero.Body.Position}";
            if (ahead != away)
                Assert.True(marker.DirectionArrow.Owner.ActiveSelf == ahead < 0, $"arrow {at}");
            Assert.True(seen == marker.CanvasGroup.Alpha, $"alpha {marker.CanvasGroup.Alpha} {at}");
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Resumed from a saved game, the lookouts' level starts with the hero on a ledge over their roof: the fight is
    /// within its distance and in view, but right behind his own figure, and the roof's edge hides the rest of them.
    /// Nothing else on the screen shows where it is, so its marker does, until one of them shows himself.
    /// </summary>
    [Fact]
    public void A_near_fight_whose_enemies_are_all_hidden_keeps_its_marker_until_one_is_seen()
    {
        using var game = GameSession.Play(GameSession.SaveAt(Lookouts));
        var (point, middle) = AwaitMarker(game);
        var enemies = game.Get<IActiveEnemyProvider>().AliveEnemies;
        game.Expect(() => enemies.Count > 0, "the lookouts");
        game.Host.Run(1);
        var marker = MarkerOf(point);
        var distance = Vector3.Distance(marker.ViewModel.Target.Value!.Position, game.Hero.Body.Position);
        Assert.True(distance < 30, $"the fight is {distance} m off");
        Assert.False(marker.DirectionArrow.Owner.ActiveSelf, "the fight is in view");
        Assert.Equal(1f, marker.CanvasGroup.Alpha);

        // Down on their roof, with them in the picture, the marker would stand among them.
        var forward = Camera.Main!.Transform.Forward.Flat.Normalized;
        game.Hero.Body.Transform.SetPose(middle - forward * 12, Quaternion.LookRotation(forward));
        game.Host.Run(1);
        Assert.Equal(0f, MarkerOf(point).CanvasGroup.Alpha);
        Assert.Empty(game.Errors);
    }

    // Knocked off the roof where the storm caller fights, the hero stands in the street under it: the fight is near, but
    // nothing of it is seen from there, and only its marker shows the way back up.
    [Fact]
    public void A_roof_fights_marker_shows_to_the_hero_in_the_street_under_it()
    {
        using var game = GameSession.Play(GameSession.SaveAt(RoofBoss));
        var (point, middle) = AwaitMarker(game);
        var street = new Vector3(middle.X - 20, 0.05f, middle.Z + 36);
        Assert.True(middle.Y > 30 && Vector3.Distance(street, middle) < 60, $"the fight is at {middle}");

        // Up on the roof the camera is let catch up with him, so that he sees the fight round him.
        foreach (var (at, seen, frames) in new[] { (street, 1f, 2), (middle + new Vector3(0, 1, 0), 0f, 20) })
        {
            game.Hero.Body.Transform.SetPose(at, Quaternion.Identity);
            game.Host.Step(frames);
            // The boss's coming shows the fight's marker again, so it is looked for each time.
            Assert.Equal(seen, MarkerOf(point).CanvasGroup.Alpha);
        }
        Assert.Empty(game.Errors);
    }

    // The race across town counts as a fight, with nobody in it: hidden 30 m out, its marker left the hero with nothing
    // on the screen to lead him the last steps to the goal.
    [Fact]
    public void A_fights_marker_with_no_enemies_leads_on_until_the_hero_is_there()
    {
        using var game = GameSession.Play(GameSession.SaveAt(CrossTown));
        var (point, middle) = AwaitMarker(game);
        var marker = MarkerOf(point);
        Assert.Empty(game.Get<IActiveEnemyProvider>().AliveEnemies);

        game.Hero.Body.ForceMoveTo(middle + new Vector3(0, 20, 0));
        game.Host.Step(2);
        Assert.Equal(1f, marker.CanvasGroup.Alpha);
        Assert.Empty(game.Errors);
    }

    /// <summary>Waits for the marker of the level's mission, and gives the point it leads to.</summary>
    static (SpawnPointId Point, Vector3 Middle) AwaitMarker(GameSession game)
    {
        var point = game.Get<ICurrentMissionService>().Current.MissionStartPoint;
        game.Expect(
            () => SceneObject.FindAll<IndicatorView>().Exists(view => view.ViewModel.Id.Value == point.ToString()),
            "the mission's marker"
        );
        return (point, game.Get<ISpawnPointsProvider>().Require(point).Position);
    }

    static IndicatorView MarkerOf(SpawnPointId point) =>
        SceneObject.FindAll<IndicatorView>().Single(view => view.ViewModel.Id.Value == point.ToString());
}
