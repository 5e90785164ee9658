using Tarvisk.Ai;
using Tarvisk.Ui.Views;

namespace Tarvisk.Tests.Missions;

public sealed class FightMarkerTests
{
    /// <summary>
    /// In the first fight the gang goes for the hero, loses him while he is away and goes back to its posts. Come back
    /// round behind them, within the fight's own distance of where it began but beyond their hearing, he is shown
    /// where they stand. The marker used to hide there, and nothing on the screen said where the enemies were.
    /// </summary>
    [Fact]
    public void A_gang_that_has_lost_the_hero_is_marked_however_near_the_fight_he_stands()
    {
        using var game = GameSession.Play(GameSession.SaveAt(2));
        game.WaitForControl();
        game.Expect(() => game.Enemies.Count > 0, "the gang", seconds: 30);
        game.Host.Run(1);
        var gang = game.Enemies.ToList();
        var posts = gang.Select(enemy => enemy.Body.Position).ToList();
        var start = game.Hero.Body.Position;
        game.Hero.Body.ForceMoveTo(posts[0] + Vector3.Right * 3);
        // A swing at them, as a fight begins.
        game.Input.Tap(Key.MouseLeft);
        game.Expect(
            () => gang.Any(enemy => Arena.MindOf(enemy).Tactic is EnemyTactic.Wait or EnemyTactic.Attack),
            "the gang to go for him"
        );
        // High over them, as on a roof, out of their hearing and their reach, until they give him up.
        var away = posts[0] + Vector3.Up * 40;
        game.Expect(
            () =>
            {
                game.Hero.Body.Transform.SetPose(away, Quaternion.Identity);
                return game.Enemies.All(enemy => Arena.MindOf(enemy).Tactic == EnemyTactic.SearchingForTarget);
            },
            "the gang to go back to its posts",
            seconds: 30
        );
        var middle = gang.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Body.Position) / gang.Count;
        var facing = gang.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Body.Forward).Flat.Normalized;
        var behind = middle - facing * 16;
        game.Hero.Body.Transform.SetPose(behind with { Y = middle.Y + 0.05f }, Quaternion.LookRotation(-facing));
        game.Host.RunUntil(
            () =>
            {
                game.Input.LookToward(-facing);
                return false;
            },
            seconds: 1.5f
        );

        Assert.All(gang, enemy => Assert.Equal(EnemyTactic.SearchingForTarget, Arena.MindOf(enemy).Tactic));
        var marker = SceneObject.FindAll<IndicatorView>().Single(view => view.Target?.Owner.Name == "Fight");
        var nearest = gang.Min(enemy => Vector3.Distance(enemy.Body.Position, game.Hero.Body.Position));
        Assert.True(
            !marker.IsHide && marker.CanvasGroup.Alpha > 0,
            $"No marker, with the nearest of the gang {nearest:0.0} m off"
        );
        Assert.Empty(game.Errors);
    }
}
