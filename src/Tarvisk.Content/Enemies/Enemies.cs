using R3;
using Tarvisk.Ai;
using Tarvisk.Movement;
using Tarvisk.Skills;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The gangs of the city. Each kind has a file of its own.</summary>
public static partial class Enemies
{
    /// <summary>Every enemy kind, in the order their units are registered.</summary>
    public static IReadOnlyList<EnemyKind> Kinds =>
        [
            GangGreen,
            GangBlue,
            GangRed,
            PunkRunning,
            Sporty,
            BatonJock,
            Swat,
            PistolBandit,
            RifleBandit,
            BazookaBandit,
            BossGang,
            .. Bosses,
            Grenadier,
            Poisoner,
            Flamer,
            Leaper,
            Charger,
            Slammer,
            Sapper,
            Blinker,
        ];

    /// <summary>The second chapter's bosses, in the order the chapter meets them.</summary>
    public static IReadOnlyList<BossKind> Bosses => [Varkun, Selvane, Grondak, Torvane, Keldrin];

    public static UnitPreset[] All => [.. Kinds.Select(kind => kind.Preset)];

    static UnitPreset Kind(
        EnemyKind kind,
        EnemyBehaviourSettings temper,
        SkillsList skills,
        MovementStats? gait = null,
        float weight = 1,
        params List<WeaponPreset> weapons
    ) => Kind(kind.Id.ToString(), kind.Body, temper, skills, gait, weight, weapons);

    static UnitPreset Kind(
        string id,
        Body body,
        EnemyBehaviourSettings temper,
        SkillsList skills,
        MovementStats? gait = null,
        float weight = 1,
        params List<WeaponPreset> weapons
    )
    {
        var enemy = Population.Preset(id, body, gait ?? EnemyGaits.Stats(), weight);
        // Being unaware of the hero already shows as ease, whatever the style.
        enemy.enableRelaxStyle = false;
        enemy.deathSound = Sfx.EnemyDeath;
        enemy.unitType = weapons.Exists(weapon => weapon.weaponType == WeaponType.Range)
            ? EnemyType.Range
            : EnemyType.Melee;
        enemy.behaviour = temper;
        enemy.skills = skills;
        enemy.weapons = weapons;
        return enemy;
    }

    static SkillsList Knows(params List<ActiveSkillContainer> skills) => new() { activeSkills = skills };
}
