using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Takes long to aim a slow rocket that follows the hero and floors him.</summary>
    static UnitPreset BazookaBandit =>
        Kind(
            "City_Bazooka_Bandit",
            Bodies.BazookaBandit,
            Tempers.Gunner(rest: 4),
            Knows(Disarmed()),
            EnemyGaits.Stats(walkSpeed: 2, runSpeed: 3),
            weight: 1.2f,
            Armoury.Gun(
                "Bazooka",
                WeaponModels.Bazooka,
                WeaponEquipType.TwoHanded,
                Sfx.Rocket,
                Armoury.Shooting(
                    BazookaAim,
                    aimSeconds: 2,
                    Warhead(),
                    BazookaKick,
                    projectile: Armoury.Rocket,
                    speed: 13
                )
            )
        );

    static DamageObject Warhead()
    {
        var blast = Floor(BazookaShoot, 36);
        // The rocket shows the blast where it bursts, so the victim needn't.
        blast.effects = new()
        {
            effect = Effects.Explosion,
            showFX = false,
            sound = Sfx.Explosion,
            shakeCamera = 1,
        };
        return blast;
    }
}
