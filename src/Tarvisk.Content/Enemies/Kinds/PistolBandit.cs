using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Keeps his distance and fires single shots; robbed of his pistol, he draws a spare with one round.</summary>
    static UnitPreset PistolBandit =>
        Kind(
            "City_Pistol_Bandit",
            Bodies.PistolBandit,
            Tempers.Gunner(rest: 2),
            Knows([Spare.Model, .. Disarmed()]),
            weapons: Armoury.Gun(
                "Pistol",
                WeaponModels.Pistol,
                WeaponEquipType.Right,
                Sfx.Pistol,
                Armoury.Shooting(PistolAim, aimSeconds: 1.3f, Blow(PistolShoot, 15, CommonMoves.HitHigh), PistolKick)
            )
        );
}
