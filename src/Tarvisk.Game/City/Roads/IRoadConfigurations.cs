namespace Tarvisk.City;

public interface IRoadConfigurations
{
    /// <summary>The mask of a car type that has none of its own.</summary>
    RoadSystemMask DefaultMask { get; }
    IReadOnlyDictionary<CarType, RoadSystemMask> RoadMasks { get; }
}
