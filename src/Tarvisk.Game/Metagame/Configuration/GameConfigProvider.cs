/*
 * Builds the configuration at the first Get and returns the same instance from then on, so values
 * set through the views stay visible to later readers. IsRemoteVersion is filled in by that first
 * Get.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IGameConfigVersionProvider
{
    /// <summary>A remote transform changed the configuration.</summary>
    bool IsRemoteVersion { get; }

    string GetVersion();
}

public sealed class GameConfigProvider(IConfigProviderService configs, IGameConfigModifier modifier)
    : IGameConfigProvider,
        IGameConfigVersionProvider
{
    GameConfig? gameConfig;

    public bool IsRemoteVersion { get; private set; }

    public GameConfig Get()
    {
        // If Modify throws, the field stays null and the next call tries again.
        if (gameConfig is null)
            (gameConfig, IsRemoteVersion) = modifier.Modify(configs.Require<GameConfig>());
        return gameConfig;
    }

    public string GetVersion() => Get().Version;
}
