using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.City;

public interface ICarTrafficService
{
    bool IsMeshDisabled { get; set; }

    /// <summary>Setting it adds random cars, or removes the oldest first.</summary>
    int Amount { get; set; }

    /// <summary>Fills the level with a drawn number of cars, once a road system is there.</summary>
    void SpawnCars();

    ICar SpawnCarRandom(CarConfigurations car);
    ICar SpawnCarFar(CarConfigurations car, Vector3 playerPosition);

    /// <summary>At the input of the lane that <paramref name="forwardCar"/> drives on.</summary>
    ICar SpawnCarBehind(CarConfigurations car, ICar forwardCar);

    /// <summary>Clears an area of cars and makes the others stop at its edge.</summary>
    void AddStopArea(Vector3 areaCenter, float radius);

    void ClearStopAreas();

    void Clear();

    void SetActiveMovement(bool state);

    void Remove(ICar missionCar);
}

/// <summary>
/// Owns the cars of the city: makes them, drives them once a frame and once a physics step, and removes them. A car
/// whose object went away by other means, as with a scene load, is dropped before the list is used.
/// </summary>
public sealed class CarTrafficService : Component, ICarTrafficService
{
    public const string BlockMovementLayerName = "CarStopSignal";

    /// <summary>The room a new car needs from every other.</summary>
    const float SpawnSpacing = 8;
    ICarTrafficConfigurations _configurations = null!;
    ICarFactory _factory = null!;
    IGameFactory _gameFactory = null!;
    readonly List<ICar> _cars = [];
    bool move;
    ITrafficLightService _trafficLightService = null!;
    IRoadsSystemService _roadsSystemService = null!;
    readonly List<SceneObject> _movementBlockingObjects = [];
    bool _isMeshDisabled;
    ITrafficConfiguration _trafficConfiguration = null!;
    bool _allowUpdatePhysic;
    KeepNearRecycler<ICar> keepNear = null!;

    public IReadOnlyList<ICar> Cars
    {
        get
        {
            DropGoneCars();
            return _cars;
        }
    }

    public bool IsMoving => move;

    public void Construct(
        ICarTrafficConfigurations configurations,
        ICarFactory factory,
        ITrafficLightService trafficLightService,
        IRoadsSystemService roadsSystemService,
        IGameFactory gameFactory,
        ITrafficConfiguration trafficConfiguration
    )
    {
        (_configurations, _factory, _trafficLightService) = (configurations, factory, trafficLightService);
        (_roadsSystemService, _gameFactory, _trafficConfiguration) = (
            roadsSystemService,
            gameFactory,
            trafficConfiguration
        );
        keepNear = new(IsLeftBehind, PlaceNear);
    }

    public bool IsMeshDisabled
    {
        get => _isMeshDisabled;
        set
        {
            _isMeshDisabled = value;
            SetCarsMeshState();
        }
    }

    public int Amount
    {
        get => Cars.Count;
        set
        {
            var wanted = Math.Max(value, 0);
            while (Cars.Count < wanted)
                SpawnCarRandom(_configurations.Cars.GetRandom());
            while (Cars.Count > wanted)
                Remove(_cars[0]);
        }
    }

    public void SpawnCars()
    {
        if (!_roadsSystemService.IsInitialized)
            return;
        var count = _trafficConfiguration.CarsCount.GetRandom();
        if (_configurations.Cars.Count == 0 || count <= 0)
            return;
        for (var made = 0; made < count; made++)
            SpawnCarRandom(_configurations.Cars.GetRandom());
        // One draw more, after the cars', so that the same start chooses the same routes and places after it.
        _roadsSystemService.SeedChoices((int)(RandomServiceProvider.Get().Value * int.MaxValue));
        keepNear.Restart();
    }

    ICar SpawnCar(CarConfigurations carConfig)
    {
        var car = _factory.Spawn(carConfig);
        _cars.Add(car);
        car.DisableMesh = _isMeshDisabled;
        return car;
    }

    public ICar SpawnCarRandom(CarConfigurations car)
    {
        var random = RandomServiceProvider.Get();
        var spawned = SpawnCar(car);
        var (road, lane) = _roadsSystemService.GetRandomRoadAndLane(spawned);
        spawned.Initialize(road, lane, FreeSpot(spawned, road, lane, random.Value), _gameFactory);
        return spawned;
    }

    public ICar SpawnCarFar(CarConfigurations car, Vector3 playerPosition)
    {
        var random = RandomServiceProvider.Get();
        var spawned = SpawnCar(car);
        var (road, lane) = _roadsSystemService.GetFarRoadAndLane(spawned, playerPosition);
        spawned.Initialize(road, lane, FreeSpot(spawned, road, lane, random.Value), _gameFactory);
        return spawned;
    }

    /// <summary>
    /// The drawn place on the lane, or the next one along it that no other car stands on, so that a new car never
    /// starts inside another. It draws nothing more.
    /// </summary>
    float FreeSpot(ICar spawned, Road road, int lane, float dist)
    {
        var (input, output) = (road.GetInputPosition(lane), road.GetOutputPosition(lane));
        var length = Vector3.Distance(input, output);
        if (length < SpawnSpacing)
            return dist;
        var step = SpawnSpacing / length;
        for (var tried = 0f; tried < 1; tried += step)
        {
            var spot = (dist + tried) % 1;
            var point = input + (output - input) * spot;
            if (!IsTaken(spawned, point))
                return spot;
        }
        return dist;
    }

    bool IsTaken(ICar spawned, Vector3 point)
    {
        foreach (var car in _cars)
            if (
                car != spawned
                && car.State.Body is not null
                && Vector3.Distance(car.State.Position, point) < SpawnSpacing
            )
                return true;
        return false;
    }

    public ICar SpawnCarBehind(CarConfigurations car, ICar forwardCar)
    {
        var spawned = SpawnCar(car);
        spawned.Initialize(forwardCar.State.CurrentRoad!, forwardCar.State.CurrentLane, 0, _gameFactory);
        return spawned;
    }

    public void AddStopArea(Vector3 areaCenter, float radius)
    {
        var area = new SceneObject(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "CarStopSignal_{0}_{1}",
                radius,
                areaCenter
            )
        )
        {
            Layer = Layers.Index(BlockMovementLayerName),
        };
        area.Transform.Position = areaCenter;
        area.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        _movementBlockingObjects.Add(area);
        // The area stands before the cars are cleared, so that the cars put in their place keep away from it.
        ClearAreaFromCars(areaCenter, radius);
    }

    /// <summary>
    /// Each car in the area, or on its way into it, is replaced by one on the road farthest from it, so the count
    /// stays. A car on its way in would wait at the edge until the area is gone, with no way round it.
    /// </summary>
    void ClearAreaFromCars(Vector3 areaCenter, float radius)
    {
        List<ICar> inside = [];
        foreach (var car in Cars)
            if (
                Vector3.Distance(car.State.Position, areaCenter) <= radius
                || car.Type != CarType.Mission && IsOnItsWayIn(car)
            )
                inside.Add(car);
        foreach (var car in inside)
        {
            Remove(car);
            SpawnCarFar(_configurations.Cars.GetRandom(), areaCenter);
        }
    }

    /// <summary>
    /// Standing on its way into a stop area, out of the hero's sight. Kept clear of the ways in, a car may still come
    /// to one, when the traffic beside it left it no room to change to a lane with a way round; it would wait there
    /// until the area is gone, so it drives on anew elsewhere, as a car left far off does.
    /// </summary>
    bool IsWaitingAtStopArea(CarState state) =>
        _movementBlockingObjects.Count > 0
        && state.PureVelocity < 0.1f
        && state.CurrentRoad is { } road
        && RoadsSystemService.RunsIntoStopArea(road, state.CurrentLane, state.Position)
        && !IsInSight(state.Position);

    bool IsOnItsWayIn(ICar car) =>
        car.State.CurrentRoad is { } road && IsWayIn(car, road, car.State.CurrentLane, car.State.Position)
        || car.State.NextRoad is { } next
            && RoadsSystemService.RunsIntoStopArea(next, car.State.NextLane, next.GetInputPosition(car.State.NextLane));

    /// <summary>A lane that runs into a stop area from a point on it, or that can only go on into one.</summary>
    bool IsWayIn(ICar car, Road road, int lane, Vector3 from) =>
        RoadsSystemService.RunsIntoStopArea(road, lane, from)
        || lane < road.LaneCount && _roadsSystemService.LeadsOnlyIntoStopAreas(car, road, lane);

    public void ClearStopAreas()
    {
        foreach (var area in _movementBlockingObjects)
            area.Destroy();
        _movementBlockingObjects.Clear();
    }

    public void Clear()
    {
        foreach (var car in _cars)
            car.Destroy();
        _cars.Clear();
    }

    public void SetActiveMovement(bool state)
    {
        move = state;
        if (state)
            _trafficLightService.Synchronize();
    }

    public void Remove(ICar missionCar)
    {
        _cars.Remove(missionCar);
        missionCar.Destroy();
    }

    protected override void OnFrame()
    {
        if (!move)
            return;
        _allowUpdatePhysic = true;
        DropGoneCars();
        for (var i = 0; i < _cars.Count; i++)
            _cars[i].OnUpdate();
        if (Player is { } hero)
            keepNear.LookAtNext(_cars, hero, _configurations.KeepNearDistance);
    }

    /// <summary>
    /// The city is far larger than the streets the hero sees, so a car of the traffic that has drifted too far from
    /// him, or that stands waiting at a stop area, drives on anew nearer him, where he can't see it appear: behind a
    /// building or behind his back. Mission cars, cars that follow another and wrecks stay where they are.
    /// </summary>
    bool IsLeftBehind(ICar car, IUnit hero, float keep)
    {
        var state = car.State;
        if (car.Type == CarType.Mission || state.IsCrashed || state.HasPursuedCar || state.Body is null)
            return false;
        var near = (state.Position - hero.Body.Transform.Position).Flat.LengthSquared <= keep * keep;
        return !near || IsWaitingAtStopArea(state);
    }

    void PlaceNear(ICar car, IUnit hero)
    {
        var (state, player) = (car.State, hero.Body.Transform.Position);
        var ring = _configurations.PlaceNearDistance;
        if (
            !_roadsSystemService.TryGetRoadAndLaneNear(
                car,
                player,
                ring.X,
                ring.Y,
                out var road,
                out var lane,
                out var dist
            )
        )
            return;
        var (input, output) = (road.GetInputPosition(lane), road.GetOutputPosition(lane));
        var spot = input + (output - input) * dist;
        // Near its lane's end a car would start at or past the stop line, where its look ahead, starting inside the
        // line's stop object, misses a red light; near its start, with its tail in the crossing behind.
        if (Vector3.Distance(spot, output) < ClearOfLaneEnd || Vector3.Distance(spot, input) < ClearOfLaneStart)
            return;
        if (IsTaken(car, spot) || IsComingUp(car, road, lane, spot) || IsInStopArea(spot) || IsInSight(spot))
            return;
        // Nor on its way into one, where it would wait at the edge.
        if (_movementBlockingObjects.Count > 0 && IsWayIn(car, road, lane, spot))
            return;
        state.ResetDriving();
        car.Initialize(road, lane, dist, _gameFactory);
        // It starts from a standstill, so that a car standing just ahead of where it appears is not driven into.
        (state.CurrentChangeLane, state.PureVelocity) = (lane, 0);
    }

    /// <summary>How far from its lane's end, and from its start, a car placed anew starts at least.</summary>
    const float ClearOfLaneEnd = 20,
        ClearOfLaneStart = 4;

    /// <summary>How far behind a place in its lane a car must be for a car to start there from a standstill.</summary>
    const float ComingUpDistance = 30;

    /// <summary>
    /// Whether a car drives up behind the place, in its lane or changing into it, near enough to be unable to stop
    /// short of a car that starts there from a standstill.
    /// </summary>
    bool IsComingUp(ICar placed, Road road, int lane, Vector3 spot)
    {
        var direction = road.GetDirection(lane);
        foreach (var car in _cars)
        {
            var state = car.State;
            if (car == placed || state.Body is null || state.CurrentRoad != road)
                continue;
            if (state.CurrentLane != lane && !(state.ChangeLaneRequested && state.CurrentChangeLane == lane))
                continue;
            var behind = Vector3.Dot(spot - state.Position, direction);
            if (behind > 0 && behind < ComingUpDistance)
                return true;
        }
        return false;
    }

    /// <summary>A car that starts inside a stop area would stand there for good, its rays meeting the area at once.</summary>
    bool IsInStopArea(Vector3 spot)
    {
        foreach (var area in _movementBlockingObjects)
            if (
                area.Exists()
                && area.Get<SphereCollider>() is { } sphere
                && Vector3.Distance(area.Transform.Position, spot) <= sphere.Radius + SpawnSpacing
            )
                return true;
        return false;
    }

    IUnit? Player => _gameFactory is { IsPlayerReady: true, Player: { } player } && player.Exists() ? player : null;

    /// <summary>A car is seen where the camera sees the top of it.</summary>
    const float SeenAtHeight = 1.2f;

    static bool IsInSight(Vector3 spot) => CitySight.IsInSight(spot, SeenAtHeight);

    /// <summary>The cars' physics pass runs at most once a rendered frame, in the first physics step after it.</summary>
    protected override void OnPhysicsStep()
    {
        if (!move || !_allowUpdatePhysic)
            return;
        _allowUpdatePhysic = false;
        DropGoneCars();
        for (var i = 0; i < _cars.Count; i++)
            _cars[i].OnFixedUpdate();
    }

    void SetCarsMeshState()
    {
        foreach (var car in Cars)
            car.DisableMesh = _isMeshDisabled;
    }

    void DropGoneCars()
    {
        for (var i = _cars.Count - 1; i >= 0; i--)
            if (!_cars[i].Exists())
                _cars.RemoveAt(i);
    }
}
