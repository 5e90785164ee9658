using System.Diagnostics;
using R3;
using Tarvisk.Ai;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Missions;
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
        {
            var place = game.Hero.Body.Position + Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (4 + i % 6);
            var preset = game.Get<IUnitsDatabase>().Find(kind)!;
            var enemy = game.Get<IUnitFactory>()
                .CreateUnit(
                    preset,
                    Navigation.SamplePosition(place, out var onMesh, 10) ? onMesh : place,
                    UnitType.Enemy,
                    0
                );
            enemy.Body.Transform.Owner.SetActive(true);
            enemy.IsActive = true;
            enemy.Body.Transform.Require<EnemyController>().Tactic = EnemyTactic.TargetFound;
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
