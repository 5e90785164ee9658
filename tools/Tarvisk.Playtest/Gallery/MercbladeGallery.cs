using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>The sellsword in the arena, worked by his keys as the player works them, each of his moves on a thug.</summary>
sealed class MercbladeGallery : IGallerySubject
{
    static readonly (string Name, Key Key, bool Hold, float Distance, bool FullPower, bool Crowd)[] Moves =
    [
        ("combo", Key.MouseLeft, false, 1.5f, false, false),
        ("cleaver", Key.MouseLeft, true, 4, false, false),
        ("flash-step", Key.MouseRight, false, 8, false, false),
        ("chain-cut", Key.MouseRight, false, 5, false, true),
        ("live-rounds", Key.V, false, 10, false, false),
        ("hailstorm", Key.V, false, 10, false, true),
        ("stun-charge", Key.X, false, 8, false, false),
        ("shadow-line", Key.X, true, 6, false, true),
        ("thousand-cuts", Key.Q, false, 2, true, false),
        ("bike-across", Key.Q, false, 6.5f, true, false),
        ("bike-burst", Key.Q, false, 12, true, false),
    ];

    public string Name => "mercblade";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IOfferService>().Buy(Shop.MercbladeOffer);
        game.Get<IHeroesSquadService>().TrySelect(Roster.Mercblade);
        game.Get<ICheatService>().UnlockAllSkills();
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        arena.Hero.State.InitHealthLimit(100_000);

        foreach (var (name, key, hold, distance, fullPower, crowd) in Moves)
        {
            List<IUnit> targets = [arena.Spawn(Foe.Green, new(0.3f, 0, distance), thinks: false)];
            if (crowd)
                foreach (var side in new[] { -1, 1 })
                    targets.Add(arena.Spawn(Foe.Blue, new(2.5f * side, 0, distance + 1), thinks: false));
            foreach (var target in targets)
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
            foreach (var target in targets)
                if (target.Body.IsExist)
                    target.Body.Destroy();
            arena.Hero.CombatManager.InterruptAll();
            arena.Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            // A button's skills cool down together, so each move waits out the last.
            arena.Host.Run(8);
        }
    }
}
