namespace Tarvisk.Metagame;

public sealed class TrafficConfig
{
    /// <summary>The most cars and pedestrians that the city takes: four times the built-in counts, which a start affords.</summary>
    public const float MostCars = 100,
        MostUnits = 480;

    /// <summary>The fewest and the most pedestrians.</summary>
    public Vector2 UnitsCount { get; set; }

    /// <summary>The fewest and the most cars.</summary>
    public Vector2 CarsCount { get; set; }
}

public interface ITrafficConfiguration
{
    Vector2 CrowdUnitsCount { get; }
    Vector2 CarsCount { get; }
}

public sealed class TrafficConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        ITrafficConfiguration
{
    public Vector2 CrowdUnitsCount => GameConfig.TrafficConfig.UnitsCount;
    public Vector2 CarsCount => GameConfig.TrafficConfig.CarsCount;
}
