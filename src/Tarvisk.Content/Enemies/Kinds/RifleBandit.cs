/*
 * Defines a rifleman who fires bursts, and his military look. The rifle given to Kind brings the
 * aimed burst, while Knows adds the Burst model and the Disarmed moves. The body names the same
 * rifle model as the gun, so change the two together. The dressing method paints bands and then
 * adds pouches, pack, aerial and beret as shapes on single bones.
 */
using Tarvisk.Units;
using static Tarvisk.Content.Assault;
using static Tarvisk.Content.EnemyMoves;

namespace Tarvisk.Content;

public static partial class Enemies
{
    /// <summary>Fires bursts; a dodge at any point spoils the rest of one. Now and then he sprays one from the hip.</summary>
    public static readonly EnemyKind RifleBandit = new(
        "City_Rifle_Bandit",
        Bodies.RifleBandit,
        FightsAsRifleBandit,
        health: 55
    );

    /// <summary>
    /// The 7 is for one shot, so a burst of 4 is worth 28 if all of it lands, and each shot dodged
    /// takes 7 off. The aim of 1.5 comes before the burst.
    /// </summary>
    static UnitPreset FightsAsRifleBandit(EnemyKind kind) =>
        Kind(
            kind,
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

public static partial class Bodies
{
    /// <summary>A hired gun: balaclava, beret and a chest full of magazines.</summary>
    public static readonly Body RifleBandit = new(
        nameof(RifleBandit),
        new(Height: 1.02f, Shoulders: 1.05f, Chest: 1.05f, Arms: 1.05f),
        DressRifleBandit,
        Stance.Boxer,
        WeaponModels.Rifle
    );

    static void DressRifleBandit(Figure figure)
    {
        Color olive = Color.Hex(0x70803A),
            moss = Color.Hex(0x47522A),
            sand = Color.Hex(0xCDB47C);
        // On the head, the tanned band between 0.034 and -0.024 is the eye slit of the balaclava;
        // the dark bands above and below cover the rest.
        figure
            .Trunk((2, olive, 0.006), (1.43, moss, 0.022), (1.1, olive, 0.006), (1.04, Soot, 0.012), (1, olive))
            .On(HumanBone.Chest, mesh =>
            {
                // Three pouches side by side at -0.085, 0 and 0.085. The outer two sit 0.02
                // further back, at 0.125 against 0.145, to follow the curve of the chest.
                for (var pouch = -1; pouch <= 1; pouch++)
                    mesh.Paint(sand)
                        .BevelledBox(
                            new(pouch * 0.085f, 0.01f, 0.145f - Math.Abs(pouch) * 0.02f),
                            new(0.07f, 0.13f, 0.05f),
                            0.01f
                        );
                // Negative z is behind him: this is the pack on his back, with a thin aerial
                // rising from 0.2 to 0.72. Paint colours what comes after it, so the aerial has to
                // follow the change to Soot.
                mesh.Paint(sand)
                    .BevelledBox(new(0, 0.09f, -0.17f), new(0.22f, 0.26f, 0.1f), 0.025f)
                    .Paint(Soot)
                    .Cylinder(new(-0.08f, 0.2f, -0.18f), new(-0.1f, 0.72f, -0.2f), 0.007f, 4);
            })
            .Arms((2, olive, 0.008), (1.13, sand, 0.014), (1.08, Tanned))
            .Hands(Soot)
            .Legs((2, olive, 0.012), (0.3, Soot, 0.01))
            .Pair(HumanBone.RightUpperLeg, mesh =>
                mesh.Paint(moss).BevelledBox(new(0.095f, -0.22f, 0), new(0.045f, 0.14f, 0.12f), 0.012f)
            )
            .Shoes(Soot, moss, 1.05f)
            .Head(Soot, (2, Soot, 0.004), (0.034, Tanned), (-0.024, Soot, 0.006))
            .Eyes(Soot)
            .OnHead(mesh =>
            {
                // The beret is drawn at the origin of a frame that is moved off centre and tilted
                // by 18 degrees, which makes it slouch to one side. The frame ends with the using
                // statement.
                using (mesh.Paint(Color.Hex(0xB8282C)).At(new(0.025f, 0.098f, 0), Quaternion.Euler(0, 0, -18)))
                    mesh.Ellipsoid(Vector3.Zero, new(0.128f, 0.048f, 0.124f));
            });
    }
}
