/*
 * Builds the trees of skills that heroes buy, as lists of SkillConfig made afresh at each read
 * rather than stored. A tree picks one of two fixed layouts by its flies flag. Each entry of a
 * layout goes through Node, which turns a TreeSkill into the hero's own id by way of idOf and
 * derives the name key, icon and preview from that id. Children are linked by the same ids, so a
 * skill named in leadsTo needs an entry of its own in the same layout. Tap and Hold make the key
 * hints out of KeyPictures.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Metagame.SkillComboItemData;

namespace Tarvisk.Content;

/// <summary>The moves of the heroes' trees, each under an id and a name of every hero's own.</summary>
public enum TreeSkill
{
    // The swinging heroes learn these.
    Evasion,
    /// <summary>
    /// Nodes returns skills in the order of declaration here, and a member's name goes into its
    /// description key (Skill.About.AirCombo), so reordering or renaming a member shows outside the
    /// enum.
    /// </summary>
    AirCombo,
    WebShot,
    WebStrike,
    SwingKick,
    YankEnemy,
    FatalityMelee,
    YankDown,
    ThrowEnemy,
    /// <summary>
    /// Costs 250 in both layouts, but leads a swinging hero on to FatalityRange and ends the
    /// flier's branch.
    /// </summary>
    ExtraFocusOnFullCombo,
    AirLaunchSplash,
    ExtraFocusOnLowHP,
    FatalityRange,

    // The flier learns these, and the evasion and the full-combo focus above.
    PunchHard,
    OneRocket,
    Laser,
    AirPunchHard,
    FourRockets,
    Wave,
    FatalityBase,
    /// <summary>
    /// Has an empty key list, as ExtraFocusOnLowHP does: there is nothing to press for it.
    /// </summary>
    EnergyRecharger,
    SixRockets,
    BeamBlade,
    FatalityImproved,
}

/// <summary>One hero's tree: what each skill costs, what it leads to, and the keys that perform it.</summary>
public sealed partial class SkillTree(CharacterId hero, Func<TreeSkill, string> idOf, bool flies = false)
{
    /// <summary>
    /// Runs again at each enumeration. OfType leaves out the heroes whose SharedTree is null.
    /// </summary>
    public static IEnumerable<SkillTree> All => Heroes.All.Select(hero => hero.SharedTree).OfType<SkillTree>();

    public CharacterId Hero => hero;
    /// <summary>
    /// The root of the tree and one of its direct children, in a new list at each read. Both still
    /// have a price of 100 in their layout.
    /// </summary>
    public List<SkillId> Defaults => [this[TreeSkill.Evasion], this[flies ? TreeSkill.OneRocket : TreeSkill.WebShot]];

    /// <summary>The nodes of this hero's tree.</summary>
    public IEnumerable<TreeSkill> Nodes =>
        Enum.GetValues<TreeSkill>().Where(node => Skills.Any(skill => skill.Id == this[node]));

    /// <summary>
    /// Each read builds new configs, so a change made to one is lost at the next read, and two
    /// reads must be matched by Id, as Nodes does, not by reference.
    /// </summary>
    public IEnumerable<SkillConfig> Skills => flies ? Flier : Swinger;

    // A level pays 100 to 190 before any bonus, so a skill comes every level or two.
    IEnumerable<SkillConfig> Swinger =>
        [
            Node(
                TreeSkill.Evasion,
                100,
                [Tap(KeyPictures.Evade)],
                TreeSkill.WebStrike,
                TreeSkill.WebShot,
                TreeSkill.AirCombo
            ),
            Node(TreeSkill.WebStrike, 100, [Tap(KeyPictures.Web)], TreeSkill.FatalityMelee),
            Node(TreeSkill.WebShot, 100, [Tap(KeyPictures.WebShot)], TreeSkill.YankEnemy),
            Node(TreeSkill.AirCombo, 130, [Hold(KeyPictures.Attack), Tap(KeyPictures.Attack, 3)], TreeSkill.SwingKick),
            Node(TreeSkill.FatalityMelee, 200, [Tap(KeyPictures.Ultimate)], TreeSkill.ExtraFocusOnFullCombo),
            Node(TreeSkill.YankEnemy, 170, [Hold(KeyPictures.Web)], TreeSkill.ThrowEnemy),
            Node(TreeSkill.SwingKick, 220, [Hold(KeyPictures.Attack)], TreeSkill.YankDown),
            Node(TreeSkill.ExtraFocusOnFullCombo, 250, [Tap(KeyPictures.Attack, 4)], TreeSkill.FatalityRange),
            Node(TreeSkill.ThrowEnemy, 280, [Hold(KeyPictures.Web)], TreeSkill.ExtraFocusOnLowHP),
            Node(TreeSkill.YankDown, 300, [Hold(KeyPictures.Attack), Tap(KeyPictures.Web)], TreeSkill.AirLaunchSplash),
            Node(TreeSkill.FatalityRange, 380, [Tap(KeyPictures.Ultimate)]),
            Node(TreeSkill.ExtraFocusOnLowHP, 320, []),
            Node(TreeSkill.AirLaunchSplash, 350, [Hold(KeyPictures.Attack)]),
        ];

    // Three branches from the evasion: the fists, the rockets and the beams, each ending in a fatality or a passive.
    IEnumerable<SkillConfig> Flier =>
        [
            Node(
                TreeSkill.Evasion,
                100,
                [Tap(KeyPictures.Evade)],
                TreeSkill.PunchHard,
                TreeSkill.OneRocket,
                TreeSkill.Laser
            ),
            Node(TreeSkill.PunchHard, 100, [Hold(KeyPictures.Attack)], TreeSkill.AirPunchHard),
            Node(TreeSkill.OneRocket, 100, [Tap(KeyPictures.Special)], TreeSkill.FourRockets),
            Node(TreeSkill.Laser, 130, [Tap(KeyPictures.WebShot)], TreeSkill.Wave),
            Node(
                TreeSkill.AirPunchHard,
                200,
                [Hold(KeyPictures.Jump), Tap(KeyPictures.Attack)],
                TreeSkill.FatalityBase
            ),
            Node(TreeSkill.FourRockets, 220, [Tap(KeyPictures.Special)], TreeSkill.EnergyRecharger),
            Node(TreeSkill.Wave, 220, [Tap(KeyPictures.Web)], TreeSkill.BeamBlade),
            Node(TreeSkill.FatalityBase, 250, [Tap(KeyPictures.Ultimate)], TreeSkill.ExtraFocusOnFullCombo),
            Node(TreeSkill.EnergyRecharger, 280, [], TreeSkill.SixRockets),
            Node(TreeSkill.BeamBlade, 300, [Hold(KeyPictures.Web)], TreeSkill.FatalityImproved),
            Node(TreeSkill.ExtraFocusOnFullCombo, 250, [Tap(KeyPictures.Attack, 4)]),
            Node(TreeSkill.SixRockets, 350, [Tap(KeyPictures.Special)]),
            Node(TreeSkill.FatalityImproved, 380, [Tap(KeyPictures.Ultimate)]),
        ];

    /// <summary>
    /// Ids, child links and sprite names all pass through here, so idOf must give the same string
    /// for a skill each time and a different one for each skill of the tree.
    /// </summary>
    public SkillId this[TreeSkill skill] => new(idOf(skill));

    /// <summary>
    /// Named after the hero's id, not the enum member, so two heroes with different ids for one
    /// skill need a sprite each.
    /// </summary>
    public static SpriteAssetId IconOf(SkillId skill) => new($"Skill_{skill}");

    public static SpriteAssetId PreviewOf(SkillId skill) => new($"SkillPreview_{skill}");

    /// <summary>
    /// The counter shows only for repeated taps: Tap(Attack, 3) counts to 3, while Tap(Evade) has a
    /// count of 1 and no counter.
    /// </summary>
    static SkillComboItemData Tap(SpriteAssetId key, int times = 1) =>
        new(ComboType.Tap, key, times, useCounter: times > 1);

    static SkillComboItemData Hold(SpriteAssetId key) => new(ComboType.Hold, key, 1, useCounter: false);

    /// <summary>
    /// The price sits on level 0 and level 1 costs nothing, so a skill is bought once: WebStrike is
    /// 100, then zero. With no leadsTo the unlock list is empty and the branch ends. The
    /// description key uses the enum name and is shared between heroes, while the name key is the
    /// hero's own. IsUltimate goes by the listed skills, not by the Ultimate key, so a new fatality
    /// has to be added to that list as well.
    /// </summary>
    SkillConfig Node(TreeSkill skill, int price, List<SkillComboItemData> keys, params TreeSkill[] leadsTo) =>
        new()
        {
            Id = this[skill],
            CharacterId = hero,
            LocalizedNameKey = $"Skill.{this[skill]}",
            LocalizedDescriptionKey = $"Skill.About.{skill}",
            VideoClipId = new(""),
            IconId = IconOf(this[skill]),
            PreviewIconId = PreviewOf(this[skill]),
            UnlockSkills = [.. leadsTo.Select(child => this[child])],
            ComboSequence = keys,
            Levels =
            [
                new() { Level = 0, LevelUpPrice = new ResourcePrice(new Cash(price)) },
                new() { Level = 1, LevelUpPrice = ResourcePrice.Zero },
            ],
            IsUltimate =
                skill
                    is TreeSkill.FatalityMelee
                        or TreeSkill.FatalityRange
                        or TreeSkill.FatalityBase
                        or TreeSkill.FatalityImproved,
        };
}

/// <summary>The pictures of the keys in a skill's combo hint.</summary>
public static class KeyPictures
{
    public static readonly SpriteAssetId Attack = new("Key_Attack");
    public static readonly SpriteAssetId Web = new("Key_Web");
    /// <summary>
    /// A separate picture from Web; the flier's Laser borrows it too.
    /// </summary>
    public static readonly SpriteAssetId WebShot = new("Key_WebShot");
    public static readonly SpriteAssetId Evade = new("Key_Evade");
    public static readonly SpriteAssetId Ultimate = new("Key_Ultimate");
    public static readonly SpriteAssetId Jump = new("Key_Jump");
    public static readonly SpriteAssetId Special = new("Key_Special");
}
