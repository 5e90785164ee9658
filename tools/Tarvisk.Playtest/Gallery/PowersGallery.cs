/*
 * Sets up one arena and goes through two tables in it, first the enemies' powers and then the
 * hero's. An enemy is spawned and left to act until its skill is active, while a hero's power is
 * added to him and used at once on a target that doesn't think. Photograph then takes the same
 * four moments of either, and Clear puts the arena back so that the next power starts from the
 * same place.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Metagame;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>Each power in the arena, as the player sees it: an enemy's on the hero, and the hero's on a thug.</summary>
sealed class PowersGallery : IGallerySubject
{
    static readonly (string Name, string Kind, Vector3 At)[] EnemyPowers =
    [
        ("grenade", "Arena_Grenadier", new(1, 0, 9)),
        ("poison", "Arena_Poisoner", new(1, 0, 8)),
        ("flame-strike", "Arena_Flamer", new(2, 0, 11)),
        ("magic-jump", "Arena_Leaper", new(1, 0, 9)),
        ("rage-run", "Arena_Charger", new(2, 0, 11)),
        ("splash", "Arena_Slammer", new(1, 0, 3)),
        ("self-destruct", "Arena_Sapper", new(1, 0, 5)),
        ("teleport", "Arena_Blinker", new(1, 0, 8)),
    ];

    /// <summary>
    /// The models are behind functions, so each is fetched when its turn comes in Shoot and not
    /// when this table is built.
    /// </summary>
    static readonly (string Name, Func<ActiveSkillModel> Model, float Distance)[] HeroPowers =
    [
        ("lightning-storm", () => Lightning.Storm, 5),
        ("lightning-hammer", () => Lightning.Hammer, 6),
        ("rockets", () => Rockets.Salvo, 9),
        ("quick-draw", () => Sidearms.QuickDraw, 5),
        ("bike-burst", () => Motorbikes.RamAndBurst, 9),
        ("bike-cut-across", () => Motorbikes.CutAcross, 5),
        ("shadow-strike", () => ShadowStrike.Chain, 5),
        ("shield-rain", () => Shields.Rain, 7),
        ("shield-bounce", () => Shields.Bounce, 6),
        ("laser", () => Laser.Model, 8),
        ("wave", () => GroundWave.Model, 2.5f),
    ];

    public string Name => "powers";

    public void Shoot(Studio studio)
    {
        var game = new GameSession(studio.Game);
        game.Expect(() => game.Get<IGameStateStorage>().IsStateExists(), "a saved game");
        game.Get<IGameStateStorage>().Change(state => state.CampaignProgress.CurrentLevel = Arena.QuietLevel);
        var arena = new Arena(game.WaitForControl());
        // Enough health for the hero to last through all the enemies' powers, one after another.
        arena.Hero.State.InitHealthLimit(100_000);

        foreach (var (name, kind, at) in EnemyPowers)
        {
            var enemy = arena.Spawn(new(kind), at);
            // For the sapper the skill's key must begin with "Blast", so another skill of his
            // doesn't set off the camera. For the rest the empty prefix matches any key, and with
            // no active skill the comparison with true fails and the wait goes on.
            game.Expect(
                () =>
                    enemy.CombatManager.ActiveSkills.ActiveSkill?.Key.StartsWith(kind == "Arena_Sapper" ? "Blast" : "")
                        == true
                    && enemy.CombatManager.ActiveSkills.HasActive,
                $"the {name}",
                seconds: 30
            );
            Photograph(studio, game, name);
            Clear(arena, enemy);
        }

        foreach (var (name, model, distance) in HeroPowers)
        {
            var target = arena.Spawn(Foe.Green, new(0.5f, 0, distance), thinks: false);
            target.State.InitHealthLimit(100_000);
            game.Host.Run(0.3f);
            var power = arena.Hero.CombatManager.ActiveSkills.Add(model());
            if (power.IsAvailable(power.Family))
                power.Use();
            Photograph(studio, game, name);
            Clear(arena, target);
        }
    }

    static void Photograph(Studio studio, GameSession game, string name)
    {
        // The waits add up to pictures at 0.35, 0.85, 1.35 and 1.95 seconds, named from 0 to 3.
        foreach (var (moment, seconds) in new[] { 0.35f, 0.5f, 0.5f, 0.6f }.Index())
        {
            game.Host.Run(seconds);
            studio.Save($"{name}-{moment}");
        }
    }

    static void Clear(Arena arena, IUnit unit)
    {
        // The unit's body may be gone already, for instance when the power destroyed it.
        if (unit.Body.IsExist)
            unit.Body.Destroy();
        // Whatever the hero is still doing is broken off before he is moved, so that it can't run
        // on into the next pictures. Back at the centre with no turn, he has the tables' distances
        // right again.
        arena.Hero.CombatManager.InterruptAll();
        arena.Hero.Body.Transform.SetPose(Arena.Center + Vector3.Up * 0.05f, Quaternion.Identity);
        arena.Host.Run(1.5f);
    }
}
