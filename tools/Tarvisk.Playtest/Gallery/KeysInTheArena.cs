using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>One move of a hero's, as the player works its key, on a thug at a distance, with two more beside him for a crowd.</summary>
record struct ArenaMove(string Name, Key Key, bool Hold, float Distance, bool FullPower = false, bool Crowd = false);

/// <summary>A hero in the arena, worked by his keys as the player works them, photographed at four moments of each move.</summary>
static class KeysInTheArena
{
    public static void Shoot(Studio studio, OfferId offer, CharacterId hero, IEnumerable<ArenaMove> moves)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IOfferService>().Buy(offer);
        game.Get<IHeroesSquadService>().TrySelect(hero);
        game.Get<ICheatService>().UnlockAllSkills();
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        arena.Hero.State.InitHealthLimit(100_000);

        foreach (var (name, key, hold, distance, fullPower, crowd) in moves)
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
