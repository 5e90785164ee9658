using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>A point of the walkers' graph, with the points one may go on to.</summary>
public sealed class Waypoint : Component
{
    public List<Waypoint> nextPoint = [];
    IWaypointRepository? _waypointRepository;

    public Vector3 Position => Transform.Position;

    public void Construct(IWaypointRepository waypointRepository)
    {
        _waypointRepository = waypointRepository;
        waypointRepository.Add(this);
    }

    /// <summary>Leaves the repository for good: enabling it again doesn't bring it back.</summary>
    protected override void OnDisabled() => _waypointRepository?.Remove(this);

    public Waypoint? GetNext() => nextPoint.Count == 0 ? null : nextPoint.GetRandom();
}

public interface IWaypointRepository
{
    IReadOnlyList<Waypoint> Waypoints { get; }
    void Add(Waypoint waypoint);
    void Remove(Waypoint waypoint);
    Waypoint GetRandom();
}

public sealed class WaypointRepository : IWaypointRepository
{
    readonly List<Waypoint> _waypoints = [];

    public IReadOnlyList<Waypoint> Waypoints => _waypoints;

    public void Add(Waypoint waypoint) => _waypoints.Add(waypoint);

    public void Remove(Waypoint waypoint) => _waypoints.Remove(waypoint);

    public Waypoint GetRandom() => _waypoints.GetRandom();
}
