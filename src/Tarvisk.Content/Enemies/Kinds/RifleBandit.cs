using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Fires bursts; a dodge at any point spoils the rest of one. Now and then he sprays one from the hip.</summary>
    static UnitPreset RifleBandit =>
        Kind(
            "City_Rifle_Bandit",
            Bodies.RifleBandit,
            Tempers.Gunner(rest: 3),
            Knows([Burst.Model, .. Disarmed()]),
            weapons: Armoury.Gun(
                "Rifle",
                WeaponModels.Rifle,
                WeaponEquipType.TwoHanded,
                Sfx.Rifle,
                Armoury.Shooting(
                    RifleAim,
                    aimSeconds: 1.5f,
                    Blow(RifleShoot, 7, CommonMoves.HitLow),
                    RifleKick,
                    shots: 4,
                    speed: 38
                )
            )
        );
}
