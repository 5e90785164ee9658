/*
 * Defines an enemy whose launcher, and not his own move list, carries his main attack. The preset
 * method makes an ordinary two-handed gun, replaces its active skills with a missile strike, and
 * only then gives it to Kind as his weapon. The body dresses the shared Worker figure in heat-suit
 * colours, with a crown and visor on top.
 */
using Tarvisk.Skills;
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Fires three missiles into the sky; each comes down round the hero where a red ring marks it.</summary>
    public static readonly EnemyKind Flamer = new(
        "Arena_Flamer",
        Bodies.Flamer,
        FightsAsFlamer,
        health: 60,
        trial: true
    );

    static UnitPreset FightsAsFlamer(EnemyKind kind)
    {
        // The gun's own shot is given a strength of 0; the harm comes from MissleDamage in the
        // strike below.
        var launcher = Armoury.Gun(
            "Launcher",
            WeaponModels.Rifle,
            WeaponEquipType.TwoHanded,
            Sfx.Rocket,
            Armoury.Shooting(RifleAim, aimSeconds: 1, Blow(RifleShoot, 0, CommonMoves.HitLow), RifleKick)
        );
        // This assignment replaces the whole list, so whatever active skills Armoury.Gun set up
        // are dropped and the strike is the launcher's one active skill.
        launcher.settingsForUnit.ActiveSkillContainers =
        [
            new FlameStrikeSkillModel
            {
                // Usable from 4 to 16, so a hero who closes to 3 is too near for it. The 1.6 in
                // MissleDamage and in splashRadius is one blast size written twice; keep the two
                // equal.
                key = "FlameStrike",
                skillFamily = Families.Attack,
                cooldown = 7,
                breakPriority = Fragile,
                isRange = true,
                usageRange = new(4, 16),
                searchConfig = Hero(),
                shootAnimation = SkyBarrage,
                ProjectileName = Armoury.Rocket,
                MoveToTargetDelay = 0.55f,
                MissleDamage = Blast(SkyBarrage, 18, 1.6f),
                AttackRadius = new(0.3f, 2.2f),
                ProjectileMovementConfig = new() { speed = 13, turnToTargetSpeed = 4 },
                spreadRadius = 0.6f,
                spreadDistance = 10,
                distanceToExplode = 0.4f,
                projectiveActivateDelay = 0.6f,
                splashRadius = 1.6f,
                explodeSound = Sfx.Explosion,
                groundLayerMask = CityLayers.Walkable,
            },
        ];
        // Knows gets just the Disarmed moves, because the strike belongs to the launcher and goes
        // wherever the weapon goes.
        return Kind(kind, Tempers.Gunner(rest: 3), Knows(Disarmed()), weapons: launcher);
    }
}

public static partial class Bodies
{
    /// <summary>An orange heat suit, with a black visor against the flash.</summary>
    public static readonly Body Flamer = new(
        nameof(Flamer),
        new(Height: 1.02f, Shoulders: 1.08f, Chest: 1.08f, Waist: 1.1f, Legs: 1.02f),
        figure =>
            Worker(figure, Color.Hex(0xE0702A), Color.Hex(0xA8461A), Color.Hex(0xB85A22), Tanned)
                .Crown(Color.Hex(0xC0C4C8), puff: 0.012f, gloss: 0.6f)
                .Visor(Soot, 0.06f, glow: 0.1f),
        Stance.Rifle
    );
}
