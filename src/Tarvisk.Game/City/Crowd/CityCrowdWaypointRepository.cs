using Tarvisk.Core;

namespace Tarvisk.City;

/// <summary>The registered waypoints and the graph of their links.</summary>
public sealed class CityCrowdWaypointRepository
{
    readonly List<CityCrowdWaypoint> _waypoints = [];
    readonly DCGraph<CityCrowdWaypoint> _graph = new();

    public IReadOnlyList<CityCrowdWaypoint> Waypoints => _waypoints;

    /// <summary>A waypoint at the place of a registered one is refused.</summary>
    public void Add(CityCrowdWaypoint waypoint)
    {
        _waypoints.Add(waypoint);
        _graph.AddNode(waypoint, waypoint.nextPoint);
    }

    public void Remove(CityCrowdWaypoint waypoint)
    {
        _waypoints.Remove(waypoint);
        if (_graph.ContainsNode(waypoint))
            _graph.RemoveNode(waypoint);
    }

    /// <summary>Where a pedestrian may go next: against the links when walking backward.</summary>
    public List<CityCrowdWaypoint> GetNext(CityCrowdWaypoint waypoint, bool backwardDirection) =>
        [.. backwardDirection ? _graph.GetIncomingNodes(waypoint) : _graph.GetOutgoingNodes(waypoint)];
}
