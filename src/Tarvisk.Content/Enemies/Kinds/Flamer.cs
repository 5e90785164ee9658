using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Fires three missiles into the sky; each comes down round the hero where a red ring marks it.</summary>
    static UnitPreset Flamer
    {
        get
        {
            var launcher = Armoury.Gun(
                "Launcher",
                WeaponModels.Rifle,
                WeaponEquipType.TwoHanded,
                Sfx.Rocket,
                Armoury.Shooting(RifleAim, aimSeconds: 1, Blow(RifleShoot, 0, CommonMoves.HitLow), RifleKick)
            );
            launcher.settingsForUnit.ActiveSkillContainers =
            [
                new FlameStrikeSkillModel
                {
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
            return Kind("Arena_Flamer", Bodies.Flamer, Tempers.Gunner(rest: 3), Knows(Disarmed()), weapons: launcher);
        }
    }
}
