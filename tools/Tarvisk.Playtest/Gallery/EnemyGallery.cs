/*
 * Stages fights in a quiet arena and saves them as sheets. Brawl runs first, with four enemies
 * against a hero who keeps striking, and removes its gang at the end so that the strips start with
 * an empty field. Attack then takes one kind of enemy at a time, and its six frames fill one row
 * of a sheet that holds four kinds.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Desktop;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

/// <summary>A strip of each enemy's first attack on a hero who stands still, and a brawl as the player sees it.</summary>
sealed class EnemyGallery : IGallerySubject
{
    public string Name => "enemies";

    public void Shoot(Studio studio)
    {
        using var arena = studio.QuietArena();
        Brawl(studio, arena);
        foreach (var kinds in Enemies.All.Chunk(4).Index())
            studio.Save(
                $"attacks{kinds.Index + 1}",
                Photo.Sheet([.. kinds.Item.SelectMany(kind => Attack(studio, arena, kind.Id))], columns: 6)
            );
    }

    static void Brawl(Studio studio, Arena arena)
    {
        IUnit[] gang =
        [
            .. new[] { Foe.Green, Foe.Red, Foe.Shield, Foe.Pistol }.Select(
                (kind, i) => arena.Spawn(kind, new(3 * i - 4.5f, 0, 9))
            ),
        ];
        var frames = new List<Photo>();
        arena.Host.Run(1.5f);
        for (var frame = 0; frame < 20; frame++)
        {
            // Three taps 0.13 seconds apart go before each picture, so the 20 frames cover about
            // 7.8 seconds of steady punching.
            for (var tap = 0; tap < 3; tap++)
            {
                arena.Input.Tap(Key.MouseLeft);
                arena.Host.Run(0.13f);
            }
            frames.Add(studio.Host.Photograph().Crop(400, 170, 480, 420));
        }
        studio.Save("brawl", Photo.Sheet(frames, columns: 5));
        studio.Save("screen");
        Array.ForEach(gang, enemy => enemy.Body.Destroy());
    }

    static List<Photo> Attack(Studio studio, Arena arena, UnitId kind)
    {
        var hero = arena.Hero;
        arena.Host.Run(3);
        // Full health is the starting mark: the loops below tell that the blow has landed by
        // health falling under 1.
        hero.Health.Normalize = 1;
        hero.Body.Transform.SetPose(Arena.Center, Quaternion.Identity);
        var enemy = arena.Spawn(kind, new(0, 0, 5));
        arena.Game.Expect(() => enemy.CombatManager.ActiveSkills.HasActive, $"{kind} to attack", seconds: 20);

        var frames = new List<Photo>();
        // Up to three frames show the attack coming, fewer if the blow lands sooner.
        for (var frame = 0; frame < 3 && hero.Health.Normalize == 1; frame++)
        {
            arena.Host.Run(enemy.Stats.Preset.unitType == EnemyType.Range ? 0.45f : 0.15f);
            frames.Add(FromTheSide(studio, hero, enemy));
        }
        arena.Host.RunUntil(() => hero.Health.Normalize < 1, seconds: 5);
        // Fills the strip to six from the hit onward, or from the end of the five-second wait. If
        // the hit came after one frame, five follow, so the row keeps its length.
        for (; frames.Count < 6; arena.Host.Run(0.22f))
            frames.Add(FromTheSide(studio, hero, enemy));
        enemy.Body.Destroy();
        return frames;
    }

    /// <summary>
    /// Looks square across the line from hero to enemy and steps back as they part: 5 units apart
    /// puts the camera 13 to the side, since 5 + 5 * 1.6 = 13.
    /// </summary>
    static Photo FromTheSide(Studio studio, IUnit hero, IUnit enemy)
    {
        var between = (enemy.Body.Position - hero.Body.Position).Flat;
        var middle = (hero.Body.Position + between / 2).WithY(Arena.Center.Y + 1.1f);
        studio.Look(
            middle + Vector3.Cross(Vector3.Up, between.Normalized) * (5 + between.Length * 1.6f) + Vector3.Up,
            middle
        );
        return studio.Host.Photograph().Crop(450, 200, 380, 320);
    }
}
