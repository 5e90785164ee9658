using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.City;

public interface ICityCrowdService
{
    int Amount { get; set; }

    bool IsMeshDisabled { get; set; }

    void SpawnCrowd();

    void Clear();

    void SetActiveMovement(bool state);
}

/// <summary>
/// Spawns the pedestrians, places them on the waypoint graph and steps half of them in every frame, the even ones in
/// the even frames counted from the spawn. They are its children, so they outlive the level's scene.
/// </summary>
public sealed class CityCrowdService : Component, ICityCrowdService
{
    readonly List<CityCrowdUnit> _units = [];
    CityCrowdConfiguration _configurations = null!;
    CityCrowdWaypointRepository _waypointRepository = null!;
    ICityCrowdUnitFactory _factory = null!;
    IPlayerProvider _playerProvider = null!;
    bool _isMoving;

    /// <summary>
    /// Frames stepped since the crowd was spawned: which half steps follows from it, never from the engine's frame
    /// number, so that a level played again from its start meets its walkers in the same frames.
    /// </summary>
    int _steps;
    Transform _transform = null!;
    bool _isMeshDisabled;
    ITrafficConfiguration _trafficConfiguration = null!;
    CityCrowdFarFigures farFigures = null!;
    CityCrowdRandom draws = null!;
    KeepNearRecycler<CityCrowdUnit> keepNear = null!;

    public IReadOnlyList<CityCrowdUnit> Units => _units;

    public int Amount
    {
        get => _units.Count;
        set
        {
            value = Math.Max(0, value);
            if (_units.Count < value)
                SpawnCrowd(value - _units.Count);
            while (_units.Count > value)
            {
                var first = _units[0];
                _units.RemoveAt(0);
                first.Owner.Destroy();
            }
            farFigures.Rebuild(_units);
        }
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

    public float UnitOptimizeDistance
    {
        get => _configurations.BehaviourOptimizationDistance;
        set => _configurations.BehaviourOptimizationDistance = value;
    }

    public float BehaviourDisableUpdateDistance
    {
        get => _configurations.BehaviourDisableUpdateDistance;
        set => _configurations.BehaviourDisableUpdateDistance = value;
    }

    /// <summary>The hero whom the crowd reacts to now, if there is one.</summary>
    IUnit? Player => _playerProvider.Player is { } player && player.Body.Transform.Exists() ? player : null;

    public void Construct(
        CityCrowdConfiguration configurations,
        CityCrowdWaypointRepository waypointRepository,
        ICityCrowdUnitFactory factory,
        IPlayerProvider playerProvider,
        ITrafficConfiguration trafficConfiguration,
        CityCrowdRandom draws
    )
    {
        (_configurations, _waypointRepository, _factory) = (configurations, waypointRepository, factory);
        (_playerProvider, _trafficConfiguration, this.draws) = (playerProvider, trafficConfiguration, draws);
        _transform = Transform;
        farFigures = new(_transform);
        keepNear = new(IsLeftBehind, PlaceNear);
    }

    public void SpawnCrowd()
    {
        var range = _trafficConfiguration.CrowdUnitsCount;
        SpawnCrowd(range.X + (range.Y - range.X) * RandomServiceProvider.Get().Value);
        // One draw more, after the crowd's, seeds the crowd's own source: the same start walks people alike after it,
        // and however they walk, the shared source is left to the fights.
        _steps = 0;
        keepNear.Restart();
        draws.Seed((int)(RandomServiceProvider.Get().Value * int.MaxValue));
    }

    public void Clear()
    {
        foreach (var unit in _units)
            unit.Owner.Destroy();
        _units.Clear();
        farFigures.Rebuild(_units);
    }

    public void SetActiveMovement(bool state) => _isMoving = state;

    protected override void OnFrame()
    {
        if (_isMoving && Player is { } player)
        {
            var eye = Camera.Main is { } camera && camera.Exists() ? camera : null;
            for (var i = _steps % 2; i < _units.Count; i += 2)
                _units[i].OnUpdate(player, eye);
            _steps++;
        }
        if (_isMoving && Player is { } hero)
            keepNear.LookAtNext(_units, hero, _configurations.KeepNearDistance);
    }

    /// <summary>Late, once the walkers have moved this frame, so that the shadows stay under their feet.</summary>
    protected override void OnLateFrame() => farFigures.Refresh(_units, _isMeshDisabled);

    /// <summary>
    /// The crowd walks where the hero is: a pedestrian left far behind him is placed anew on a pavement nearer him,
    /// where he can't see it appear.
    /// </summary>
    bool IsLeftBehind(CityCrowdUnit unit, IUnit hero, float keep)
    {
        if (!unit.IsPlaced)
            return false;
        var away = Away(unit, hero);
        var near = away <= keep && !HasWalkedOut(unit, away);
        return !near && !IsSeenGoing(unit.Transform.Position);
    }

    static float Away(CityCrowdUnit unit, IUnit hero) =>
        (unit.Transform.Position - hero.Body.Transform.Position).Flat.Length;

    /// <summary>One who walked out to where the crowd stops stepping would stand there for good while the hero stays.</summary>
    bool HasWalkedOut(CityCrowdUnit unit, float away) =>
        !unit.Owner.ActiveSelf && away < _configurations.BehaviourOptimizationDistance + 2;

    void PlaceNear(CityCrowdUnit unit, IUnit hero)
    {
        var position = hero.Body.Transform.Position;
        var ring = _configurations.PlaceNearDistance;
        // One who walked out comes back among the walkers, so that their number stays while the hero stands.
        if (HasWalkedOut(unit, Away(unit, hero)))
            ring.Y = MathF.Max(ring.X, _configurations.BehaviourOptimizationDistance - 2);
        var waypoints = _waypointRepository.Waypoints;
        CityCrowdWaypoint? first = null;
        var found = 0;
        foreach (var waypoint in waypoints)
        {
            var from = (waypoint.Position - position).Flat.Length;
            // Each fitting waypoint replaces the one kept so far with a chance of one in those seen: a fair pick.
            if (from >= ring.X && from <= ring.Y && draws.Source.Range(0, ++found) == 0)
                first = waypoint;
        }
        if (first is null || IsSeenGoing(first.Position))
            return;
        var backward = draws.Source.Value > 0.5f;
        if (_waypointRepository.GetNext(first, backward) is not [_, ..] next)
            return;
        unit.PlaceAgain(first, draws.Pick(next), draws.Source.Value, backward, hero);
    }

    const float SeenAppearingWithin = 45;

    /// <summary>Far off, a figure too small to notice may come or go in plain sight; nearer only out of sight.</summary>
    static bool IsSeenGoing(Vector3 place) => (place - CameraPosition).Length < SeenAppearingWithin && IsInSight(place);

    static Vector3 CameraPosition => Camera.Main is { } camera && camera.Exists() ? camera.Transform.Position : default;

    /// <summary>A walker is seen where the camera sees his head.</summary>
    const float SeenAtHeight = 1.5f;

    static bool IsInSight(Vector3 spot) => CitySight.IsInSight(spot, SeenAtHeight);

    void SpawnCrowd(float amount)
    {
        var waypoints = _waypointRepository.Waypoints;
        if (_configurations.Units.Count == 0 || waypoints.Count == 0)
            return;
        var random = RandomServiceProvider.Get();
        for (var i = 0; i < amount; i++)
        {
            var unit = _factory.Spawn(_configurations.Units.GetRandom(), _transform);
            unit.DisableMesh = _isMeshDisabled;
            unit.PosePhase = _units.Count;
            _units.Add(unit);
        }
        foreach (var unit in _units)
        {
            var backward = random.Value > 0.5f;
            var first = waypoints.GetRandom();
            var second = _waypointRepository.GetNext(first, backward).SelectRandom(random);
            var dist = random.Value;
            // The graph's rules promise a neighbour each way; one that breaks them leaves this pedestrian unplaced.
            if (second is null)
            {
                DevLogs.LogError($"Waypoint at {first.Position} has nowhere to go");
                continue;
            }
            unit.Initialize(first, second, dist, backward, Player);
        }
        farFigures.Rebuild(_units);
    }

    /// <summary>Hides or shows every walker's meshes, as the traffic's step of this name does its cars'.</summary>
    void SetCarsMeshState()
    {
        foreach (var unit in _units)
            unit.DisableMesh = _isMeshDisabled;
    }
}
