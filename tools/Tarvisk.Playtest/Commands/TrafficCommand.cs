/*
 * Steps the city frame by frame for the asked game time and turns what a TrafficWatch counted into
 * figures and a pass or fail. Create declares the options and hands their parsed values to Play,
 * which owns the host, the optional window, the session and the watch. Photograph runs only when a
 * folder was given, after the counted time is over, so the frames it steps are not checked for
 * traffic faults. Errors are gathered last, after the pictures.
 */
using System.CommandLine;
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Desktop;

namespace Tarvisk.Playtest;

/// <summary>Lets the city live on its own for a while, and counts what went wrong in its streets.</summary>
static class TrafficCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "How long the city lives, in the game's time.",
            HelpName = "M",
            Required = true,
        };
        var fps = new Option<int>("--fps")
        {
            Description = "Frames a second.",
            HelpName = "N",
            DefaultValueFactory = _ => 60,
        };
        // Left out, this gives null, and Play then opens no window and takes no pictures.
        var photos = new Option<DirectoryInfo>("--photos")
        {
            Description =
                "Also photographs the streets in a window at the end: the hero's view, a car in its lane, a queue at a red light, a street from a roof by the hero, the busiest crossing from above.",
            HelpName = "DIR",
        };
        return RunOptions.Command(
            "traffic",
            "Runs the real city with its traffic and crowd, and counts stuck cars, contacts and strays.",
            [minutes, fps, photos],
            (parsed, run) => Play(run, parsed.GetValue(minutes), parsed.GetValue(fps), parsed.GetValue(photos))
        );
    }

    /// <summary>
    /// The first value is the report, the second tells whether the run passed.
    /// </summary>
    static (object, bool) Play(Run run, float minutes, int framesPerSecond, DirectoryInfo? photos)
    {
        // A null window is allowed in a using declaration and is simply not disposed. Disposal
        // goes in reverse order, so the host goes before the window it is shown in.
        using var window = photos is null ? null : new GameWindow();
        using var host = run.NewHost(framesPerSecond);
        var view = window is null ? null : new WindowedHost(window, host);
        var game = new GameSession(host).WaitForControl();
        var watch = new TrafficWatch(game);
        // Counted from the moment the hero can be controlled, so a wait before that takes nothing
        // from the asked time: 4 minutes end 240 s from here. A run shorter than three minutes
        // leaves the least distance at 0, as no car has a full span to measure.
        var end = Time.Elapsed + minutes * 60;
        while (Time.Elapsed < end)
        {
            host.Step();
            // The watch skips calls that come less than 0.1 s after its last look, so it may be
            // called after each step.
            watch.Check();
        }
        Console.Error.WriteLine($"{watch.Driven / 1000:0.0} km driven, the hero at {game.Hero.Body.Position}");
        if (view is not null)
            Photograph(game, view, photos!.FullName);
        var errors = Run.ReportErrors(game);
        var figures = new
        {
            cars = watch.Cars,
            people = game.Get<ICityCrowdService>().Amount,
            carsStuck = watch.Stuck,
            carContacts = watch.Contacts,
            offLane = watch.OffLane,
            wrongWay = watch.WrongWay,
            leastKmIn3Minutes = MathF.Round(watch.LeastKmIn3Minutes, 3),
            peopleOnRoad = watch.PeopleOnRoad,
            lightCycles = watch.LightCycles,
            errors,
        };
        // The least distance and the light cycles are only reported and cannot fail a run. The
        // test for cars below is needed because a city without traffic would have no faults
        // either.
        var faults = watch.Stuck + watch.Contacts + watch.OffLane + watch.PeopleOnRoad + watch.WrongWay;
        return (figures, errors == 0 && faults == 0 && watch.Cars > 0);
    }

    static void Photograph(GameSession game, WindowedHost view, string folder)
    {
        Directory.CreateDirectory(folder);
        // First what the hero's own camera sees where he stands, the city having gathered round him.
        for (var i = 0; i < 30; i++)
            view.StepAndShow();
        // Taken before the photo camera below exists, so that the picture comes from the game's
        // own camera.
        var hero = Path.Combine(folder, "traffic-hero.png");
        view.Photograph().Save(hero);
        Console.WriteLine(hero);
        var camera = new SceneObject("Photo camera").Add<Camera>();
        var cars = game.Get<CarTrafficService>().Cars;
        // Places the camera, then steps once so that the new pose is what gets drawn. The city
        // moves on by that frame too, so the positions passed in are one step old in the picture.
        void Shoot(string name, Vector3 from, Vector3 at)
        {
            camera.Transform.SetPose(from, Quaternion.LookRotation(at - from));
            view.StepAndShow();
            var path = Path.Combine(folder, $"traffic-{name}.png");
            view.Photograph().Save(path);
            Console.WriteLine(path);
        }

        // Wants a car faster than 5 and clear of crossings by the wider test with 20. If none
        // drives so at this moment, the street picture is left out.
        if (
            cars.FirstOrDefault(car => car.State.PureVelocity > 5 && !CityRoads.IsInCrossing(car.State.Position, 20)) is
            { } moving
        )
        {
            var body = moving.State.Body;
            Shoot(
                "street",
                body.Position - body.Forward * 10 + body.Right * 2 + Vector3.Up * 2.2f,
                body.Position + body.Forward * 12
            );
        }
        // OfType passes over lights of another kind, as State and Transform are read from the
        // controller.
        var lights = game.Get<TrafficLightService>().Lights.OfType<TrafficLightController>();
        foreach (var light in lights.Where(light => light.State == TrafficLightState.Stop))
        {
            // A stopped light will do only with a nearly still car within 14 of it. Otherwise the
            // next light is tried, and the break after the shot keeps it to one picture.
            var waiting = cars.FirstOrDefault(car =>
                car.State.PureVelocity < 0.1f && Vector3.Distance(car.State.Position, light.Transform.Position) < 14
            );
            if (waiting is null)
                continue;
            var body = waiting.State.Body;
            Shoot(
                "red",
                body.Position - body.Forward * 12 - body.Right * 2 + Vector3.Up * 3,
                light.Transform.Position + Vector3.Up * 2.5f
            );
            break;
        }
        // From a roof by the hero, towards where most of his cars drive.
        var heroAt = game.Hero.Body.Position;
        var near = cars.Where(car => (car.State.Position - heroAt).Flat.Length < 250).ToList();
        if (near.Count > 0)
        {
            // The cars' mean position less the hero's gives the way to look. With the hero at 0
            // and cars at x = 100 and x = 200, the mean is 150 and the direction is +x, so the
            // camera stands 30 back and 42 up and looks at a point 110 ahead. The count test above
            // keeps this from dividing by zero.
            var towards = (near.Aggregate(Vector3.Zero, (sum, car) => sum + car.State.Position) / near.Count - heroAt)
                .Flat
                .Normalized;
            Shoot("busy", heroAt - towards * 30 + Vector3.Up * 42, heroAt + towards * 110);
        }
        // Each car is scored by the cars within 60 of it. It counts itself as well, which adds one
        // to every score and leaves the order as it was.
        var busiest = cars.OrderByDescending(car =>
                cars.Count(other => Vector3.Distance(other.State.Position, car.State.Position) < 60)
            )
            .First();
        var spot = busiest.State.Position;
        Shoot("roof", spot + new Vector3(40, 80, -40), spot);
    }
}
