/*
 * Finds unlock sequences in the game config and converts them into the state objects that a save
 * holds. The default lookup goes through TryGetUnlockSequence and throws if its id has no match,
 * while a direct call answers false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvisk.Metagame;

public interface ICharacterUnlockConfiguration
{
    CharacterUnlockSequenceState GetDefaultUnlockSequence();
    bool TryGetUnlockSequence(string sequenceId, [NotNullWhen(true)] out CharacterUnlockSequenceState? unlockSequence);
}

public sealed class CharacterUnlockConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        ICharacterUnlockConfiguration
{
    public CharacterUnlockSequenceState GetDefaultUnlockSequence()
    {
        var id = GameConfig.CharacterUnlockSequenceSet.DefaultSequenceId;
        return TryGetUnlockSequence(id, out var sequence)
            ? sequence
            : throw new ConfigurationException($"Can't find default CharacterUnlockSequenceConfig with id {id}");
    }

    public bool TryGetUnlockSequence(
        string sequenceId,
        [NotNullWhen(true)] out CharacterUnlockSequenceState? unlockSequence
    )
    {
        // False means that no entry has the id; two entries with the same id make SingleOrDefault
        // throw.
        var entry = GameConfig.CharacterUnlockSequenceSet.Items.SingleOrDefault(entry => entry.Id == sequenceId);
        // ConvertAll builds a new list of new items, so the state's list can change without
        // touching the config's.
        unlockSequence = entry is null ? null : new() { Id = entry.Id, Sequence = entry.Sequence.ConvertAll(ToState) };
        return unlockSequence is not null;
    }

    /// <summary>
    /// A field added to the config item must also be copied here, or the state keeps its default.
    /// </summary>
    static CharacterUnlockSequenceItemState ToState(CharacterUnlockSequenceItemConfig item) =>
        new()
        {
            CharacterId = item.CharacterId,
            CampaignLevelRequired = item.CampaignLevelRequired,
            CharacterPartsRequired = item.CharacterPartsRequired,
            CharacterPartsLevelReward = item.CharacterPartsLevelReward,
            BoostPercent = item.BoostPercent,
        };
}
