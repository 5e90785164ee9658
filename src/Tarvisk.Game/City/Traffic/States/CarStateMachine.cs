/*
 * Wires a car's driving states into one machine and holds the simple states that place the car,
 * take over the next road, or stand still after a crash. The states share one CarState: they write
 * flags there, and the guards read them, directly or through the car, to choose the next state. A
 * plain round goes from placing to moving, turning, taking over the next road and moving again.
 * CurrentRoad and CurrentLane must be set before the first state is entered, since placing reads
 * them.
 */
using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>The ten states of a car and the order in which their transitions are tried.</summary>
public sealed class CarStateMachine : StateMachine
{
    /// <summary>
    /// No transition leads into this state, so the machine's user has to enter it, also to put a
    /// crashed car back on the road: its Enter clears IsCrashed.
    /// </summary>
    public required InitializeCarState Initialize { get; init; }
}

static class CarStates
{
    public static CarStateMachine Build(
        CarController car,
        Transform transform,
        CarState state,
        CarConfigurations configurations,
        WheelRotator wheels,
        IRoadsSystemService roads
    )
    {
        var initialize = new InitializeCarState(transform, state, configurations, wheels, roads, car);
        var move = new MoveCarState(transform, state, configurations, wheels, roads, car);
        var turn = new TurnCarState(transform, state, configurations, wheels);
        var setTargetPoint = new SetTargetPointState(transform, state, configurations, wheels, roads, car);
        var changeLane = new ChangeLaneState(transform, state, configurations, wheels, roads, car);
        var moveToRoadside = new MoveToRoadsideState(transform, state, configurations, wheels, roads);
        var availabilityChanged = new RoadAvailabilityChangedState(
            transform,
            state,
            configurations,
            wheels,
            roads,
            car
        );
        var findRoadToPark = new FindRoadToParkState(transform, state, configurations, wheels, roads, car);
        var leaveRoadside = new LeaveRoadsideState(transform, state, configurations, wheels);
        var crashed = new CarCrashedState(transform, state, configurations, wheels);

        var machine = new CarStateMachine { Initialize = initialize };
        machine.AddAnyTransition(new Transition(crashed, () => state.IsCrashed));
        void Add(IBaseState from, IBaseState to, Func<bool> guard) =>
            machine.AddTransition(from, new Transition(to, guard));
        Add(initialize, move, () => !state.IsCrashed);
        Add(move, availabilityChanged, () => state.MaskWasUpdated);
        Add(move, turn, () => car.CanBeginTurn);
        Add(move, findRoadToPark, () => car.IsNeedForceTurn);
        Add(move, changeLane, () => car.ChangeLaneRequested);
        Add(findRoadToPark, turn, () => car.CanBeginForceTurn);
        Add(leaveRoadside, changeLane, () => car.ChangeLaneRequested);
        Add(leaveRoadside, turn, () => car.CanBeginTurn);
        // && binds tighter than ||, so a requested lane change is enough alone, even with a fresh
        // mask or while parking; leaveRoadside then hands on to changeLane by the same guard.
        Add(availabilityChanged, leaveRoadside, () =>
            !state.Parking && !state.MaskWasUpdated && car.IsLeavingRoadside || car.ChangeLaneRequested
        );
        Add(availabilityChanged, move, () => state.Parking || !state.MaskWasUpdated);
        // Left for a fresh mask with neither parking nor a lane change requested, as the two
        // guards above take the rest.
        Add(availabilityChanged, availabilityChanged, () => state.MaskWasUpdated);
        Add(changeLane, moveToRoadside, () => car.IsParkingRequested);
        // ChangeLaneState clears the request within 1.2 of the new lane, and its Exit makes that
        // lane current before the car moves on.
        Add(changeLane, move, () => !car.ChangeLaneRequested);
        Add(turn, setTargetPoint, () => car.CanFinishTurn);
        Add(setTargetPoint, move, () => !state.IsCrashed);
        Add(moveToRoadside, findRoadToPark, () => car.IsNeedForceTurn);
        Add(moveToRoadside, move, () => state.MoveToOutput);
        Add(moveToRoadside, availabilityChanged, () => state.MaskWasUpdated);
        return machine;
    }
}

/// <summary>Places the car on its lane, picks its first next road and makes its rays.</summary>
public sealed class InitializeCarState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator,
    IRoadsSystemService roads,
    ICar car
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    public override void Enter()
    {
        State.IsCrashed = false;
        var (road, lane) = roads.GetNextRoad(car, State.CurrentRoad!, State.CurrentLane);
        State.PreferredLane = GetPreferredLane(car.Type);
        (State.NextRoad, State.NextLane) = (road, lane);
        State.CurrentSignal = GetNextSignal();
        var (input, output) = (
            State.CurrentRoad!.GetInputPosition(State.CurrentLane),
            State.CurrentRoad.GetOutputPosition(State.CurrentLane)
        );
        // InitialDistanceToNextPoint is a share of the lane, not metres: 0.25 on a lane 40 long
        // puts the car 10 past its input.
        var point = input + (output - input) * State.InitialDistanceToNextPoint;
        UpdatePositionOnGround(point);
        Transform.Rotation = Quaternion.LookRotation(output - Transform.Position);
        State.Rotation = Transform.Rotation;
        State.GroundHeight = Configurations.clearance;
        InitDetectors();
    }

    /// <summary>
    /// Sets both positions, because MoveTo steps on from State.Position while UpdateRotation aims
    /// from Transform.Position.
    /// </summary>
    void UpdatePositionOnGround(Vector3 point)
    {
        State.Position = point.WithY(State.GroundHeight);
        Transform.Position = State.Position;
    }

    /// <summary>
    /// MoveCarState turns this into a lane index: Left is 0, Right the mask's last lane, Both the
    /// lane the car is in.
    /// </summary>
    static PreferredLane GetPreferredLane(CarType type) =>
        type switch
        {
            CarType.Slow => PreferredLane.Right,
            CarType.Fast => PreferredLane.Left,
            _ => PreferredLane.Both,
        };

    void InitDetectors()
    {
        var c = Configurations;
        State.leftForwardDetector = new(-c.rayToObstacleAngle, c.obstacleRayLength);
        State.forwardDetector = new(0, c.obstacleRayLength);
        State.rightForwardDetector = new(c.rayToObstacleAngle, c.obstacleRayLength);
        State.leftLaneDetectors = GetLaneDetectors(c.laneDetectorsAmount, c.laneDetectorsLength, -180);
        State.rightLaneDetectors = GetLaneDetectors(c.laneDetectorsAmount, c.laneDetectorsLength, 0);
    }

    /// <summary>Three rays make the left fan -135, -90 and -45 degrees, and the right one 45, 90 and 135.</summary>
    public static ObstacleDetectors GetLaneDetectors(int amount, float length, float startAngle)
    {
        // An amount of 0 still gives one ray, at startAngle + 90, straight out to the side; 2 give
        // 60 and 120 on the right.
        var n = Math.Max(amount, 1);
        List<ObstaclesDetectorState> rays = [];
        for (var i = 1; i <= n; i++)
            rays.Add(new(startAngle + i * 180f / (n + 1), length));
        return new(rays);
    }
}

/// <summary>Makes the road just reached current and picks the one after it.</summary>
public sealed class SetTargetPointState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator,
    IRoadsSystemService roads,
    ICar car
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    public override void Enter()
    {
        if (State.PursuedCar is { } pursued)
            FindNextPursuedPoint(pursued.State);
        else
            FindNextPoint();
        // Must follow the step that sets CurrentRoad, whose mask it reads. If the lane is open it
        // picks the next road anew; if not, it tries the lane to the right, then the left, and
        // with neither open it clears NextRoad and sets Parking.
        CheckRoadAvailability(roads, car);
        State.CurrentSignal = SignalType.None;
        // Worked out again because the check above may have cleared NextRoad without touching the
        // signal; None then results.
        State.NextSignal = GetNextSignal();
        State.GroundHeight = Configurations.clearance;
    }

    void FindNextPursuedPoint(CarState pursued)
    {
        (State.CurrentRoad, State.CurrentLane) = (pursued.CurrentRoad, pursued.CurrentLane);
        (State.NextRoad, State.NextLane) = (pursued.NextRoad, pursued.NextLane);
    }

    void FindNextPoint()
    {
        // With no next road the car keeps its current road and lane, and asks again for a way on
        // from there.
        if (State.NextRoad is { } next)
            (State.CurrentRoad, State.CurrentLane) = (next, State.NextLane);
        (State.NextRoad, State.NextLane) = roads.GetNextRoad(car, State.CurrentRoad!, State.CurrentLane);
    }
}

/// <summary>Stands where it is, and keeps its last speed reading, until the car is placed again.</summary>
public sealed class CarCrashedState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator
) : AbstractCarState(transform, state, configurations, wheelRotator)
{
    /// <summary>
    /// The inherited updates are empty too, so the stored speed stays as it was at the crash;
    /// MoveCarState therefore tests IsCrashed before it takes the speed of a car ahead as its cap.
    /// </summary>
    public override void Enter() { }
}
