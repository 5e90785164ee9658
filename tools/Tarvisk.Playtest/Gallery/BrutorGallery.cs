/*
 * Buys Brutor in a saved game, brings him into the arena in place of the first hero, and works
 * through a table of skills with real key input. For each row he is put back at the centre, gets a
 * fresh thug at the row's distance, and is photographed four times while the skill plays. Keys,
 * target and running skills are then cleared, so that no row shows the leavings of the one before.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>Brutor in the arena, each of his skills worked with its key against a thug, as the player plays them.</summary>
sealed class BrutorGallery : IGallerySubject
{
    /// <summary>
    /// Hold tells a pressed key from a tapped one, which is how one key gives two rows, such as
    /// combo and hands-clap. Key.None stands for walking, and Distance is how far ahead the thug is
    /// placed.
    /// </summary>
    static readonly (string Name, Key Key, bool Hold, float Distance)[] Skills =
    [
        ("walk", Key.None, false, 9),
        ("combo", Key.MouseLeft, false, 1.5f),
        ("hands-clap", Key.MouseLeft, true, 1.5f),
        ("dust", Key.MouseRight, false, 6),
        ("wave", Key.MouseRight, true, 8),
        ("rage-run", Key.X, false, 8),
        ("jump-strike", Key.E, false, 8),
        ("stone", Key.V, false, 8),
        ("boulder", Key.V, true, 8),
        ("earthquake", Key.Q, false, 3),
    ];

    public string Name => "brutor";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        var first = arena.Hero;
        game.Get<IOfferService>().Buy(Shop.BrutorOffer);
        game.Expect(
            () => game.Get<IHeroesSquadService>().TrySelect(Roster.Brutor) == SelectSquadHeroResponse.Success,
            "Brutor to be bought"
        );
        game.Get<ICheatService>().UnlockAllSkills();
        // The hero changes only after some frames, so this waits until the session's hero is
        // another one with a body. Read earlier, the variable below would hold the old hero.
        game.Expect(() => game.Hero != first && game.Hero.Body.IsExist, "Brutor to come in", seconds: 10);
        var hero = game.Hero;
        // Enough health to outlast the whole table; each thug gets the same, so that a strong
        // skill does not end him before the pictures are done.
        hero.State.InitHealthLimit(100_000);
        game.Host.Run(1.5f);

        foreach (var (name, key, hold, distance) in Skills)
        {
            hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
            var target = arena.Spawn(Foe.Green, new(0.5f, 0, distance), thinks: false);
            target.State.InitHealthLimit(100_000);
            game.Host.Run(0.3f);
            // The ultimate has to be charged before its key is tapped, and the charge is given
            // anew right here.
            if (key == Key.Q)
                hero.State.ReceiveAttackPower(hero.State.AttackPowerForUltimate);
            if (key == Key.None)
                game.Input.Walk(0);
            else if (hold)
                game.Input.Press(key);
            else
                game.Input.Tap(key);
            // The waits add up, so the pictures come at about 0.3, 0.65, 1.05 and 1.55 s after the
            // key, saved as combo-0 to combo-3. A held key stays down through all four.
            foreach (var (moment, seconds) in new[] { 0.3f, 0.35f, 0.4f, 0.5f }.Index())
            {
                game.Host.Run(seconds);
                studio.Save($"{name}-{moment}");
            }
            game.Input.ReleaseAll();
            if (target.Body.IsExist)
                target.Body.Destroy();
            hero.CombatManager.InterruptAll();
            game.Host.Run(1.5f);
        }
    }
}
