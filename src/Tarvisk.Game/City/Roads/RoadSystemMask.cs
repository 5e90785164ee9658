using Tarvisk.Metagame;

namespace Tarvisk.City;

/// <summary>
/// Opens or closes every lane of every road and every lane move at every connector of a road system, in the order of
/// its lists. Authored masks are shared and never changed while playing; only clones are.
/// </summary>
public sealed class RoadSystemMask : ICloneable<RoadSystemMask>
{
    public List<RoadMask> roadsMask = [];
    public List<RoadConnectorMask> connectorMask = [];

    public RoadSystemMask Clone() =>
        new()
        {
            roadsMask = roadsMask.ConvertAll(m => m.Clone()),
            connectorMask = connectorMask.ConvertAll(m => m.Clone()),
        };

    /// <summary>A new mask with every lane and move that <paramref name="mask"/> opens closed; both stay as they were.</summary>
    public RoadSystemMask Subtract(RoadSystemMask mask)
    {
        var result = Clone();
        for (var i = 0; i < result.roadsMask.Count; i++)
            result.roadsMask[i].Subtract(mask.roadsMask[i]);
        for (var i = 0; i < result.connectorMask.Count; i++)
            result.connectorMask[i].Subtract(mask.connectorMask[i]);
        return result;
    }

    /// <summary>Whether every list has the size that the graph gives it.</summary>
    public bool Fits(IRoadSystem system)
    {
        if (roadsMask.Count != system.Roads.Count || connectorMask.Count != system.Connectors.Count)
            return false;
        for (var i = 0; i < roadsMask.Count; i++)
            if (roadsMask[i].laneAvailabilityMask.Count != system.Roads[i].LaneCount)
                return false;
        for (var i = 0; i < connectorMask.Count; i++)
        {
            var connector = system.Connectors[i];
            var moves = connectorMask[i].roadLanesConnectionMasks;
            if (moves.Count != connector.outputs.Count)
                return false;
            for (var o = 0; o < moves.Count; o++)
                if (moves[o].laneConnectionMasks.Count != connector.input.LaneCount * connector.outputs[o].LaneCount)
                    return false;
        }
        return true;
    }
}
