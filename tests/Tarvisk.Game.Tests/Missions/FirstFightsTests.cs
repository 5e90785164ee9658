using Tarvisk.Units;

namespace Tarvisk.Tests.Missions;

/// <summary>What the first fights do to a newcomer who knows only that the left button strikes.</summary>
public sealed class FirstFightsTests
{
    /// <summary>
    /// Brought into the middle of the gang, he swings three times a second at whatever is near and does nothing else.
    /// He lives through the first fights, and standing still instead he takes a good while to lose.
    /// </summary>
    [Theory]
    [InlineData(2, 75)]
    [InlineData(4, 60)]
    [InlineData(6, 10)]
    public void A_newcomer_who_only_swings_lives_through_the_first_fights(int level, int percentLeft)
    {
        var left = Fight(level, swings: true, out var felled);
        Assert.True(left * 100 >= percentLeft, $"{left:P0} of his health left, {felled} felled");
        Assert.True(felled > 0);
        var standing = Fight(level, swings: false, out _);
        Assert.True(standing is > 0 and < 1, $"standing, he has {standing:P0} of his health after 20 s");
    }

    /// <returns>The share of his health that is left after 40 s swinging or 20 s standing, or when he has won.</returns>
    static float Fight(int level, bool swings, out int felled)
    {
        using var game = GameSession.Play(GameSession.SaveAt(level));
        game.WaitForControl();
        game.Expect(() => game.Enemies.Count > 0, "the gang", seconds: 30);
        var middle =
            game.Enemies.Aggregate(Vector3.Zero, (sum, enemy) => sum + enemy.Body.Position) / game.Enemies.Count;
        var met = new HashSet<IUnit>();
        game.Hero.Body.ForceMoveTo(middle + new Vector3(2, 0, 2));
        // One swing once he is among them, which is how a stranger starts a fight.
        game.Host.Run(0.5f);
        game.Input.Tap(Key.MouseLeft);
        var frames = 0;
        for (; frames < (swings ? 40 : 20) * 60 && game.Hero.Health.Normalize > 0 && game.Enemies.Count > 0; frames++)
        {
            met.UnionWith(game.Enemies);
            if (swings && frames % 20 == 0)
                game.Input.Tap(Key.MouseLeft);
            game.Host.Step();
        }
        felled = met.Count(enemy => !game.Enemies.Contains(enemy));
        Assert.Empty(game.Errors);
        return game.Hero.Health.Normalize;
    }
}
