using System.CommandLine;
using R3;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Player;

namespace Tarvisk.Playtest;

/// <summary>
/// Puts the hero, in turns, where the camera has lost him, sweeps the mouse over the view's whole range of height and
/// all the way round at each place, with three marked targets about him, and counts the frames in which he was out of
/// the picture or hidden, and those in which a marker was not where a player would look.
/// </summary>
static class CameraCommand
{
    /// <summary>How long the view takes from its lowest to its highest and back, in seconds, turning all the while.</summary>
    const float SweepSeconds = 6;

    /// <summary>How fast the view turns round, in degrees a second: three turns in a sweep.</summary>
    const float TurnSpeed = 180;

    /// <summary>How long the view is held at its lowest before the sweep, in seconds.</summary>
    const float ToTheBottom = 0.6f;

    /// <summary>A fifth of the window's width turns the view by a right angle.</summary>
    const float DegreesAcrossTheWindow = 450;

    /// <summary>How far off the hero the marked targets stand, in metres.</summary>
    const float TargetsOff = 40;

    static readonly (string Name, float Heading)[] Targets = [("Ahead", 0), ("Beside", 90), ("Behind", 180)];

    public static Command Create()
    {
        var places = new Option<int>("--places")
        {
            Description = "How many places to put the hero in, going through the kinds in turn.",
            HelpName = "N",
            Required = true,
        };
        var fps = new Option<int>("--fps")
        {
            Description = "Frames a second.",
            HelpName = "F",
            DefaultValueFactory = _ => 60,
        };
        return RunOptions.Command(
            "camera",
            "Puts the hero against walls, in corners, on roof edges and lamps, by cars, walkers and trees and after a switch, sweeps the view round at every height, and counts the frames in which he was out of the picture or hidden, or a marker was wrong.",
            [places, fps],
            (parsed, run) => Play(run, parsed.GetValue(places), parsed.GetValue(fps))
        );
    }

    sealed class Tally
    {
        public int Places,
            Frames,
            OutOfPicture,
            Hidden,
            Misplaced;
        public readonly string[] First = ["", "", ""];
        public float Lowest = 1,
            Highest;
    }

    static (object, bool) Play(Run run, int count, int framesPerSecond)
    {
        using var game = GameSession.Play(GameSession.SaveAt(Arena.QuietLevel), run.Seed, framesPerSecond);
        var arena = new Arena(game);
        game.Recruit(Content.Roster.Nyxara);
        var places = new CameraPlaces(arena, new Random(run.Seed));
        var judge = new CameraJudge(game);
        var targets = Targets.Select(target => new SceneObject($"Marked {target.Name}").Transform).ToArray();
        var kinds = Enum.GetValues<CameraPlace>();
        var tallies = kinds.ToDictionary(kind => kind, _ => new Tally());
        var staging = 0;
        var upwards = HeightSign(game);
        for (var i = 0; i < count; i++)
        {
            var kind = kinds[i % kinds.Length];
            var tally = tallies[kind];
            string where;
            try
            {
                where = places.Stage(kind);
            }
            catch (Exception failed) when (failed is InvalidOperationException or TimeoutException)
            {
                Console.Error.WriteLine($"{kind}: {failed.Message}");
                staging++;
                continue;
            }
            tally.Places++;
            Mark(game, targets);
            var start = Time.Elapsed;
            var end = start + ToTheBottom + SweepSeconds;
            while (Time.Elapsed < end)
            {
                var height = Sweep(game, Time.Elapsed - start, upwards);
                (tally.Lowest, tally.Highest) = (MathF.Min(tally.Lowest, height), MathF.Max(tally.Highest, height));
                game.Host.Step();
                places.Follow(kind);
                Judge(game, judge, tally, where);
            }
        }

        var errors = Run.ReportErrors(game) + staging;
        foreach (var (kind, tally) in tallies)
            Console.Error.WriteLine(
                $"{kind}: {tally.Places} places, {tally.Frames} frames, {tally.OutOfPicture} out of the picture, {tally.Hidden} hidden, {tally.Misplaced} with a marker misplaced, the view's height from {tally.Lowest:0.00} to {tally.Highest:0.00}{string.Concat(tally.First.Where(first => first.Length > 0).Select(first => $"; first {first}"))}"
            );
        var all = tallies.Values;
        var figures = new
        {
            places = all.Sum(tally => tally.Places),
            frames = all.Sum(tally => tally.Frames),
            heroOutOfPicture = all.Sum(tally => tally.OutOfPicture),
            heroHidden = all.Sum(tally => tally.Hidden),
            markersMisplaced = all.Sum(tally => tally.Misplaced),
            errors,
            byKind = tallies.ToDictionary(
                pair => pair.Key.ToString(),
                pair => new
                {
                    places = pair.Value.Places,
                    frames = pair.Value.Frames,
                    heroOutOfPicture = pair.Value.OutOfPicture,
                    heroHidden = pair.Value.Hidden,
                    markersMisplaced = pair.Value.Misplaced,
                }
            ),
        };
        var passed =
            errors == 0 && figures.heroOutOfPicture == 0 && figures.heroHidden == 0 && figures.markersMisplaced == 0;
        return (figures, passed);
    }

    /// <summary>Puts the three marked targets ahead of the hero, beside him and behind him, and marks them afresh.</summary>
    static void Mark(GameSession game, Transform[] targets)
    {
        var bus = game.Get<SignalBus>();
        var hero = game.Hero.Body;
        for (var i = 0; i < targets.Length; i++)
        {
            var way = Quaternion.Euler(0, Targets[i].Heading, 0) * hero.Forward.Flat.Normalized;
            targets[i].Position = hero.Position + way * TargetsOff + Vector3.Up;
            bus.Fire(new HideAlertSignal(Targets[i].Name));
            bus.Fire(new ShowAlertSignal(Targets[i].Name, targets[i], null));
        }
    }

    /// <summary>
    /// Moves the mouse as a player turning the view would: round at an even pace, and up and down through the view's
    /// whole height, first down to its lowest, then up to its highest and back down.
    /// </summary>
    /// <param name="upwards">Which way of the mouse raises the view.</param>
    static float Sweep(GameSession game, float since, float upwards)
    {
        var rig = game.Get<ICameraManager>().PlayerCamera;
        var sweep = Maths.Clamp((since - ToTheBottom) / SweepSeconds, 0, 1);
        var wanted = sweep < 0.5f ? sweep * 2 : 2 - sweep * 2;
        var turn = TurnSpeed * Time.UnscaledDelta * Screen.Width / DegreesAcrossTheWindow;
        // The height answers the mouse at a pace of its own: pushed by what is still wanted, past both ends.
        var height = rig.AxisRotations.Y;
        var push =
            (
                wanted <= 0 ? -1
                : wanted >= 1 ? 1
                : (wanted - height) * 4
            )
            * Screen.Height
            * Time.UnscaledDelta
            * 8;
        game.Input.MoveMouse(new Vector2(turn, push * upwards));
        return height;
    }

    /// <summary>Which way of the mouse raises the view's height, found by trying.</summary>
    static float HeightSign(GameSession game)
    {
        var rig = game.Get<ICameraManager>().PlayerCamera;
        var before = rig.AxisRotations.Y;
        game.Input.MoveMouse(new Vector2(0, 40));
        game.Host.Step(3);
        var after = rig.AxisRotations.Y;
        game.Input.MoveMouse(new Vector2(0, -40));
        game.Host.Step(3);
        return after >= before ? 1 : -1;
    }

    static void Judge(GameSession game, CameraJudge judge, Tally tally, string where)
    {
        if (game.State is not GameLoopState || Camera.Main is not { } camera || game.Hero.Health.CurrentHp <= 0)
            return;
        tally.Frames++;
        if (judge.IsOutOfPicture(camera))
            Count(ref tally.OutOfPicture, 0);
        if (judge.IsHidden(camera))
            Count(ref tally.Hidden, 1);
        if (judge.IsAnyMarkerMisplaced(camera))
            Count(ref tally.Misplaced, 2);
        judge.Remember(camera);

        void Count(ref int figure, int first)
        {
            figure++;
            if (tally.First[first].Length == 0)
                tally.First[first] = $"{judge.Fault}, {where}, the view at {camera.Transform.EulerAngles}";
        }
    }
}
