/*
 * Declares the storm caller as a body whose look is modelled on first use. Silver and a pale blue
 * charge carry the theme through the collar, wrists, visor and crown, over a dark coat. The crown
 * of rods is worked out in a loop; the rest is a chain of fixed measures.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>
    /// The storm caller: tall and thin where the other bosses are broad, in a long slate coat that trails behind him, a
    /// high silver collar, lightning rods for a crown and bands of charge at his wrists and eyes.
    /// </summary>
    public static readonly Body BossKeldrin = new(
        nameof(BossKeldrin),
        new(
            Height: 1.3f,
            Shoulders: 1.12f,
            Chest: 1.02f,
            Waist: 0.88f,
            Hips: 0.94f,
            Arms: 1.22f,
            Legs: 1.32f,
            Head: 0.9f
        ),
        DressKeldrin,
        Stance.Boxer
    );

    static void DressKeldrin(Figure figure)
    {
        Color coat = Color.Hex(0x39435E),
            lining = Color.Hex(0x1B2033),
            silver = Color.Hex(0xCBD3DE),
            charge = Color.Hex(0x7FD8FF);
        // The charge strip swings from 0 to 0.05, to -0.03 and back to 0 on its way down, which
        // draws a lightning bolt on the chest. The coat tails start at 1.05, the height at which
        // the trunk's coat gives way to its lining, so the two must move together. Their widths
        // grow from 0.17 to 0.27 as the second list falls from 0.03 to 0.012.
        figure
            .Trunk((2, coat, 0.01), (1.05, lining, 0.012), (1, silver, 0.01), (0.96, lining))
            .Strip(charge, (0, 1.42, 0.02), (0.05, 1.3, 0.035), (-0.03, 1.22, 0.025), (0, 1.1, 0.012))
            .Collar(silver, 0.13f, 0.03f)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(silver, gloss: 0.7f)
                    .BothSides(_ => mesh.Cone(new(0.14f, 0.17f, 0), new(0.23f, 0.27f, -0.04f), 0.06f, 0.02f, 6))
            )
            .CoatTails(
                1.05f,
                0.2f,
                [0.17, 0.21, 0.24, 0.26, 0.27],
                coat,
                lining,
                lining,
                [0.03, 0.025, 0.02, 0.016, 0.012]
            )
            .Arms((2, coat, 0.01), (0.95, charge, 0.012), (0.92, silver, 0.01))
            .Hands(silver, 1.05f)
            .Legs((2, lining, 0.004), (0.4, silver, 0.01))
            .Shoes(lining, silver, 1.05f)
            .Head(Pale)
            .NoseAndMouth(Pale, Color.Hex(0x7A5A60))
            .Ears(Pale)
            .Visor(charge, 0.03f, glow: 1)
            .Crown(Chalk, 0.012f, 40)
            .OnHead(mesh =>
            {
                // The paint holds until the next call to Paint, so this one colours all five rods.
                mesh.Paint(silver, gloss: 0.8f);
                // The rods spread as they rise, because the tips step by 0.07 and the feet by
                // 0.045, and they get lower to the sides. The middle one runs from 0.13 up to
                // 0.26; the outermost stand at 0.09 across and 0.106 up, with tips at 0.14 and
                // 0.2.
                for (var rod = -2; rod <= 2; rod++)
                    mesh.Cone(
                        new(0.045f * rod, 0.13f - 0.012f * Math.Abs(rod), -0.02f),
                        new(0.07f * rod, 0.26f - 0.03f * Math.Abs(rod), -0.06f),
                        0.014f,
                        0.002f,
                        5
                    );
                // The spark sits around the tip of the middle rod: its centre is at 0.27 and its
                // radius 0.018, so it covers the tip at 0.26. It needs moving if the rods change
                // height.
                mesh.Paint(charge, glow: 1).Sphere(new(0, 0.27f, -0.06f), 0.018f, 6);
            });
    }
}
