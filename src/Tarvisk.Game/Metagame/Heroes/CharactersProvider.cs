/*
 * Gives screens a read-only view of the heroes by joining each one with its unit preset. The list
 * of all heroes is built on first use and kept until the factory reports a removal; lookups by id,
 * and through them the selected hero, search that list. The list of obtained heroes is built again
 * at each read.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Missions;
using Tarvisk.Units;

namespace Tarvisk.Metagame;

/// <summary>What a screen needs to know of a hero.</summary>
public interface ICharacterProgressInfo
{
    UnitPreset Preset { get; }
    CharacterId Id { get; }
    bool IsObtained { get; }
    ReadOnlyReactiveProperty<int> CurrentLevel { get; }
}

/// <summary>
/// Everything but the preset is read from the hero at each access, so a view that a screen holds
/// follows later changes of level and ownership.
/// </summary>
public sealed class CharacterProgressInfo(Character character, UnitPreset? unitPreset) : ICharacterProgressInfo
{
    public UnitPreset Preset { get; } = AssertUtils.NotNull(unitPreset);
    public CharacterId Id => character.Id;
    public bool IsObtained => character.IsObtained;
    public ReadOnlyReactiveProperty<int> CurrentLevel => character.Level;
}

public interface ICharactersProvider
{
    ICharacterProgressInfo SelectedCharacter { get; }
    IReadOnlyList<ICharacterProgressInfo> AllCharacters { get; }
    IReadOnlyList<ICharacterProgressInfo> ObtainedCharacters { get; }
    ICharacterProgressInfo? GetInfo(CharacterId characterId);
}

public sealed class CharactersProvider : ICharactersProvider
{
    readonly ICharacterProvider heroes;
    readonly ICharacterService characterService;
    readonly IUnitsDatabase unitsDatabase;
    IReadOnlyList<ICharacterProgressInfo>? allCharacters;

    public CharactersProvider(
        ICharacterProvider heroes,
        ICharacterService characterService,
        IUnitsDatabase unitsDatabase,
        ICharacterFactory factory
    )
    {
        (this.heroes, this.characterService, this.unitsDatabase) = (heroes, characterService, unitsDatabase);
        // The kept views refer to hero objects, so a removal drops them all and the next read
        // describes the heroes that are left.
        factory.Removed += _ => allCharacters = null;
    }

    /// <summary>
    /// Relies on the selected hero being among all heroes, since the lookup gives null for an
    /// unknown id.
    /// </summary>
    public ICharacterProgressInfo SelectedCharacter => GetInfo(characterService.GetSelected().Id)!;
    public IReadOnlyList<ICharacterProgressInfo> AllCharacters => allCharacters ??= Describe(heroes.GetAll());
    public IReadOnlyList<ICharacterProgressInfo> ObtainedCharacters => Describe(heroes.GetObtained());

    public ICharacterProgressInfo? GetInfo(CharacterId characterId) =>
        AllCharacters.FirstOrDefault(info => info.Id == characterId);

    ICharacterProgressInfo[] Describe(IEnumerable<Character> characters) =>
        [.. characters.Select(hero => new CharacterProgressInfo(hero, unitsDatabase.Find(hero.Id)))];
}
