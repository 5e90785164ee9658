using Tarvisk.Metagame;

namespace Tarvisk.City;

/// <summary>
/// The allowed moves from the lanes of a connector's input road (rows) to the lanes of one output road (columns), row
/// after row.
/// </summary>
public sealed class RoadLanesConnectionMask : ICloneable<RoadLanesConnectionMask>
{
    public List<bool> laneConnectionMasks = [];

    public bool HasTransitionFromLane(Road currentRoad, int lane)
    {
        var width = laneConnectionMasks.Count / currentRoad.LaneCount;
        for (var i = lane * width; i < (lane + 1) * width; i++)
            if (laneConnectionMasks[i])
                return true;
        return false;
    }

    public void Subtract(RoadLanesConnectionMask lanesConnectionMask)
    {
        for (var i = 0; i < laneConnectionMasks.Count; i++)
            laneConnectionMasks[i] = laneConnectionMasks[i] && !lanesConnectionMask.laneConnectionMasks[i];
    }

    public RoadLanesConnectionMask Clone() => new() { laneConnectionMasks = [.. laneConnectionMasks] };

    /// <summary>Grows the matrix with closed moves until it fits; never shrinks it.</summary>
    public void Validate(Road from, Road to)
    {
        while (laneConnectionMasks.Count < from.LaneCount * to.LaneCount)
            laneConnectionMasks.Add(false);
    }
}

/// <summary>One matrix of lane moves for each output of a connector, in the connector's order.</summary>
public sealed class RoadConnectorMask : ICloneable<RoadConnectorMask>
{
    public List<RoadLanesConnectionMask> roadLanesConnectionMasks = [];

    public void Subtract(RoadConnectorMask roadConnectorSubtractMask)
    {
        for (var i = 0; i < roadLanesConnectionMasks.Count; i++)
            roadLanesConnectionMasks[i].Subtract(roadConnectorSubtractMask.roadLanesConnectionMasks[i]);
    }

    public RoadConnectorMask Clone() =>
        new() { roadLanesConnectionMasks = roadLanesConnectionMasks.ConvertAll(m => m.Clone()) };

    public void Validate(Road inputRoad, IReadOnlyList<Road> outputRoads)
    {
        while (roadLanesConnectionMasks.Count < outputRoads.Count)
            roadLanesConnectionMasks.Add(new());
        for (var i = 0; i < outputRoads.Count; i++)
            roadLanesConnectionMasks[i].Validate(inputRoad, outputRoads[i]);
    }
}
