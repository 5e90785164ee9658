/*
 * Gives the rest of the game access to the stored inventory. Reads go to the inventory that the
 * storage holds, and both adding methods meet in one private step that runs the resource model
 * inside a storage change. Amounts by resource kind are also left to the resource model, so the
 * rules for each kind stay there.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IInventoryService
{
    Cash GetCash();
    void AddCash(Cash cash);
    HeroToken GetHeroTokens();
    CharacterShards GetCharacterShards(CharacterId characterId);
    CharacterParts GetCharacterParts(CharacterId characterId);
    void AddCharacterParts(CharacterParts characterParts);
    IReadOnlyList<ChestSet> GetChests();
    int GetResourceAmount(IMatchable<IResource> resourceIdentity);
}

public sealed class InventoryService(IGameStateStorage gameStateStorage, IResourceModel resourceModel)
    : IInventoryService
{
    readonly IGameStateStorage storage = AssertUtils.NotNull(gameStateStorage);
    readonly IResourceModel resourceModel = AssertUtils.NotNull(resourceModel);

    /// <summary>
    /// Fetched anew at each use and not kept, so a read follows whatever inventory the storage
    /// holds now.
    /// </summary>
    Inventory Inventory => storage.GetInventory();

    public Cash GetCash() => Inventory.Cash;

    public void AddCash(Cash cash) => Add(cash);

    public HeroToken GetHeroTokens() => Inventory.HeroTokens;

    public CharacterShards GetCharacterShards(CharacterId characterId) => Inventory.GetCharacterShards(characterId);

    public CharacterParts GetCharacterParts(CharacterId characterId) => Inventory.GetCharacterParts(characterId);

    public void AddCharacterParts(CharacterParts characterParts) => Add(AssertUtils.NotNull(characterParts));

    public IReadOnlyList<ChestSet> GetChests() => Inventory.Chests;

    public int GetResourceAmount(IMatchable<IResource> resourceIdentity) =>
        resourceModel.GetResourceAmount(Inventory, resourceIdentity);

    /// <summary>
    /// Going through the resource model means that cash added here also counts towards cumulative
    /// income.
    /// </summary>
    void Add(IResource resource) => storage.Change(_ => resourceModel.AddResource(Inventory, resource));
}
