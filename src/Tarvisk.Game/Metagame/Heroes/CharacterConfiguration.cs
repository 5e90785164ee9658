/*
 * Looks up heroes' levels, prices, stats, default skills and default skins in the game config.
 * Each call reads the config anew, and level lookups go through CharacterConfig.GetLevelConfig.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public interface ICharacterConfiguration
{
    int GetMaxLevel(CharacterId characterId);
    float GetBaseDamage(CharacterId characterId);
    IReadOnlyList<SkillId> GetDefaultSkills(CharacterId characterId);
    IPrice GetLevelUpPrice(CharacterId characterId, int currentLevel);
    IReadOnlyList<Stat> GetStats(CharacterId characterId, int level);
    bool IsExists(CharacterId characterId);
    IReadOnlyList<CharacterId> GetAllCharacters();
}

public sealed class CharacterConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        ICharacterConfiguration
{
    /// <summary>
    /// The highest level number, not the count of entries: levels 0, 1 and 2 give 2. Max throws if
    /// the hero has no levels.
    /// </summary>
    public int GetMaxLevel(CharacterId characterId) => Hero(characterId).Levels.Max(entry => entry.Level);

    public float GetBaseDamage(CharacterId characterId) => Hero(characterId).BaseDamage;

    public IReadOnlyList<SkillId> GetDefaultSkills(CharacterId characterId) => Hero(characterId).DefaultSkills;

    /// <summary>
    /// Takes the level the hero has now, not the one wanted. At 0 this is the price of the hero
    /// himself.
    /// </summary>
    public IPrice GetLevelUpPrice(CharacterId characterId, int currentLevel) =>
        Hero(characterId).GetLevelConfig(currentLevel).LevelUpPrice;

    public IReadOnlyList<Stat> GetStats(CharacterId characterId, int level) =>
        Hero(characterId).GetLevelConfig(level).Stats;

    /// <summary>
    /// False for a hidden hero, which makes CharacterFactory refuse to create him.
    /// </summary>
    public bool IsExists(CharacterId characterId) => GetAllCharacters().Contains(AssertUtils.ValidId(characterId));

    /// <summary>
    /// A new list on each call, in the order of the config.
    /// </summary>
    public IReadOnlyList<CharacterId> GetAllCharacters() =>
        [.. GameConfig.CharacterSet.Where(hero => !hero.IsHidden).Select(hero => hero.Id)];

    CharacterConfig Hero(CharacterId characterId) => GameConfig.GetCharacterConfig(characterId);
}

public interface IDefaultCharacterSkinSetConfiguration
{
    CharacterSkinId GetDefaultCharacterSkin(CharacterId characterId);
}

public sealed class DefaultCharacterSkinSetConfiguration(IGameConfigProvider gameConfigProvider)
    : ConfigurationView(gameConfigProvider),
        IDefaultCharacterSkinSetConfiguration
{
    public CharacterSkinId GetDefaultCharacterSkin(CharacterId characterId) =>
        GameConfig.GetDefaultCharacterSkinConfig(AssertUtils.ValidId(characterId)).SkinId;
}
