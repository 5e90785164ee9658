using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>A node of the pavement graph that pedestrians walk. Two waypoints at one place are one node.</summary>
public sealed class CityCrowdWaypoint : Component, DirectedGraph<CityCrowdWaypoint>.INode
{
    /// <summary>The shortest and the longest stay of a pedestrian that reaches this waypoint, in seconds.</summary>
    public Vector2 UnitWaitDuration = new(0, 1);

    /// <summary>Where a pedestrian walking forward may go from here.</summary>
    public List<CityCrowdWaypoint> nextPoint = [];

    CityCrowdWaypointRepository? _waypointRepository;

    public Vector3 Position => Transform.Position;

    public void Construct(CityCrowdWaypointRepository waypointRepository)
    {
        _waypointRepository = waypointRepository;
        waypointRepository.Add(this);
    }

    public bool Equals(CityCrowdWaypoint x) =>
        (Transform.Position - x.Transform.Position).LengthSquared < 9.9999994e-11f;

    // Registration happens only when the scene is injected, so a waypoint switched back on stays out.
    protected override void OnDisabled()
    {
        if (_waypointRepository is { } repository)
            repository.Remove(this);
        _waypointRepository = null;
    }
}
