using R3;
using Tarvisk.City;
using Tarvisk.Desktop;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Playtest;

static partial class BenchCommand
{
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
}
