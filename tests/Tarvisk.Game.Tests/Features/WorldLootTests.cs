/*
 * Spawns coins through SpawnLootManager in a running game and checks that they reach a standing
 * hero and a moving target. Collection is observed through each coin's collectEvent, and the end
 * of a flight also by no active coin being left. Coins are reused between drops, so handlers stay
 * attached to them and must not be added twice.
 */
using Tarvisk.Content;
using Tarvisk.Features;
using Tarvisk.Metagame;

namespace Tarvisk.Tests.Features;

public sealed class WorldLootTests : IDisposable
{
    readonly GameSession game = GameSession.Play(GameSession.SaveAt(3)).WaitForControl();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_fly_to_the_hero_and_serve_the_next_drop_again()
    {
        var hero = game.Hero.Body.Transform;
        var heard = 0;
        // A coin that serves the second drop still has its handler from the first. Subscribing
        // again would count it twice there, giving 4 + 8 = 12 instead of 8.
        HashSet<WorldLoot> heardFrom = [];

        for (var drop = 0; drop < 2; drop++)
        {
            SpawnLootManager.Instance!.Spawn(
                new Cash(4),
                hero.Position + new Vector3(0, 0.5f, 3),
                4,
                hero,
                new(0, 0.5f, 0)
            );
            var coins = SceneObject.FindAll<WorldLoot>();
            Assert.Equal(4, coins.Count);
            foreach (var coin in coins)
                if (heardFrom.Add(coin))
                    coin.collectEvent += () => heard++;

            game.Expect(() => SceneObject.FindAll<WorldLoot>().Count == 0, "every coin to reach the hero", seconds: 4);
        }

        Assert.Equal(8, heard);
        // Counting inactive coins as well shows that the second drop took the first four again and
        // created none.
        Assert.Equal(4, SceneObject.FindAll<WorldLoot>(includeInactive: true).Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Coins_catch_a_target_that_runs_from_them()
    {
        var runner = new SceneObject("Runner").Transform;
        runner.Position = game.Hero.Body.Transform.Position + new Vector3(0, 0, 3);
        // A speed of 30 a second turned into the distance for one frame: at 60 frames a second
        // that is 0.5.
        var step = new Vector3(30 * game.Host.FrameTime, 0, 0);
        List<float> shortBy = [];

        SpawnLootManager.Instance!.Spawn(new Cash(3), runner.Position, 3, runner, Vector3.Zero);
        // The distance is taken at the moment of collection, so a coin collected far from its
        // target shows up as a large value.
        foreach (var coin in SceneObject.FindAll<WorldLoot>())
            coin.collectEvent += () => shortBy.Add(Vector3.Distance(coin.Transform.Position, coin.Target));
        game.Expect(
            () =>
            {
                // The condition also moves the runner, so he runs for as long as Expect keeps
                // polling.
                runner.Position += step;
                return shortBy.Count == 3;
            },
            "every coin to catch the runner",
            seconds: 4
        );

        Assert.All(shortBy, distance => Assert.InRange(distance, 0, 0.3f));
    }
}
