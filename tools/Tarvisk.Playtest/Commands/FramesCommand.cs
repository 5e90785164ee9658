/*
 * Draws the city in a real window along fixed camera routes and reports frame times, processor
 * time, draw calls and triangles. Measure sets a quality level, runs a short pass whose frames are
 * thrown away, then a full one that it hands to Report. Fly and Sit each place the camera and
 * leave the drawing and timing of a frame to Timed. Their poses depend only on the frame's index
 * and count, so the passes being compared see the same views.
 */
using System.CommandLine;
using System.Diagnostics;
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>
/// Times the renderer alone: a camera flies up an avenue and turns over the roofs, at each quality level. Then, at the
/// lowest, it sits under one street tree after another looking at a point on the pavement, once as a bare camera and
/// once with that point as its focus, which makes the canopy around it give way.
/// </summary>
static class FramesCommand
{
    const int Frames = 90;

    public static Command Create()
    {
        var scale = new Option<float>("--scale")
        {
            Description = "The resolution scale.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("frames", "Measures what drawing the city costs at 1280×720.") { scale };
        command.SetAction(parsed => Measure(parsed.GetValue(scale)));
        return command;
    }

    static void Measure(float scale)
    {
        using var window = new GameWindow();
        // Declared after the window, so it is disposed of before the window it draws to.
        using var host = new WindowedHost(window);
        CityScene.Template.Instantiate();
        var camera = new SceneObject("Camera").Add<Camera>();
        GraphicsQuality.ResolutionScale = scale;
        Console.WriteLine(window.Renderer.DeviceName);

        foreach (
            var (name, level) in ((string, int)[])
                [("Low", GraphicsQuality.Low), ("Medium", GraphicsQuality.Medium), ("High", GraphicsQuality.High)]
        )
        {
            GraphicsQuality.Level = level;
            // Fifteen frames over the whole route in coarser steps, so that one-time costs of the
            // new level fall outside the figures.
            Fly(host, camera, Frames / 6);
            // Read after the warm-up. It covers every thread of the process, so the time per frame
            // can exceed the frame's own duration.
            var processorTime = Environment.CpuUsage.TotalTime;
            var frames = Fly(host, camera, Frames);
            var busy = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / Frames;
            Report(name, frames, busy);
        }

        GraphicsQuality.Level = GraphicsQuality.Low;
        // Trees within 20 m of the city's limit are left out. The list is made once, so both
        // passes below visit the same trees in the same order; Sit needs at least one.
        var trees = CityScene
            .Plan.Props.Where(prop => prop.Kind == PropKind.Crown)
            .Select(prop => prop.Placement.Position)
            .Where(tree => Math.Abs(tree.X) < CityGrid.Limit - 20 && Math.Abs(tree.Z) < CityGrid.Limit - 20)
            .Take(Frames)
            .ToList();
        foreach (var (name, focused) in ((string, bool)[])[("Under trees, bare", false), ("Under trees, focus", true)])
        {
            Sit(host, camera, trees, focused, Frames / 6);
            var processorTime = Environment.CpuUsage.TotalTime;
            var frames = Sit(host, camera, trees, focused, Frames);
            Report(name, frames, (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / Frames);
        }
    }

    static void Report(string name, List<(double Milliseconds, int Calls, int Triangles)> frames, double busy)
    {
        // With 90 frames, the median is times[45] and the 95th percentile times[85], which leaves
        // four slower frames above it.
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        Console.WriteLine(
            $"{name, -6} median {times[times.Count / 2]:0.0} ms, 95th percentile {times[times.Count * 95 / 100]:0.0} ms, {busy:0} ms of processor time; "
                + $"at most {frames.Max(frame => frame.Calls)} draw calls and {frames.Max(frame => frame.Triangles)} triangles"
        );
    }

    // Where the orbit camera ends up in a fight on the pavement: inside the lower canopy, five metres from the hero.
    static List<(double Milliseconds, int Calls, int Triangles)> Sit(
        WindowedHost host,
        Camera camera,
        List<Vector3> trees,
        bool focused,
        int count
    )
    {
        var frames = new List<(double, int, int)>();
        for (var i = 0; i < count; i++)
        {
            // Starts over from the first tree when there are fewer trees than frames.
            var tree = trees[i % trees.Count];
            // Successive views turn far from each other: 0°, 137.5°, 275°, then 52.5° after a full
            // turn.
            var heading = Quaternion.Euler(0, i * 137.5f, 0);
            var focus = tree + heading * new Vector3(0, 1.4f, 5);
            // The eye is 2.2 m above the focus and 5 m away on the level, so it looks down by
            // about 24°.
            var eye = tree + Vector3.Up * 3.6f;
            camera.Transform.SetPose(eye, Quaternion.LookRotation(focus - eye));
            camera.Focus = focused ? focus : null;
            frames.Add(Timed(host));
        }
        // The camera is shared between passes, so a focus left here would carry over into whatever
        // is drawn next.
        camera.Focus = null;
        return frames;
    }

    static (double, int, int) Timed(WindowedHost host)
    {
        var started = Stopwatch.GetTimestamp();
        host.StepAndShow();
        // The counters are read straight after the step, so they belong to the frame just timed.
        return (
            Stopwatch.GetElapsedTime(started).TotalMilliseconds,
            host.Window.Renderer.DrawCalls,
            host.Window.Renderer.Triangles
        );
    }

    static List<(double Milliseconds, int Calls, int Triangles)> Fly(WindowedHost host, Camera camera, int count)
    {
        var frames = new List<(double, int, int)>();
        for (var i = 0; i < count; i++)
        {
            // Runs from 0 to just under 1: the last of 90 frames is at 89/90, so the far junction
            // is approached but not reached.
            var share = (float)i / count;
            // The square keeps the camera low for longer: 2 m at the start, 19.5 m halfway, about
            // 70 m at the end.
            var position = Vector3
                .Lerp(CityGrid.Junction(4, 0), CityGrid.Junction(4, 7), share)
                .WithY(2 + 70 * share * share);
            // The cube holds the turn back until the camera is high: 22.5° halfway, about 174° in
            // the last of 90 frames.
            camera.Transform.SetPose(position, Quaternion.Euler(12 * share, 180 * share * share * share, 0));
            frames.Add(Timed(host));
        }
        return frames;
    }
}
