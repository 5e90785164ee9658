/*
 * Finds the chest and the hero token price for a campaign level. Both answers come from the same
 * threshold lookup in GameConfig, so for one level they describe one entry.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class GoldenChestSetConfig : ListSettingsAsset<GoldenChestConfig>;

public sealed class GoldenChestConfig
{
    /// <summary>The first level this entry applies to.</summary>
    public int CampaignLevel { get; set; }
    public required HeroToken OpenPrice { get; set; }
    public required ChestId ChestId { get; set; }
}

public interface IGoldenChestConfiguration
{
    ChestId GetChest(int campaignLevel);
    HeroToken GetOpenPrice(int campaignLevel);
}

public sealed class GoldenChestConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IGoldenChestConfiguration
{
    /// <summary>
    /// With entries at levels 1 and 5, level 4 gets the first chest and level 7 the second. A level
    /// below 1 throws ConfigurationException.
    /// </summary>
    public ChestId GetChest(int campaignLevel) => GameConfig.GetGoldenChestConfig(campaignLevel).ChestId;

    public HeroToken GetOpenPrice(int campaignLevel) => GameConfig.GetGoldenChestConfig(campaignLevel).OpenPrice;
}
