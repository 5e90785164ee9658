/*
 * Describes what content packs hold and how they are drawn. With DropAll on, only the entries in
 * DropSet matter; otherwise the count and rarity tables steer the draw as well.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class ContentPackSetConfig : ListSettingsAsset<ContentPackConfig>;

public sealed class ContentPackConfig
{
    public required ContentPackId Id { get; set; }

    /// <summary>Grant every entry instead of drawing some.</summary>
    public bool DropAll { get; set; }
    /// <summary>
    /// Weights are relative, not percentages: a count of 1 with weight 3 and a count of 2 with
    /// weight 1 give two items one time in four.
    /// </summary>
    public List<ContentPackDropCountConfig> DropCountSet { get; set; } = [];
    public List<ContentPackDropRarityConfig> DropRaritySet { get; set; } = [];

    /// <summary>One group for each rarity; a drop never holds two entries that match each other.</summary>
    public List<ContentPackDropConfig> DropSet { get; set; } = [];

    /// <summary>
    /// Each rarity that DropRaritySet can yield needs a group of its own in DropSet.
    /// </summary>
    public ContentPackDropConfig GetContentPackDropConfig(Rarity rarity) =>
        DropSet.Only(group => group.Rarity == rarity, $"with rarity {rarity}");
}

public sealed class ContentPackDropCountConfig
{
    public int Count { get; set; }
    public int Weight { get; set; }
}

public sealed class ContentPackDropRarityConfig
{
    public Rarity Rarity { get; set; }
    public int Weight { get; set; }
}

public sealed class ContentPackDropConfig
{
    public Rarity Rarity { get; set; }
    public List<ContentDropData> ContentDrop { get; set; } = [];
}
