using System.CommandLine;
using System.Diagnostics;
using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>Times the renderer alone: a camera flies up an avenue and turns over the roofs, at each quality level.</summary>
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
            Fly(host, camera, Frames / 6);
            var processorTime = Environment.CpuUsage.TotalTime;
            var frames = Fly(host, camera, Frames);
            var busy = (Environment.CpuUsage.TotalTime - processorTime).TotalMilliseconds / Frames;
            var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
            Console.WriteLine(
                $"{name, -6} median {times[Frames / 2]:0.0} ms, 95th percentile {times[Frames * 95 / 100]:0.0} ms, {busy:0} ms of processor time; "
                    + $"at most {frames.Max(frame => frame.Calls)} draw calls and {frames.Max(frame => frame.Triangles)} triangles"
            );
        }
    }

    static List<(double Milliseconds, int Calls, int Triangles)> Fly(WindowedHost host, Camera camera, int count)
    {
        var frames = new List<(double, int, int)>();
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            var position = Vector3
                .Lerp(CityGrid.Junction(4, 0), CityGrid.Junction(4, 7), share)
                .WithY(2 + 70 * share * share);
            camera.Transform.SetPose(position, Quaternion.Euler(12 * share, 180 * share * share * share, 0));
            var started = Stopwatch.GetTimestamp();
            host.StepAndShow();
            frames.Add(
                (
                    Stopwatch.GetElapsedTime(started).TotalMilliseconds,
                    host.Window.Renderer.DrawCalls,
                    host.Window.Renderer.Triangles
                )
            );
        }
        return frames;
    }
}
