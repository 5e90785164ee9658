/*
 * Lists skill ids as six enums, one for each hero, so that a skill can be chosen as a typed value
 * instead of free text. The member names themselves are the ids, so renaming one changes the id it
 * stands for. No member is given a number, so values count up from 0 in the order written, and
 * inserting or moving a member shifts those after it.
 */
namespace Tarvisk.DevTools;

// The skills a developer can give each hero, by id: every name here is a skill id of the heroes' trees.
#pragma warning disable CA1707 // The names are the skill ids, underscores and all.

public enum Weblord_SkillId
{
    WeblordEvasion,
    AirCombo,
    WebStrike,
    WebShot,
    YankEnemy,
    SwingKick,
    YankDown,
    WeblordFatalityMelee,
    ThrowEnemy,
    WeblordAirLaunchSplash,
    WeblordExtraFocusOnFullCombo,
    WeblordExtraFocusOnLowHP,
    WeblordFatalityRange,
}

public enum Armorjet_SkillId
{
    ArmorjetEvasion,
    ArmorjetPunchHard,
    ArmorjetOneRocket,
    ArmorjetLaser,
    ArmorjetAirPunchHard,
    ArmorjetFourRockets,
    ArmorjetWave,
    ArmorjetFatalityBase,
    ArmorjetEnergyRecharger,
    ArmorjetExtraFocusOnFullCombo,
    ArmorjetSixRockets,
    ArmorjetBeamBlade,
    ArmorjetFatalityImproved,
}

public enum Brutor_SkillId
{
    Brutor_Evasion,
    Brutor_ThrowGroundDust,
    Brutor_HandsClap,
    Brutor_ThrowStone,
    Brutor_RageRun,
    Brutor_FeetClapWaveEmitter,
    Brutor_JumpStrike,
    Brutor_ThrowBigStone,
    Brutor_FastBlood,
    Brutor_ExtraRageOnHitting,
    Brutor_ExtraRageOnTakingDamage,
    Brutor_Earthquake,
}

/// <summary>
/// Prefixes are mixed here, with and without the underscore or missing altogether, and must stay so
/// because the spelling is the id.
/// </summary>
public enum Mercblade_SkillId
{
    MercbladeEvasion,
    ShockingShoot,
    PowerStrike,
    DashStrike,
    Mercblade_ShockingRain,
    Mercblade_ChainStrike,
    Mercblade_FatalityMelee2,
    Mercblade_ShockingGrenade,
    Mercblade_PowerStrikeSplash,
    Mercblade_ShadowStrike,
    Mercblade_ExtraShockTime,
    Mercblade_FastRecharge,
    Mercblade_FatalityBike,
}

public enum Bulwarden_SkillId
{
    BulwardenEvasion,
    BulwardenLightningHammer,
    BulwardenDashEscape,
    BulwardenThrowShield,
    BulwardenPowerSplash,
    BulwardenFatality,
    BulwardenStormHammer,
    BulwardenBouncingShield,
    BulwardenShieldRain,
    BulwardenStormSpreader,
    BulwardenAccelerator,
    BulwardenGrandFatality,
}

/// <summary>
/// Runs parallel to Weblord_SkillId, so NyxaraWebShot and WebShot are both 3, but the names differ
/// and the two types don't convert implicitly.
/// </summary>
public enum Nyxara_SkillId
{
    NyxaraEvasion,
    NyxaraAirCombo,
    NyxaraWebStrike,
    NyxaraWebShot,
    NyxaraYankEnemy,
    NyxaraSwingKick,
    NyxaraYankDown,
    NyxaraFatalityMelee,
    NyxaraThrowEnemy,
    NyxaraAirLaunchSplash,
    NyxaraExtraFocusOnFullCombo,
    NyxaraExtraFocusOnLowHP,
    NyxaraFatalityRange,
}
