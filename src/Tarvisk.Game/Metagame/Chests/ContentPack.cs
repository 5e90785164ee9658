/*
 * Turns a content pack into the items it drops. A pack either yields all its entries, or a drawn
 * number of items, each by first drawing a rarity and then an entry within it.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class ContentPack(ContentPackId id, IContentPackConfiguration configuration, IRandomService randomService)
{
    public ContentPackId Id { get; } = AssertUtils.ValidId(id);

    /// <summary>Everything in the pack, or a weighted draw in which no two items match.</summary>
    public IReadOnlyList<ContentItem> DropContent()
    {
        if (configuration.ShouldDropAll(Id))
            return
            [
                .. configuration
                    .GetContentDrop(Id)
                    .Select(entry => new ContentItem(entry.Drop.Content.Clone(), entry.Rarity)),
            ];

        List<ContentItem> items = [];
        // The count is drawn once, in the initializer, and each pass adds one item.
        for (var count = configuration.GetDropCount(Id, randomService); items.Count < count; )
        {
            var rarity = configuration.GetDropRarity(Id, randomService);
            var drawn = configuration
                .GetContentDrop(Id, rarity)
                .Where(drop => !items.Exists(item => item.Content.IsMatch(drop.Content)))
                .SelectWeightedRandom(drop => drop.Weight, randomService);
            items.Add(new(drawn.Content.Clone(), rarity));
        }
        return items;
    }
}
