namespace Tarvisk.City;

/// <summary>Crosses from the end of a lane to the next road's input, yielding to what its crossing rays see.</summary>
public sealed class TurnCarState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    Vector3 nextTargetPosition;
    float lastFreeMovementTime;

    public bool HasObstacles =>
        State.leftForwardDetector.HasObstacle
        || State.forwardDetector.HasObstacle
        || State.rightForwardDetector.HasObstacle;

    public bool IsAllowedAccelerate =>
        !isGivingWay
        && (
            Now < State.ForceMoveCompleteTime
            || Now - State.stopBeginningTime > Configurations.minimalStopDuration && !HasObstacles
        );

    /// <summary>How far into its turn a car that gives way to one turning apart from beside it still waits.</summary>
    const float GiveWayReach = 1.5f;
    Vector3 startPosition;
    bool isGivingWay;

    /// <summary>
    /// A car that turns left from beside one turning right from the next lane of their road lets that one go
    /// first: the two swing apart tail to tail, and side by side their tails met.
    /// </summary>
    bool IsTurningApartBeside()
    {
        if (State.CurrentSignal != SignalType.Left || FlatDistance(State.Position, startPosition) > GiveWayReach)
            return false;
        var beside = false;
        foreach (var ray in State.rightLaneDetectors.Detectors)
        {
            ray.IsActive = true;
            if (
                CastRayToCar(ray) is { } other
                && other.State.CurrentRoad == State.CurrentRoad
                && other.State.CurrentLane > State.CurrentLane
                && IsTurningRight(other)
            )
                beside = true;
        }
        State.rightLaneDetectors.Reset();
        return beside;
    }

    /// <summary>
    /// In its turn to the right, or driving up to it; one that stands, and so turns no further, holds nobody up.
    /// </summary>
    static bool IsTurningRight(CarController other) =>
        other.State.Velocity > StandingSpeed
        && (
            other.StateMachine?.ActiveState is TurnCarState
                ? other.State.CurrentSignal == SignalType.Right
                : other.State.NextSignal == SignalType.Right
        );

    public override void Enter()
    {
        // Leaving a lane from the roadside or after a lane change must not carry the last road's end into this one.
        State.ReachOutputPoint = false;
        // The wait before a blocked car forces its way counts from this turn, not from the last free moment of one
        // long before, which would let it drive at once into a car that stands where it turns to.
        lastFreeMovementTime = Now;
        moveDuration = 0;
        nextTargetPosition = State.NextRoad!.GetInputPosition(State.NextLane);
        startPosition = State.Position;
        State.ForceTurn = false;
        ResetRays();
        // The turn's own signal, from the road it turns into: a car placed anew shows the signal of its first turn
        // as its current one and has none to come, and took that turn as if it went straight on, without giving way
        // to the car turning apart from beside it. A mission car keeps to the signal to come, as the chases were
        // made with.
        var turn = Configurations.type == CarType.Mission ? State.NextSignal : GetNextSignal();
        // A right turn watches the left, a left turn the right, and anything else straight ahead.
        State.leftForwardDetector.IsActive = turn == SignalType.Right;
        State.rightForwardDetector.IsActive = turn == SignalType.Left;
        State.forwardDetector.IsActive = turn is not (SignalType.Left or SignalType.Right);
        State.CurrentSignal = turn;
        isGivingWay = IsTurningApartBeside();
        if (State.CurrentSignal == SignalType.Left)
            WheelRotator.TurnLeft();
        else if (State.CurrentSignal == SignalType.Right)
            WheelRotator.TurnRight();
    }

    public override void Exit()
    {
        if (State.CurrentSignal is SignalType.Left or SignalType.Right)
            WheelRotator.TurnBack();
        State.CurrentSignal = SignalType.None;
        State.NextSignal = GetNextSignal();
        ResetRays();
    }

    /// <summary>Giving way, the car keeps straight on as it stops, so that its own tail doesn't swing out either.</summary>
    public override void OnUpdate() =>
        MoveTo(isGivingWay ? State.Position + Transform.Forward * 10 : nextTargetPosition, IsAllowedAccelerate);

    public override float GetMaxSpeed(float distanceToNextPoint) =>
        State.CurrentSignal == SignalType.None ? Configurations.maxSpeed : Configurations.turnMaxSpeed;

    public override void OnFixedUpdate()
    {
        UpdateObstaclesState();
        isGivingWay = IsTurningApartBeside();
        var hit = HasCarForward(out var distance, out var ahead, Configurations.carLayers);
        if (ahead is not null)
        {
            var alongside =
                Vector3.Angle(ahead.Transform.Forward, Transform.Forward) < 45 && !IsRoadMatch(ahead.State, State);
            if (alongside || IsLaneMatch(ahead.State, State))
                State.CachedMaxVelocity = ahead.State.Velocity;
            // A car that turned just before this one and slows on the far side would be driven into: stop short of
            // it, as a car that follows a lane does.
            if (distance <= Configurations.minimalDistanceToStop)
                State.stopBeginningTime = Now;
        }
        else if (!hit && !HasObstacles)
        {
            State.CachedMaxVelocity = 0;
            lastFreeMovementTime = Now;
        }
        // Near a car before it, the car forces its way only out of a deadlock, where the cars before it wait one
        // behind another on this one. A queue on the road ahead, a car heading its way at the queue's end or one
        // that waits in the crossing for something else is no blockage: the car waits behind it, and a window to
        // force its way that was opened before closes, so that it never drives into the car standing before it.
        if (ahead is not null && distance <= Configurations.minimalDistanceToStop && !IsDeadlock(ahead))
            State.ForceMoveCompleteTime = MathF.Min(State.ForceMoveCompleteTime, Now);
        // Held at a crossing by another car for too long, the car drives on, renewed while the blockage lasts.
        else if (Now - lastFreeMovementTime > Configurations.forceLeaveObstacleDelay && ahead is not null)
            State.ForceMoveCompleteTime = Now + Configurations.durationObstacleLeave;
    }

    const int DeadlockReach = 4;

    bool IsDeadlock(CarController ahead)
    {
        if (IsRoadMatch(ahead.State, State) || Vector3.Angle(ahead.Transform.Forward, Transform.Forward) < 45)
            return false;
        var waiting = ahead.State.CarAhead;
        for (var i = 0; i < DeadlockReach && waiting is not null; i++, waiting = waiting.State.CarAhead)
            if (waiting.State == State)
                return true;
        return false;
    }

    /// <summary>The other car drives on this car's next road.</summary>
    static bool IsRoadMatch(CarState carControllerState, CarState state) =>
        carControllerState.CurrentRoad == state.NextRoad;

    static bool IsLaneMatch(CarState carState, CarState state) => carState.CurrentLane == state.CurrentLane;

    void ResetRays()
    {
        State.leftForwardDetector.Reset();
        State.forwardDetector.Reset();
        State.rightForwardDetector.Reset();
    }
}
