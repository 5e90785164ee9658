/*
 * Keeps a list of opened chest results and hands out their items one by one or a chest at a time.
 * The Find and Can methods only search, while the Take methods also remove what they return.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The items of opened chests, kept until the player takes them.</summary>
public sealed class NotConsumedContent(NotConsumedContentState state)
{
    /// <summary>
    /// The state's own list, not a copy, so what is added or removed here changes the state itself.
    /// </summary>
    readonly List<ChestDropResult> results = AssertUtils.NotNull(state).ChestDropResults;

    public void AddChestDropResult(ChestDropResult chestDropResult) =>
        results.Add(AssertUtils.NotNull(chestDropResult));

    public IReadOnlyList<ChestDropResult> GetAllChestDropResults() => results;

    public IReadOnlyList<ChestDropResult> GetChestDropResults(ChestId chestId)
    {
        AssertUtils.NotEmpty(chestId);
        // FindAll builds a new list in the order of adding, so a caller can remove from results
        // while holding it.
        return results.FindAll(result => result.ChestId == chestId);
    }

    public ChestDropResult? FindChestDropResult(ChestId chestId, Guid itemId) =>
        GetChestDropResults(chestId).FirstOrDefault(result => result.DropItems.Any(item => item.Id == itemId));

    public bool CanTakeChestDropItem(ChestId chestId, Guid itemId) => FindChestDropResult(chestId, itemId) is not null;

    public ChestDropItem TakeChestDropItem(ChestId chestId, Guid itemId)
    {
        var result = FindChestDropResult(chestId, itemId)
            ?? throw new InvalidOperationException($"Can't take chest drop item {itemId} from chest {chestId}");
        // Can't be null, because the result was found by this very item id.
        var item = result.TakeDropItem(itemId)!;
        // An emptied result left in the list could later be picked as the oldest and yield
        // nothing.
        if (result.IsEmpty)
            results.Remove(result);
        return item;
    }

    /// <summary>Empties the oldest opened chest of that kind.</summary>
    public IReadOnlyList<ChestDropItem> TakeAllChestDropItems(ChestId chestId)
    {
        // Results are appended, so the first match is the oldest. The pattern fails when there is
        // no match.
        if (GetChestDropResults(chestId) is not [var oldest, ..])
            return [];
        results.Remove(oldest);
        return oldest.TakeAllDropItems();
    }
}
