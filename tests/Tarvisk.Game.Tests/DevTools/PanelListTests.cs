/*
 * Compares three things for each list: the names of the panel's enum, the names written out here,
 * and what the content declares. The enemy test does this once; the skill test runs once for each
 * row of SkillPickers, which pairs a hero with his enum and his names. Equality with the written
 * list fixes spelling, number and order, while the check against the content goes one way only, so
 * the content may declare more than the panel offers. A change to one of the enums therefore needs
 * the same change here, and the content must know the name.
 */
using R3;
using Tarvisk.Content;
using Tarvisk.Core;
using Tarvisk.DevTools;

namespace Tarvisk.Tests.DevTools;

/// <summary>
/// The developer panel's hand-kept lists of enemies and skills: each holds the values the panel promises, in its
/// order, and each value names something that the content declares, so that a kind or a skill that is renamed or
/// dropped fails here rather than leaving a row or a pick that does nothing.
/// </summary>
public sealed class PanelListTests
{
    /// <summary>
    /// Needs no running game: the names come from the enum by reflection and the kinds from the
    /// content's own list.
    /// </summary>
    [Fact]
    public void The_debug_levels_enemy_list_names_every_kind_it_promises_and_each_is_a_declared_kind()
    {
        string[] promised =
        [
            "City_Baton_Jock",
            "City_Bazooka_Bandit",
            "City_Melee_GangGreen",
            "City_Melee_GangBlue",
            "City_Melee_GangRed",
            "City_Melee_PunkRunning",
            "City_Melee_Sporty",
            "City_Pistol_Bandit",
            "City_Rifle_Bandit",
            "City_ShieldandBaton_Swat",
            "BossVarkun",
            "BossSelvane",
            "BossGang",
            "BossGrondak",
            "BossTorvane",
            "BossKeldrin",
        ];

        // Enum.GetNames goes by the members' numeric values, not by where they stand in the
        // source. Two kinds that trade values would fail here although all 16 names are still
        // present.
        Assert.Equal(promised, Enum.GetNames<DebugLevelCheatOptions.UnitId>());
        // Except leaves the promised names that have no declared kind, so a failure shows just the
        // missing ones. A declared kind that the panel does not list is allowed.
        Assert.Empty(promised.Except(Enemies.Kinds.Select(kind => kind.Id.ToString())));
    }

    /// <summary>
    /// Each row holds a hero's character id, the enum behind his picker and the names it must have,
    /// in value order. The spelling follows no single pattern, as Brutor_Evasion beside
    /// WeblordEvasion or PowerStrike without its hero's name, so names must be copied exactly. The
    /// lists differ in length too: Weblord has 13 and Brutor 12.
    /// </summary>
    public static TheoryData<string, Type, string[]> SkillPickers =>
        new()
        {
            {
                "Weblord",
                typeof(Weblord_SkillId),
                [
                    "WeblordEvasion",
                    "AirCombo",
                    "WebStrike",
                    "WebShot",
                    "YankEnemy",
                    "SwingKick",
                    "YankDown",
                    "WeblordFatalityMelee",
                    "ThrowEnemy",
                    "WeblordAirLaunchSplash",
                    "WeblordExtraFocusOnFullCombo",
                    "WeblordExtraFocusOnLowHP",
                    "WeblordFatalityRange",
                ]
            },
            {
                "Armorjet",
                typeof(Armorjet_SkillId),
                [
                    "ArmorjetEvasion",
                    "ArmorjetPunchHard",
                    "ArmorjetOneRocket",
                    "ArmorjetLaser",
                    "ArmorjetAirPunchHard",
                    "ArmorjetFourRockets",
                    "ArmorjetWave",
                    "ArmorjetFatalityBase",
                    "ArmorjetEnergyRecharger",
                    "ArmorjetExtraFocusOnFullCombo",
                    "ArmorjetSixRockets",
                    "ArmorjetBeamBlade",
                    "ArmorjetFatalityImproved",
                ]
            },
            {
                "Brutor",
                typeof(Brutor_SkillId),
                [
                    "Brutor_Evasion",
                    "Brutor_ThrowGroundDust",
                    "Brutor_HandsClap",
                    "Brutor_ThrowStone",
                    "Brutor_RageRun",
                    "Brutor_FeetClapWaveEmitter",
                    "Brutor_JumpStrike",
                    "Brutor_ThrowBigStone",
                    "Brutor_FastBlood",
                    "Brutor_ExtraRageOnHitting",
                    "Brutor_ExtraRageOnTakingDamage",
                    "Brutor_Earthquake",
                ]
            },
            {
                "Mercblade",
                typeof(Mercblade_SkillId),
                [
                    "MercbladeEvasion",
                    "ShockingShoot",
                    "PowerStrike",
                    "DashStrike",
                    "Mercblade_ShockingRain",
                    "Mercblade_ChainStrike",
                    "Mercblade_FatalityMelee2",
                    "Mercblade_ShockingGrenade",
                    "Mercblade_PowerStrikeSplash",
                    "Mercblade_ShadowStrike",
                    "Mercblade_ExtraShockTime",
                    "Mercblade_FastRecharge",
                    "Mercblade_FatalityBike",
                ]
            },
            {
                "Bulwarden",
                typeof(Bulwarden_SkillId),
                [
                    "BulwardenEvasion",
                    "BulwardenLightningHammer",
                    "BulwardenDashEscape",
                    "BulwardenThrowShield",
                    "BulwardenPowerSplash",
                    "BulwardenFatality",
                    "BulwardenStormHammer",
                    "BulwardenBouncingShield",
                    "BulwardenShieldRain",
                    "BulwardenStormSpreader",
                    "BulwardenAccelerator",
                    "BulwardenGrandFatality",
                ]
            },
            {
                "Nyxara",
                typeof(Nyxara_SkillId),
                [
                    "NyxaraEvasion",
                    "NyxaraAirCombo",
                    "NyxaraWebStrike",
                    "NyxaraWebShot",
                    "NyxaraYankEnemy",
                    "NyxaraSwingKick",
                    "NyxaraYankDown",
                    "NyxaraFatalityMelee",
                    "NyxaraThrowEnemy",
                    "NyxaraAirLaunchSplash",
                    "NyxaraExtraFocusOnFullCombo",
                    "NyxaraExtraFocusOnLowHP",
                    "NyxaraFatalityRange",
                ]
            },
        };

    /// <summary>
    /// Runs once per hero, so one hero's broken list does not hide another's.
    /// </summary>
    [Theory]
    [MemberData(nameof(SkillPickers))]
    public void Each_heros_skill_picker_names_every_skill_it_promises_and_each_is_in_his_tree(
        string hero,
        Type picker,
        string[] promised
    )
    {
        var config = Economy.Config;
        // Only this hero's skills are kept, so a name that belongs to another hero's tree counts
        // as missing.
        var tree = config
            .SkillSet.Where(skill => skill.CharacterId == new CharacterId(hero))
            .Select(skill => $"{skill.Id}");

        // With an unknown hero the tree would be empty and every skill would seem to be missing;
        // this check comes first and names the real cause.
        Assert.Contains(config.CharacterSet, character => character.Id == new CharacterId(hero));
        // The order matters as well as the names, as it does for the enemies.
        Assert.Equal(promised, Enum.GetNames(picker));
        // The tree may hold skills that the picker leaves out, but not the other way round.
        Assert.Empty(promised.Except(tree));
    }
}
