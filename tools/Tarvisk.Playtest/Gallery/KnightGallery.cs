using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>The knight in the arena, worked by his keys as the player works them, each of his moves on a thug.</summary>
sealed class KnightGallery : IGallerySubject
{
    static readonly (string Name, Key Key, bool Hold, float Distance, bool FullPower)[] Moves =
    [
        ("combo", Key.MouseLeft, false, 1.5f, false),
        ("power-splash", Key.MouseLeft, true, 1.5f, false),
        ("lightning-hammer", Key.X, false, 6, false),
        ("storm", Key.X, true, 5, false),
        ("shield-rain", Key.V, false, 8, false),
        ("bouncing-shield", Key.MouseRight, false, 7, false),
        ("dash-escape", Key.C, true, 2, false),
        ("fatality", Key.Q, false, 2, true),
    ];

    public string Name => "knight";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IOfferService>().Buy(Shop.BulwardenOffer);
        game.Get<IHeroesSquadService>().TrySelect(Roster.Bulwarden);
        game.Get<ICheatService>().UnlockAllSkills();
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        arena.Hero.State.InitHealthLimit(100_000);

        foreach (var (name, key, hold, distance, fullPower) in Moves)
        {
            var target = arena.Spawn(Foe.Green, new(0.3f, 0, distance), thinks: false);
            target.State.InitHealthLimit(100_000);
            game.Host.Run(0.3f);
            if (fullPower)
                arena.Hero.State.ReceiveAttackPower(arena.Hero.State.AttackPowerForUltimate);
            if (hold)
                game.Input.Press(key);
            else
                game.Input.Tap(key);
            foreach (var (moment, seconds) in new[] { 0.25f, 0.3f, 0.35f, 0.5f }.Index())
            {
                game.Host.Run(seconds);
                studio.Save($"{name}-{moment}");
            }
            game.Input.ReleaseAll();
            if (target.Body.IsExist)
                target.Body.Destroy();
            arena.Hero.CombatManager.InterruptAll();
            arena.Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            // A button's skills cool down together, so each move waits out the last.
            arena.Host.Run(8);
        }
    }
}
