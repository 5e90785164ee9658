/*
 * Exposes the configured roulette speed through a read-only interface, reading it from the game
 * config on each access.
 */
namespace Tarvisk.Metagame;

public sealed class RouletteConfig
{
    public float Speed { get; set; }
}

public interface IRouletteConfiguration
{
    float Speed { get; }
}

public sealed class RouletteConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IRouletteConfiguration
{
    public float Speed => GameConfig.Roulette.Speed;
}
