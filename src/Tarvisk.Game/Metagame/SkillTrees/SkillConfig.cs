using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class SkillSetConfig : ListSettingsAsset<SkillConfig>;

public sealed class SkillConfig
{
    public required SkillId Id { get; set; }
    public required CharacterId CharacterId { get; set; }
    public required string LocalizedNameKey { get; set; }
    public required string LocalizedDescriptionKey { get; set; }
    public required VideoClipAssetId VideoClipId { get; set; }
    public required SpriteAssetId IconId { get; set; }
    public required SpriteAssetId PreviewIconId { get; set; }

    /// <summary>Its children in the hero's tree.</summary>
    public List<SkillId> UnlockSkills { get; set; } = [];

    /// <summary>The presses that perform it, as the skills screen shows them.</summary>
    public List<SkillComboItemData> ComboSequence { get; set; } = [];
    public List<SkillLevelConfig> Levels { get; set; } = [];

    /// <summary>A hidden skill is absent from every lookup and list.</summary>
    public bool IsHidden { get; set; }
    public bool IsUltimate { get; set; }

    public SkillLevelConfig GetLevelConfig(int level) =>
        Levels.Only(entry => entry.Level == level, $"with level {level}");
}

public sealed class SkillLevelConfig
{
    public int Level { get; set; }

    /// <summary>The price of the next level; at level 0, of the skill.</summary>
    public required IPrice LevelUpPrice { get; set; }
}

/// <summary>One step of a skill's combo hint.</summary>
public sealed class SkillComboItemData(
    SkillComboItemData.ComboType type,
    SpriteAssetId iconId,
    int count,
    bool useCounter
)
{
    public enum ComboType
    {
        Tap,
        Hold,
    }

    public ComboType Type { get; private set; } = type;
    public SpriteAssetId IconId { get; private set; } = iconId;
    public int Count { get; private set; } = count;
    public bool UseCounter { get; private set; } = useCounter;
}
