/*
 * Keeps the items of an opened chest until they are taken, one by its id or all at once. Taking
 * removes an item here, so that it can't be handed out twice; granting it is left to the caller.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>What one opened chest dropped and the player has not taken yet.</summary>
public sealed class ChestDropResult(ChestId chestId, IEnumerable<ChestDropItem> dropItems)
{
    List<ChestDropItem> items = [.. AssertUtils.NotNull(dropItems)];

    public ChestId ChestId { get; private set; } = AssertUtils.ValidId(chestId);

    public IEnumerable<ChestDropItem> DropItems
    {
        get => items;
        private set => items = [.. value];
    }

    public bool IsEmpty => items.Count == 0;

    /// <summary>
    /// Null when no item has the id, as when it was taken before.
    /// </summary>
    public ChestDropItem? TakeDropItem(Guid id)
    {
        var item = items.Find(item => item.Id == id);
        if (item is not null)
            items.Remove(item);
        return item;
    }

    /// <summary>
    /// Copied before the clearing, which would otherwise empty the returned list too.
    /// </summary>
    public IReadOnlyList<ChestDropItem> TakeAllDropItems()
    {
        var taken = items.ToList();
        items.Clear();
        return taken;
    }
}

public sealed class ChestDropItem(Guid id, ContentItem contentItem)
{
    public Guid Id { get; private set; } = id;
    public ContentItem ContentItem { get; private set; } = AssertUtils.NotNull(contentItem);
}
