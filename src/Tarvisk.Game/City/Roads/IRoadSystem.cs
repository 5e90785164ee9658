namespace Tarvisk.City;

public interface IRoadSystem
{
    IReadOnlyList<Road> Roads { get; }
    IReadOnlyList<RoadConnector> Connectors { get; }
    RoadConnector? GetConnector(Road currentRoad);
}

/// <summary>
/// The road graph of a level. A road's index here is its index in every lane mask, and so is a connector's. Every road
/// has a lane and ends at exactly one connector, which has no outputs where traffic can't go on.
/// </summary>
public sealed class RoadSystem : Component, IRoadSystem
{
    Dictionary<Road, RoadConnector> _cachedConnectors = [];
    IRoadsSystemService? _roadsSystemService;
    public List<Road> roads = [];
    public List<RoadConnector> connectors = [];

    /// <summary>Only for looking at: tools write a mission's carved mask here; no car drives by it.</summary>
    public RoadSystemMask? mask;

    public IReadOnlyList<Road> Roads => roads;
    public IReadOnlyList<RoadConnector> Connectors => connectors;

    public void Construct(IRoadsSystemService roadsSystemService)
    {
        _roadsSystemService = roadsSystemService;
        roadsSystemService.InitializeRoads(this);
        _cachedConnectors = [];
    }

    protected override void OnDestroyed() => _roadsSystemService?.DeinitializeRoads();

    /// <summary>A road that ends at no connector is looked for again at every call.</summary>
    public RoadConnector? GetConnector(Road road)
    {
        if (_cachedConnectors.TryGetValue(road, out var cached))
            return cached;
        foreach (var connector in connectors)
            if (connector.input == road)
                return _cachedConnectors[road] = connector;
        return null;
    }

    public RoadMask? GetRoadMask(Road road)
    {
        var index = roads.IndexOf(road);
        return index >= 0 && mask is not null && mask.roadsMask.Count > index ? mask.roadsMask[index] : null;
    }
}
