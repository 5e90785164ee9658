/*
 * Answers ContentPack's questions about a pack, finding its config by id on each call. The count
 * and rarity are drawn here by weight, but the entry is drawn by ContentPack, which knows what it
 * has already picked. The random service comes from the caller, so no random state is kept here.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IContentPackConfiguration
{
    bool ShouldDropAll(ContentPackId contentPackId);
    int GetDropCount(ContentPackId contentPackId, IRandomService randomService);
    Rarity GetDropRarity(ContentPackId contentPackId, IRandomService randomService);
    IReadOnlyList<(ContentDropData Drop, Rarity Rarity)> GetContentDrop(ContentPackId contentPackId);
    IReadOnlyList<ContentDropData> GetContentDrop(ContentPackId contentPackId, Rarity rarity);
}

public sealed class ContentPackConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IContentPackConfiguration
{
    public bool ShouldDropAll(ContentPackId contentPackId) => Pack(contentPackId).DropAll;

    /// <summary>
    /// Draws anew on each call, so a caller that needs one stable count must keep the result.
    /// </summary>
    public int GetDropCount(ContentPackId contentPackId, IRandomService randomService) =>
        Pack(contentPackId).DropCountSet.SelectWeightedRandom(entry => entry.Weight, randomService).Count;

    public Rarity GetDropRarity(ContentPackId contentPackId, IRandomService randomService) =>
        Pack(contentPackId).DropRaritySet.SelectWeightedRandom(entry => entry.Weight, randomService).Rarity;

    /// <summary>
    /// Flattens the groups in order and pairs each entry with its group's rarity: a common group of
    /// two and a rare group of one give three pairs, the last one rare.
    /// </summary>
    public IReadOnlyList<(ContentDropData Drop, Rarity Rarity)> GetContentDrop(ContentPackId contentPackId) =>
        [.. Pack(contentPackId).DropSet.SelectMany(group => group.ContentDrop, (group, drop) => (drop, group.Rarity))];

    /// <summary>
    /// Returns the config's own list, so entries must be cloned before their content is given out,
    /// as ContentPack does.
    /// </summary>
    public IReadOnlyList<ContentDropData> GetContentDrop(ContentPackId contentPackId, Rarity rarity) =>
        Pack(contentPackId).GetContentPackDropConfig(rarity).ContentDrop;

    ContentPackConfig Pack(ContentPackId contentPackId) => GameConfig.GetContentPackConfig(contentPackId);
}
