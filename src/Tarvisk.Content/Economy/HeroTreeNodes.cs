using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Metagame.SkillComboItemData;

namespace Tarvisk.Content;

/// <summary>The nodes of a tree of a hero of his own, whose cards show each skill's icon for its preview.</summary>
public static class HeroTreeNodes
{
    public static SkillComboItemData Tap(SpriteAssetId key, int times = 1) =>
        new(ComboType.Tap, key, times, useCounter: times > 1);

    public static SkillComboItemData Hold(SpriteAssetId key) => new(ComboType.Hold, key, 1, useCounter: false);

    /// <param name="keys">The keys that perform the skill, as its card shows them.</param>
    /// <param name="leadsTo">The skills that learning this one opens.</param>
    public static SkillConfig Node(
        CharacterId hero,
        SkillId skill,
        int price,
        List<SkillComboItemData> keys,
        bool isUltimate,
        params SkillId[] leadsTo
    ) =>
        new()
        {
            Id = skill,
            CharacterId = hero,
            LocalizedNameKey = $"Skill.{skill}",
            LocalizedDescriptionKey = $"Skill.About.{skill}",
            VideoClipId = new(""),
            IconId = SkillTree.IconOf(skill),
            // The photo booth's scenes are of the swinging heroes' moves.
            PreviewIconId = SkillTree.IconOf(skill),
            UnlockSkills = [.. leadsTo],
            ComboSequence = keys,
            Levels =
            [
                new() { Level = 0, LevelUpPrice = new ResourcePrice(new Cash(price)) },
                new() { Level = 1, LevelUpPrice = ResourcePrice.Zero },
            ],
            IsUltimate = isUltimate,
        };
}
