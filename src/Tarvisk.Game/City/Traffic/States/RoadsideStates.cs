namespace Tarvisk.City;

/// <summary>Checks the car's lane again against its type's new mask. The car doesn't move meanwhile.</summary>
public sealed class RoadAvailabilityChangedState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator,
    IRoadsSystemService roads,
    ICar car
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    readonly ICar _car = car;
    readonly IRoadsSystemService _roadsSystemService = roads;

    public override void Enter()
    {
        CheckRoadAvailability(_roadsSystemService, _car);
        State.MaskWasUpdated = false;
    }

    /// <summary>A second change while the state is active is checked as well.</summary>
    public override void OnUpdate()
    {
        if (State.MaskWasUpdated)
            Enter();
    }
}

/// <summary>At a lane's end without a next road, picks the road to go on with along the roadside.</summary>
public sealed class FindRoadToParkState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator,
    IRoadsSystemService roads,
    ICar car
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    readonly IRoadsSystemService _roadsSystemService = roads;
    readonly ICar _car = car;

    /// <summary>At a dead end there is no road to go on with: the car stands, and no mask is asked of a road that isn't there.</summary>
    public override void Enter()
    {
        State.NextRoad = _roadsSystemService.GetNextRoadSide(State.CurrentRoad!);
        State.NextLane = State.CurrentLane;
        State.NextSignal = GetNextSignal();
        if (State.NextRoad is { } next && _roadsSystemService.GetRoadMask(_car, next).IsLaneAvailable(State.NextLane))
            State.Parking = false;
    }
}

/// <summary>Steers along the roadside strip to a point 2.5 beyond where it reached it, and parks there.</summary>
public sealed class MoveToRoadsideState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator,
    IRoadsSystemService roads
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    static readonly Vector3 FarAway = new(float.MaxValue, float.MaxValue, float.MaxValue);
    readonly IRoadsSystemService _roadsSystemService = roads;
    Vector3 completeChangeLinePosition;
    Vector3 completeFinalPosition;
    bool isReachRoadside;

    public override void Enter()
    {
        if (State.CurrentRoad is not { } road)
            return;
        moveDuration = 2;
        isReachRoadside = false;
        (completeChangeLinePosition, completeFinalPosition) = (FarAway, FarAway);
        State.CurrentLane = road.LaneCount - 1;
        UpdateFinalPosition(road.roadside);
    }

    public override void OnUpdate()
    {
        if (!State.Parking || State.MoveToOutput)
            return;
        var saved = completeChangeLinePosition;
        var road = State.CurrentRoad!;
        if (IsReachOutput(road.GetOutputPosition(State.CurrentLane), road.roadside.output.Position))
        {
            State.ReachOutputPoint = true;
            return;
        }
        Vector3 target;
        if (DetectObstacle(State.rightLaneDetectors) || HasCarForward(out _, out _, Configurations.carLayers))
        {
            var lane = road.lanes[Math.Min(State.CurrentLane, road.LaneCount - 1)];
            target = lane.GetClosestPoint(State.Position) + lane.Direction * 2;
            UpdateFinalPosition(road.roadside);
        }
        else if (IsReachPoint(completeChangeLinePosition, 0.5f) || isReachRoadside)
        {
            if (IsReachPoint(completeFinalPosition, 1.25f))
            {
                State.Parking = false;
                State.CurrentLane = road.LaneCount;
                State.NextRoad = null;
                State.NextSignal = SignalType.None;
                return;
            }
            target = completeFinalPosition;
            isReachRoadside = true;
        }
        else
        {
            UpdateFinalPosition(road.roadside);
            target = saved;
        }
        MoveTo(target, true);
    }

    Road GetNextRoad() =>
        State.NextRoad ?? _roadsSystemService.GetNextRoadSide(State.CurrentRoad!) ?? State.CurrentRoad!;

    void UpdateFinalPosition(RoadLane newLane)
    {
        var closest = State.CurrentRoad!.roadside.GetClosestPoint(State.Position);
        if (Vector3.Distance(closest, State.CurrentRoad.roadside.output.Position) <= 3.5f)
        {
            State.CurrentRoad = GetNextRoad();
            closest = State.CurrentRoad.roadside.GetClosestPoint(State.Position);
            completeChangeLinePosition = FarAway;
        }
        var start = closest.WithY(State.Position.Y);
        var reach = MathF.Min(
            Vector3.Distance(start, newLane.output.Position),
            Configurations.changeLaneMinimalDistanceToCrossroad
        );
        var candidate = start + newLane.Direction * reach;
        if (Vector3.Distance(State.Position, completeChangeLinePosition) < Vector3.Distance(State.Position, candidate))
            return;
        completeChangeLinePosition = candidate;
        completeFinalPosition = candidate + State.CurrentRoad.roadside.Direction * 2.5f;
        // Too short a strip to park on: drive on to the road's end and try the next.
        if (
            State.CurrentRoad.roadside.Length
            < Vector3.Distance(completeFinalPosition, State.CurrentRoad.roadside.input.Position)
        )
            State.MoveToOutput = true;
    }

    bool IsReachPoint(Vector3 completePosition, float detectRadius) =>
        FlatDistance(State.Position, completePosition) <= detectRadius;

    bool IsReachOutput(Vector3 laneOutput, Vector3 roadsideOutput) =>
        IsReachPoint(laneOutput, 2.5f) || IsReachPoint(roadsideOutput, 2.5f);
}

/// <summary>A parked car waits for the left side to clear, then asks to change back into traffic.</summary>
public sealed class LeaveRoadsideState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    public override void Enter() { }

    public override void OnUpdate()
    {
        if (!DetectObstacle(State.leftLaneDetectors))
            State.ChangeLaneRequested = true;
    }
}
