/*
 * Defines a gunman with a single-shot pistol, and his hat and raincoat. His main attack comes with
 * the weapon given to Kind, while Knows holds what he can do without it. The body names the same
 * pistol model as the gun, so a change of weapon touches both. The dressing method paints bands
 * first and then builds the coat skirt, scarf and hat from separate shapes.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Keeps his distance and fires single shots; robbed of his pistol, he draws a spare with one round.</summary>
    public static readonly EnemyKind PistolBandit = new(
        "City_Pistol_Bandit",
        Bodies.PistolBandit,
        FightsAsPistolBandit,
        health: 50
    );

    /// <summary>
    /// The spread puts the Disarmed moves into one list after Spare.Model, so the spare pistol adds
    /// to them and does not replace them. He aims for 1.3 before the shot of 15, which is the
    /// hero's warning.
    /// </summary>
    static UnitPreset FightsAsPistolBandit(EnemyKind kind) =>
        Kind(
            kind,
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

public static partial class Bodies
{
    /// <summary>A thin gunman in a brimmed hat and a raincoat, with a scarf over his face.</summary>
    public static readonly Body PistolBandit = new(
        nameof(PistolBandit),
        new(Shoulders: 0.98f, Chest: 0.92f, Waist: 0.92f, Hips: 0.94f, Arms: 0.9f, Legs: 0.9f),
        DressPistolBandit,
        Stance.Boxer,
        WeaponModels.Pistol
    );

    /// <summary>
    /// Trunk and arm heights are measured on the whole figure, while shapes on the hips or head use
    /// heights relative to that bone; that is why the hat sits near 0.06 and the belt near 1.1.
    /// </summary>
    static void DressPistolBandit(Figure figure)
    {
        Color coat = Color.Hex(0xC8A05C),
            wine = Color.Hex(0xA3202E);
        // The coat's skirt is a loft of three rings that widen from 0.172 at the top to 0.245 at
        // the bottom, so it flares over the legs. The scarf is the wine band below -0.028 on the
        // head, with a four-sided cone as its point. On the hat, the ring at 0.06 starts a wine
        // band and the ring at 0.095 turns it back to leather.
        figure
            .Trunk((2, coat, 0.014), (1.1, Leather, 0.018), (1.06, coat, 0.016))
            .Strip(Soot, (0, 1.49, 0.075), (0, 1.36, 0.05), (0, 1.18, 0.008))
            .Collar(coat.Shaded(0.75f), 0.085f, 0.028f)
            .Arms((2, coat, 0.012), (0.95, coat.Shaded(0.75f), 0.016), (0.91, Soot))
            .Hands(Soot)
            .Legs((2, Soot, 0.008))
            .On(HumanBone.Hips, mesh =>
                mesh.Paint(coat)
                    .Loft(
                        [
                            new(new(0, 0.04f, -0.005f), 0.172f, 0.128f),
                            new(new(0, -0.04f, -0.01f), 0.205f, 0.15f),
                            new(new(0, -0.17f, -0.005f), 0.245f, 0.18f),
                        ],
                        12
                    )
            )
            .Shoes(Leather, Soot)
            .Head(wine, (2, Pale), (-0.028, wine, 0.012))
            .Eyes(Soot)
            .Ears(Pale)
            .Crown(Soot, -0.004f, 50)
            .OnHead(mesh =>
                mesh.Paint(wine)
                    .Cone(new(0, -0.09f, 0.075f), new(0, -0.22f, 0.11f), 0.06f, 0, 4)
                    .Paint(Leather)
                    .Ellipsoid(new(0, 0.062f, 0.005f), new(0.185f, 0.013f, 0.2f), 12)
                    .Loft(
                        [
                            new(new(0, 0.06f, 0), 0.104f, 0.12f) { Color = wine },
                            new(new(0, 0.095f, 0), 0.1f, 0.116f) { Color = Leather },
                            new(new(0, 0.175f, 0), 0.08f, 0.1f),
                        ],
                        12
                    )
            );
    }
}
