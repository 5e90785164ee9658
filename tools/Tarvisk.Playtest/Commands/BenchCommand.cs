using System.CommandLine;
using System.Diagnostics;
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

/// <summary>Measures a fight in the whole city. The bench stages it and keeps everyone alive; the bot does the fighting.</summary>
static partial class BenchCommand
{
    const int WarmUpFrames = 1800;
    const int Frames = 3600;
    const int DrawnFrames = 240;

    /// <summary>The busiest fight the campaign stages: as many enemies at once as its biggest level, and a boss.</summary>
    const int BusiestFight = 16;

    public static Command Create()
    {
        var window = new Option<bool>("--window")
        {
            Description = "Also measures the frame with drawing, at 1280×720.",
        };
        var startOnly = new Option<bool>("--start")
        {
            Description = "Measures only the start, step by step, and what the process holds once started, then stops.",
        };
        var passes = new Option<bool>("--passes")
        {
            Description =
                "With --window, also tells where a drawn frame's milliseconds go, part by part, in frames of their own.",
        };
        var leftOut = new Option<bool>("--left-out")
        {
            Description =
                "With --window, measures only the Low frame of the busiest fight, in turns with one part of it left out at a time, then stops.",
        };
        return RunOptions.Command(
            "bench",
            "Measures the start, and the busiest fight: 16 enemies and a boss, and 12 and 48 enemies for comparison.",
            [window, passes, startOnly, leftOut],
            (parsed, run) =>
                Measure(
                    run,
                    parsed.GetValue(window),
                    parsed.GetValue(passes),
                    parsed.GetValue(startOnly),
                    parsed.GetValue(leftOut)
                )
        );
    }

    static (object, bool) Measure(Run run, bool draws, bool byPass, bool startOnly, bool byLeavingOut)
    {
        var steps = new StartSteps();
        GameContent.Prepare(withScenery: draws);
        using var window = draws ? new GameWindow() : null;
        steps.Mark("Window");
        using var host = run.NewHost();
        var view = window is null ? null : new WindowedHost(window, host);
        steps.Mark("Host");
        var game = new GameSession(host);
        steps.Mark("Content");
        game.WaitForControl(() => steps.Frame(game.State?.GetType().Name));
        steps.Frame(null);
        if (view is not null)
        {
            host.Step();
            steps.Mark("FirstStep");
            window!.Draw();
            steps.Mark("FirstDraw");
            window.Show(0);
            steps.Mark("FirstShow");
        }
        var figures = new Dictionary<string, double>
        {
            ["bootSeconds"] = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds,
        };
        foreach (var (step, milliseconds) in steps.Report())
            figures[step] = milliseconds;
        if (startOnly)
        {
            figures["errors"] = Run.ReportErrors(game);
            return (Rounded(figures), figures["errors"] == 0);
        }

        // The first level is a lesson; the fight is staged at the start of the next.
        var bot = new Autopilot(game, run.Seed);
        bot.PlayUntil(() => game.Enemies.Count > 0 && game.Hero.State is { IsBattle: true, IsOnGround: true });
        var stage = Stage.Of(game);
        PrepareKinds(game, BusiestFight + 1);
        Reinforce(game, 12);
        Fight(game, bot, WarmUpFrames, () => host.Step());
        figures["frameMsMean12"] = WithEnemies(12);
        Reinforce(game, BusiestFight);
        Summon(game, Foe.Boss);
        Fight(game, bot, WarmUpFrames / 3, () => host.Step());
        if (byLeavingOut && view is not null)
        {
            LeavingOut(game, bot, view, figures);
            figures["errors"] = Run.ReportErrors(game);
            return (Rounded(figures), figures["errors"] == 0);
        }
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
        MeasureCrowd(game, bot, figures);

        if (view is not null)
        {
            figures["bareFrameMs"] = Timed(DrawnFrames, window!.ShowEmpty).Average();
            figures["lowFrameMs"] = Draw(QualityLevel.Low, "low");
            figures["highFrameMs"] = Draw(QualityLevel.High, "high");
            figures["lowFrameMsNoPeople"] = WithoutCrowd(game, () => Draw(QualityLevel.Low, "lowNoPeople"));
        }
        figures["workingSetMb"] = Environment.WorkingSet >> 20;
        // What of it the collector holds, for telling the game's own memory from the renderer's.
        figures["managedMb"] = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20;
        if (view is not null)
            figures["meshMb"] = SceneRenderer.MeshBytes >> 20;
        // The same kinds as at the start, once every quality has been drawn.
        foreach (var (kind, megabytes) in StartSteps.Memory())
            figures["fought" + char.ToUpperInvariant(kind[0]) + kind[1..]] = megabytes;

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
        if (view is not null)
            figures["lowFrameMsEmptyStreets"] = Draw(QualityLevel.Low, "lowEmptyStreets");
        (traffic.Amount, crowd.Amount) = (cars, people);
        (figures["cityMs"], figures["cityMsOfMeans"]) = CityCost(game, bot);
        if (view is not null)
        {
            var (alive, emptied, near) = DrawnInTurns();
            (figures["lowFrameMsAliveInTurns"], figures["lowFrameMsEmptiedInTurns"], figures["peopleNearInTurns"]) = (
                alive.Milliseconds,
                emptied.Milliseconds,
                near
            );
            (figures["lowTrianglesAliveInTurns"], figures["lowTrianglesEmptiedInTurns"]) = (
                alive.Triangles,
                emptied.Triangles
            );
            figures["lowAliveToEmptiedInTurns"] =
                figures["lowFrameMsAliveInTurns"] / figures["lowFrameMsEmptiedInTurns"];
            var (shown, hidden) = DrawnStill(game, bot, view);
            (figures["lowFrameMsShownStill"], figures["lowFrameMsHiddenStill"]) = (
                shown.Milliseconds,
                hidden.Milliseconds
            );
            (figures["lowTrianglesShownStill"], figures["lowTrianglesHiddenStill"]) = (
                shown.Triangles,
                hidden.Triangles
            );
            figures["lowShownToHiddenStill"] = figures["lowFrameMsShownStill"] / figures["lowFrameMsHiddenStill"];
            // A whole Low frame is a step of the game and a drawing: the still frames' drawing, each with the step of
            // the fight with the streets emptied, and the alive one with what the streets add to it, taken in turns.
            // The step measured first, with the streets alive, comes out some 0.3 ms slower than the later steps of
            // the same fight with only the cars stopped, where the streets' whole cost in turns is about 0.13 ms: the
            // turns are the fairer account of it.
            figures["lowAliveToEmptiedStepped"] =
                (figures["frameMsMeanEmptyStreets"] + figures["cityMs"] + figures["lowFrameMsShownStill"])
                / (figures["frameMsMeanEmptyStreets"] + figures["lowFrameMsHiddenStill"]);
        }

        figures["frameMsMean48"] = WithEnemies(48);
        figures["ratio48To12"] = figures["frameMsMean48"] / figures["frameMsMean12"];
        if (view is not null)
            foreach (
                var drawn in (string[])["lowFrameMs", "highFrameMs", "lowFrameMsNoPeople", "lowFrameMsEmptyStreets"]
            )
                figures[drawn + "ToBare"] = figures[drawn] / figures["bareFrameMs"];
        figures["errors"] = Run.ReportErrors(game);
        return (Rounded(figures), figures["errors"] == 0);

        double WithEnemies(int count)
        {
            Reinforce(game, count);
            Fight(game, bot, WarmUpFrames / 3, () => host.Step());
            return Fight(game, bot, Frames / 2, () => host.Step()).Average(frame => frame.Milliseconds);
        }

        // Low frames in blocks that take turns with the streets alive and emptied, so that a drift of a shared machine
        // falls on both alike, where the figures above are drawn one after the other. Each block first lets the cars
        // and the people gather round the hero again, as they had in the long fight before, and tells how many walk
        // there. The fight goes otherwise without the streets, and what it shows of itself comes and goes with it:
        // many short blocks spread its moments over both alike, where a few long ones had the same moments fall on
        // the same side in every run and drew some thousands of triangles more on one side than the streets account
        // for.
        (Drawn Alive, Drawn Emptied, int Near) DrawnInTurns()
        {
            const int blocks = 96,
                gather = WarmUpFrames / 6,
                measured = 8;
            game.Get<IPerformanceService>().SetQualityLevel(QualityLevel.Low);
            var (alive, emptied, near) = (new DrawnTally(), new DrawnTally(), 0);
            var walkers = game.Get<CityCrowdService>();
            for (var block = 0; block < blocks; block++)
            {
                var isAlive = block % 2 == 0;
                (traffic.Amount, crowd.Amount) = isAlive ? (cars, people) : (0, 0);
                Fight(game, bot, gather, () => host.Step());
                Fight(game, bot, DrawnFrames / 8, view!.StepAndShow);
                var tally = isAlive ? alive : emptied;
                foreach (var (milliseconds, _) in Fight(game, bot, measured, () =>
                    {
                        view.StepAndShow();
                        tally.Count(view.Window.Renderer);
                    }))
                    tally.Time(milliseconds);
                if (isAlive)
                    near = Math.Max(near, walkers.Units.Count(unit => unit.Owner.ActiveSelf));
            }
            (traffic.Amount, crowd.Amount) = (cars, people);
            return (alive.Mean, emptied.Mean, near);
        }

        // The parts are told for each drawn figure, so that what the people and the cars cost shows part by part; and
        // the frame's own three, the step of the game, the drawing and the showing, timed as they come one after another.
        double Draw(QualityLevel level, string name)
        {
            game.Get<IPerformanceService>().SetQualityLevel(level);
            stage.Gather(game);
            Fight(game, bot, DrawnFrames / 4, view.StepAndShow);
            var (step, draw, show) = (0L, 0L, 0L);
            var drawn = Fight(game, bot, DrawnFrames, () =>
                {
                    var started = Stopwatch.GetTimestamp();
                    view.Game.Step();
                    var stepped = Stopwatch.GetTimestamp();
                    view.Window.Draw();
                    var painted = Stopwatch.GetTimestamp();
                    view.Window.Show(0);
                    (step, draw, show) = (
                        step + stepped - started,
                        draw + painted - stepped,
                        show + Stopwatch.GetTimestamp() - painted
                    );
                    figures["drawCalls"] = Math.Max(
                        figures.GetValueOrDefault("drawCalls"),
                        view.Window.Renderer.DrawCalls
                    );
                })
                .Average(frame => frame.Milliseconds);
            foreach (
                var (part, ticks) in (ReadOnlySpan<(string, long)>)[("Step", step), ("Draw", draw), ("Show", show)]
            )
                figures[$"{name}{part}Ms"] = ticks * 1000.0 / Stopwatch.Frequency / DrawnFrames;
            if (byPass)
                MeasurePasses(name);
            return drawn;
        }

        // Waiting on the device between the parts slows the frame, so these frames are not among those above.
        void MeasurePasses(string name)
        {
            var passes = view.Window.Renderer.Passes;
            passes.IsOn = true;
            stage.Gather(game);
            Fight(game, bot, DrawnFrames / 4, view.StepAndShow);
            passes.Clear();
            Fight(game, bot, DrawnFrames / 2, view.StepAndShow);
            passes.IsOn = false;
            foreach (var pass in Enum.GetValues<Pass>())
            {
                figures[$"{name}{pass}Ms"] = passes.MeanMilliseconds(pass);
                (figures[$"{name}{pass}Calls"], figures[$"{name}{pass}Triangles"]) = passes.MeanWork(pass);
            }
        }
    }

    static Dictionary<string, double> Rounded(Dictionary<string, double> figures) =>
        figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));
}
