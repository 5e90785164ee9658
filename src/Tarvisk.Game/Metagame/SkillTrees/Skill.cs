/*
 * Joins a skill's saved state, its id and level, with the fixed data that the configuration keeps
 * under that id. Only the level changes, through LevelUp or RaiseTo; ownership, price and the
 * maximum are worked out from it on each read.
 */
using R3;
using Tarvisk.Core;

namespace Tarvisk.Metagame;

/// <summary>A skill as something the player owns or can buy; what it does in a fight is its skill model's business.</summary>
public sealed class Skill(SkillState state, ISkillConfiguration configuration)
    : IHasState<SkillState>,
        DirectedGraph<Skill>.INode
{
    public SkillState State { get; } = AssertUtils.NotNull(state);
    public SkillId Id => State.Id;
    public ReadOnlyReactiveProperty<int> Level => State.Level;
    public bool IsObtained => State.Level.Value > 0;
    public int MaxLevel => configuration.GetMaxLevel(Id);
    public bool HasMaxLevel => State.Level.Value >= MaxLevel;
    public bool CanLevelUp => !HasMaxLevel;
    /// <summary>
    /// The entry of the current level holds the price of the next. With levels 0 and 1 configured,
    /// a skill at 0 costs what entry 0 says, and at 1 it is at its maximum and the price is Zero.
    /// </summary>
    public IPrice LevelUpPrice =>
        HasMaxLevel ? ResourcePrice.Zero : configuration.GetLevelUpPrice(Id, State.Level.Value);
    public string LocalizedNameKey => configuration.GetLocalizedNameKey(Id);
    public string LocalizedDescriptionKey => configuration.GetLocalizedDescriptionKey(Id);
    public SpriteAssetId IconId => configuration.GetIconId(Id);
    public SpriteAssetId PreviewIconId => configuration.GetPreviewIconId(Id);
    public VideoClipAssetId VideoClipId => configuration.GetVideoClipId(Id);
    public IReadOnlyList<SkillComboItemData> ComboSequence => configuration.GetComboSequence(Id);

    public void LevelUp()
    {
        if (HasMaxLevel)
            throw new InvalidOperationException("The skill can't level up now");
        State.Level.Value++;
    }

    /// <summary>
    /// Level plays no part, so a stale entity still equals the current one of the same skill.
    /// </summary>
    public bool Equals(Skill other) => Id == other.Id;

    /// <summary>
    /// Never lowers the level: RaiseTo(1) on a skill at 3 leaves it at 3.
    /// </summary>
    internal void RaiseTo(int level) => State.Level.Value = Math.Max(State.Level.Value, level);
}

public sealed record SkillSlot(Skill Skill, bool IsUnlocked);
