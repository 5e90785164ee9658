using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>The driving that every state of a car shares: steering to a point, speed, and what the car's rays see.</summary>
public abstract class AbstractCarState(
    Transform transform,
    CarState state,
    CarConfigurations configurations,
    WheelRotator wheelRotator
) : IBaseState
{
    protected readonly Transform Transform = transform;
    protected readonly CarState State = state;
    protected readonly CarConfigurations Configurations = configurations;
    protected float moveDuration;
    readonly WheelRotator _wheelRotator = wheelRotator;

    protected WheelRotator WheelRotator => _wheelRotator;
    protected Vector3 RaycastAnchor => State.RaycastAnchor.Position;
    protected static float Now => Time.Elapsed;

    public abstract void Enter();

    public virtual void Exit() { }

    public virtual void OnUpdate() { }

    public virtual void OnFixedUpdate() { }

    /// <summary>The car moves along its old heading and turns at the end of the step.</summary>
    protected void MoveTo(Vector3 destination, bool isAllowedAccelerate)
    {
        var distance = Vector3.Distance(State.Position, destination);
        UpdateVelocity(distance, isAllowedAccelerate);
        UpdateRotation(destination, State.Velocity, moveDuration);
        var position = State.Position + Transform.Forward * (State.Velocity * Time.Delta);
        State.Position = position.WithY(State.GroundHeight);
        Transform.SetPose(State.Position, State.Rotation);
        moveDuration += Time.Delta;
    }

    protected void UpdateVelocity(float distanceToNextPoint, bool isAllowedAccelerate)
    {
        var target = 0f;
        if (isAllowedAccelerate)
        {
            target = GetMaxSpeed(distanceToNextPoint);
            if (State.PursuedCar is { } pursued)
            {
                target *= 1 - (pursued.Configurations.stopForceProgression?.Evaluate(pursued.State.StopForce) ?? 0);
                target = MathF.Min(target, CanStopBehind(pursued));
            }
            if (State.CachedMaxVelocity > 0)
                target = MathF.Min(target, State.CachedMaxVelocity);
        }
        var speed = State.PureVelocity;
        var step = (target >= speed ? Configurations.moveAxeleration : Configurations.stopAxeleration) * Time.Delta;
        State.PureVelocity = MathF.Abs(target - speed) <= step ? target : speed + (target - speed >= 0 ? step : -step);
    }

    /// <summary>
    /// The fastest a pursuer may go and still stop where it keeps back from the car it follows, were that car to brake
    /// as hard as it can: one that only let go of the throttle there ran into it, a car's length deep, at every red light.
    /// </summary>
    float CanStopBehind(ICar pursued)
    {
        var room = Vector3.Distance(State.Position, pursued.State.Position) - Configurations.pursuedDistance.X;
        var (speed, brakes) = (pursued.State.Velocity, pursued.Configurations.stopAxeleration);
        var itsStop = brakes > 0 ? speed * speed / (2 * brakes) : 0;
        return MathF.Sqrt(2 * Configurations.stopAxeleration * MathF.Max(room + itsStop, 0));
    }

    /// <summary>The tightest circle a car drives; far tighter than any turn of the streets.</summary>
    const float TightestTurnRadius = 1.5f;

    /// <summary>
    /// A car turns only as it moves, by no more than its tightest circle allows for the way it covers: one that stood
    /// and turned on the spot towards a point beside it came to stand askew across two lanes, swinging its tail into
    /// the next.
    /// </summary>
    protected void UpdateRotation(Vector3 targetPosition, float velocity, float duration)
    {
        var look = Quaternion.LookRotation((targetPosition - Transform.Position).WithY(0));
        var rate = Configurations.GetRotationSpeed(velocity) + GetExtraRotationSpeed(duration);
        var moving = MathF.Abs(velocity) / TightestTurnRadius * Maths.RadToDeg;
        State.Rotation = Quaternion.RotateTowards(Transform.Rotation, look, MathF.Min(rate, moving) * Time.Delta);
    }

    protected float GetExtraRotationSpeed(float duration) =>
        Configurations.extraRotationSpeed.X
        + (Configurations.extraRotationSpeed.Y - Configurations.extraRotationSpeed.X)
            * Maths.Clamp01(
                Configurations.extraRotationSpeedCurve.Evaluate(duration / Configurations.extraRotationDuration)
            );

    public virtual float GetMaxSpeed(float distanceToNextPoint) =>
        State.Parking
        || (
            distanceToNextPoint <= Configurations.distanceToBreakSpeedOnTurn
            && (State.NextSignal != SignalType.None || State.CurrentSignal != SignalType.None)
        )
            ? Configurations.turnMaxSpeed
            : Configurations.maxSpeed;

    /// <summary>True on any hit, also one that is no car.</summary>
    protected bool HasCarForward(out float distance, out CarController? carController, LayerMask layers)
    {
        (distance, carController) = (float.MaxValue, null);
        State.CarAhead = null;
        var length = Configurations.GetRaycastDistance(State.Velocity);
        // Starting inside the car's own box, the cast would never hit it, and needn't sweep it to find that out.
        var isHit = State.BodyAroundAnchor is { } body
            ? Physics.SphereCast(
                RaycastAnchor,
                Configurations.raySphereRadius,
                Transform.Forward,
                out var hit,
                length,
                layers,
                body
            )
            : Physics.SphereCast(
                RaycastAnchor,
                Configurations.raySphereRadius,
                Transform.Forward,
                out hit,
                length,
                layers
            );
        if (!isHit)
            return false;
        distance = hit.Distance;
        carController = CarOf(hit.Collider);
        State.CarAhead = carController;
        return true;
    }

    protected void UpdateObstaclesState()
    {
        CastRayToObstacle(State.leftForwardDetector);
        CastRayToObstacle(State.forwardDetector);
        CastRayToObstacle(State.rightForwardDetector);
    }

    protected void CastRayToObstacle(ObstaclesDetectorState detectorState)
    {
        if (!detectorState.IsActive)
            return;
        var ray = detectorState.GetRay(RaycastAnchor, Transform.Forward);
        detectorState.HasObstacle = Physics.SphereCast(
            ray.Origin,
            Configurations.raySphereRadius,
            ray.Direction,
            out _,
            detectorState.Length,
            Configurations.obstaclesLayers
        );
    }

    protected CarController? CastRayToCar(ObstaclesDetectorState obst)
    {
        if (!obst.IsActive)
            return null;
        var ray = obst.GetRay(RaycastAnchor, Transform.Forward);
        obst.HasObstacle = Physics.Raycast(
            ray.Origin,
            ray.Direction,
            out var hit,
            obst.Length,
            Configurations.carLayers
        );
        return obst.HasObstacle ? CarOf(hit.Collider) : null;
    }

    /// <summary>
    /// Only a car on this road in another lane counts, or one still crossing onto this road into another lane, which
    /// drives beside this one as much, or one that leaves this car's lane for another, and is in both until it is
    /// there; the fan is active only while it is tested.
    /// </summary>
    protected bool DetectObstacle(ObstacleDetectors detectors)
    {
        foreach (var ray in detectors.Detectors)
        {
            ray.IsActive = true;
            if (CastRayToCar(ray) is { } car && IsBeside(car.State))
            {
                detectors.Reset();
                return true;
            }
        }
        detectors.Reset();
        return false;
    }

    bool IsBeside(CarState other) =>
        other.CurrentRoad == State.CurrentRoad
            && (
                other.CurrentLane != State.CurrentLane
                || other.ChangeLaneRequested && other.CurrentChangeLane != State.CurrentLane
            )
        || other.NextRoad == State.CurrentRoad && other.NextLane != State.CurrentLane;

    protected SignalType GetNextSignal() =>
        State.NextRoad is not { } next
            ? SignalType.None
            : GetTurnSignal(State.CurrentRoad!.GetDirection(State.CurrentLane), next.GetDirection(State.NextLane));

    protected SignalType GetTurnSignal(Vector3 directionToCurrentPoint, Vector3 directionToNextPoint)
    {
        var (current, next) = (directionToCurrentPoint.WithY(0), directionToNextPoint.WithY(0));
        var root = current.Length * next.Length;
        var angle =
            root < 1e-15f ? 0 : MathF.Acos(Math.Clamp(Vector3.Dot(current, next) / root, -1, 1)) * Maths.RadToDeg;
        var signed = current.Z * next.X - current.X * next.Z >= 0 ? angle : -angle;
        if (MathF.Abs(signed) < Configurations.minimalAngleForTurnSignal)
            return SignalType.None;
        return signed >= 0 ? SignalType.Right : SignalType.Left;
    }

    public void CheckRoadAvailability(IRoadsSystemService roadsSystemService, ICar car)
    {
        var mask = roadsSystemService.GetRoadMask(car, State.CurrentRoad!);
        if (mask.AnyLaneAvailable)
        {
            State.Parking = false;
            if (mask.IsLaneAvailable(State.CurrentLane))
            {
                InitNextRoad(State.CurrentLane, roadsSystemService, car);
                return;
            }
            if (TrySetCurrentLane(mask, State.CurrentLane + 1, roadsSystemService, car))
            {
                WheelRotator.TurnRight();
                return;
            }
            if (TrySetCurrentLane(mask, State.CurrentLane - 1, roadsSystemService, car))
            {
                WheelRotator.TurnLeft();
                return;
            }
        }
        State.NextRoad = null;
        State.Parking = true;
    }

    protected void InitNextRoad(int currentLane, IRoadsSystemService roadsSystemService, ICar car)
    {
        (State.NextRoad, State.NextLane) = roadsSystemService.GetNextRoad(car, State.CurrentRoad!, currentLane);
        State.NextSignal = GetNextSignal();
    }

    protected bool TrySetCurrentLane(RoadMask mask, int lane, IRoadsSystemService roadsSystemService, ICar car)
    {
        if (!mask.IsLaneAvailable(lane))
            return false;
        if (EnoughDistanceToChangeLine(lane))
        {
            var fan = State.CurrentLane < lane ? State.rightLaneDetectors : State.leftLaneDetectors;
            if (!DetectObstacle(fan))
            {
                State.CurrentChangeLane = lane;
                InitNextRoad(lane, roadsSystemService, car);
            }
        }
        else
        {
            // Too near the crossing to change lanes: turn from where the car is into the road chosen for that lane.
            InitNextRoad(lane, roadsSystemService, car);
            State.ReachOutputPoint = true;
        }
        return true;
    }

    protected bool EnoughDistanceToChangeLine(int lane)
    {
        var road = State.CurrentRoad!;
        var target = road.lanes[Math.Min(lane, road.LaneCount - 1)];
        return Vector3.Distance(target.GetClosestPoint(State.Position), target.output.Position)
            >= Configurations.changeLaneMinimalDistanceToCrossroad;
    }

    protected static float FlatDistance(Vector3 a, Vector3 b) => (a - b).Flat.Length;

    /// <summary>Slower than this, a car counts as standing where room is looked for.</summary>
    protected const float StandingSpeed = 1;

    /// <summary>Half the width of the strip down a lane's middle that a car must keep clear of to leave the lane free.</summary>
    const float LaneStripHalfWidth = 0.9f;

    /// <summary>
    /// Whether another car takes the stretch of <paramref name="lane"/> from <paramref name="behind"/> metres behind
    /// the point of it nearest <paramref name="from"/> to <paramref name="ahead"/> metres past it: one that stands,
    /// or all but stands, anywhere in it, and any car at all in the part behind. A car that stands askew across two
    /// lanes takes both.
    /// </summary>
    protected bool IsLaneTaken(RoadLane lane, Vector3 from, float behind, float ahead)
    {
        var direction = lane.Direction;
        if (direction == Vector3.Zero)
            return false;
        var start = lane.GetClosestPoint(from).WithY(0);
        var center = start + direction * ((ahead - behind) / 2) + Vector3.Up;
        var half = new Vector3(LaneStripHalfWidth, 0.8f, (ahead + behind) / 2);
        var rotation = Quaternion.LookRotation(direction);
        var area = BoundsOf(center, half, rotation);
        // The running cars are few, so each is tested against the strip itself rather than searched for.
        foreach (var other in RunningCars.Current.Running)
        {
            if (
                other.State == State
                || !RunningCars.Occupies(other, area, center, half, rotation, Configurations.carLayers)
            )
                continue;
            if (other.State.Velocity < StandingSpeed || Vector3.Dot(other.State.Position - start, direction) < 0)
                return true;
        }
        return false;
    }

    /// <summary>The bounds of a turned box, a little grown, so that rounding never leaves out what it touches.</summary>
    static Bounds BoundsOf(Vector3 center, Vector3 half, Quaternion rotation)
    {
        var extents =
            Vector3.Abs(rotation * Vector3.Right) * half.X
            + Vector3.Abs(rotation * Vector3.Up) * half.Y
            + Vector3.Abs(rotation * Vector3.Forward) * half.Z;
        return new Bounds(center, (extents + Vector3.One * 0.01f) * 2);
    }

    protected static CarController? CarOf(Collider collider) => collider.GetInParents<CarController>();
}
