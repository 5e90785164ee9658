/*
 * Describes Nyxara's figure in two halves: a set of proportions, and a method that paints and
 * dresses the figure. The body holds DressNyxara as a delegate, so the clothes are made when a
 * figure is handed to it and not when the field is set.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>An acrobat: long braid, half mask, short cape.</summary>
    public static readonly Body Nyxara = new(
        nameof(Nyxara),
        new(
            Height: 0.97f,
            Shoulders: 0.84f,
            Chest: 0.86f,
            Waist: 0.72f,
            Hips: 0.98f,
            Arms: 0.78f,
            Legs: 0.92f,
            Head: 0.95f,
            Bust: 0.034f
        ),
        DressNyxara,
        Stance.Hero
    );

    /// <summary>
    /// Works only by adding to the figure it is given, and keeps no state of its own between
    /// figures.
    /// </summary>
    static void DressNyxara(Figure figure)
    {
        Color indigo = Color.Hex(0x4A3FC4),
            night = Color.Hex(0x282366),
            mint = Color.Hex(0x7CF2C8),
            hair = Color.Hex(0xE4E6F5);
        // Bands run downwards, each from its own height to the next one's: on the trunk night
        // starts at 1.22, a mint belt at 1.07, and indigo again at 1.02. The leading 2 lies above
        // the body, so the first colour has no gap over it. Head bands count from the head
        // instead, which puts the mask between 0.04 and -0.034. In the first Trailing, widths
        // swing between wide and narrow (0.042, 0.026, 0.04, 0.023) to give the braid its knots,
        // and the mint link near the end is its tie.
        figure
            .Trunk((2, indigo), (1.22, night), (1.07, mint, 0.01), (1.02, indigo))
            .Strip(mint, (0, 1.49, 0.07), (0, 1.36, 0.012), (0, 1.08, 0.008))
            .Arms((2, indigo), (1.34, Brown), (1.2, mint, 0.005), (1.17, night, 0.002))
            .Hands(mint, 0.92f)
            .Legs((2, indigo), (0.63, mint, 0.006), (0.6, night, 0.003))
            .Shoes(night, indigo, 0.88f)
            .Head(night, (2, Brown), (0.04, night, 0.004), (-0.034, Brown))
            .Eyes(mint, 0.012f, 0.005f)
            .NoseAndMouth(Brown, Color.Hex(0x7A2E48))
            .OnBothCheeks(mesh =>
                mesh.Paint(mint).Cone(new(0.076f, 0.015f, 0.055f), new(0.125f, 0.085f, 0), 0.02f, 0, 4)
            )
            .Crown(hair, 0.006f, 30)
            .OnBothCheeks(mesh =>
                mesh.Paint(hair)
                    .Limb(new(0.012f, 0.095f, 0.085f), new(0.085f, 0.04f, 0.055f), 0.034f, 0.024f, 6)
                    .Cone(new(0.09f, 0.04f, 0.04f), new(0.088f, -0.13f, 0.05f), 0.024f, 0, 5)
            )
            .OnHead(mesh =>
                mesh.Paint(hair)
                    .Limb(new(0, 0.08f, -0.09f), new(0, 0.085f, -0.16f), 0.04f, 0.034f)
                    .Paint(mint)
                    .Cylinder(new(0, 0.082f, -0.115f), new(0, 0.084f, -0.135f), 0.045f)
            )
            .Trailing(
                HumanBone.Head,
                new(0, 1.77f, -0.17f),
                0.095f,
                0.8f,
                (0.03, 0.03, hair),
                (0.042, 0.04, hair),
                (0.026, 0.026, hair),
                (0.04, 0.036, hair),
                (0.023, 0.023, hair),
                (0.036, 0.032, hair),
                (0.02, 0.02, hair),
                (0.03, 0.028, mint),
                (0.016, 0.016, hair),
                (0.002, 0.002, hair)
            )
            .Collar(mint, 0.066f, 0.024f)
            // Rounded over the shoulders and cut to a dark point, in short links, so that it bends in the wind rather than
            // swinging as one flat board.
            .Trailing(
                HumanBone.UpperChest,
                new(0, 1.5f, -0.085f),
                0.085f,
                0.5f,
                (0.12, 0.06, mint),
                (0.19, 0.04, mint),
                (0.225, 0.028, mint),
                (0.225, 0.02, mint),
                (0.19, 0.014, mint),
                (0.11, 0.01, night),
                (0.02, 0.004, night)
            );
    }
}
