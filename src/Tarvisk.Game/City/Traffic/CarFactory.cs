namespace Tarvisk.City;

public interface ICarFactory
{
    ICar Spawn(CarConfigurations carConfigurations);
}

/// <summary>Makes a car of a kind through the container, so that its services are filled.</summary>
public sealed class CarFactory(Container container) : ICarFactory
{
    public ICar Spawn(CarConfigurations carConfigurations)
    {
        ICar car = container.Instantiate(carConfigurations.carTemplate);
        car.Construct(carConfigurations);
        return car;
    }
}

public interface ICarTrafficConfigurations
{
    IReadOnlyList<CarConfigurations> Cars { get; }

    /// <summary>A car of the traffic farther than this from the hero drives on anew nearer him; 0 keeps every car.</summary>
    float KeepNearDistance { get; }

    /// <summary>The nearest (x) and the farthest (y) from the hero that a car starts anew, out of sight.</summary>
    Vector2 PlaceNearDistance { get; }
}

/// <summary>The car kinds of the traffic, the lights' timing and the lane masks.</summary>
public sealed class CarTrafficConfigurations
    : ICarTrafficConfigurations,
        ITrafficLightConfigurations,
        IRoadConfigurations
{
    public List<CarConfigurations> cars = [];
    public float stopSignalDuration = 12;
    public float prepareSignalDuration = 3;
    public RoadSystemMask defaultRoadMask = new();
    public Dictionary<CarType, RoadSystemMask> roadMasks = [];
    public float keepNearDistance;
    public Vector2 placeNearDistance;

    public IReadOnlyList<CarConfigurations> Cars => cars;
    public float StopDuration => stopSignalDuration;
    public float PrepareDuration => prepareSignalDuration;
    public RoadSystemMask DefaultMask => defaultRoadMask;
    public IReadOnlyDictionary<CarType, RoadSystemMask> RoadMasks => roadMasks;
    public float KeepNearDistance => keepNearDistance;
    public Vector2 PlaceNearDistance => placeNearDistance;
}
