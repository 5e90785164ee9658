/*
 * Manages the saved lists of owned and lent heroes and the selection among them. Characters are
 * wrapped anew on each read, so lasting changes go into the state, and saving is up to the caller.
 * The add methods keep an id from being held twice, and taking back a lent hero moves the
 * selection to one who is still held. The extensions answer simple questions from the state alone,
 * without configuration.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>The heroes the player holds, owned or lent, and which of them is played.</summary>
public sealed class CharacterSet(
    CharacterSetState state,
    ICharacterConfiguration configuration,
    ISkillConfiguration skillConfiguration
)
{
    readonly CharacterSetState state = AssertUtils.NotNull(state);

    /// <summary>Owned heroes, then lent ones.</summary>
    public IReadOnlyList<Character> Characters => [.. AllCharacterStates.Select(Wrap)];
    public IReadOnlyList<Character> TemporaryCharacters => state.TemporaryCharacters.ConvertAll(Wrap);
    public IEnumerable<CharacterState> AllCharacterStates => state.Characters.Concat(state.TemporaryCharacters);
    public CharacterId? SelectedId => state.SelectedCharacter;
    /// <summary>
    /// Null also when the selected id is no longer held, which RemoveTemporaryCharacter relies on.
    /// </summary>
    public Character? SelectedCharacter => SelectedId is { } id ? FindCharacter(id) : null;

    public Character? FindCharacter(CharacterId characterId)
    {
        AssertUtils.NotEmpty(characterId);
        return AllCharacterStates.FirstOrDefault(hero => hero.Id == characterId) is { } found ? Wrap(found) : null;
    }

    public bool HasCharacter(CharacterId characterId) => FindCharacter(characterId) is not null;

    public bool CanSelectCharacter(CharacterId characterId) => HasCharacter(characterId);

    public void SelectCharacter(CharacterId characterId)
    {
        if (!CanSelectCharacter(characterId))
            throw new InvalidOperationException($"The character with id {characterId} can't be selected now");
        // Selecting the same hero again must not overwrite the previous one, or there would be
        // nobody to go back to.
        if (SelectedId == characterId)
            return;
        // If the old selection is no longer held, the new hero becomes his own predecessor.
        state.PreviousSelectedCharacter = SelectedCharacter?.Id ?? characterId;
        state.SelectedCharacter = characterId;
    }

    /// <summary>Gives the hero for good, also one who was only lent so far.</summary>
    public void AddCharacter(Character character)
    {
        var held = FindCharacter(AssertUtils.NotNull(character).Id) ?? character;
        held.RaiseTo(character.Level.CurrentValue);
        // Evens out two separate states for one hero. Lent at 5 and given at 1, he stays at 5 and
        // the passed object rises to 5 as well.
        character.RaiseTo(held.Level.CurrentValue);
        if (state.Characters.Contains(held.State))
            return;
        state.TemporaryCharacters.Remove(held.State);
        state.Characters.Add(held.State);
        // The first owned hero takes over the selection, even from a lent one.
        if (state.Characters.Count == 1)
            state.SelectedCharacter = state.PreviousSelectedCharacter = character.Id;
    }

    /// <summary>
    /// Does nothing for a hero already held, owned or lent.
    /// </summary>
    public void AddTemporaryCharacter(Character character)
    {
        if (!HasCharacter(AssertUtils.NotNull(character).Id))
            state.TemporaryCharacters.Add(character.State);
    }

    public void RemoveTemporaryCharacter(CharacterId characterId)
    {
        AssertUtils.NotEmpty(characterId);
        state.TemporaryCharacters.RemoveAll(hero => hero.Id == characterId);
        // With lent A selected after B, taking A back selects B, or the first owned hero if B is
        // gone too. At least one owned hero is needed then, as First throws on an empty list.
        if (SelectedCharacter is null)
            SelectCharacter(
                state.PreviousSelectedCharacter is { } previous && HasCharacter(previous)
                    ? previous
                    : state.Characters.First().Id
            );
    }

    /// <summary>
    /// The hero and the ultimate must both be above level 0; a lent ultimate counts.
    /// </summary>
    public bool HasUnlockedUltimates(CharacterId characterId) =>
        FindCharacter(characterId) is { IsObtained: true } hero
        && skillConfiguration.GetAllUltimates(characterId).Any(id => hero.FindSkill(id) is { IsObtained: true });

    Character Wrap(CharacterState hero) => new(hero, configuration, skillConfiguration);
}

public static class CharacterSetStateExtensions
{
    public static bool IsLent(this CharacterSetState state, CharacterId hero) =>
        state.TemporaryCharacters.Exists(lent => lent.Id == hero);

    /// <summary>The hero's state, owned or lent, or null.</summary>
    public static CharacterState? FindState(this CharacterSetState state, CharacterId hero) =>
        state.Characters.Find(owned => owned?.Id == hero) ?? state.TemporaryCharacters.Find(lent => lent?.Id == hero);

    /// <summary>
    /// Leaves out lent heroes.
    /// </summary>
    public static List<CharacterId> OwnedIds(this CharacterSetState state) =>
        state.Characters.ConvertAll(hero => hero.Id);
}
