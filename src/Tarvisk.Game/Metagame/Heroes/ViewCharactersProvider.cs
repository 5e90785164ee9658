/*
 * Lays a screen's own choice of hero over the selection of another provider, and narrows its lists
 * to obtained heroes. The choice is held only in this object and is not handed on to the wrapped
 * provider.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface IViewCharactersProvider : ICharactersProvider
{
    event Action<ICharacterProgressInfo>? CharacterSelected;

    bool TrySelectCharacter(CharacterId characterId);
}

/// <summary>The held heroes, and the one that the screens show, who need not be the one being played.</summary>
public sealed class ViewCharactersProvider(ICharactersProvider characters) : IViewCharactersProvider
{
    CharacterId? chosen;

    public event Action<ICharacterProgressInfo>? CharacterSelected;

    /// <summary>
    /// The choice is tested at each read, because GetInfo also finds heroes who are not obtained;
    /// one who fails the test gives way to the wrapped provider's selection.
    /// </summary>
    public ICharacterProgressInfo SelectedCharacter =>
        chosen is not null && GetInfo(chosen) is { IsObtained: true } info ? info : characters.SelectedCharacter;
    public IReadOnlyList<ICharacterProgressInfo> AllCharacters => ObtainedCharacters;
    public IReadOnlyList<ICharacterProgressInfo> ObtainedCharacters => characters.ObtainedCharacters;

    public ICharacterProgressInfo? GetInfo(CharacterId characterId) => characters.GetInfo(characterId);

    public bool TrySelectCharacter(CharacterId characterId)
    {
        if (ObtainedCharacters.All(info => info.Id != characterId))
            return false;
        // Set before the event, whose argument is read through this field.
        chosen = characterId;
        CharacterSelected?.Invoke(SelectedCharacter);
        return SelectedCharacter.Id == characterId;
    }
}
