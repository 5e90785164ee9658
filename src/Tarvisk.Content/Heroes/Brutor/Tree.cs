/*
 * Declares the ids, prices, keys and icons of Brutor's skill tree. Ids are static fields made
 * once, and the properties build new collections from them on each read. Skills links the nodes
 * into a tree rooted at the evasion, and BrutorSkills ties the same ids to the models that do the
 * work. A new skill needs an id, an icon and a node here, and a matching entry in the kit.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Content.HeroTreeNodes;

namespace Tarvisk.Content;

/// <summary>What Brutor learns, in tiers: stones and claps first, then the charge, the leap and the quake.</summary>
public static class BrutorTree
{
    public static readonly CharacterId Hero = new("Brutor");

    /// <summary>
    /// For the active skills these ids read the same as the model keys, such as Brutor_ThrowStone.
    /// </summary>
    public static readonly SkillId Evasion = Id("Evasion"),
        ThrowGroundDust = Id("ThrowGroundDust"),
        HandsClap = Id("HandsClap"),
        ThrowStone = Id("ThrowStone"),
        RageRun = Id("RageRun"),
        FeetClapWaveEmitter = Id("FeetClapWaveEmitter"),
        JumpStrike = Id("JumpStrike"),
        ThrowBigStone = Id("ThrowBigStone"),
        FastBlood = Id("FastBlood"),
        ExtraRageOnHitting = Id("ExtraRageOnHitting"),
        ExtraRageOnTakingDamage = Id("ExtraRageOnTakingDamage"),
        Earthquake = Id("Earthquake");

    /// <summary>His special move has the X that every hero's has; the leap is his alone.</summary>
    public static readonly SpriteAssetId SpecialKey = KeyPictures.Special,
        LeapKey = new("Key_Leap");

    /// <summary>
    /// Lists the leap's key alone, because the special key's picture comes from the shared
    /// KeyPictures.
    /// </summary>
    public static IEnumerable<SpriteAsset> Keys => [new(LeapKey, MenuArt.KeyOf("E"))];

    /// <summary>
    /// The combo and the jump are missing because the kit gives them from birth, without a tree id.
    /// </summary>
    public static List<SkillId> Defaults => [Evasion, ThrowStone];

    /// <summary>His skills with the icon that each one's card and button show.</summary>
    public static IReadOnlyDictionary<SkillId, Sprite> Icons =>
        new Dictionary<SkillId, Sprite>
        {
            [Evasion] = SkillIcons.Evade,
            [ThrowGroundDust] = SkillIcons.Poison,
            [HandsClap] = SkillIcons.Whirl,
            [ThrowStone] = SkillIcons.Grenade,
            [RageRun] = SkillIcons.Dash,
            [FeetClapWaveEmitter] = SkillIcons.PowerStrike,
            [JumpStrike] = SkillIcons.Launcher,
            [ThrowBigStone] = SkillIcons.Critical,
            [FastBlood] = SkillIcons.Drain,
            [ExtraRageOnHitting] = SkillIcons.Focus,
            [ExtraRageOnTakingDamage] = SkillIcons.Strength,
            [Earthquake] = SkillIcons.Ultimate,
        };

    /// <summary>
    /// The ids after the keys are the nodes that a skill leads to, and each skill but the evasion
    /// is led to by exactly one other. The way to the quake runs through dust, charge and leap: 120
    /// + 240 + 320 + 400 = 1080 in all. An empty key list marks a passive skill. Tap or Hold must
    /// agree with the model's useButtonTrigger, or the card would teach the wrong press.
    /// </summary>
    public static IEnumerable<SkillConfig> Skills =>
        [
            Node(Evasion, 100, [Tap(KeyPictures.Evade)], ThrowStone, HandsClap, ThrowGroundDust),
            Node(ThrowStone, 100, [Tap(KeyPictures.WebShot)], ThrowBigStone),
            Node(HandsClap, 110, [Hold(KeyPictures.Attack)], FeetClapWaveEmitter),
            Node(ThrowGroundDust, 120, [Tap(KeyPictures.Web)], RageRun),
            Node(ThrowBigStone, 200, [Hold(KeyPictures.WebShot)], FastBlood),
            Node(FeetClapWaveEmitter, 220, [Hold(KeyPictures.Web)], ExtraRageOnHitting),
            Node(RageRun, 240, [Tap(SpecialKey)], JumpStrike),
            Node(FastBlood, 280, []),
            Node(ExtraRageOnHitting, 300, [], ExtraRageOnTakingDamage),
            Node(JumpStrike, 320, [Tap(LeapKey)], Earthquake),
            Node(ExtraRageOnTakingDamage, 340, []),
            Node(Earthquake, 400, [Tap(KeyPictures.Ultimate)]),
        ];

    static SkillId Id(string skill) => new($"Brutor_{skill}");

    /// <summary>
    /// Fills in the hero and passes true for the quake alone. The class name before the inner call
    /// is needed, since this method hides the imported one of the same name.
    /// </summary>
    static SkillConfig Node(SkillId skill, int price, List<SkillComboItemData> keys, params SkillId[] leadsTo) =>
        HeroTreeNodes.Node(Hero, skill, price, keys, skill == Earthquake, leadsTo);
}
