using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class CharacterUnlockSequenceSetConfig
{
    /// <summary>The sequence that a new game follows.</summary>
    public required string DefaultSequenceId { get; set; }
    public required List<CharacterUnlockSequenceConfig> Items { get; set; }
}

public sealed class CharacterUnlockSequenceConfig
{
    public required string Id { get; set; }
    public required List<CharacterUnlockSequenceItemConfig> Sequence { get; set; }
}

public sealed class CharacterUnlockSequenceItemConfig
{
    public required CharacterId CharacterId { get; set; }

    /// <summary>The first level that yields parts of this hero.</summary>
    public int CampaignLevelRequired { get; set; }
    public int CharacterPartsRequired { get; set; }
    public int CharacterPartsLevelReward { get; set; }

    /// <summary>The share of the required parts that one boost adds: 0.25 is a quarter.</summary>
    public double BoostPercent { get; set; }
}
