using R3;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

static partial class BenchCommand
{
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
}
