using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>One entity for each id, so the hero that a screen shows is the one that an unlock levels up.</summary>
public interface ICharacterFactory
{
    /// <summary>A lent hero was taken back: whatever was kept of him is stale.</summary>
    event Action<CharacterId>? Removed;
    Character CreateNotObtained(CharacterId characterId);
    Character Create(CharacterId characterId, int level);
    void Remove(CharacterId characterId);
}

public sealed class CharacterFactory(
    ICharacterConfiguration configuration,
    ISkillConfiguration skillConfiguration,
    ISkillFactory skillFactory
) : ICharacterFactory
{
    readonly Dictionary<CharacterId, Character> allCharacters = [];

    public event Action<CharacterId>? Removed;

    public Character CreateNotObtained(CharacterId characterId) => Create(characterId, 0);

    public Character Create(CharacterId characterId, int level)
    {
        if (!allCharacters.TryGetValue(AssertUtils.ValidId(characterId), out var hero))
        {
            if (!configuration.IsExists(characterId))
                throw new InvalidOperationException($"The character with id {characterId} does not exists in game");
            hero = new(new() { Id = characterId }, configuration, skillConfiguration);
            foreach (var skill in configuration.GetDefaultSkills(characterId))
                hero.AddSkill(skillFactory.Create(skill, 1));
            allCharacters[characterId] = hero;
        }
        hero.RaiseTo(level);
        return hero;
    }

    public void Remove(CharacterId characterId)
    {
        // A hero lent in an earlier run is not in the cache, though his skills may be.
        foreach (var skill in skillConfiguration.GetAllSkills(characterId))
            skillFactory.Remove(skill);
        allCharacters.Remove(characterId);
        Removed?.Invoke(characterId);
    }
}
