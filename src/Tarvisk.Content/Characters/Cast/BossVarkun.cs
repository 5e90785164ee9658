/*
 * Declares the furnace master as a body and models him when first needed. His dressing sets iron
 * and leather against ember orange, and only the visor is painted with a glow. The layers go from
 * banded trunk and limbs to the face, then to metal parts fixed to the chest and head.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>The furnace master: barrel-chested and bald, in a scorched leather apron, with glowing goggles and iron fists.</summary>
    public static readonly Body BossVarkun = new(
        nameof(BossVarkun),
        new(
            Height: 1.3f,
            Shoulders: 1.55f,
            Chest: 1.65f,
            Waist: 1.6f,
            Hips: 1.25f,
            Arms: 1.6f,
            Legs: 1.12f,
            Head: 0.84f
        ),
        DressVarkun,
        Stance.Thug
    );

    static void DressVarkun(Figure figure)
    {
        // The scorched tone is his skin: it colours the head and ears as well as the bare trunk
        // and arms, so changing it changes them all.
        Color apron = Color.Hex(0x5A3A22),
            ember = Color.Hex(0xFF7A1A),
            iron = Color.Hex(0x4A4F57),
            scorched = Color.Hex(0xB0683E);
        // Skin shows above 1.42, where the apron starts, and the braces run down to 1.0, where the
        // apron's thicker lower band begins. On the arms an ember ring from 1.0 to 0.96 is held
        // between two iron ones. The ember disc on the chest is drawn after BothSides has
        // returned, so there is one in the middle and not a mirrored pair.
        figure
            .Trunk((2, scorched), (1.42, apron, 0.02), (1.0, apron, 0.03), (0.86, Soot))
            .Strip(ember, (0, 1.3, 0.1), (0, 1.2, 0.12), (0, 1.1, 0.1))
            .Braces(Leather, 0.08, 1.0, 0.025)
            .Arms((2, scorched), (1.1, iron, 0.02), (1.0, ember, 0.022), (0.96, iron, 0.025))
            .Hands(iron, 1.35f)
            .Legs((2, Soot, 0.012), (0.42, iron, 0.02), (0.36, Leather, 0.016))
            .Shoes(iron, Soot, 1.2f)
            .Head(scorched)
            .NoseAndMouth(scorched, Soot)
            .Ears(scorched)
            .Beard(Color.Hex(0x8C2A12), 0.06f)
            .Visor(ember, 0.05f, glow: 1)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(iron, gloss: 0.6f)
                    .BothSides(_ => mesh.Dome(new(0.2f, 0.2f, 0), new(0.12f, 0.09f, 0.13f), 0, 10))
                    .Paint(ember)
                    .Cylinder(new(0, 0.02f, 0.17f), new(0, 0.04f, 0.19f), 0.05f, 8)
            )
            .OnHead(mesh =>
                mesh.Paint(iron, gloss: 0.5f).Cylinder(new(0, 0.02f, -0.09f), new(0, 0.12f, -0.1f), 0.03f, 6)
            );
    }
}
