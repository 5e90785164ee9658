using Tarvisk.City;

namespace Tarvisk.Playtest;

/// <summary>
/// Follows a standing car's queue to its head, to find whether something of the given layers holds it there.
/// </summary>
sealed class CarQueue
{
    readonly HashSet<CarController> queue = [];
    readonly Collider[] beyond = new Collider[8];

    /// <summary>
    /// Something of the layers standing in the road before the car, or before the car at the head of the queue that it
    /// waits in. A queue with no head, one that comes back round to a car in it, excuses nobody.
    /// </summary>
    public bool IsExcused(ICar car, LayerMask causes)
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
}
