using Tarvisk.Combat;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>
/// A hero who struck once and then only stands among a gang that attacks: the enemies' warnings, the ones that come
/// between the lens and the hero, and the ones marked to show through walls.
/// </summary>
sealed class SightGallery : IGallerySubject
{
    public string Name => "sight";

    public void Shoot(Studio studio)
    {
        using var arena = studio.QuietArena();
        var game = arena.Game;
        var camera = Camera.Main!.Transform;
        var behind = (camera.Position - arena.Hero.Body.Position).Flat.Normalized;
        IUnit[] gang =
        [
            arena.Spawn(Foe.Green, new Vector3(0, 0, 2)),
            arena.Spawn(Foe.Red, new Vector3(2.5f, 0, 1)),
            arena.Spawn(Foe.Shield, behind * 2.2f),
            arena.Spawn(Foe.Pistol, new Vector3(-4, 0, 6)),
        ];
        arena.Hero.State.SetHealth(arena.Hero.State.HealthLimit.CurrentValue * 50);
        arena.Host.Run(1);
        arena.Input.Tap(Key.MouseLeft);
        var frames = new List<Photo>();
        for (var frame = 0; frame < 20; frame++)
        {
            arena.Host.Run(0.5f);
            frames.Add(studio.Host.Photograph().Crop(240, 60, 800, 600));
        }
        studio.Save("gang", Photo.Sheet(frames, columns: 5));
        Revive(studio, arena, game);
        Array.ForEach(gang, enemy => enemy.Body.Destroy());
    }

    /// <summary>The hero falls among the gang and is brought back: it must show from the first frame.</summary>
    static void Revive(Studio studio, Arena arena, GameSession game)
    {
        arena.Hero.State.SetHealth(1);
        Arena.Hit(game.Enemies[0], arena.Hero, new DamageObject { data = { damage = 50 } });
        game.Expect(() => game.State is ContinueGameState, "the offer to revive");
        arena.Host.Run(4);
        game.Get<IGameFactory>().Player.DeathHandler.Revive();
        game.Get<GameStateMachine>().Enter<GameLoopState>();
        var frames = new List<Photo>();
        for (var frame = 0; frame < 10; frame++)
        {
            frames.Add(studio.Host.Photograph().Crop(240, 60, 800, 600));
            arena.Host.Run(0.15f);
        }
        studio.Save("revive", Photo.Sheet(frames, columns: 5));
    }
}
