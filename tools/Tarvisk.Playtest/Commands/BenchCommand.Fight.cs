using System.Diagnostics;
using R3;
using Tarvisk.Ai;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

static partial class BenchCommand
{
    /// <summary>Every kind of enemy but the bosses, each in turn, so that the fight has every skill in it.</summary>
    static readonly UnitId[] Kinds =
    [
        .. Enemies.All.Select(preset => preset.Id).Where(id => !id.ToString().StartsWith("Boss")),
    ];

    /// <summary>
    /// Makes the looks of the kinds that a fight of this many brings in, as a level makes those of its waves while it
    /// loads. One who falls is stood in for by the kind of the place he leaves in the count, with the boss among them
    /// one more than the fight was staged with, and the first of that kind would otherwise build its meshes in the middle
    /// of the measured fight: large arrays, that bring on a full collection. Only these, since a look made ahead stays
    /// held.
    /// </summary>
    static void PrepareKinds(GameSession game, int count)
    {
        var units = game.Get<IUnitsDatabase>();
        for (var i = 0; i < count; i++)
            units.Find(Kinds[i % Kinds.Length])!.skin.Prepare();
    }

    static void Reinforce(GameSession game, int count)
    {
        for (var i = game.Enemies.Count; i < count; i++)
            Summon(game, Kinds[i % Kinds.Length], i);
    }

    static void Summon(GameSession game, UnitId kind, int i = 0)
    {
        var preset = game.Get<IUnitsDatabase>().Find(kind)!;
        var enemy = game.Get<IUnitFactory>()
            .CreateUnit(preset, PlaceAround(game.Hero.Body.Position, i), UnitType.Enemy, 0);
        enemy.Body.Transform.Owner.SetActive(true);
        enemy.IsActive = true;
        enemy.Body.Transform.Require<EnemyController>().Tactic = EnemyTactic.TargetFound;
    }

    /// <summary>Where the fight's i-th enemy comes in about the hero: on a spiral, each on the walkable ground.</summary>
    static Vector3 PlaceAround(Vector3 hero, int i)
    {
        var place = hero + Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (4 + i % 6);
        return Navigation.SamplePosition(place, out var onMesh, 10) ? onMesh : place;
    }

    /// <summary>
    /// Where the fight was staged, and how the view looked at it. The drawn frames are measured there, so that two
    /// builds are compared on the same scene: the bot's fight wanders the city, and where it has led after a minute
    /// depends on every change to how the hero and the camera move, and decides what is in view.
    /// </summary>
    readonly record struct Stage(Vector3 Feet, Quaternion Facing, Vector2 View)
    {
        public static Stage Of(GameSession game) =>
            new(
                game.Hero.Body.Position,
                game.Hero.Body.Transform.Rotation,
                game.Get<ICameraManager>().PlayerCamera.AxisRotations
            );

        /// <summary>Brings the hero and the fight back onto the stage, the enemies about him as they first came in.</summary>
        public void Gather(GameSession game)
        {
            game.Hero.Body.Transform.SetPose(Feet, Facing);
            game.Get<ICameraManager>().PlayerCamera.AxisRotations = View;
            var enemies = game.Enemies;
            for (var i = 0; i < enemies.Count; i++)
            {
                var body = enemies[i].Body.Transform;
                body.SetPose(PlaceAround(Feet, i), body.Rotation);
            }
        }
    }

    static void KeepAlive(IUnit unit)
    {
        if (unit.State.HealthNormalized < 0.7f)
            unit.Health.Receive(unit.Health.MaxHp);
    }

    static List<double> Timed(int count, Action frame)
    {
        var times = new List<double>(count);
        for (var i = 0; i < count; i++)
        {
            var started = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return times;
    }

    static List<(double Milliseconds, long Bytes)> Fight(GameSession game, Autopilot bot, int count, Action playFrame)
    {
        var (frames, enemies) = (new List<(double, long)>(count), game.Enemies.Count);
        while (frames.Count < count)
        {
            Reinforce(game, enemies);
            foreach (var enemy in game.Enemies)
                KeepAlive(enemy);
            KeepAlive(game.Hero);
            bot.Decide();
            var (bytes, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            playFrame();
            frames.Add(
                (Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes)
            );
        }
        return frames;
    }
}
