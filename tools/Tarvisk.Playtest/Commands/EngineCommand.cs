/*
 * Times ray casts, character moves, path searches and whole frames in a generated town, prints a
 * line for each, and ends with the figures as one line of JSON. Run builds the town and its
 * navigation mesh first, because the sample points are snapped to that mesh and the paths are
 * searched on it. Measure repeats each call in rounds and puts its time and bytes into a shared
 * dictionary, to which DescribePaths adds how the paths turned out. The plain frame has to be
 * timed before the idle objects are made, as their cost is the difference between the two figures.
 */
using System.CommandLine;
using System.Diagnostics;
using R3;
using Tarvisk.Content;

namespace Tarvisk.Playtest;

/// <summary>Times the engine's hot calls in a town of 1,600 buildings on kerbed blocks.</summary>
static class EngineCommand
{
    /// <summary>
    /// The town is 20 × 40 = 800 m on a side. The 60 to 740 range in InAStreet is written for that
    /// size, so they change together.
    /// </summary>
    const int BlocksAcross = 20;
    const float Pitch = 40;
    const int Samples = 4096;

    public static Command Create()
    {
        var command = new Command("engine", "Measures rays, character moves, paths and idle objects.");
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        var solids = BuildTown();
        var watch = Stopwatch.StartNew();
        new SceneObject("Paths").Add(new NavSurface { Mesh = NavMesh.Build(solids) });
        Console.WriteLine($"{"town's mesh", -22}{watch.ElapsedMilliseconds, 8} ms");
        watch.Restart();
        NavMesh.Build(CityScene.Plan.Solids.Select(solid => solid.Box), CityScene.Plan.Areas);
        Console.WriteLine($"{"city's plan and mesh", -22}{watch.ElapsedMilliseconds, 8} ms");

        // Kept in arrays, so that every round repeats the same work and drawing random points
        // stays out of the timings.
        var places = Enumerable.Range(0, Samples).Select(_ => InAStreet()).ToArray();
        var headings = places.Select(_ => Quaternion.Euler(0, Rng.Range(0f, 360f), 0) * Vector3.Forward).ToArray();
        // Places are drawn at least 60 m inside the town's edge, so a goal 50 m further on still
        // lies over the ground.
        var goals = places.Zip(headings, (place, heading) => OnMesh(place + heading * 50)).ToArray();
        var walker = new SceneObject("Walker").Add<CharacterController>();
        var path = new NavPath();
        var figures = new Dictionary<string, double>();

        Measure("rayUs", "60 m ray", i => Physics.Raycast(places[i] + Vector3.Up * 2, headings[i], 60, LayerMask.All));
        Measure("moveUs", "controller move", i =>
        {
            // A round is 32 walks of 128 moves, each about 20 m long (128 × 0.16). Moves 0 to 127
            // start at places[0] along headings[0], moves 128 to 255 at places[128] along
            // headings[1].
            if (i % 128 == 0)
                walker.Transform.Position = places[i];
            walker.Move(headings[i / 128] * 0.16f + Vector3.Down * 0.5f);
        });
        Measure("pathUs", "50 m path", i => Navigation.FindPath(places[i], goals[i], Navigation.AllAreas, path));
        DescribePaths(places, goals, figures);

        Measure("frameUs", "frame", _ => host.Step());
        for (var i = 0; i < 10_000; i++)
            new SceneObject("Idle").Add(new BoxCollider { Center = InAStreet() });
        Measure("frameWithIdleUs", "with 10,000 idle more", _ => host.Step());
        // Microseconds to milliseconds: 900 with the idle objects against 400 without gives 0.5.
        figures["idleObjectsMs"] = (figures["frameWithIdleUs"] - figures["frameUs"]) / 1000;
        Console.WriteLine(
            System.Text.Json.JsonSerializer.Serialize(
                figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 4))
            )
        );

        // The best of many rounds, since other programs only ever add time.
        void Measure(string key, string name, Action<int> call)
        {
            var (best, allocated) = (double.MaxValue, 0L);
            // The clock is read between rounds, so a round is never cut short and slow calls run
            // past the two seconds.
            for (var running = Stopwatch.StartNew(); running.Elapsed.TotalSeconds < 2; )
            {
                var (start, bytes) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
                for (var i = 0; i < Samples; i++)
                    call(i);
                best = Math.Min(best, Stopwatch.GetElapsedTime(start).TotalMicroseconds / Samples);
                // The last round's count stands, so what only the earlier rounds allocated, such
                // as buffers that grow once, drops out. Other threads are not counted.
                allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
            }
            // The key must contain "Us": rayUs also yields rayBytes, while a key without it would
            // have its time overwritten by its bytes.
            Console.WriteLine($"{name, -22}{best, 8:0.00} µs {allocated / Samples, 6} bytes");
            (figures[key], figures[key.Replace("Us", "Bytes")]) = (best, (double)allocated / Samples);
        }
    }

    /// <summary>A time means little unless the paths were real: says how many arrived, and how far they went.</summary>
    static void DescribePaths(Vector3[] places, Vector3[] goals, Dictionary<string, double> figures)
    {
        var path = new NavPath();
        var (complete, walked) = (0, 0f);
        for (var i = 0; i < Samples; i++)
        {
            Navigation.FindPath(places[i], goals[i], Navigation.AllAreas, path);
            if (path.Status != NavPathStatus.Complete)
                continue;
            complete++;
            for (var corner = 1; corner < path.Corners.Count; corner++)
                walked += Vector3.Distance(path.Corners[corner - 1], path.Corners[corner]);
        }
        (figures["pathsComplete"], figures["pathMetres"]) = ((double)complete / Samples, walked / complete);
        Console.WriteLine(
            $"{"paths complete", -22}{complete * 100 / Samples, 8} %, {walked / complete:0.0} m long on average"
        );
    }

    static List<Collider> BuildTown()
    {
        const float size = BlocksAcross * Pitch;
        // Two metres thick and centred at -1, so the street surface is at height 0.
        List<Collider> solids = [Box(new(size / 2, -1, size / 2), new(size, 2, size))];
        for (var block = 0; block < BlocksAcross * BlocksAcross; block++)
        {
            var middle = new Vector3(block % BlocksAcross + 0.5f, 0, block / BlocksAcross + 0.5f) * Pitch;
            // Centred at height 0, the slab stands 0.15 m above the street. At 30 m wide on a 40 m
            // pitch it leaves streets of 10 m.
            solids.Add(Box(middle, new(30, 0.3f, 30)));
            for (var corner = 0; corner < 4; corner++)
            {
                var height = Rng.Range(30f, 70f);
                // Corners 0 to 3 land at (-6, -6), (6, -6), (-6, 6) and (6, 6). The four towers
                // touch, filling 24 m of the slab and leaving 3 m of pavement around them.
                solids.Add(
                    Box(middle + new Vector3(corner % 2 * 12 - 6, height / 2, corner / 2 * 12 - 6), new(12, height, 12))
                );
            }
        }
        return solids;
    }

    static BoxCollider Box(Vector3 center, Vector3 size) =>
        new SceneObject("Solid").Add(new BoxCollider { Center = center, Size = size });

    static Vector3 InAStreet() => OnMesh(new Vector3(Rng.Range(60f, 740f), 0, Rng.Range(60f, 740f)));

    /// <summary>
    /// Falls back to the point as given when no mesh is found within reach, so a sample may lie off
    /// the mesh.
    /// </summary>
    static Vector3 OnMesh(Vector3 point) => Navigation.SamplePosition(point, out var nearest, 20) ? nearest : point;
}
