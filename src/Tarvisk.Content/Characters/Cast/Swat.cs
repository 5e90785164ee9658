/*
 * Declares the riot officer as a body that is meant to carry a shield and baton, so his armed
 * stance comes from that weapon and the Boxer stance serves for empty hands. His dressing, run on
 * first use, puts plates and a helmet over banded cloth.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>Riot armour from helmet to shins.</summary>
    public static readonly Body Swat = new(
        nameof(Swat),
        new(Height: 1.05f, Shoulders: 1.14f, Chest: 1.14f, Waist: 1.1f, Hips: 1.04f, Arms: 1.14f, Legs: 1.08f),
        DressSwat,
        Stance.Boxer,
        WeaponModels.ShieldAndBaton
    );

    static void DressSwat(Figure figure)
    {
        Color navy = Color.Hex(0x2B3A60),
            plate = Color.Hex(0x8794AA);
        // The gold stripe, from 1.34 to 1.29, stands out by 0.03 against 0.028 for the vest around
        // it, which keeps it proud of the black. The head's bands are measured from eye level
        // instead: the face is bare down to -0.108, and a dark strap covers the chin below. The
        // visor, 0.085 high around 0.012, reaches from about 0.055 to -0.03 and so covers the
        // eyes.
        figure
            .Trunk(
                (2, navy, 0.006),
                (1.46, Soot, 0.028),
                (1.34, Gold, 0.03),
                (1.29, Soot, 0.028),
                (1.1, navy, 0.008),
                (1.04, Soot, 0.018),
                (0.99, navy)
            )
            .Collar(Soot, 0.09f, 0.034f)
            .Arms((2, navy, 0.006), (1.1, plate, 0.014), (0.92, Soot, 0.004))
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(plate, gloss: 0.6f).Dome(new(0.012f, -0.035f, 0), new(0.102f, 0.125f, 0.105f), -10, 8)
            )
            .Hands(Soot)
            .Legs((2, navy, 0.008), (0.44, Soot, 0.012))
            .Pair(HumanBone.RightLowerLeg, mesh =>
                mesh.Paint(plate, gloss: 0.6f)
                    .Ellipsoid(new(0, 0, 0.05f), new(0.066f, 0.078f, 0.045f), 8)
                    .Ellipsoid(new(0, -0.21f, 0.035f), new(0.056f, 0.16f, 0.045f), 8)
            )
            .Shoes(Soot, plate, 1.08f)
            .Head(Soot, (2, Tanned), (-0.108, Soot, 0.006))
            .NoseAndMouth(Tanned, Tanned.Shaded(0.45f))
            .Crown(navy, 0.022f, 24, gloss: 0.7f)
            .Visor(Color.Hex(0x7FD0F5), 0.085f, glow: 0.25f, y: 0.012f)
            .OnBothCheeks(mesh =>
                mesh.Paint(plate, gloss: 0.6f).Cylinder(new(0.08f, -0.015f, 0), new(0.125f, -0.015f, 0), 0.045f, 8)
            );
    }
}
