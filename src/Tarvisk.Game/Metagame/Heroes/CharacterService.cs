/*
 * Carries out what the player does with heroes: select, level up, buy, unlock with parts, and hand
 * back lent ones. Purchases pay first, then change the hero, and end in Keep, which stores him,
 * saves and fires the signal. The Can methods test the same conditions without changing the
 * inventory, so callers can ask before they act.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICharacterService
{
    bool CanSelect(CharacterId characterId);
    void Select(CharacterId characterId);
    Character GetSelected();
    bool CanLevelUp(CharacterId characterId);
    void LevelUp(CharacterId characterId);
    bool CanObtain(CharacterId characterId);
    void Obtain(CharacterId characterId);
    bool CanUnlockNext();
    void UnlockNext();

    /// <summary>Grants a share of the parts that the next hero needs.</summary>
    CharacterParts ApplyUnlockBoost();
    void RemoveAllTemporary();
}

public sealed class CharacterService(
    IGameStateStorage storage,
    ICharacterProvider provider,
    ICharacterFactory factory,
    ICharacterUnlockProvider unlockProvider,
    IPriceModel priceModel,
    IResourceModel resourceModel,
    ICharacterSignalObserver signals
) : ICharacterService
{
    /// <summary>
    /// A new wrapper on each read, but over the stored state, so what one changes the next one
    /// sees.
    /// </summary>
    CharacterSet Heroes => provider.GetSet();

    public bool CanSelect(CharacterId characterId) => Heroes.CanSelectCharacter(characterId);

    public void Select(CharacterId characterId) => storage.Change(_ => Heroes.SelectCharacter(characterId));

    /// <summary>
    /// Needs a selected hero. CharacterSet.AddCharacter selects the first one owned.
    /// </summary>
    public Character GetSelected() => Heroes.SelectedCharacter!;

    public bool CanLevelUp(CharacterId characterId) =>
        FindOwned(characterId) is { CanLevelUp: true } hero && CanPay(hero.LevelUpPrice);

    public void LevelUp(CharacterId characterId) =>
        BuyLevel(
            FindOwned(characterId)
                ?? throw new InvalidOperationException($"The character with id {characterId} is not found")
        );

    /// <summary>
    /// A lent hero counts as held, so this is false for him.
    /// </summary>
    public bool CanObtain(CharacterId characterId) =>
        !Heroes.HasCharacter(characterId) && CanPay(factory.CreateNotObtained(characterId).LevelUpPrice);

    public void Obtain(CharacterId characterId)
    {
        if (Heroes.HasCharacter(characterId))
            throw new InvalidOperationException($"The character with id {characterId} is already exists");
        BuyLevel(factory.CreateNotObtained(characterId));
    }

    public bool CanUnlockNext() =>
        unlockProvider.Get().GetCharacterPartsRequired() is { } parts && CanPay(new ResourcePrice(parts));

    /// <summary>
    /// Pays in parts and not by LevelUpPrice. A lent hero keeps his state and becomes owned.
    /// </summary>
    public void UnlockNext()
    {
        var parts = unlockProvider.Get().GetCharacterPartsRequired()
            ?? throw new InvalidOperationException("No characters for unlock");
        priceModel.PayPrice(storage.GetInventory(), new ResourcePrice(parts));
        Keep(factory.Create(parts.CharacterId, 1));
    }

    public CharacterParts ApplyUnlockBoost()
    {
        var unlock = unlockProvider.Get();
        var required = unlock.GetCharacterPartsRequired()
            ?? throw new InvalidOperationException("Can't apply unlock boost. No characters to unlock.");
        var boost = new CharacterParts(
            required.CharacterId,
            Maths.RoundToInt((float)unlock.BoostPercent * required.Amount)
        );
        resourceModel.AddResource(storage.GetInventory(), boost);
        storage.Save();
        return boost;
    }

    public void RemoveAllTemporary()
    {
        // TemporaryCharacters is a new list, so the loop can remove heroes from the state as it
        // goes.
        foreach (var hero in Heroes.TemporaryCharacters)
        {
            Heroes.RemoveTemporaryCharacter(hero.Id);
            // Comes after the removal from the set, so listeners to Removed no longer find him
            // there.
            factory.Remove(hero.Id);
        }
        storage.Save();
    }

    // A level bought for a lent hero would leave with him.
    Character? FindOwned(CharacterId characterId) =>
        storage.Get().CharacterSet.IsLent(characterId) ? null : Heroes.FindCharacter(characterId);

    bool CanPay(IPrice price) => priceModel.CanPayPrice(storage.GetInventory(), price);

    void BuyLevel(Character hero)
    {
        // Has to precede LevelUp, since the price follows the current level and would otherwise be
        // that of the level after.
        priceModel.PayPrice(storage.GetInventory(), hero.LevelUpPrice);
        hero.LevelUp();
        Keep(hero);
    }

    void Keep(Character hero)
    {
        Heroes.AddCharacter(hero);
        storage.Save();
        // Fired last, so listeners see a hero who is already stored and saved.
        signals.Fire(new CharacterUpgradedSignal(hero));
    }
}
