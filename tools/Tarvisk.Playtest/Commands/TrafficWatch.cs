using Tarvisk.City;
using Tarvisk.Content;
using Tarvisk.Units;

namespace Tarvisk.Playtest;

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
    readonly CarLog log = new(game.Get<CarTrafficService>());
    readonly CarQueue queue = new();
    readonly Dictionary<ICar, (Vector3 Position, float Since, bool Counted)> still = [];
    readonly HashSet<(int, int)> touching = [];
    readonly HashSet<(int, int)> touchingNow = [];
    readonly HashSet<ICar> straying = [];
    readonly Dictionary<ICar, (float Since, bool Counted)> againstLane = [];
    readonly Dictionary<ICar, float> drivenBy = [];
    readonly Dictionary<ICar, Queue<(float Time, float Driven)>> drivenAt = [];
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
            log.Remember((CarController)car);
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
            || queue.IsExcused(car, PeopleInTheWay)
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
            || queue.IsExcused(car, LayerMask.Of(TrafficLights.StopLayer))
        )
            return;
        Stuck++;
        still[car] = seen with { Counted = true };
        Console.Error.WriteLine(
            $"Stuck at {Time.Elapsed:0} s: {car.Id} at {position} in {((CarController)car).StateMachine}"
        );
        log.Tell((CarController)car);
        log.TellNear(car.State.Position, (CarController)car, null);
    }

    static readonly LayerMask PeopleInTheWay = LayerMask.Of(
        UnitUtils.PlayerLayerName,
        UnitUtils.EnemyLayerName,
        Crowd.Layer
    );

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
                log.Tell(car);
                var otherCar = other.GetInParents<CarController>();
                if (otherCar is not null)
                    log.Tell(otherCar);
                log.TellNear(car.Transform.Position, car, otherCar);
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
        log.Tell((CarController)car);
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
            log.Tell((CarController)car);
            log.TellNear(car.State.Position, (CarController)car, null);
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
