namespace Tarvisk.City;

/// <summary>Follows the lane to its end, keeps behind the car ahead, stops before obstacles and changes lanes when it pays.</summary>
public sealed class MoveCarState(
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
    Vector3 nextTargetPosition;
    RoadMask roadMask = new();
    bool canChangeLanesOnRoad;
    RoadLane? currentRoadLane;

    /// <summary>The lane to change to because every way on from this one leads into a stop area; -1 for none.</summary>
    int wayRound = -1;

    /// <summary>How far behind the car, and before it, a lane must be free for it to change into that lane.</summary>
    const float ChangeRoomBehind = 20,
        ChangeRoomAhead = 18;

    /// <summary>How far before the car's middle a car standing in its own lane must be for it to pull out round it.</summary>
    const float PullOutRoom = 10;

    /// <summary>The room at the start of the next road that a car needs to be wholly out of the crossing behind it.</summary>
    const float RoomOnNextRoad = 13;

    /// <summary>
    /// How far before its lane's end a car that waits for room beyond the crossing stands: short of the stop line, so
    /// that its look ahead starts clear of the line's stop object and still sees a red light come on.
    /// </summary>
    const float WaitForRoomDistance = 9.5f,
        WaitForRoomSlack = 1.5f;

    public bool IsAllowedAccelerate =>
        Now - State.stopBeginningTime > Configurations.minimalStopDuration || Now < State.ForceMoveCompleteTime;

    public bool IsAvailableChangeLane =>
        canChangeLanesOnRoad
        && Now > State.NextChangeLaneTime
        && !State.ChangeLaneRequested
        && DistanceToCrossroad >= Configurations.changeLaneMinimalDistanceToCrossroad;

    public float DistanceToCrossroad =>
        Vector3.Distance(State.Position, State.CurrentRoad!.GetOutputPosition(State.CurrentLane));

    public override void Enter()
    {
        var road = State.CurrentRoad!;
        nextTargetPosition = road.GetOutputPosition(State.CurrentLane);
        roadMask = _roadsSystemService.GetRoadMask(_car, road);
        canChangeLanesOnRoad = CanChangeLane();
        State.ForceTurn = !roadMask.IsLaneAvailable(State.CurrentLane);
        if (State.PursuedCar is not null)
            TryUpdateNextRoad();
        currentRoadLane = State.CurrentLane < road.LaneCount ? road.lanes[State.CurrentLane] : null;
        wayRound = FindWayRound(road);
    }

    /// <summary>
    /// A mission's stop area stands until its fight is over: a car whose lane only goes on into one, as a left lane
    /// with no left turn does, changes to a lane with a way round it while there is room to.
    /// </summary>
    int FindWayRound(Road road)
    {
        if (
            _car.Type == CarType.Mission
            || currentRoadLane is null
            || State.NextRoad is null
            || !_roadsSystemService.LeadsOnlyIntoStopAreas(_car, road, State.CurrentLane)
        )
            return -1;
        for (var lane = 0; lane < road.LaneCount; lane++)
            if (
                lane != State.CurrentLane
                && roadMask.IsLaneAvailable(lane)
                && !_roadsSystemService.LeadsOnlyIntoStopAreas(_car, road, lane)
            )
                return lane;
        return -1;
    }

    public override void Exit()
    {
        currentRoadLane = null;
        moveDuration = 0;
        State.ReachOutputPoint = false;
        State.MoveToOutput = false;
    }

    public override void OnUpdate()
    {
        if (IsReachOutputPoint())
        {
            State.ReachOutputPoint = true;
            return;
        }
        var allowed = IsAllowedAccelerate && IsDistanceToPursuedCarNormal();
        var target = currentRoadLane is { } lane
            ? lane.GetClosestPoint(State.Position) + lane.Direction * 2
            : nextTargetPosition;
        MoveTo(target, allowed);
        TryRequestChangeLane();
    }

    public override void OnFixedUpdate()
    {
        if (State.ReachOutputPoint || State.PursuedCar is not null)
            return;
        WaitForRoom();
        StopForCarInLane();
        if (!HasCarForward(out var distance, out var ahead, Configurations.obstaclesLayers))
        {
            State.CachedMaxVelocity = 0;
            return;
        }
        if (ahead is null || !TryAvoidForwardCar(ahead))
            DetectCarForward(ahead, distance);
    }

    /// <summary>How far before the car's middle a car standing with its body in the car's lane stops it.</summary>
    const float StandingInLaneReach = 11;

    /// <summary>
    /// A car stops for one that stands with any of its body in this car's lane close before it, as one does that
    /// stands askew, half out of the lane for the next: the look ahead, narrower than a car, missed its corner.
    /// </summary>
    void StopForCarInLane()
    {
        // A mission car keeps to its own look ahead alone, as the chases were made with: with this stop too, a
        // newcomer's chase no longer came to its end in time.
        if (
            _car.Type == CarType.Mission
            || currentRoadLane is not { } lane
            || !IsLaneTaken(lane, State.Position, 0, StandingInLaneReach)
        )
            return;
        State.stopBeginningTime = Now;
        State.ForceMoveCompleteTime = MathF.Min(State.ForceMoveCompleteTime, Now);
    }

    /// <summary>
    /// A car keeps out of a crossing while a car stands at the start of its next lane beyond it: driven in, it would
    /// stand in the crossing, across the way of the cars that cross it, until that one moved on.
    /// </summary>
    void WaitForRoom()
    {
        if (State.NextRoad is not { } next || next.LaneCount == 0)
            return;
        // Nearer than that already, the car goes on as it would: stopped by its line, its look ahead would start
        // inside the line's stop object, and not see the light turn red.
        var braking = State.Velocity * State.Velocity / (2 * Configurations.stopAxeleration);
        var distance = DistanceToCrossroad;
        if (distance > WaitForRoomDistance + braking || distance < WaitForRoomDistance - WaitForRoomSlack)
            return;
        var lane = next.lanes[Math.Min(State.NextLane, next.LaneCount - 1)];
        if (!IsLaneTaken(lane, lane.input.Position, 0, RoomOnNextRoad))
            return;
        State.stopBeginningTime = Now;
        State.ForceMoveCompleteTime = MathF.Min(State.ForceMoveCompleteTime, Now);
    }

    public override float GetMaxSpeed(float distanceToNextPoint) =>
        distanceToNextPoint <= Configurations.distanceToBreakSpeedOnTurn
        && (State.NextSignal != SignalType.None || State.CurrentSignal != SignalType.None)
            ? Configurations.turnMaxSpeed
            : Configurations.maxSpeed + GetPursuedCarExtraSpeed();

    void TryUpdateNextRoad()
    {
        var pursued = State.PursuedCar!.State;
        if (State.CurrentRoad != pursued.CurrentRoad)
            return;
        (State.CurrentLane, State.NextLane, State.NextRoad) = (pursued.CurrentLane, pursued.NextLane, pursued.NextRoad);
    }

    /// <summary>Past the lane's end, or within 2.5 of it.</summary>
    bool IsReachOutputPoint()
    {
        var road = State.CurrentRoad!;
        var (input, output) = (road.GetInputPosition(State.CurrentLane), road.GetOutputPosition(State.CurrentLane));
        return FlatDistance(State.Position, input) > FlatDistance(input, output)
            || FlatDistance(State.Position, output) <= 2.5f;
    }

    bool IsDistanceToPursuedCarNormal() =>
        State.PursuedCar is not { } pursued
        || Vector3.Distance(State.Position, pursued.State.Position) > Configurations.pursuedDistance.X;

    void TryRequestChangeLane()
    {
        if (State.PursuedCar is not null)
            return;
        if (State.Parking)
        {
            TryMoveToRoadside();
            return;
        }
        if (roadMask.IsLaneAvailable(State.CurrentLane))
        {
            if (!IsAvailableChangeLane)
                return;
            if (wayRound >= 0)
                TryRequestChangeLane(wayRound, false);
            else if (GetPreferredLane() is var lane && lane != State.CurrentLane)
                TryRequestChangeLane(lane, false);
            return;
        }
        TryMoveToAvailableLane();
    }

    bool TryRequestChangeLane(int nextLane, bool ignoreAvailability)
    {
        if (!ignoreAvailability && !roadMask.IsLaneAvailable(nextLane))
            return false;
        var road = State.CurrentRoad!;
        // No change into a lane where a car stands before the change would end, which would leave this one standing
        // askew across both lanes, nor in front of one coming up behind, nor out from close behind one standing in
        // this lane, whose corner the car would clip as it pulls out.
        if (
            nextLane >= 0
            && nextLane < road.LaneCount
            && (
                IsLaneTaken(road.lanes[nextLane], State.Position, ChangeRoomBehind, ChangeRoomAhead)
                || currentRoadLane is { } lane && IsLaneTaken(lane, State.Position, 0, PullOutRoom)
            )
        )
            return false;
        if (DetectObstacle(nextLane < State.CurrentLane ? State.leftLaneDetectors : State.rightLaneDetectors))
            return false;
        // Nor into a lane that only goes on into a stop area, to pass a slower car or keep to its side.
        if (
            _car.Type != CarType.Mission
            && nextLane >= 0
            && nextLane < road.LaneCount
            && nextLane != wayRound
            && _roadsSystemService.LeadsOnlyIntoStopAreas(_car, road, nextLane)
        )
            return false;
        if (State.CurrentChangeLane < nextLane)
            WheelRotator.TurnRight();
        else
            WheelRotator.TurnLeft();
        State.CurrentChangeLane = nextLane;
        State.ChangeLaneRequested = true;
        return true;
    }

    /// <summary>One lane to the right a change, the last of them onto the roadside strip.</summary>
    void TryMoveToRoadside()
    {
        if (
            DistanceToCrossroad < Configurations.changeLaneMinimalDistanceToCrossroad
            || DetectObstacle(State.rightLaneDetectors)
        )
            return;
        State.CurrentChangeLane = State.CurrentLane + 1;
        State.ChangeLaneRequested = true;
    }

    void TryMoveToAvailableLane()
    {
        if (DistanceToCrossroad < Configurations.changeLaneMinimalDistanceToCrossroad)
            return;
        if (!TryRequestChangeLane(State.CurrentLane + 1, false))
            TryRequestChangeLane(State.CurrentLane - 1, false);
    }

    bool TryAvoidForwardCar(CarController ahead)
    {
        if (
            !IsAvailableChangeLane
            || !(ahead.State.IsCrashed || ahead.Configurations.maxSpeed < Configurations.maxSpeed)
        )
            return false;
        return TryRequestChangeLane(State.CurrentLane - 1, false) || TryRequestChangeLane(State.CurrentLane + 1, false);
    }

    void DetectCarForward(CarController? ahead, float distance)
    {
        if (ahead is not null && !ahead.State.IsCrashed)
            State.CachedMaxVelocity = ahead.State.Velocity;
        if (distance <= Configurations.minimalDistanceToStop)
        {
            State.stopBeginningTime = Now;
            // A window to force its way, opened at the crossing behind, never carries the car into this one.
            if (ahead is not null)
                State.ForceMoveCompleteTime = MathF.Min(State.ForceMoveCompleteTime, Now);
        }
    }

    int GetPreferredLane() =>
        State.PreferredLane switch
        {
            PreferredLane.Left => 0,
            PreferredLane.Right => roadMask.laneAvailabilityMask.Count - 1,
            _ => State.CurrentLane,
        };

    bool CanChangeLane() =>
        roadMask.CanChangeLaneTo(State.CurrentLane - 1) || roadMask.CanChangeLaneTo(State.CurrentLane + 1);

    float GetPursuedCarExtraSpeed()
    {
        if (State.PursuedCar is not { } pursued)
            return 0;
        var distance = Vector3.Distance(State.Position, pursued.State.Position);
        return distance <= Configurations.pursuedDistance.Y
            ? 0
            : Configurations.GetExtraPursuedSpeed(distance - Configurations.pursuedDistance.Y);
    }
}
