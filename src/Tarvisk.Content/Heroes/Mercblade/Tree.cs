/*
 * Defines the Mercblade's skill tree as data: ids, starting skills, icons and a priced node for
 * each skill. Skills builds its nodes through the private Node, which supplies the hero's id and
 * marks the finishers. Icons and Skills cover the same thirteen ids, so a new skill needs an id,
 * an icon and a node, and must be named in an earlier node's leadsTo to be linked into the tree.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using static Tarvisk.Content.HeroTreeNodes;

namespace Tarvisk.Content;

/// <summary>What the sellsword learns, in tiers: from the evasion, the guns, the heavy blade and the quick blade.</summary>
public static class MercbladeTree
{
    public static readonly CharacterId Hero = new("Mercblade");

    /// <summary>
    /// The first four ids are written out whole, while the rest go through Id and get a prefix:
    /// Id("ShockingRain") gives "Mercblade_ShockingRain". Moving an id from one form to the other
    /// changes its text.
    /// </summary>
    public static readonly SkillId Evasion = new("MercbladeEvasion"),
        ShockingShoot = new("ShockingShoot"),
        PowerStrike = new("PowerStrike"),
        DashStrike = new("DashStrike"),
        ShockingRain = Id("ShockingRain"),
        ChainStrike = Id("ChainStrike"),
        FatalityMelee2 = Id("FatalityMelee2"),
        ShockingGrenade = Id("ShockingGrenade"),
        PowerStrikeSplash = Id("PowerStrikeSplash"),
        ShadowStrike = Id("ShadowStrike"),
        ExtraShockTime = Id("ExtraShockTime"),
        FastRecharge = Id("FastRecharge"),
        FatalityBike = Id("FatalityBike");

    public static List<SkillId> Defaults => [Evasion, ShockingShoot];

    /// <summary>His skills with the icon that each one's card and button show.</summary>
    public static IReadOnlyDictionary<SkillId, Sprite> Icons =>
        new Dictionary<SkillId, Sprite>
        {
            [Evasion] = SkillIcons.Evade,
            [ShockingShoot] = MercbladeIcons.Shot,
            [PowerStrike] = MercbladeIcons.Cleave,
            [DashStrike] = MercbladeIcons.DashCut,
            [ShockingRain] = MercbladeIcons.Rain,
            [ChainStrike] = MercbladeIcons.Chain,
            [FatalityMelee2] = MercbladeIcons.Finisher,
            [ShockingGrenade] = MercbladeIcons.Grenade,
            [PowerStrikeSplash] = MercbladeIcons.Splash,
            [ShadowStrike] = MercbladeIcons.Shadow,
            [ExtraShockTime] = MercbladeIcons.LongShock,
            [FastRecharge] = MercbladeIcons.Recharge,
            [FatalityBike] = MercbladeIcons.Bike,
        };

    /// <summary>
    /// Evasion is the root and opens three branches of four skills, each named by exactly one
    /// earlier node. Prices rise along a branch, as in the guns' 100, 170, 220, 260. An empty key
    /// list means that there is no button to show for the skill.
    /// </summary>
    public static IEnumerable<SkillConfig> Skills =>
        [
            Node(Evasion, 100, [Tap(KeyPictures.Evade)], ShockingShoot, PowerStrike, DashStrike),
            Node(ShockingShoot, 100, [Tap(KeyPictures.WebShot)], ShockingRain),
            Node(PowerStrike, 110, [Hold(KeyPictures.Attack)], PowerStrikeSplash),
            Node(DashStrike, 120, [Tap(KeyPictures.Web)], ChainStrike),
            Node(ShockingRain, 170, [Tap(KeyPictures.WebShot, 3)], ShockingGrenade),
            Node(PowerStrikeSplash, 180, [Hold(KeyPictures.Attack)], FatalityMelee2),
            Node(ChainStrike, 200, [Tap(KeyPictures.Web, 3)], ShadowStrike),
            Node(ShockingGrenade, 220, [Tap(KeyPictures.Special)], ExtraShockTime),
            Node(FatalityMelee2, 250, [Tap(KeyPictures.Ultimate)], FatalityBike),
            Node(ShadowStrike, 280, [Hold(KeyPictures.Special)], FastRecharge),
            Node(ExtraShockTime, 260, []),
            Node(FastRecharge, 320, []),
            Node(FatalityBike, 380, [Tap(KeyPictures.Ultimate)]),
        ];

    static SkillId Id(string skill) => new($"Mercblade_{skill}");

    /// <summary>
    /// Sets the flag for the two finishers shown with the Ultimate key. The call names
    /// HeroTreeNodes because a bare Node would find this method first.
    /// </summary>
    static SkillConfig Node(SkillId skill, int price, List<SkillComboItemData> keys, params SkillId[] leadsTo) =>
        HeroTreeNodes.Node(Hero, skill, price, keys, skill == FatalityMelee2 || skill == FatalityBike, leadsTo);
}
