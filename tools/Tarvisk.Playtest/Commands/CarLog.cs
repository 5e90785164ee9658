using Tarvisk.City;

namespace Tarvisk.Playtest;

/// <summary>What each car did in its last few looks, told with a fault so that its cause can be read.</summary>
sealed class CarLog(CarTrafficService traffic)
{
    const int Recalled = 40;
    readonly Dictionary<int, Queue<string>> recent = [];

    public void Remember(CarController car)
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

    public void Tell(CarController car)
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
    public void TellNear(Vector3 at, CarController car, CarController? other)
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
}
