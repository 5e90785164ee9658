/*
 * Gives the flier's build as proportions and dresses the figure in an ivory and cobalt suit. The
 * Body is handed DressArmorjet as a delegate, and that method lays on the clothes and the face,
 * then the helmet and the pack.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>A test pilot in a rounded suit, a bubble helmet over his face and two fins on his back.</summary>
    public static readonly Body Armorjet = new(
        nameof(Armorjet),
        new(Height: 1.01f, Shoulders: 1.1f, Chest: 1.12f, Waist: 1.04f, Hips: 1.02f, Arms: 1.08f, Legs: 1.02f),
        DressArmorjet,
        Stance.Hero
    );

    static void DressArmorjet(Figure figure)
    {
        Color ivory = Color.Hex(0xEDE6D2),
            cobalt = Color.Hex(0x2A4FB8),
            deep = Color.Hex(0x1B2F6E),
            glass = Color.Hex(0x9FD8F0);
        // In the two mesh callbacks Paint sets the colour of the shapes that follow it, up to the
        // next Paint, so moving a shape along the chain can recolour it: the dome is glass, the
        // rim and side pieces cobalt. The lambdas given to BothSides ignore their argument and
        // describe the side with positive x alone, such as the fin running from 0.09 to 0.2; the
        // other side comes from BothSides. Negative z is his back, where the pack sits and the
        // fins reach out to -0.3.
        figure
            .Trunk(
                (2, ivory, 0.02),
                (1.36, cobalt, 0.022),
                (1.14, ivory, 0.02),
                (1.02, cobalt, 0.024),
                (0.96, ivory, 0.02)
            )
            .Strip(cobalt, (0, 1.5, 0.05), (0, 1.38, 0.05))
            .Arms((2, ivory, 0.024), (1.28, cobalt, 0.022), (1.16, ivory, 0.02))
            .Hands(cobalt, 1.12f)
            .Legs((2, ivory, 0.024), (0.6, cobalt, 0.024), (0.5, ivory, 0.022))
            .Shoes(cobalt, deep, 1.16f)
            .Face(Pale, Brown)
            .Eyes(Brown, 0.01f)
            .NoseAndMouth(Pale, Color.Hex(0xA05A50))
            .Crown(Brown, 0.004f, 28)
            .Collar(cobalt, 0.1f, 0.03f)
            // The helmet is a glass bubble over the crown, open below the brow so that his face shows, on a cobalt rim.
            .OnHead(mesh =>
                mesh.Paint(glass, glow: 0.2f, gloss: 0.9f)
                    .Dome(new(0, 0.03f, 0.01f), new(0.185f, 0.2f, 0.19f), 14, 14)
                    .Paint(cobalt)
                    .Torus(new(0, 0.075f, 0.01f), 0.18f, 0.018f, 16)
                    .BothSides(_ => mesh.Cylinder(new(0.14f, 0.0f, 0), new(0.18f, 0, 0), 0.035f))
            )
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(ivory)
                    .BevelledBox(new(0, 0.02f, -0.16f), new(0.3f, 0.32f, 0.1f), 0.04f)
                    .Paint(cobalt, glow: 0.1f)
                    .BothSides(_ =>
                        mesh.Cone(new(0.09f, 0.1f, -0.19f), new(0.2f, 0.3f, -0.3f), 0.05f, 0.01f, 4)
                            .Cylinder(new(0.08f, -0.13f, -0.18f), new(0.08f, -0.18f, -0.19f), 0.04f)
                    )
            );
    }
}
