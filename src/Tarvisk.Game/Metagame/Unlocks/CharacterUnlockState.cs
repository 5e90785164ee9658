/*
 * Holds what the game state keeps about hero unlocks: the sequence being followed, and a log of
 * the heroes promoted.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class CharacterUnlockState
{
    public CharacterUnlockSequenceState UnlockSequence { get; set; } = new();
}

public sealed class CharacterUnlockSequenceState
{
    /// <summary>
    /// Null in a new state, whose sequence is empty too, so CharacterUnlock finds no next hero
    /// until one is assigned.
    /// </summary>
    public string? Id { get; set; }
    public List<CharacterUnlockSequenceItemState> Sequence { get; set; } = [];
}

/// <summary>The saved copy of a <see cref="CharacterUnlockSequenceItemConfig"/>.</summary>
public sealed class CharacterUnlockSequenceItemState
{
    public required CharacterId CharacterId { get; set; }
    public int CampaignLevelRequired { get; set; }
    public int CharacterPartsRequired { get; set; }
    public int CharacterPartsLevelReward { get; set; }
    public double BoostPercent { get; set; }
}

public sealed class PromoCharactersState
{
    /// <summary>Which hero was promoted at which level.</summary>
    public Dictionary<int, CharacterId> ShowLog { get; set; } = [];
}
