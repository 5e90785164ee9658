namespace Tarvisk.City;

/// <summary>Drives over to another lane of the same road, or onto its roadside strip.</summary>
public sealed class ChangeLaneState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator,
    IRoadsSystemService roads,
    ICar car
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    const float MinimalDistanceToLane = 1.2f;

    /// <summary>How near a standing car before it a lane change ends, beyond the way that braking takes.</summary>
    const float StandOffDistance = 1;
    readonly IRoadsSystemService _roadsSystemService = roads;
    readonly ICar _car = car;
    Vector3 _completeChangeLinePosition;
    Vector3 _closestPointToLane;
    bool isTurn;
    bool isHeld;

    public override void Enter()
    {
        State.CachedMaxVelocity = 0;
        var newLane = GetNewLane();
        UpdateClosestPointToLane(newLane);
        UpdateTargetPoint(newLane, _closestPointToLane);
        (isTurn, isHeld) = (true, false);
    }

    public override void OnUpdate()
    {
        if (!State.ChangeLaneRequested)
            return;
        var newLane = GetNewLane();
        UpdateClosestPointToLane(newLane);
        UpdateTargetPoint(newLane, _closestPointToLane);
        if (IsReachNewLane())
            State.ChangeLaneRequested = false;
        MoveTo(_completeChangeLinePosition, !isHeld);
        if (isTurn && Vector3.Distance(State.Position, _closestPointToLane) < 2.4f)
        {
            WheelRotator.TurnBack();
            isTurn = false;
        }
    }

    public override void OnFixedUpdate()
    {
        UpdateObstaclesState();
        isHeld = false;
        if (!HasCarForward(out var distance, out var ahead, Configurations.carLayers))
        {
            State.CachedMaxVelocity = 0;
            return;
        }
        // Behind a standing car in the new lane the cap stays in force, and the car creeps.
        if (ahead is not null && IsRoadMatch(ahead.State, State) && IsLaneMatch(ahead.State, State))
            State.CachedMaxVelocity = ahead.State.Velocity == 0 ? 0.001f : ahead.State.Velocity;
        // Close behind a standing car, in whichever lane, the car brakes and stands: crept on for minutes, it drove
        // into that car, once too near to be seen it went on at full speed, and one that stood askew in another lane
        // than the new one was driven into at full speed.
        var braking = State.Velocity * State.Velocity / (2 * Configurations.stopAxeleration);
        isHeld = ahead is not null && ahead.State.Velocity == 0 && distance <= StandOffDistance + braking;
    }

    public override void Exit()
    {
        State.CurrentLane = State.CurrentChangeLane;
        moveDuration = 0;
        State.NextChangeLaneTime = Now + Configurations.changeLaneMinimalDelay;
        (State.NextRoad, State.NextLane) = _roadsSystemService.GetNextRoad(_car, State.CurrentRoad!, State.CurrentLane);
        State.NextSignal = GetNextSignal();
        WheelRotator.TurnBack();
    }

    RoadLane GetNewLane() =>
        State.CurrentChangeLane < State.CurrentRoad!.LaneCount
            ? State.CurrentRoad.lanes[State.CurrentChangeLane]
            : State.CurrentRoad.roadside;

    void UpdateClosestPointToLane(RoadLane newLane) =>
        _closestPointToLane = newLane.GetClosestPoint(State.Position).WithY(State.Position.Y);

    float GetChangeLaneDistance() =>
        Configurations.changeLaneFinalPointDistance <= 0
            ? 0.8f * Configurations.changeLaneMinimalDistanceToCrossroad
            : MathF.Min(
                Configurations.changeLaneMinimalDistanceToCrossroad,
                Configurations.changeLaneFinalPointDistance
            );

    /// <summary>The change ends ahead on the new lane, never beyond its end.</summary>
    void UpdateTargetPoint(RoadLane newLane, Vector3 closestPoint)
    {
        var reach = MathF.Min(Vector3.Distance(closestPoint, newLane.output.Position), GetChangeLaneDistance());
        _completeChangeLinePosition = closestPoint + newLane.Direction * reach;
    }

    bool IsReachNewLane() => FlatDistance(State.Position, _closestPointToLane) <= MinimalDistanceToLane;

    static bool IsRoadMatch(CarState carControllerState, CarState state) =>
        carControllerState.CurrentRoad == state.CurrentRoad;

    static bool IsLaneMatch(CarState carState, CarState state) => carState.CurrentLane == state.CurrentChangeLane;
}
