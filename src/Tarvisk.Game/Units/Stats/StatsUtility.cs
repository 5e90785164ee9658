/*
 * Lists the names that serve as keys for stats, split into those that modificators act on and
 * those that they don't. UnitStatsStorage starts one collection from each All list with the names
 * at 0, then writes the preset's values over them and, for the dynamic ones, the level's. Stat
 * collections compare the strings exactly, so the text of a constant matters, not its identifier.
 */
namespace Tarvisk.Units;

/// <summary>The stats that passive skills can change. Every unit starts with each of them at 0.</summary>
public static class StatsUtility
{
    public const string GROUND_HIT_DURATION = "groundHitDuration";
    /// <summary>
    /// UnitStatsStorage.InitStats takes the unit's health from the level stat of this name,
    /// ignoring case; without one, the health is 100.
    /// </summary>
    public const string BASE_HEALTH = "baseHealth";
    public const string BASE_DAMAGE = "baseDamage";
    public const string BASE_DAMAGE_MULTIPLIER = "baseDamageMultiplier";
    public const string VAMPIRISM_CHANCE = "vampirismChance";
    public const string VAMPIRISM_VALUE = "vampirismValue";
    public const string CRIT_VALUE = "critValue";
    public const string CRIT_CHANCE = "critChance";
    public const string ATTACK_POWER_HEALTH_BONUS_SCALER = "attackPowerBonusScaler";
    public const string ATTACK_POWER_COMBO_BONUS_SCALER = "attackPowerComboBonusScaler";
    public const string AIR_LAUNCH_BONUS_ATTACK = "airLaunchBonusAttack";
    public const string KNOCK_OFF_THROW_SKILL = "knockOffOnThrowSkill";
    public const string SCALE_SHOCKING_DURATION = "SCALE_SHOCKING_DURATION";
    public const string STUN_RESISTANCE_FACTOR = "STUN_RESISTANCE_FACTOR";
    public const string WEB_DISABLE_RESISTANCE_FACTOR = "WEB_DISABLE_RESISTANCE_FACTOR";

    /// <summary>
    /// A name left out here isn't seeded: it reads 0 through UnitStatsStorage.GetStat, but
    /// DynamicStats.GetStat logs an error for it until something adds it.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        GROUND_HIT_DURATION,
        BASE_HEALTH,
        BASE_DAMAGE,
        BASE_DAMAGE_MULTIPLIER,
        VAMPIRISM_CHANCE,
        VAMPIRISM_VALUE,
        CRIT_VALUE,
        CRIT_CHANCE,
        ATTACK_POWER_HEALTH_BONUS_SCALER,
        ATTACK_POWER_COMBO_BONUS_SCALER,
        AIR_LAUNCH_BONUS_ATTACK,
        KNOCK_OFF_THROW_SKILL,
        SCALE_SHOCKING_DURATION,
        STUN_RESISTANCE_FACTOR,
        WEB_DISABLE_RESISTANCE_FACTOR,
    ];
}

/// <summary>The stats that stay as the preset gives them.</summary>
public static class StaticStatsUtility
{
    public const string HIT_Z_RANGE = "hitZRange";
    public const string ATTACK_Z_RANGE = "attackZRange";
    public const string DEFENCE_DAMAGE_SCALE = "defDamageDecrease";
    public const string KNOCK_DOWN_UP_FORCE = "knockdownUpForce";
    public const string KNOCK_DOWN_FORWARD_FORCE = "knockdownForwardForce";
    public const string DEFENCE_DURATION = "hitDefenceDuration";
    public const string DEATH_DELAY = "deathDelay";

    /// <summary>
    /// A modificator that names one of these acts on a dynamic stat of the same name and leaves the
    /// static one alone.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
    [
        HIT_Z_RANGE,
        ATTACK_Z_RANGE,
        DEFENCE_DAMAGE_SCALE,
        KNOCK_DOWN_UP_FORCE,
        KNOCK_DOWN_FORWARD_FORCE,
        DEFENCE_DURATION,
        DEATH_DELAY,
    ];
}

public sealed class StatType
{
    public string Name = "";
}
