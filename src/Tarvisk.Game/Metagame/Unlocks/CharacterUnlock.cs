/*
 * Works out which hero the player unlocks next, and his price and rewards, by comparing the saved
 * sequence with the owned ids. NextCharacter is searched for on each read, and the members that
 * build on it give null, -1, 0 or false when the whole sequence is owned. The provider makes a new
 * instance from the current state on each Get.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The order in which heroes are unlocked. The next one is the first that the player doesn't own.</summary>
public sealed class CharacterUnlock(CharacterUnlockState state, IEnumerable<CharacterId> currentCharacterIds)
{
    readonly CharacterUnlockState state = AssertUtils.NotNull(state);
    /// <summary>
    /// Held as passed in, not copied: PromoCharactersService adds ids to its collection between
    /// reads and counts on NextCharacter moving on.
    /// </summary>
    readonly IEnumerable<CharacterId> currentCharacterIds = AssertUtils.NotNull(currentCharacterIds);

    public string? UnlockSequenceId => state.UnlockSequence.Id;
    public CharacterId? NextCharacter =>
        Sequence.Find(entry => !currentCharacterIds.Contains(entry.CharacterId))?.CharacterId;
    public bool HasNextCharacter => NextCharacter is not null;
    public double BoostPercent => NextCharacter is { } next ? GetBoostPercent(next) : 0;

    List<CharacterUnlockSequenceItemState> Sequence => state.UnlockSequence.Sequence;

    public CharacterParts? GetCharacterPartsRequired() =>
        NextCharacter is { } next ? GetCharacterPartsRequired(next) : null;

    public CharacterParts GetCharacterPartsRequired(CharacterId characterId) =>
        new(characterId, Entry(characterId).CharacterPartsRequired);

    /// <summary>
    /// Gives -1 when no hero is left to unlock, so check for it before comparing levels.
    /// </summary>
    public int GetCampaignLevelRequired() => NextCharacter is { } next ? GetCampaignLevelRequired(next) : -1;

    public int GetCampaignLevelRequired(CharacterId characterId) => Entry(characterId).CampaignLevelRequired;

    public double GetBoostPercent(CharacterId characterId) => Entry(characterId).BoostPercent;

    public CharacterParts? GetCampaignReward(int campaignLevel, float multiplier) =>
        NextCharacter is { } next ? GetCampaignReward(campaignLevel, next, multiplier) : null;

    public CharacterParts GetCampaignReward(int campaignLevel, CharacterId characterId, float multiplier)
    {
        // With a required level of 5, a reward of 10 and a multiplier of 1.5, level 4 gives 0
        // parts and level 5 gives 15. A hero outside the sequence also gets 0 here, where Entry
        // would throw.
        var reached = Sequence.Find(entry =>
            entry.CharacterId == characterId && entry.CampaignLevelRequired <= campaignLevel
        );
        return new(characterId, Maths.RoundToInt((reached?.CharacterPartsLevelReward ?? 0) * multiplier));
    }

    /// <summary>
    /// Throws for a hero missing from the sequence and, through SingleOrDefault, for one listed
    /// twice.
    /// </summary>
    CharacterUnlockSequenceItemState Entry(CharacterId characterId) =>
        Sequence.SingleOrDefault(entry => entry.CharacterId == characterId)
        ?? throw new InvalidOperationException(
            $"Can't find {nameof(CharacterUnlockSequenceItemState)} for character id {characterId}"
        );
}

public interface ICharacterUnlockProvider
{
    CharacterUnlock Get();
}

public sealed class CharacterUnlockProvider(IGameStateStorage gameStateStorage) : ICharacterUnlockProvider
{
    readonly IGameStateStorage storage = AssertUtils.NotNull(gameStateStorage);

    public CharacterUnlock Get() => new(storage.Get().CharacterUnlock, storage.Get().CharacterSet.OwnedIds());
}
