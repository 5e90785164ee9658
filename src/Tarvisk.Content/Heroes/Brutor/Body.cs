/*
 * Builds Brutor's body from a table of proportions, a resting stance and a method that dresses the
 * figure. DressBrutor is handed over as a delegate, so its shapes are laid on when the body's
 * owner calls it and not while this class is being set up. The stance sinks the hips by 0.04 and
 * leans the torso by 8, which suits a body whose shoulders and arms are scaled up far more than
 * its height.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    // Before the body, which takes it as it is made.
    static readonly Stance BrutorStance = new(BrutorClips.Planted, Poses.Relaxed.Hips(0, -0.04f, 0).Torso(8));

    /// <summary>A giant of stacked stone: slate blocks with ember seams between them, and a brow like a ledge.</summary>
    public static readonly Body Brutor = new(
        nameof(Brutor),
        new(
            Height: 1.22f,
            Shoulders: 1.5f,
            Chest: 1.45f,
            Waist: 1.25f,
            Hips: 1.2f,
            Arms: 1.6f,
            Legs: 1.25f,
            Head: 0.9f
        ),
        DressBrutor,
        BrutorStance
    );

    /// <summary>
    /// Colour bands run from the top down, so each band's first number must be lower than the one
    /// before it. An ember seam is a narrow band between two stone ones: on the trunk it starts at
    /// 1.42 and shale takes over at 1.38, a seam 0.04 high. Its last number is also smaller, 0.006
    /// against 0.014 to 0.02 for the stone.
    /// </summary>
    static void DressBrutor(Figure figure)
    {
        Color slate = Color.Hex(0x5A6270),
            shale = Color.Hex(0x3B414C),
            ember = Color.Hex(0xFF7A24),
            glow = Color.Hex(0xFFB04A);
        // Paint and Faceted hold for the shapes that follow them, so their order matters, and each
        // mesh turns faceting off again when it is done.
        figure
            .Trunk(
                (2, slate, 0.02),
                (1.42, ember, 0.006),
                (1.38, shale, 0.016),
                (1.2, ember, 0.006),
                (1.16, slate, 0.014)
            )
            .Strip(ember, (0, 1.5, 0.012), (0, 1.3, 0.01), (0, 1.1, 0.012))
            .Arms(
                (2, shale, 0.02),
                (1.3, ember, 0.006),
                (1.26, slate, 0.018),
                (1.06, ember, 0.006),
                (1.02, shale, 0.02)
            )
            .Hands(slate, 1.45f)
            .Legs((2, shale, 0.02), (0.62, ember, 0.006), (0.58, slate, 0.02))
            .Shoes(shale, Soot, 1.3f)
            .Head(shale, (2, slate), (0.05, ember, 0.004), (0.02, slate))
            .Eyes(ember, 0.02f, 0.004f)
            .Visor(ember, 0.02f, glow: 1, y: 0.01f)
            .NoseAndMouth(slate, ember)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(slate)
                    .Faceted()
                    .BothSides(_ => mesh.Limb(new(0.08f, 0.22f, -0.02f), new(0.26f, 0.2f, 0), 0.11f, 0.1f, 5))
                    .Paint(glow, glow: 1)
                    .Sphere(new(0, 0.08f, 0.17f), 0.05f, 6)
                    .Faceted(false)
            )
            .OnHead(mesh =>
                mesh.Paint(shale)
                    .Faceted()
                    .Limb(new(-0.09f, 0.07f, 0.08f), new(0.09f, 0.07f, 0.08f), 0.03f, 0.03f, 4)
                    .Faceted(false)
            );
    }
}
