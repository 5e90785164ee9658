/*
 * Opens chests in two stages. ChestModel draws the contents and takes the chest from the
 * inventory, then ChestService keeps the result in the saved game. Items reach the player only
 * when consumed, which removes them from the kept results and grants them, so a drop left
 * unclaimed can be picked up later through GetNotConsumedDropItems.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IChestModel
{
    ChestDropResult Open(Inventory inventory, ChestId chestId);
    bool CanOpen(Inventory inventory, ChestId chestId);
}

public sealed class ChestModel(
    IResourceModel resourceModel,
    IChestConfiguration chests,
    IContentPackConfiguration packs
) : IChestModel
{
    public ChestDropResult Open(Inventory inventory, ChestId chestId)
    {
        // Checked here as well as offered to callers, so nothing is drawn or taken when the chest
        // is missing.
        if (!CanOpen(inventory, chestId))
            throw new InvalidOperationException("Can't open chest now");
        // Dropped first, so that a broken pack doesn't cost the chest.
        var items = new ContentPack(chests.GetContentPack(chestId), packs, RandomServiceProvider.Get()).DropContent();
        resourceModel.TakeResource(inventory, new ChestSet(chestId, 1));
        // Each item gets its own id, so two equal items from one chest can still be consumed
        // separately.
        return new(chestId, items.Select(item => new ChestDropItem(Rng.NewGuid(), item)));
    }

    public bool CanOpen(Inventory inventory, ChestId chestId) =>
        resourceModel.CanTakeResource(inventory, new ChestSet(chestId, 1));
}

public interface IChestService
{
    bool CanOpen(ChestId chestId);

    /// <summary>Nothing is granted until the items are consumed.</summary>
    ChestDropResult Open(ChestId chestId);
    bool HasNotConsumedDropItems();
    IReadOnlyList<ChestDropResult> GetNotConsumedDropItems();
    bool CanConsumeDropItem(ChestId chestId, Guid itemId);
    ChestDropItem ConsumeDropItem(ChestId chestId, Guid itemId);
    IReadOnlyList<ChestDropItem> ConsumeAllDropItems(ChestId chestId);
}

public sealed class ChestService(IGameStateStorage storage, IChestModel chestModel, IContentModel contentModel)
    : IChestService
{
    /// <summary>
    /// Looked up on each use, so it follows the game that storage currently holds.
    /// </summary>
    NotConsumedContent Kept => storage.GetGame().NotConsumedContent;

    public bool CanOpen(ChestId chestId) => chestModel.CanOpen(storage.GetInventory(), chestId);

    public ChestDropResult Open(ChestId chestId)
    {
        var result = chestModel.Open(storage.GetInventory(), chestId);
        Kept.AddChestDropResult(result);
        // Saved only after the drop is kept. A save between the two steps could record the chest
        // as gone with its contents nowhere.
        storage.Save();
        return result;
    }

    public bool HasNotConsumedDropItems() => GetNotConsumedDropItems().Count > 0;

    public IReadOnlyList<ChestDropResult> GetNotConsumedDropItems() => Kept.GetAllChestDropResults();

    public bool CanConsumeDropItem(ChestId chestId, Guid itemId) => Kept.CanTakeChestDropItem(chestId, itemId);

    public ChestDropItem ConsumeDropItem(ChestId chestId, Guid itemId)
    {
        // Taken out before the grant, so the save made by the grant covers both. In the other
        // order, the saved game would hold the item as granted and still waiting.
        var item = Kept.TakeChestDropItem(chestId, itemId);
        contentModel.GrantAndSave(storage, item.ContentItem);
        return item;
    }

    public IReadOnlyList<ChestDropItem> ConsumeAllDropItems(ChestId chestId)
    {
        var items = Kept.TakeAllChestDropItems(chestId);
        // Grants the whole chest in one call, so it is not saved half consumed.
        contentModel.GrantAndSave(storage, items.Select(item => item.ContentItem));
        return items;
    }
}
