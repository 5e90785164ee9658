using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.City;

/// <summary>Which lanes of one road are open, in the road's lane order.</summary>
public sealed class RoadMask : ICloneable<RoadMask>
{
    public List<bool> laneAvailabilityMask = [];

    public bool AnyLaneAvailable => laneAvailabilityMask.Contains(true);

    /// <summary>One draw of the shared random source; there must be an open lane.</summary>
    public int RandomAvailableLane
    {
        get
        {
            List<int> open = [];
            for (var i = 0; i < laneAvailabilityMask.Count; i++)
                if (laneAvailabilityMask[i])
                    open.Add(i);
            return open.GetRandom();
        }
    }

    public bool IsLaneAvailable(int lane) =>
        lane >= 0 && lane < laneAvailabilityMask.Count && laneAvailabilityMask[lane];

    public bool CanChangeLaneTo(int lane) => IsLaneAvailable(lane);

    public void Subtract(RoadMask roadMask)
    {
        for (var i = 0; i < laneAvailabilityMask.Count; i++)
            laneAvailabilityMask[i] = laneAvailabilityMask[i] && !roadMask.laneAvailabilityMask[i];
    }

    public RoadMask Clone() => new() { laneAvailabilityMask = [.. laneAvailabilityMask] };
}
