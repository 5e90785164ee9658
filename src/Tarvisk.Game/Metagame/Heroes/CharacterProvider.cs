/*
 * Gives access to heroes through a CharacterSet built over the saved state on each call. A hero
 * the player does not hold comes from the factory, at level 0 unless something has raised him
 * there.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICharacterProvider
{
    /// <summary>The held hero, or one at level 0.</summary>
    Character Get(CharacterId characterId);
    IReadOnlyList<Character> GetObtained();
    IReadOnlyList<Character> GetAll();
    CharacterSet GetSet();
}

public sealed class CharacterProvider(
    IGameStateStorage storage,
    ICharacterFactory factory,
    ICharacterConfiguration configuration,
    ISkillConfiguration skillConfiguration
) : ICharacterProvider
{
    public Character Get(CharacterId characterId) =>
        GetSet().FindCharacter(characterId) ?? factory.CreateNotObtained(characterId);

    /// <summary>
    /// Lent heroes are included, after the owned ones.
    /// </summary>
    public IReadOnlyList<Character> GetObtained() => GetSet().Characters;

    public IReadOnlyList<Character> GetAll() => [.. configuration.GetAllCharacters().Select(Get)];

    public CharacterSet GetSet() => new(storage.Get().CharacterSet, configuration, skillConfiguration);
}
