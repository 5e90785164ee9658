using System.CommandLine;
using System.Diagnostics;
using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>Measures a fight in the whole city. The bench stages it and keeps everyone alive; the bot does the fighting.</summary>
static class BenchCommand
{
    const int WarmUpFrames = 1800;
    const int Frames = 3600;
    const int DrawnFrames = 240;

    static readonly UnitId[] Kinds =
    [
        Foe.Green,
        Foe.Blue,
        Foe.Red,
        Foe.Punk,
        Foe.Sporty,
        Foe.Baton,
        Foe.Shield,
        Foe.Pistol,
        Foe.Rifle,
        Foe.Bazooka,
    ];

    public static Command Create()
    {
        var window = new Option<bool>("--window")
        {
            Description = "Also measures the frame with drawing, at 1280×720.",
        };
        return RunOptions.Command(
            "bench",
            "Measures the start, and a fight with 12 and with 48 enemies.",
            [window],
            (parsed, run) => Measure(run, parsed.GetValue(window))
        );
    }

    static (object, bool) Measure(Run run, bool draws)
    {
        using var window = draws ? new GameWindow() : null;
        using var host = run.NewHost();
        var view = window is null ? null : new WindowedHost(window, host);
        var game = new GameSession(host).WaitForControl();
        view?.StepAndShow();
        var figures = new Dictionary<string, double>
        {
            ["bootSeconds"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds,
        };

        // The first level is a lesson; the fight is staged at the start of the next.
        var bot = new Autopilot(game, run.Seed);
        bot.PlayUntil(() => game.Enemies.Count > 0 && game.Hero.State is { IsBattle: true, IsOnGround: true });
        Reinforce(game, 12);
        Fight(game, bot, WarmUpFrames, () => host.Step());
        using var collections = new CollectionWatch();
        collections.Start();
        var fullCollections = GC.CollectionCount(2);
        var frames = Fight(game, bot, Frames, () => host.Step());
        collections.Stop();
        figures["frameMsMean"] = frames.Average(frame => frame.Milliseconds);
        figures["frameMsP99"] = frames.Select(frame => frame.Milliseconds).Order().ElementAt(Frames * 99 / 100);
        figures["bytesPerFrame"] = frames.Average(frame => frame.Bytes);
        figures["gen2Collections"] = GC.CollectionCount(2) - fullCollections;
        foreach (var line in collections.Report())
            Console.Error.WriteLine(line);

        if (view is not null)
        {
            figures["lowFrameMs"] = Draw(QualityLevel.Low);
            figures["highFrameMs"] = Draw(QualityLevel.High);
        }
        figures["workingSetMb"] = Environment.WorkingSet >> 20;

        // The same fight again with the streets emptied, for what the cars and the people cost.
        var (traffic, crowd) = (game.Get<ICarTrafficService>(), game.Get<ICityCrowdService>());
        figures["cars"] = traffic.Amount;
        figures["people"] = crowd.Amount;
        var (cars, people) = (traffic.Amount, crowd.Amount);
        traffic.SetActiveMovement(false);
        Fight(game, bot, WarmUpFrames / 3, () => host.Step());
        figures["frameMsMeanStillCars"] = Fight(game, bot, Frames, () => host.Step())
            .Average(frame => frame.Milliseconds);
        traffic.SetActiveMovement(true);
        (traffic.Amount, crowd.Amount) = (0, 0);
        Fight(game, bot, WarmUpFrames / 3, () => host.Step());
        figures["frameMsMeanEmptyStreets"] = Fight(game, bot, Frames, () => host.Step())
            .Average(frame => frame.Milliseconds);
        figures["cityMs"] = figures["frameMsMean"] - figures["frameMsMeanEmptyStreets"];
        if (view is not null)
            figures["lowFrameMsEmptyStreets"] = Draw(QualityLevel.Low);
        (traffic.Amount, crowd.Amount) = (cars, people);

        Reinforce(game, 48);
        Fight(game, bot, WarmUpFrames / 3, () => host.Step());
        figures["frameMsMean48"] = Fight(game, bot, Frames / 2, () => host.Step()).Average(frame => frame.Milliseconds);
        figures["errors"] = Run.ReportErrors(game);
        return (
            figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3)),
            figures["errors"] == 0
        );

        double Draw(QualityLevel level)
        {
            game.Get<IPerformanceService>().SetQualityLevel(level);
            Fight(game, bot, DrawnFrames / 4, view.StepAndShow);
            return Fight(game, bot, DrawnFrames, () =>
                {
                    view.StepAndShow();
                    figures["drawCalls"] = Math.Max(
                        figures.GetValueOrDefault("drawCalls"),
                        view.Window.Renderer.DrawCalls
                    );
                })
                .Average(frame => frame.Milliseconds);
        }
    }

    static void Reinforce(GameSession game, int count)
    {
        for (var i = game.Enemies.Count; i < count; i++)
        {
            var place = game.Hero.Body.Position + Quaternion.Euler(0, i * 137.5f, 0) * Vector3.Forward * (4 + i % 6);
            var preset = game.Get<IUnitsDatabase>().Find(Kinds[i % Kinds.Length])!;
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
