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

    public IReadOnlyList<CarConfigurations> Cars => cars;
    public float StopDuration => stopSignalDuration;
    public float PrepareDuration => prepareSignalDuration;
    public RoadSystemMask DefaultMask => defaultRoadMask;
    public IReadOnlyDictionary<CarType, RoadSystemMask> RoadMasks => roadMasks;
}
