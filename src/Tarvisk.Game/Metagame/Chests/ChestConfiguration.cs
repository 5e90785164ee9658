/*
 * Links chests to their contents and campaign levels to welcome chests. A chest names a content
 * pack by id instead of holding items itself, so several chests can share one pack.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class ChestSetConfig : ListSettingsAsset<ChestConfig>;

public sealed class ChestConfig
{
    public required ChestId Id { get; set; }
    public required ContentPackId ContentPackId { get; set; }
}

public sealed class WelcomeChestSetConfig : ListSettingsAsset<WelcomeChestConfig>;

public sealed class WelcomeChestConfig
{
    /// <summary>The first level this entry applies to.</summary>
    public int CampaignLevel { get; set; }
    public required ChestId ChestId { get; set; }
}

public interface IChestConfiguration
{
    ContentPackId GetContentPack(ChestId chestId);
    ChestId GetWelcome(int campaignLevel);
}

public sealed class ChestConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IChestConfiguration
{
    public ContentPackId GetContentPack(ChestId chestId) => GameConfig.GetChestConfig(chestId).ContentPackId;

    /// <summary>
    /// Entries carry a starting level, so one welcome chest can serve a range of levels.
    /// </summary>
    public ChestId GetWelcome(int campaignLevel) => GameConfig.GetWelcomeChestConfig(campaignLevel).ChestId;
}
