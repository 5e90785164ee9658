using System.CommandLine;
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Flow;
using Tarvisk.Missions;

namespace Tarvisk.Playtest;

/// <summary>
/// Starts the chases again and again, each time with the car caught at another moment of its drive and the hero put
/// somewhere else about it, and counts how each ended: won, lost, or not at all in the time a chase may take.
/// </summary>
static class ChaseCommand
{
    /// <summary>Game seconds in which a chase must be won or lost: the longest of the campaign's wins take about two.</summary>
    const float SecondsPerChase = 240;

    /// <summary>The longest wait for the car to be caught in the moment asked for; after it, the moment is whatever it is.</summary>
    const float MomentSeconds = 40;

    /// <summary>Every chase of the campaign: the second chapter's Getaway and the patrols' Pursuit.</summary>
    static readonly string[] Levels =
    [
        .. Chapter
            .First.Concat(Chapter.Second)
            .Concat(Chapter.Patrols)
            .Where(level => level.Mission is ChaseCarMissionConfig)
            .Select(level => level.Id),
    ];

    public static Command Create()
    {
        var starts = new Option<int>("--starts")
        {
            Description =
                "How many chases to start, taking the levels, the car's moments and the hero's places in turns.",
            HelpName = "N",
            Required = true,
        };
        var fps = new Option<int>("--fps")
        {
            Description = "Frames a second.",
            HelpName = "F",
            DefaultValueFactory = _ => 60,
        };
        var player = Players.Option();
        return RunOptions.Command(
            "chase",
            "Starts the chases from many places and moments, and counts those won, lost and never ended.",
            [starts, fps, player],
            (parsed, run) => Play(run, parsed.GetValue(starts), parsed.GetValue(fps), parsed.GetValue(player)!)
        );
    }

    static (object, bool) Play(Run run, int starts, int framesPerSecond, string player)
    {
        var saves = Levels.Select(Save).ToList();
        int won = 0,
            lost = 0,
            unended = 0,
            errors = 0;
        for (var start = 0; start < starts; start++)
        {
            var level = start % Levels.Length;
            var moment = (Moment)(start / Levels.Length % Enum.GetValues<Moment>().Length);
            var place = (Place)(
                start / Levels.Length / Enum.GetValues<Moment>().Length % Enum.GetValues<Place>().Length
            );
            var seed = run.Seed * 1000 + start;
            var what = $"Chase {start} ({Levels[level]}, seed {seed}, {moment}, hero {place})";
            try
            {
                var (outcome, logged, where) = PlayOne(saves[level], seed, framesPerSecond, player, moment, place);
                errors += logged;
                switch (outcome)
                {
                    case MissionState.CompleteWithSuccess:
                        won++;
                        break;
                    case MissionState.CompleteWithFail:
                        lost++;
                        break;
                    default:
                        unended++;
                        break;
                }
                Console.WriteLine($"{what}: {Outcome(outcome)}{where}");
            }
            catch (Exception error) when (error is TimeoutException or InvalidOperationException)
            {
                errors++;
                Console.WriteLine($"{what}: {error.Message}");
            }
        }
        var figures = new
        {
            chases = starts,
            won,
            lost,
            unended,
            errors,
        };
        return (figures, unended == 0 && errors == 0);
    }

    static string Outcome(MissionState state) =>
        state switch
        {
            MissionState.CompleteWithSuccess => "won",
            MissionState.CompleteWithFail => "lost",
            _ => "did not end",
        };

    /// <summary>A saved game that plays the level of that id next.</summary>
    static MemoryPreferenceStore Save(string id)
    {
        using var setup = new GameSession(new HeadlessHost());
        setup.Expect(() => setup.State is not (BootstrapState or ServicesInitializeState), "the saved game to be made");
        GameSession.StartFrom(setup, id);
        return Copy(setup.Host.Storage);
    }

    static MemoryPreferenceStore Copy(IPreferenceStore save) => new SaveCopy(save);

    /// <summary>Each chase plays on a copy, since the game writes its progress back; the key goes with it.</summary>
    sealed class SaveCopy : MemoryPreferenceStore
    {
        public SaveCopy(IPreferenceStore save)
        {
            Secret = save.Secret;
            foreach (var key in save.Keys)
                this[key] = save[key];
        }
    }

    static (MissionState Outcome, int Errors, string Where) PlayOne(
        IPreferenceStore save,
        int seed,
        int framesPerSecond,
        string player,
        Moment moment,
        Place place
    )
    {
        using var game = GameSession.Play(Copy(save), seed, framesPerSecond);
        var cars = game.Get<IMissionCarsRepository>();
        game.Expect(() => cars.HidingFromChaseCar is not null, "the car to flee", seconds: 30);
        var mission = game.Get<IGameFactory>().Mission!;
        var car = cars.HidingFromChaseCar!;
        var random = new Random(seed);

        // Nobody at the keys while the car drives on to the moment; the hero is kept within reach of it meanwhile,
        // on the pavement by its kerb lane, so that it doesn't get away before the chase has begun.
        var until = Time.Elapsed + random.NextSingle() * 6 + (moment == Moment.Driving ? 2 : 0);
        var giveUp = Time.Elapsed + MomentSeconds;
        while (!mission.HasCompleted && (Time.Elapsed < until || !IsIn(moment, car, cars) && Time.Elapsed < giveUp))
        {
            if ((game.Hero.Body.Position - car.State.Position).Flat.Length > 60)
                Put(game, car.State.Position + CityRoads.RightOf(car.State.Body.Forward) * 4, random);
            game.Host.Step();
        }
        Put(game, PlaceFor(car, place, random), random);

        var bot = Players.Make(player, game, seed);
        var began = Time.Elapsed;
        bot.PlayUntil(game, () => mission.HasCompleted, SecondsPerChase);
        var where = mission.HasCompleted
            ? $" in {Time.Elapsed - began:0} s"
            : $": the hero at {game.Hero.Body.Position}, the car at {car.State.Position} going {car.State.Velocity:0.0} m/s"
                + $" in {(car as CarController)?.StateMachine}, {game.State?.GetType().Name}";
        return (mission.State, Run.ReportErrors(game), where);
    }

    static bool IsIn(Moment moment, ICar car, IMissionCarsRepository cars)
    {
        var state = car.State;
        var still = state.PureVelocity < 0.2f;
        return moment switch
        {
            Moment.Driving => state.PureVelocity > 5,
            Moment.AtRedLight => still && state.CarAhead is null && NearCrossing(state.Position),
            Moment.InQueue => still
                && (
                    state.CarAhead is not null
                    || cars.MissionCars.Any(other =>
                        other != car
                        && other.State.PureVelocity < 0.2f
                        && Vector3.Distance(other.State.Position, state.Position) < 12
                    )
                ),
            Moment.Turning => (car as CarController)?.StateMachine?.ActiveState is TurnCarState,
            _ => true,
        };
    }

    static bool NearCrossing(Vector3 point)
    {
        var nearest = CityGrid.Junction(
            (int)MathF.Round(point.X / CityGrid.Pitch + CityGrid.Blocks / 2f),
            (int)MathF.Round(point.Z / CityGrid.Pitch + CityGrid.Blocks / 2f)
        );
        return (point - nearest).Flat.Length < CityRoads.StopLine + 4;
    }

    /// <summary>Where the hero is put about the car: on its road, its pavement or across the street, near or far.</summary>
    static Vector3 PlaceFor(ICar car, Place place, Random random)
    {
        var body = car.State.Body;
        var (at, forward) = (car.State.Position, body.Forward.Flat.Normalized);
        var right = CityRoads.RightOf(forward);
        float Between(float from, float to) => from + random.NextSingle() * (to - from);
        return place switch
        {
            Place.BehindOnTheRoad => at - forward * Between(25, 45),
            Place.BesideOnThePavement => at + right * 4 + forward * Between(-3, 3),
            Place.AcrossTheRoad => at - right * Between(8, 10) + forward * Between(-3, 3),
            Place.AtItsSide => at - right * Between(2.5f, 3.5f) + forward * Between(-2, 2),
            Place.JustAheadOnTheRoad => at + forward * Between(4, 7),
            Place.AheadOnTheRoad => at + forward * Between(15, 40),
            Place.AheadOnThePavement => at + right * 4 + forward * Between(15, 60),
            Place.FarBehind => at - forward * Between(80, 140) + right * 4,
            _ => at,
        };
    }

    /// <summary>Puts the hero there, looking one way or another, as a player might have left the view.</summary>
    static void Put(GameSession game, Vector3 point, Random random)
    {
        var heading = random.NextSingle() * 360;
        game.Hero.Body.Transform.SetPose(point with { Y = 0.05f }, Quaternion.AngleAxis(heading, Vector3.Up));
    }

    enum Moment
    {
        Driving,
        AtRedLight,
        InQueue,
        Turning,
    }

    enum Place
    {
        BehindOnTheRoad,
        BesideOnThePavement,
        AcrossTheRoad,
        AtItsSide,
        JustAheadOnTheRoad,
        AheadOnTheRoad,
        AheadOnThePavement,
        FarBehind,
    }
}
