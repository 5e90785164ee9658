using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>Answers questions from one section of the configuration, read afresh every time.</summary>
public abstract class ConfigurationView(IGameConfigProvider gameConfigProvider)
{
    protected GameConfig GameConfig => gameConfigProvider.Get();
}

public interface IGameConfigProvider
{
    /// <summary>The configuration with the remote transform applied.</summary>
    GameConfig Get();
}

public interface IGameConfiguration
{
    ContentPackId GetInitialContentPack();
}

public sealed class GameConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IGameConfiguration
{
    public ContentPackId GetInitialContentPack() => GameConfig.StartGameContentPackId;
}
