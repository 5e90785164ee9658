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

    /// <summary>Every kind of enemy but the bosses, each in turn, so that the fight has every skill in it.</summary>
    static readonly UnitId[] Kinds =
    [
        .. Enemies.All.Select(preset => preset.Id).Where(id => !id.ToString().StartsWith("Boss")),
    ];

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

        // The parts are told for each drawn figure, so that what the people and the cars cost shows part by part.
        double Draw(QualityLevel level, string name)
        {
            game.Get<IPerformanceService>().SetQualityLevel(level);
            Fight(game, bot, DrawnFrames / 4, view.StepAndShow);
            var drawn = Fight(game, bot, DrawnFrames, () =>
                {
                    view.StepAndShow();
                    figures["drawCalls"] = Math.Max(
                        figures.GetValueOrDefault("drawCalls"),
                        view.Window.Renderer.DrawCalls
                    );
                })
                .Average(frame => frame.Milliseconds);
            if (byPass)
                MeasurePasses(name);
            return drawn;
        }

        // Waiting on the device between the parts slows the frame, so these frames are not among those above.
        void MeasurePasses(string name)
        {
            var passes = view.Window.Renderer.Passes;
            passes.IsOn = true;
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

    /// <summary>
    /// What drawing the cars and the people alone costs a Low frame: the fight stopped at several moments, and at each
    /// the same frame drawn over and over, in turns with the streets shown and hidden. Where the streets are emptied,
    /// the fight goes otherwise, and what it shows of itself (outlines, effects, the enemies in sight) swings the frame
    /// by more than the streets do; here only the cars and the people differ. The moments are many, since a car close
    /// before the camera at one of them costs that moment far more than the streets cost at most others.
    /// </summary>
    static (Drawn Shown, Drawn Hidden) DrawnStill(GameSession game, Autopilot bot, WindowedHost view)
    {
        const int moments = 32,
            rounds = 1,
            frames = 15;
        game.Get<IPerformanceService>().SetQualityLevel(QualityLevel.Low);
        var (traffic, crowd) = (game.Get<ICarTrafficService>(), game.Get<ICityCrowdService>());
        var (shown, hidden) = (new DrawnTally(), new DrawnTally());
        for (var moment = 0; moment < moments; moment++)
        {
            Fight(game, bot, DrawnFrames / 2, () => game.Host.Step());
            for (var round = 0; round < rounds * 2; round++)
            {
                // Each side goes first at every other moment.
                var isShown = (round + moment) % 2 == 0;
                (traffic.IsMeshDisabled, crowd.IsMeshDisabled) = (!isShown, !isShown);
                // Takes in the change: what is drawn in batches is gathered late in a frame.
                game.Host.Step();
                view.Window.Draw();
                view.Window.Show(0);
                var tally = isShown ? shown : hidden;
                foreach (var milliseconds in Timed(frames, () =>
                    {
                        view.Window.Draw();
                        view.Window.Show(0);
                        tally.Count(view.Window.Renderer);
                    }))
                    tally.Time(milliseconds);
            }
            (traffic.IsMeshDisabled, crowd.IsMeshDisabled) = (false, false);
        }
        return (shown.Mean, hidden.Mean);
    }

    /// <summary>A Low frame's mean time and triangles, over frames drawn alike.</summary>
    readonly record struct Drawn(double Milliseconds, double Triangles);

    sealed class DrawnTally
    {
        readonly List<double> milliseconds = [];
        double triangles;
        int counted;

        public Drawn Mean => new(milliseconds.Average(), triangles / counted);

        public void Count(SceneRenderer renderer) =>
            (triangles, counted) = (triangles + renderer.Triangles, counted + 1);

        public void Time(double frame) => milliseconds.Add(frame);
    }

    /// <summary>
    /// The Low frame of the fight as it stands, and the same with one part left out at a time, or drawn at half the
    /// resolution, in blocks that take turns so that a drift of a shared machine falls on all alike. The first
    /// frames of each block are not counted: they settle what a change of resolution builds again.
    /// </summary>
    static void LeavingOut(GameSession game, Autopilot bot, WindowedHost view, Dictionary<string, double> figures)
    {
        const int blocks = 6,
            settle = 30,
            blockFrames = 90;
        var renderer = view.Window.Renderer;
        game.Get<IPerformanceService>().SetQualityLevel(QualityLevel.Low);
        var scale = GraphicsQuality.ResolutionScale;
        (string Name, LeftOut Parts, float Scale)[] turns =
        [
            ("None", LeftOut.None, scale),
            .. Enum.GetValues<LeftOut>()
                .Where(part => part != LeftOut.None)
                .Select(part => (part.ToString(), part, scale)),
            ("HalfResolution", LeftOut.None, scale / 2),
        ];
        var times = turns.ToDictionary(turn => turn.Name, _ => new List<double>());
        figures["bareFrameMs"] = Timed(DrawnFrames, view.Window.ShowEmpty).Average();
        for (var block = 0; block < blocks; block++)
            foreach (var (name, parts, resolution) in turns)
            {
                (renderer.LeftOut, GraphicsQuality.ResolutionScale) = (parts, resolution);
                Fight(game, bot, settle, view.StepAndShow);
                var (calls, triangles) = (0, 0);
                times[name]
                    .AddRange(
                        Fight(game, bot, blockFrames, () =>
                            {
                                view.StepAndShow();
                                (calls, triangles) = (calls + renderer.DrawCalls, triangles + renderer.Triangles);
                            })
                            .Select(frame => frame.Milliseconds)
                    );
                figures[$"lowLeftOut{name}Calls"] = (double)calls / blockFrames;
                figures[$"lowLeftOut{name}Triangles"] = (double)triangles / blockFrames;
            }
        (renderer.LeftOut, GraphicsQuality.ResolutionScale) = (LeftOut.None, scale);
        foreach (var (name, milliseconds) in times)
            figures[$"lowLeftOut{name}Ms"] = milliseconds.Average();
        figures["lowLeftOutNoneMsToBare"] = figures["lowLeftOutNoneMs"] / figures["bareFrameMs"];
        figures["loadAverage"] = LoadAverage();
    }

    /// <summary>The machine's load over the last minute, where the system tells it, else -1.</summary>
    static double LoadAverage() =>
        File.Exists("/proc/loadavg")
        && double.TryParse(
            File.ReadAllText("/proc/loadavg").Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture,
            out var load
        )
            ? load
            : -1;

    /// <summary>
    /// What the crowd adds to a frame: the same fight in blocks that take turns with the crowd walking and with it
    /// stopped and switched off, so that a drift of the machine falls on both alike.
    /// </summary>
    static void MeasureCrowd(GameSession game, Autopilot bot, Dictionary<string, double> figures)
    {
        var crowd = game.Get<CityCrowdService>();
        figures["people"] = crowd.Amount;
        (figures["peopleMs"], figures["peopleNear"]) = CrowdCost(game, bot);

        // A crowd gathered round the fight, to show what each pedestrian near the hero costs.
        var waypoints = game.Get<CityCrowdWaypointRepository>();
        var near = waypoints
            .Waypoints.OrderBy(waypoint => (waypoint.Position - game.Hero.Body.Position).Flat.LengthSquared)
            .Take(24)
            .ToList();
        for (var i = 0; i < near.Count; i++)
        {
            var unit = crowd.Units[i];
            unit.agent.Warp(near[i].Position);
            unit.Initialize(near[i], waypoints.GetNext(near[i], false)[0], 0.5f, i % 2 == 1, game.Hero);
        }
        (figures["peopleMsGathered"], figures["peopleNearGathered"]) = CrowdCost(game, bot);
    }

    static (double Milliseconds, int Near) CrowdCost(GameSession game, Autopilot bot)
    {
        const int blocks = 8,
            blockFrames = 300;
        var crowd = game.Get<CityCrowdService>();
        var (with, without, near) = (new List<double>(), new List<double>(), 0);
        for (var block = 0; block < blocks; block++)
        {
            var walking = block % 2 == 0;
            crowd.SetActiveMovement(walking);
            if (!walking)
                foreach (var unit in crowd.Units)
                    unit.Owner.SetActive(false);
            Fight(game, bot, 30, () => game.Host.Step());
            (walking ? with : without).AddRange(
                Fight(game, bot, blockFrames, () => game.Host.Step()).Select(frame => frame.Milliseconds)
            );
            if (walking)
                near = Math.Max(near, crowd.Units.Count(unit => unit.Owner.ActiveSelf));
        }
        crowd.SetActiveMovement(true);
        return (with.Average() - without.Average(), near);
    }

    /// <summary>
    /// What the cars and the people together add to a frame: the same fight in pairs of blocks, one with the streets
    /// alive and one with them emptied, the alive one first in every other pair, so that a drift of a shared machine
    /// falls on both alike. Each block first lets the city settle round the hero again. The cost is the middle one of
    /// the pairs' differences, which a block that another process slowed, on either side, doesn't move; the
    /// difference of all the frames' means is given beside it.
    /// </summary>
    static (double Middle, double OfMeans) CityCost(GameSession game, Autopilot bot)
    {
        const int pairs = 10,
            blockFrames = 600;
        var (traffic, crowd) = (game.Get<ICarTrafficService>(), game.Get<ICityCrowdService>());
        var (cars, people) = (traffic.Amount, crowd.Amount);
        var (alive, emptied, differences) = (new List<double>(), new List<double>(), new List<double>());
        for (var pair = 0; pair < pairs; pair++)
        {
            var (aliveMean, emptiedMean) = (0.0, 0.0);
            foreach (var isAlive in pair % 2 == 0 ? [true, false] : (bool[])[false, true])
            {
                (traffic.Amount, crowd.Amount) = isAlive ? (cars, people) : (0, 0);
                Fight(game, bot, 300, () => game.Host.Step());
                var block = Fight(game, bot, blockFrames, () => game.Host.Step()).Select(frame => frame.Milliseconds);
                (isAlive ? alive : emptied).AddRange(block);
                if (isAlive)
                    aliveMean = block.Average();
                else
                    emptiedMean = block.Average();
            }
            differences.Add(aliveMean - emptiedMean);
        }
        (traffic.Amount, crowd.Amount) = (cars, people);
        differences.Sort();
        return ((differences[pairs / 2 - 1] + differences[pairs / 2]) / 2, alive.Average() - emptied.Average());
    }

    /// <summary>Measures with the crowd stopped, switched off and hidden, and brings it back after.</summary>
    static double WithoutCrowd(GameSession game, Func<double> measure)
    {
        var crowd = game.Get<CityCrowdService>();
        crowd.SetActiveMovement(false);
        crowd.IsMeshDisabled = true;
        foreach (var unit in crowd.Units)
            unit.Owner.SetActive(false);
        var figure = measure();
        crowd.IsMeshDisabled = false;
        crowd.SetActiveMovement(true);
        return figure;
    }

    static Dictionary<string, double> Rounded(Dictionary<string, double> figures) =>
        figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 3));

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
