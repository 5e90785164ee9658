namespace Tarvisk.Metagame;

public sealed class LootBoxesConfig
{
    /// <summary>How many boxes open before one asks for an ad.</summary>
    public int FreeLootBoxesCount { get; set; } = 1;
}

public interface ILootBoxesConfiguration
{
    int FreeLootBoxesCount { get; }
}

public sealed class LootBoxesConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        ILootBoxesConfiguration
{
    public int FreeLootBoxesCount => GameConfig.LootBoxesConfig.FreeLootBoxesCount;
}
