using System.CommandLine;
using R3;
using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Desktop;
using Tarvisk.Units;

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

    static (object, bool) Play(Run run, float minutes, int framesPerSecond, DirectoryInfo? photos)
    {
        using var window = photos is null ? null : new GameWindow();
        using var host = run.NewHost(framesPerSecond);
        var view = window is null ? null : new WindowedHost(window, host);
        var game = new GameSession(host).WaitForControl();
        var watch = new TrafficWatch(game);
        var end = Time.Elapsed + minutes * 60;
        while (Time.Elapsed < end)
        {
            host.Step();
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
        var faults = watch.Stuck + watch.Contacts + watch.OffLane + watch.PeopleOnRoad + watch.WrongWay;
        return (figures, errors == 0 && faults == 0 && watch.Cars > 0);
    }

    static void Photograph(GameSession game, WindowedHost view, string folder)
    {
        Directory.CreateDirectory(folder);
        // First what the hero's own camera sees where he stands, the city having gathered round him.
        for (var i = 0; i < 30; i++)
            view.StepAndShow();
        var hero = Path.Combine(folder, "traffic-hero.png");
        view.Photograph().Save(hero);
        Console.WriteLine(hero);
        var camera = new SceneObject("Photo camera").Add<Camera>();
        var cars = game.Get<CarTrafficService>().Cars;
        void Shoot(string name, Vector3 from, Vector3 at)
        {
            camera.Transform.SetPose(from, Quaternion.LookRotation(at - from));
            view.StepAndShow();
            var path = Path.Combine(folder, $"traffic-{name}.png");
            view.Photograph().Save(path);
            Console.WriteLine(path);
        }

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
        var lights = game.Get<TrafficLightService>().Lights.OfType<TrafficLightController>();
        foreach (var light in lights.Where(light => light.State == TrafficLightState.Stop))
        {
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
            var towards = (near.Aggregate(Vector3.Zero, (sum, car) => sum + car.State.Position) / near.Count - heroAt)
                .Flat
                .Normalized;
            Shoot("busy", heroAt - towards * 30 + Vector3.Up * 42, heroAt + towards * 110);
        }
        var busiest = cars.OrderByDescending(car =>
                cars.Count(other => Vector3.Distance(other.State.Position, car.State.Position) < 60)
            )
            .First();
        var spot = busiest.State.Position;
        Shoot("roof", spot + new Vector3(40, 80, -40), spot);
    }
}

/// <summary>
/// Looks at the traffic and the crowd a few times a second. A car counts as stuck after 60 s still, unless it, or the
/// car at the head of the queue it waits in, has somebody in the road before it, or a red light at that moment: a
/// queue that leads to no such cause, or circles back on itself, is a jam, and so is one at a mission's stop area,
/// which cars keep away from. A contact is a car's body overlapping another
/// car's or a building's, counted once a meeting; a car strays when it is more than a metre outside every lane and
/// parking strip away from the crossings, where it drives from lane to lane, and drives the wrong way when it moves
/// against the way of the lane it is on faster than a walk for more than a second there; a person is on the road on
/// a driving lane away from a crossing. The least a car drove in any three minutes tells a car that hardly moves for
/// long, which no single count may catch.
/// </summary>
sealed class TrafficWatch(GameSession game)
{
    const float Every = 0.1f;
    const float StuckAfter = 60;
    const float WrongWayAfter = 1;
    const float WrongWaySpeed = 1;
    const float Span = 180;
    readonly CarTrafficService traffic = game.Get<CarTrafficService>();
    readonly TrafficLightService lights = game.Get<TrafficLightService>();
    readonly CityCrowdService crowd = game.Get<CityCrowdService>();
    readonly Dictionary<ICar, (Vector3 Position, float Since, bool Counted)> still = [];
    readonly HashSet<(int, int)> touching = [];
    readonly HashSet<(int, int)> touchingNow = [];
    readonly HashSet<ICar> straying = [];
    readonly Dictionary<ICar, (float Since, bool Counted)> againstLane = [];
    readonly Dictionary<ICar, float> drivenBy = [];
    readonly Dictionary<ICar, Queue<(float Time, float Driven)>> drivenAt = [];
    readonly HashSet<CarController> queue = [];
    readonly HashSet<ICar> slow = [];
    readonly HashSet<int> peopleOnRoad = [];
    readonly Collider[] overlaps = new Collider[8];
    TrafficLightState? lastState;
    float next;
    float nextSample;

    public int Cars { get; private set; }
    public int Stuck { get; private set; }
    public int Contacts { get; private set; }
    public int OffLane { get; private set; }
    public int WrongWay { get; private set; }

    /// <summary>The shortest way any car drove in any three minutes, from the third on; 0 before then.</summary>
    public float LeastKmIn3Minutes => least == float.MaxValue ? 0 : least / 1000;
    float least = float.MaxValue;
    public int PeopleOnRoad { get; private set; }
    public int LightCycles { get; private set; }
    public float Driven { get; private set; }
    readonly Dictionary<ICar, Vector3> last = [];

    /// <summary>What each car did in its last few looks, told with a contact so that its cause can be read.</summary>
    readonly Dictionary<int, Queue<string>> recent = [];
    const int Recalled = 40;

    public void Check()
    {
        if (Time.Elapsed < next)
            return;
        next = Time.Elapsed + Every;
        var cars = traffic.Cars;
        Cars = Math.Max(Cars, cars.Count);
        CountCycles();
        touchingNow.Clear();
        var sample = Time.Elapsed >= nextSample;
        if (sample)
            nextSample = Time.Elapsed + 1;
        foreach (var car in cars)
        {
            if (car.State.IsCrashed)
                continue;
            var step = last.TryGetValue(car, out var before) ? car.State.Position - before : Vector3.Zero;
            Driven += step.Length;
            last[car] = car.State.Position;
            Remember((CarController)car);
            CheckStill(car);
            CheckContacts((CarController)car);
            CheckLane(car);
            CheckWay(car, step);
            CheckDistance(car, step.Length, sample);
        }
        foreach (var pair in touchingNow)
            if (touching.Add(pair))
                Contacts++;
        touching.IntersectWith(touchingNow);
        CheckPeople();
    }

    void Remember(CarController car)
    {
        if (!recent.TryGetValue(car.Owner.Id, out var told))
            recent[car.Owner.Id] = told = new Queue<string>();
        if (told.Count == Recalled)
            told.Dequeue();
        told.Enqueue(Describe(car));
    }

    static string Describe(CarController car)
    {
        var s = car.State;
        static string Road(Road? road) => road is null ? "-" : $"{road.Owner.Name}#{road.Owner.Id}";
        var now = Time.Elapsed;
        return $"{now:0.0} {car.StateMachine} at {s.Position} facing {car.Transform.Forward} v {s.Velocity:0.00} cap {s.CachedMaxVelocity:0.00} road {Road(s.CurrentRoad)}/{s.CurrentLane} change {s.CurrentChangeLane}{(s.ChangeLaneRequested ? "!" : "")} next {Road(s.NextRoad)}/{s.NextLane} signal {s.CurrentSignal}/{s.NextSignal} reach {s.ReachOutputPoint} force {s.ForceMoveCompleteTime - now:0.0} stopped {now - s.stopBeginningTime:0.0} park {s.Parking} ahead {(s.CarAhead is CarController ahead ? $"{ahead.Id}#{ahead.Owner.Id}" : Before(car))}";
    }

    /// <summary>What the car's look ahead meets when it is no car.</summary>
    static string Before(CarController car)
    {
        var c = car.Configurations;
        var length = c.GetRaycastDistance(car.State.Velocity);
        return Physics.SphereCast(
            car.State.RaycastAnchor.Position,
            c.raySphereRadius,
            car.Transform.Forward,
            out var hit,
            length,
            c.obstaclesLayers
        )
            ? $"{hit.Collider.Owner.Name} on {Layers.Name(hit.Collider.Owner.Layer)} {hit.Distance:0.0} m"
            : "-";
    }

    void Tell(CarController car)
    {
        if (!recent.TryGetValue(car.Owner.Id, out var told))
            return;
        Console.Error.WriteLine($"  {car.Id}#{car.Owner.Id}:");
        foreach (var line in told)
            Console.Error.WriteLine($"    {line}");
    }

    /// <summary>
    /// The last look of every other car near a fault, and of the cars that they wait behind to the head of their
    /// queue, since a jam or a meeting is often caused further on.
    /// </summary>
    void TellNear(Vector3 at, CarController car, CarController? other)
    {
        HashSet<CarController> told = [car];
        if (other is not null)
            told.Add(other);
        foreach (var near in traffic.Cars)
        {
            if (near is not CarController nearCar || Vector3.Distance(nearCar.State.Position, at) >= 25)
                continue;
            for (
                var waiting = nearCar;
                waiting is not null && told.Add(waiting);
                waiting = waiting.State.CarAhead as CarController
            )
                Console.Error.WriteLine($"  near {waiting.Id}#{waiting.Owner.Id}: {Describe(waiting)}");
        }
        for (
            var waiting = car.State.CarAhead as CarController;
            waiting is not null && told.Add(waiting);
            waiting = waiting.State.CarAhead as CarController
        )
            Console.Error.WriteLine($"  near {waiting.Id}#{waiting.Owner.Id}: {Describe(waiting)}");
    }

    void CountCycles()
    {
        if (lights.Lights is not [var first, ..])
            return;
        if (lastState == TrafficLightState.Wait && first.State == TrafficLightState.Move)
            LightCycles++;
        lastState = first.State;
    }

    void CheckStill(ICar car)
    {
        var position = car.State.Position;
        if (
            !still.TryGetValue(car, out var seen)
            || Vector3.Distance(seen.Position, position) > 0.5f
            || IsExcused(car, PeopleInTheWay)
        )
        {
            still[car] = (position, Time.Elapsed, false);
            return;
        }
        // A red light holds a car for a part of a cycle: only a light held red, as a fight may have it, excuses a
        // minute's standing; a car that stood through the green before is stuck.
        if (
            seen.Counted
            || Time.Elapsed - seen.Since <= StuckAfter
            || IsExcused(car, LayerMask.Of(TrafficLights.StopLayer))
        )
            return;
        Stuck++;
        still[car] = seen with { Counted = true };
        Console.Error.WriteLine(
            $"Stuck at {Time.Elapsed:0} s: {car.Id} at {position} in {((CarController)car).StateMachine}"
        );
        Tell((CarController)car);
        TellNear(car.State.Position, (CarController)car, null);
    }

    static readonly LayerMask PeopleInTheWay = LayerMask.Of(
        UnitUtils.PlayerLayerName,
        UnitUtils.EnemyLayerName,
        Crowd.Layer
    );

    /// <summary>
    /// Something of the layers standing in the road before the car, or before the car at the head of the queue that it
    /// waits in. A queue with no head, one that comes back round to a car in it, excuses nobody.
    /// </summary>
    bool IsExcused(ICar car, LayerMask causes)
    {
        queue.Clear();
        for (
            var waiting = car as CarController;
            waiting is not null && queue.Add(waiting);
            waiting = CarBefore(waiting)
        )
            if (IsBlockedAhead(waiting, causes))
                return true;
        return false;
    }

    /// <summary>
    /// The car that this one waits behind: the one it follows, a car before it along its heading or its lane, one
    /// standing with some of its body in its lane close before it, as one standing askew does, or, at its lane's end,
    /// one standing at the start of its next lane beyond the crossing, which leaves it no room there.
    /// </summary>
    CarController? CarBefore(CarController car)
    {
        if (car.State.CarAhead is CarController ahead)
            return ahead;
        if (
            IsBlockedAhead(car, LayerMask.Of(Content.Cars.CarLayer), out var hit)
            && hit?.GetInParents<CarController>() is { } met
            && met != car
        )
            return met;
        return StandingCarInLane(car) ?? StandingCarBeyond(car);
    }

    CarController? StandingCarInLane(ICar car)
    {
        var s = car.State;
        if (s.CurrentRoad is not { } road || s.CurrentLane >= road.LaneCount)
            return null;
        var lane = road.lanes[s.CurrentLane];
        return StandingCarOn(lane, lane.GetClosestPoint(s.Position).WithY(0), 12, car);
    }

    CarController? StandingCarBeyond(ICar car)
    {
        var s = car.State;
        if (s.CurrentRoad is not { } road || s.NextRoad is not { LaneCount: > 0 } next)
            return null;
        if (Vector3.Distance(s.Position, road.GetOutputPosition(s.CurrentLane)) > 12)
            return null;
        var lane = next.lanes[Math.Min(s.NextLane, next.LaneCount - 1)];
        return StandingCarOn(lane, lane.input.Position, 14, car);
    }

    readonly Collider[] beyond = new Collider[8];

    /// <summary>Another car standing with some of its body in the middle of the lane, along it from a point.</summary>
    CarController? StandingCarOn(RoadLane lane, Vector3 from, float reach, ICar car)
    {
        var count = Physics.OverlapBox(
            from + lane.Direction * (reach / 2) + Vector3.Up,
            new Vector3(0.9f, 0.8f, reach / 2),
            Quaternion.LookRotation(lane.Direction),
            beyond,
            LayerMask.Of(Content.Cars.CarLayer),
            triggers: false
        );
        for (var i = 0; i < count; i++)
            if (beyond[i].GetInParents<CarController>() is { } other && other != car && other.State.Velocity < 1)
                return other;
        return null;
    }

    static bool IsBlockedAhead(ICar car, LayerMask mask) => IsBlockedAhead(car, mask, out _);

    /// <summary>
    /// Along its heading, and along its lane: a car that stands a little askew in a queue, as one that has just changed
    /// lanes may, still has what stands before it in its lane.
    /// </summary>
    static bool IsBlockedAhead(ICar car, LayerMask mask, out Collider? met)
    {
        var anchor = car.State.RaycastAnchor;
        var along = car.State.CurrentRoad is { } road ? road.GetDirection(car.State.CurrentLane) : Vector3.Zero;
        var found =
            Physics.SphereCast(anchor.Position, 0.6f, car.State.Body.Forward, out var hit, 12, mask)
            || along != Vector3.Zero && Physics.SphereCast(anchor.Position, 0.6f, along, out hit, 12, mask);
        met = hit.Collider;
        return found;
    }

    void CheckContacts(CarController car)
    {
        var size = car.Get<BoxCollider>()!.Size;
        var center = car.Transform.Position + Vector3.Up * (size.Y / 2);
        var half = size / 2 - new Vector3(0.1f, 0.1f, 0.1f);
        var mask = LayerMask.Of(Content.Cars.CarLayer, CityLayers.Wall);
        var count = Physics.OverlapBox(center, half, car.Transform.Rotation, overlaps, mask, triggers: false);
        for (var i = 0; i < count; i++)
        {
            var other = overlaps[i].Owner;
            if (other == car.Owner)
                continue;
            var (a, b) = (car.Owner.Id, other.Id);
            if (touchingNow.Add(a < b ? (a, b) : (b, a)) && !touching.Contains(a < b ? (a, b) : (b, a)))
            {
                Console.Error.WriteLine(
                    $"Contact at {Time.Elapsed:0} s: {car.Owner.Name} at {car.Transform.Position} in {car.StateMachine} with {other.Name} at {other.Transform.Position}"
                );
                Tell(car);
                var otherCar = other.GetInParents<CarController>();
                if (otherCar is not null)
                    Tell(otherCar);
                TellNear(car.Transform.Position, car, otherCar);
            }
        }
    }

    void CheckLane(ICar car)
    {
        var position = car.State.Position;
        if (CityRoads.IsInCrossing(position) || CityRoads.OutsideLanes(position) <= 1)
        {
            straying.Remove(car);
            return;
        }
        if (straying.Add(car))
        {
            OffLane++;
            Console.Error.WriteLine($"Off its lane at {Time.Elapsed:0} s: {car.Id} at {position}");
        }
    }

    void CheckWay(ICar car, Vector3 step)
    {
        var position = car.State.Position;
        var way = CityRoads.DirectionAt(position);
        var against = way == Vector3.Zero || CityRoads.IsInCrossing(position) ? 0 : -Vector3.Dot(step, way) / Every;
        if (against <= WrongWaySpeed)
        {
            againstLane.Remove(car);
            return;
        }
        if (!againstLane.TryGetValue(car, out var seen))
            againstLane[car] = seen = (Time.Elapsed, false);
        if (seen.Counted || Time.Elapsed - seen.Since <= WrongWayAfter)
            return;
        WrongWay++;
        againstLane[car] = seen with { Counted = true };
        Console.Error.WriteLine(
            $"The wrong way at {Time.Elapsed:0} s: {car.Id} at {position}, {against:0.0} m/s against {way}"
        );
        Tell((CarController)car);
    }

    /// <summary>Keeps each car's way driven a second apart over the last three minutes, and the least of them.</summary>
    void CheckDistance(ICar car, float step, bool sample)
    {
        var driven = drivenBy[car] = drivenBy.GetValueOrDefault(car) + step;
        if (!sample)
            return;
        if (!drivenAt.TryGetValue(car, out var seen))
            drivenAt[car] = seen = new Queue<(float, float)>();
        seen.Enqueue((Time.Elapsed, driven));
        while (seen.Count > 1 && Time.Elapsed - seen.ElementAt(1).Time >= Span)
            seen.Dequeue();
        var (since, then) = seen.Peek();
        if (Time.Elapsed - since < Span)
            return;
        least = MathF.Min(least, driven - then);
        // Told once for a car, when it first drives less than a tenth of a kilometre in three minutes.
        if (driven - then < 100 && slow.Add(car))
        {
            Console.Error.WriteLine(
                $"Slow at {Time.Elapsed:0} s: {car.Id} at {car.State.Position} drove {driven - then:0} m in three minutes"
            );
            Tell((CarController)car);
            TellNear(car.State.Position, (CarController)car, null);
        }
    }

    void CheckPeople()
    {
        foreach (var person in crowd.Units)
        {
            if (!person.Exists() || !person.Owner.ActiveInHierarchy)
                continue;
            var id = person.Owner.Id;
            if (!CityRoads.IsOnDrivingLane(person.Transform.Position))
                peopleOnRoad.Remove(id);
            else if (peopleOnRoad.Add(id))
            {
                PeopleOnRoad++;
                Console.Error.WriteLine(
                    $"On the road at {Time.Elapsed:0} s: {person.Owner.Name} at {person.Transform.Position}"
                );
            }
        }
    }
}
