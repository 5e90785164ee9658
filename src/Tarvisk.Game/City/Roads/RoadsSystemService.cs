using Tarvisk.Core;

namespace Tarvisk.City;

public interface IRoadsSystemService
{
    bool IsInitialized { get; }

    event Action<CarType>? OnMaskChanged;

    void InitializeRoads(IRoadSystem roadSystem);
    void DeinitializeRoads();

    /// <summary>Tells every subscriber, even when the mask was stored already.</summary>
    void SetMask(RoadSystemMask mask, CarType carType);

    /// <summary>Opens again the lanes that a mission closed.</summary>
    void ResetMasks();

    /// <summary>No fallback to the default mask.</summary>
    RoadSystemMask? GetMask(CarType carType);
    RoadMask GetRoadMask(ICar car, Road road);

    /// <summary>The road and lane to take after <paramref name="currentRoad"/>, or none.</summary>
    (Road? Road, int Lane) GetNextRoad(ICar car, Road currentRoad, int lane);

    /// <summary>
    /// Whether every way on from a lane, where there is one, leads into a stop area, where a car would wait until the
    /// area is gone.
    /// </summary>
    bool LeadsOnlyIntoStopAreas(ICar car, Road currentRoad, int lane);

    /// <summary>The next road whose roadside starts nearest to where this one's ends; none at a dead end.</summary>
    Road? GetNextRoadSide(Road currentRoad);
    (Road Road, int Lane) GetRandomRoadAndLane(ICar car);
    (Road Road, int Lane) GetFarRoadAndLane(ICar car, Vector3 point);

    /// <summary>
    /// A random place on an open lane of the car's mask between <paramref name="nearest"/> and
    /// <paramref name="farthest"/> from <paramref name="point"/>, as a road, a lane and a share of its length; false
    /// when there is none. Draws from the choices' own source, never the shared one.
    /// </summary>
    bool TryGetRoadAndLaneNear(
        ICar car,
        Vector3 point,
        float nearest,
        float farthest,
        out Road road,
        out int lane,
        out float dist
    );

    void ResetRightTurnPriority();
    void SetRightTurnPriority(CarType type, bool state);

    /// <summary>
    /// Starts the choices of routes and places anew from a seed, so that a level played again from the same start
    /// chooses alike, as a replay needs.
    /// </summary>
    void SeedChoices(int seed);
}

/// <summary>The lane masks of every car type, and the road questions of the traffic. It outlives levels.</summary>
public sealed class RoadsSystemService : IRoadsSystemService
{
    readonly Dictionary<CarType, RoadSystemMask> _roadMasks = [];
    readonly Dictionary<CarType, bool> _rightTurnPriority = [];
    readonly List<(Road Road, int Lane)> waysOn = [];
    readonly List<(Road Road, int Lane)>[] onward =
    [
        [],
        [],
    ];
    readonly IRoadConfigurations _roadConfigurations;
    IRoadSystem? _roadSystem;
    bool _isInitialized;
    readonly List<(Road Road, int Lane)> _transitionVariants = [];

    public RoadsSystemService(IRoadConfigurations roadConfigurations)
    {
        _roadConfigurations = roadConfigurations;
        foreach (var (type, mask) in roadConfigurations.RoadMasks)
            SetMask(mask, type);
    }

    public event Action<CarType>? OnMaskChanged;

    public bool IsInitialized => _isInitialized;

    IRoadSystem RoadSystem => _roadSystem ?? throw new InvalidOperationException("No road system has registered.");

    public void InitializeRoads(IRoadSystem roadSystem) => (_roadSystem, _isInitialized) = (roadSystem, true);

    public void DeinitializeRoads() => _isInitialized = false;

    public void SetMask(RoadSystemMask mask, CarType carType)
    {
        _roadMasks[carType] = mask;
        OnMaskChanged?.Invoke(carType);
    }

    public void ResetMasks()
    {
        foreach (var (type, mask) in _roadConfigurations.RoadMasks)
            SetMask(mask, type);
    }

    public RoadSystemMask? GetMask(CarType carType) => _roadMasks.GetValueOrDefault(carType);

    public RoadSystemMask GetRoadSystemMask(ICar car) =>
        _roadMasks.GetValueOrDefault(car.Type) ?? _roadConfigurations.DefaultMask;

    public RoadMask GetRoadMask(ICar car, Road road) => GetRoadMask(GetRoadSystemMask(car), road);

    RoadMask GetRoadMask(RoadSystemMask mask, Road road) => mask.roadsMask[IndexOf(RoadSystem.Roads, road)];

    RoadConnectorMask GetConnectorMask(RoadSystemMask mask, RoadConnector roadConnector) =>
        mask.connectorMask[IndexOf(RoadSystem.Connectors, roadConnector)];

    /// <summary>Fills the list of the roads and lanes that the lane may go on to; gives the lane, kept on the road.</summary>
    int CollectWaysOn(ICar car, Road currentRoad, int lane, List<(Road Road, int Lane)> ways)
    {
        ways.Clear();
        var mask = GetRoadSystemMask(car);
        var connector = RoadSystem.GetConnector(currentRoad)
            ?? throw new InvalidOperationException($"The road '{currentRoad.Owner.Name}' ends at no connector.");
        var connectorMask = GetConnectorMask(mask, connector);
        var currentLane = Math.Min(lane, currentRoad.LaneCount - 1);
        for (var i = 0; i < connector.outputs.Count; i++)
        {
            var road = connector.outputs[i];
            var roadMask = GetRoadMask(mask, road);
            var moves = connectorMask.roadLanesConnectionMasks[i];
            if (!roadMask.AnyLaneAvailable)
                continue;
            if (currentRoad.LaneCount == 0 || !moves.HasTransitionFromLane(currentRoad, currentLane))
                continue;
            var width = road.LaneCount;
            for (var j = 0; j < currentRoad.LaneCount; j++)
            for (var k = 0; k < width; k++)
                if (moves.laneConnectionMasks[j * width + k] && j == currentLane && roadMask.IsLaneAvailable(k))
                    ways.Add((road, k));
        }
        return currentLane;
    }

    public bool LeadsOnlyIntoStopAreas(ICar car, Road currentRoad, int lane)
    {
        CollectWaysOn(car, currentRoad, lane, waysOn);
        for (var i = 0; i < waysOn.Count; i++)
            if (!LeadsIntoStopArea(car, waysOn[i].Road, waysOn[i].Lane))
                return false;
        return waysOn.Count > 0;
    }

    public (Road? Road, int Lane) GetNextRoad(ICar car, Road currentRoad, int lane)
    {
        var currentLane = CollectWaysOn(car, currentRoad, lane, _transitionVariants);
        if (_transitionVariants.Count == 0)
            return (null, 0);
        if (car.Type != CarType.Mission)
            LeaveOutStopAreas(car, _transitionVariants);
        return GetNextRoadAccordingPriority(car.Type, currentRoad.lanes[currentLane], _transitionVariants);
    }

    /// <summary>How far past its lane's end a car still stops for a stop area, in the crossing beyond.</summary>
    const float StopAreaReach = 12;

    /// <summary>
    /// Whether a car on a lane, from a point on, would come to a stop area, where it waits until the area is gone.
    /// A lane that starts inside one leads out of it.
    /// </summary>
    public static bool RunsIntoStopArea(Road road, int lane, Vector3 from)
    {
        var (output, direction) = (road.GetOutputPosition(lane), road.GetDirection(lane));
        var end = output + direction * StopAreaReach;
        return Physics.SphereCast(
            from + Vector3.Up,
            1,
            (end - from).Normalized,
            out _,
            Vector3.Distance(from, end),
            LayerMask.Of(CarTrafficService.BlockMovementLayerName)
        );
    }

    /// <summary>
    /// A mission's stop area stands until its fight is over, and every car sent towards it would wait there: the ways
    /// into one, or onto a lane that can only go on into one, are left out while there is another way. A lane that
    /// goes straight on alone, as a left lane does where there is no left turn, leaves a car no room to change lanes
    /// on a short road.
    /// </summary>
    void LeaveOutStopAreas(ICar car, List<(Road Road, int Lane)> variants)
    {
        // Where every way leads into one some roads on, the ways that come to it soonest are left out still.
        for (var depth = StopAreaLookAhead; depth >= 0; depth--)
        {
            var kept = 0;
            for (var i = 0; i < variants.Count; i++)
                if (!LeadsIntoStopArea(car, variants[i].Road, variants[i].Lane, depth))
                    variants[kept++] = variants[i];
            if (kept == 0)
                continue;
            variants.RemoveRange(kept, variants.Count - kept);
            return;
        }
    }

    /// <summary>How many roads beyond the one taken are looked along for a way round a stop area.</summary>
    const int StopAreaLookAhead = 2;

    bool LeadsIntoStopArea(ICar car, Road road, int lane, int depth = StopAreaLookAhead)
    {
        if (RunsIntoStopArea(road, lane, road.GetInputPosition(lane)))
            return true;
        if (depth == 0)
            return false;
        var onward = this.onward[depth - 1];
        CollectWaysOn(car, road, lane, onward);
        for (var i = 0; i < onward.Count; i++)
            if (!LeadsIntoStopArea(car, onward[i].Road, onward[i].Lane, depth - 1))
                return false;
        return onward.Count > 0;
    }

    (Road? Road, int Lane) GetNextRoadAccordingPriority(
        CarType type,
        RoadLane currentLane,
        List<(Road Road, int Lane)> transitionVariants
    )
    {
        if (GetRightTurnPriority(type))
            foreach (var variant in transitionVariants)
                if (currentLane.IsTurnRight(variant.Road.lanes[variant.Lane]))
                    return variant;
        // Route choices come from a source of their own, so that they never shift the shared source's draws.
        return transitionVariants.Count == 1
            ? transitionVariants[0]
            : transitionVariants[choices.Next(transitionVariants.Count)];
    }

    public Road? GetNextRoadSide(Road currentRoad)
    {
        // A dead end has no outputs; the car that asks stands where it is rather than look for a road that isn't there.
        if (RoadSystem.GetConnector(currentRoad) is not { outputs: [_, ..] outputs })
            return null;
        var end = currentRoad.roadside.output.Position;
        Road? nearest = null;
        var best = float.MaxValue;
        foreach (var road in outputs)
            if (Vector3.Distance(road.roadside.input.Position, end) is var distance && distance < best)
                (nearest, best) = (road, distance);
        return nearest;
    }

    public (Road Road, int Lane) GetRandomRoadAndLane(ICar car)
    {
        var mask = GetRoadSystemMask(car);
        var candidates = OpenRoads(mask);
        var index = candidates.GetRandom();
        return (RoadSystem.Roads[index], mask.roadsMask[index].RandomAvailableLane);
    }

    public (Road Road, int Lane) GetFarRoadAndLane(ICar car, Vector3 point)
    {
        var mask = GetRoadSystemMask(car);
        var candidates = OrderRoadsByDescending(point, OpenRoads(mask));
        var index = candidates[0];
        return (RoadSystem.Roads[index], mask.roadsMask[index].RandomAvailableLane);
    }

    public bool TryGetRoadAndLaneNear(
        ICar car,
        Vector3 point,
        float nearest,
        float farthest,
        out Road road,
        out int lane,
        out float dist
    )
    {
        (road, lane, dist) = (null!, 0, 0);
        var mask = GetRoadSystemMask(car);
        var roads = RoadSystem.Roads;
        var found = 0;
        for (var i = 0; i < roads.Count && i < mask.roadsMask.Count; i++)
        {
            var laneMask = mask.roadsMask[i];
            if (!laneMask.AnyLaneAvailable)
                continue;
            var candidate = roads[i];
            var picked = choices.Next(candidate.LaneCount);
            if (!laneMask.IsLaneAvailable(picked))
                picked = laneMask.laneAvailabilityMask.IndexOf(true);
            if (picked < 0 || picked >= candidate.LaneCount)
                continue;
            var share = choices.NextSingle();
            var (input, output) = (candidate.GetInputPosition(picked), candidate.GetOutputPosition(picked));
            var away = (input + (output - input) * share - point).Flat.Length;
            // Each fitting place replaces the one kept so far with a chance of one in those seen: a fair pick.
            if (away < nearest || away > farthest || choices.Next(++found) != 0)
                continue;
            (road, lane, dist) = (candidate, picked, share);
        }
        return found > 0;
    }

    /// <summary>A stable sort: among equally far roads the earlier keeps its place.</summary>
    List<int> OrderRoadsByDescending(Vector3 point, List<int> roadsWithFreeLanes) =>
        [.. roadsWithFreeLanes.OrderByDescending(i => Vector3.Distance(point, RoadSystem.Roads[i].Transform.Position))];

    List<int> OpenRoads(RoadSystemMask mask)
    {
        List<int> open = [];
        for (var i = 0; i < mask.roadsMask.Count; i++)
            if (mask.roadsMask[i].AnyLaneAvailable)
                open.Add(i);
        if (open.Count == 0)
            throw new InvalidOperationException("No road has an open lane for a new car.");
        return open;
    }

    /// <summary>Route choices and new places, apart from the shared source so that they never shift its draws.</summary>
    Random choices = new(0);

    public void SeedChoices(int seed) => choices = new Random(seed);

    public void ResetRightTurnPriority()
    {
        foreach (var type in _roadMasks.Keys)
            _rightTurnPriority[type] = false;
    }

    public void SetRightTurnPriority(CarType type, bool state) => _rightTurnPriority[type] = state;

    bool GetRightTurnPriority(CarType type) => _rightTurnPriority.GetValueOrDefault(type);

    static int IndexOf<T>(IReadOnlyList<T> list, T item)
        where T : class
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i] == item)
                return i;
        throw new InvalidOperationException("The road system doesn't hold it.");
    }
}
