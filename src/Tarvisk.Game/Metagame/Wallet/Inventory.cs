/*
 * Gives access to the player's resources on top of the saved state. Shards, parts and chests are
 * kept as one entry per character or chest, and lookups, additions and withdrawals all reach them
 * through Entry. A missing entry is created at zero, so even a plain read can lengthen the saved
 * list.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class Inventory(InventoryState state)
{
    readonly InventoryState state = AssertUtils.NotNull(state);

    public Cash Cash => state.Cash;
    public HeroToken HeroTokens => state.HeroTokens;
    public AdToken AdTokens => state.AdTokens;
    public IReadOnlyList<CharacterShards> CharacterShards => state.CharacterShards;
    public IReadOnlyList<CharacterParts> CharacterParts => state.CharacterParts;
    public IReadOnlyList<ChestSet> Chests => state.Chests;

    /// <summary>
    /// Returns the entry that the state itself holds, not a copy, so a change to it changes the
    /// inventory. The same goes for parts and chests.
    /// </summary>
    public CharacterShards GetCharacterShards(CharacterId characterId) =>
        Entry(state.CharacterShards, new(characterId, 0));

    public CharacterParts GetCharacterParts(CharacterId characterId) =>
        Entry(state.CharacterParts, new(characterId, 0));

    public ChestSet GetChests(ChestId chestId) => Entry(state.Chests, new(chestId, 0));

    public void AddCharacterShards(CharacterShards characterShards) =>
        GetCharacterShards(AssertUtils.NotNull(characterShards).CharacterId).Add(characterShards);

    public void TakeCharacterShards(CharacterShards characterShards) =>
        GetCharacterShards(AssertUtils.NotNull(characterShards).CharacterId).Subtract(characterShards);

    /// <summary>
    /// A first gain works like a later one: adding 5 parts for a hero without an entry creates one
    /// at 0, then raises it to 5.
    /// </summary>
    public void AddCharacterParts(CharacterParts characterParts) =>
        GetCharacterParts(AssertUtils.NotNull(characterParts).CharacterId).Add(characterParts);

    public void TakeCharacterParts(CharacterParts characterParts) =>
        GetCharacterParts(AssertUtils.NotNull(characterParts).CharacterId).Subtract(characterParts);

    public void AddChests(ChestSet chestSet) => GetChests(AssertUtils.NotNull(chestSet).ChestId).Add(chestSet);

    public void TakeChests(ChestSet chestSet) => GetChests(AssertUtils.NotNull(chestSet).ChestId).Subtract(chestSet);

    /// <summary>What is held of that kind, or null for a kind that the inventory doesn't keep.</summary>
    public Resource? Holding(IMatchable<IResource> kind) =>
        kind switch
        {
            Metagame.Cash => Cash,
            HeroToken => HeroTokens,
            AdToken => AdTokens,
            CharacterShards shards => GetCharacterShards(shards.CharacterId),
            CharacterParts parts => GetCharacterParts(parts.CharacterId),
            ChestSet chests => GetChests(chests.ChestId),
            _ => null,
        };

    // An empty entry is added, so that whoever subscribes to it hears of the first gain.
    static T Entry<T>(List<T> entries, T empty)
        where T : Resource
    {
        // The empty resource serves first as the search key, through IsMatch, and then as the new
        // entry if nothing matches. Callers must therefore pass a fresh object with a zero amount.
        if (entries.Find(empty.IsMatch) is { } held)
            return held;
        entries.Add(empty);
        return empty;
    }
}
