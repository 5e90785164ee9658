/*
 * Describes the knight's skill tree as data: which skills exist, what each costs, which ones it
 * opens and which keys its hint shows. Skills lists the nodes, and Node turns each short entry
 * into a full SkillConfig. Id gives both the tree and the skill kit the same name for a skill,
 * which is how a node is joined to what it teaches. The keys here are written apart from the
 * triggers in the kit, so a change to one needs the same change in the other.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Metagame.SkillComboItemData;

namespace Tarvisk.Content;

/// <summary>What the knight learns: his shields, his hammer's lightning and his finishers.</summary>
public enum BulwardenSkill
{
    Evasion,
    LightningHammer,
    DashEscape,
    ThrowShield,
    PowerSplash,
    Fatality,
    StormHammer,
    BouncingShield,
    ShieldRain,
    StormSpreader,
    Accelerator,
    GrandFatality,
}

/// <summary>The knight's tree, in tiers: each skill's price, what it leads to and the keys that perform it.</summary>
public static class BulwardenTree
{
    public static readonly CharacterId Hero = new("Bulwarden");

    /// <summary>The lightning key's picture in a combo hint.</summary>
    public static readonly SpriteAssetId SpecialKey = new("Key_X");

    /// <summary>
    /// The enum member's name becomes part of the id, and through Node part of the text keys:
    /// Evasion gives BulwardenEvasion and Skill.BulwardenEvasion. Renaming a member therefore
    /// changes them all.
    /// </summary>
    public static SkillId Id(BulwardenSkill skill) => new($"Bulwarden{skill}");

    public static List<SkillId> Defaults => [Id(BulwardenSkill.Evasion), Id(BulwardenSkill.ThrowShield)];

    public static IEnumerable<BulwardenSkill> Ultimates => [BulwardenSkill.Fatality, BulwardenSkill.GrandFatality];

    /// <summary>
    /// Evasion opens three branches, which end in GrandFatality, StormSpreader and Accelerator.
    /// From the default ThrowShield, the way to GrandFatality costs 170 + 260 + 380 = 810.
    /// </summary>
    public static IEnumerable<SkillConfig> Skills =>
        [
            Node(
                BulwardenSkill.Evasion,
                100,
                [Tap(KeyPictures.Evade)],
                BulwardenSkill.ThrowShield,
                BulwardenSkill.LightningHammer,
                BulwardenSkill.DashEscape
            ),
            Node(BulwardenSkill.ThrowShield, 100, [Tap(KeyPictures.WebShot)], BulwardenSkill.BouncingShield),
            Node(BulwardenSkill.LightningHammer, 110, [Tap(SpecialKey)], BulwardenSkill.PowerSplash),
            Node(BulwardenSkill.DashEscape, 120, [Hold(KeyPictures.Evade)], BulwardenSkill.Fatality),
            Node(BulwardenSkill.BouncingShield, 170, [Tap(KeyPictures.Web)], BulwardenSkill.ShieldRain),
            Node(BulwardenSkill.PowerSplash, 180, [Hold(KeyPictures.Attack)], BulwardenSkill.StormHammer),
            Node(BulwardenSkill.Fatality, 200, [Tap(KeyPictures.Ultimate)], BulwardenSkill.Accelerator),
            Node(BulwardenSkill.ShieldRain, 260, [Tap(KeyPictures.WebShot, 3)], BulwardenSkill.GrandFatality),
            Node(BulwardenSkill.StormHammer, 280, [Hold(SpecialKey)], BulwardenSkill.StormSpreader),
            Node(BulwardenSkill.Accelerator, 250, []),
            Node(BulwardenSkill.StormSpreader, 330, [Hold(SpecialKey)]),
            Node(BulwardenSkill.GrandFatality, 380, [Tap(KeyPictures.Ultimate)]),
        ];

    /// <summary>
    /// The counter is switched on only for repeated taps, such as the three of ShieldRain, which
    /// match its three charges.
    /// </summary>
    static SkillComboItemData Tap(SpriteAssetId key, int times = 1) =>
        new(ComboType.Tap, key, times, useCounter: times > 1);

    static SkillComboItemData Hold(SpriteAssetId key) => new(ComboType.Hold, key, 1, useCounter: false);

    /// <summary>
    /// Level 0 carries the price of learning the skill; level 1 is the last and costs nothing. A
    /// node without leadsTo gets an empty list and so ends its branch.
    /// </summary>
    static SkillConfig Node(
        BulwardenSkill skill,
        int price,
        List<SkillComboItemData> keys,
        params BulwardenSkill[] leadsTo
    ) =>
        new()
        {
            Id = Id(skill),
            CharacterId = Hero,
            LocalizedNameKey = $"Skill.{Id(skill)}",
            LocalizedDescriptionKey = $"Skill.About.{Id(skill)}",
            VideoClipId = new(""),
            IconId = SkillTree.IconOf(Id(skill)),
            PreviewIconId = SkillTree.PreviewOf(Id(skill)),
            UnlockSkills = [.. leadsTo.Select(Id)],
            ComboSequence = keys,
            Levels =
            [
                new() { Level = 0, LevelUpPrice = new ResourcePrice(new Cash(price)) },
                new() { Level = 1, LevelUpPrice = ResourcePrice.Zero },
            ],
            IsUltimate = Ultimates.Contains(skill),
        };
}
