using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class CharacterSetConfig : ListSettingsAsset<CharacterConfig>;

public sealed class CharacterConfig
{
    /// <summary>Also the id of the hero's unit preset.</summary>
    public required CharacterId Id { get; set; }
    public float BaseDamage { get; set; }
    public List<CharacterLevelConfig> Levels { get; set; } = [];

    /// <summary>A hidden hero is absent from every lookup and list.</summary>
    public bool IsHidden { get; set; }
    public List<SkillId> DefaultSkills { get; set; } = [];

    public CharacterLevelConfig GetLevelConfig(int level) =>
        Levels.Only(entry => entry.Level == level, $"with level {level}");
}

public sealed class CharacterLevelConfig
{
    public int Level { get; set; }
    public List<Stat> Stats { get; set; } = [];

    /// <summary>The price of the next level; at level 0, of the hero.</summary>
    public required IPrice LevelUpPrice { get; set; }
}

public sealed class DefaultCharacterSkinSetConfig : ListSettingsAsset<DefaultCharacterSkinConfig>;

public sealed class DefaultCharacterSkinConfig
{
    public required CharacterId CharacterId { get; set; }
    public required CharacterSkinId SkinId { get; set; }
}
