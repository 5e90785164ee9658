namespace Tarvisk.City;

/// <summary>Parallel one-way lanes, from the leftmost in the direction of travel, and a parking strip beside the last.</summary>
public sealed class Road : Component
{
    public List<RoadLane> lanes = [];
    public required RoadLane roadside;

    public int LaneCount => lanes.Count;

    /// <summary>A lane past the last, such as the roadside, takes the last lane's point.</summary>
    public Vector3 GetInputPosition(int lane) => lanes[Math.Min(lane, lanes.Count - 1)].input.Position;

    public Vector3 GetOutputPosition(int lane) => lanes[Math.Min(lane, lanes.Count - 1)].output.Position;

    public Vector3 GetDirection(int lane) => lanes[Math.Clamp(lane, 0, lanes.Count - 1)].Direction;
}

/// <summary>Where the lanes of one road end, and the roads that may follow it.</summary>
public sealed class RoadConnector : Component
{
    public required Road input;
    public List<Road> outputs = [];
    RoadSystem? _roadSystem;

    /// <summary>This connector's entry in its road system's inspection mask.</summary>
    public RoadConnectorMask? ConnectionMask
    {
        get
        {
            if (!_roadSystem.Exists())
                _roadSystem = GetInParents<RoadSystem>();
            if (_roadSystem is null)
                return null;
            var index = _roadSystem.connectors.IndexOf(this);
            return index < 0 ? null : _roadSystem.mask!.connectorMask[index];
        }
    }
}
