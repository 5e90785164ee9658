/*
 * Builds Weblord's look: the static Body joins his proportions to DressWeblord, which is handed a
 * Figure and works on it in one chain of calls. Bands and strips of colour clothe the figure
 * first, then the hood is modelled around the head, and loose gear is hung on named bones. Paint
 * colours the shapes that come after it, so the order of calls inside a mesh matters.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>A lean rooftop courier: hood, visor, trailing scarf, and a reel of line on each forearm.</summary>
    public static readonly Body Weblord = new(
        nameof(Weblord),
        new(Shoulders: 1.02f, Chest: 0.97f, Waist: 0.9f, Hips: 0.93f, Arms: 0.97f, Legs: 0.97f, Head: 0.95f),
        DressWeblord,
        Stance.Hero
    );

    static void DressWeblord(Figure figure)
    {
        Color teal = Color.Hex(0x12B0A8),
            deep = Color.Hex(0x0B7A7C),
            charcoal = Color.Hex(0x333A46),
            amber = Color.Hex(0xFFAE24);
        // Each band runs from its own height down to the next one's, so a list must stay in
        // falling order. The Soot belt spans 1.04 to 0.99, and the second amber strip, 1.038 to
        // 0.992, lies within it like a buckle. The first amber strip is centred on (0, 1.3), the
        // middle point of the Soot sash, so move the two together.
        figure
            .Trunk((2, teal, 0.008), (1.12, deep, 0.012), (1.08, charcoal), (1.04, Soot, 0.012), (0.99, charcoal))
            .Strip(Soot, (0.12, 1.48, 0.02), (0, 1.3, 0.02), (-0.12, 1.12, 0.02))
            .BackStrip(Soot, (0.12, 1.48, 0.02), (0, 1.3, 0.02), (-0.12, 1.12, 0.02))
            .Strip(amber, (0.018, 1.328, 0.028), (-0.018, 1.272, 0.028))
            .Strip(amber, (0, 1.038, 0.03), (0, 0.992, 0.03))
            .Arms((2, teal, 0.006), (1.27, amber, 0.008), (1.25, charcoal), (1.09, deep, 0.01), (0.91, Soot, 0.004))
            .Hands(Soot)
            .Legs((2, charcoal, 0.006), (0.44, amber, 0.012), (0.415, teal, 0.008))
            .Shoes(deep, charcoal)
            .Head(Soot, (2, Soot), (0.035, Tanned), (-0.04, charcoal, 0.008))
            .Visor(amber, 0.052f, glow: 0.7f, y: 0.006f)
            .OnHead(mesh =>
            {
                // The rings open from a point behind the head, at z -0.18, to their widest around
                // the face, at z 0.05.
                LoftRing[] hood =
                [
                    new(new(0, -0.05f, -0.18f), 0),
                    new(new(0, -0.01f, -0.125f), 0.07f, 0.095f),
                    new(new(0, 0, -0.06f), 0.108f, 0.138f),
                    new(new(0, -0.005f, 0.05f), 0.118f, 0.155f),
                ];
                // Uncapped, the hood stays open at the front. The Soot disc, 0.11 in radius, fits
                // within the hood's half-width of about 0.115 at that depth and blocks the view
                // into it.
                mesh.Paint(teal)
                    .Loft(hood, 10, capped: false)
                    .Paint(Soot)
                    .Cylinder(new(0, 0, 0.02f), new(0, 0, 0.03f), 0.11f);
                // The unit torus is scaled to a half-width of 0.106, so its tube covers 0.088 to
                // 0.124 and hides the hood's edge at 0.118.
                using (mesh.At(new(0, -0.003f, 0.066f), Quaternion.Euler(100, 0, 0), new(0.106f, 0.16f, 0.14f)))
                    mesh.Paint(teal).Torus(Vector3.Zero, 1, 0.17f, 10);
                // The peak stands outside the using, free of the torus's turn and scale, and dips
                // from 0.118 to 0.075 as it narrows to a point.
                mesh.Loft(
                    [
                        new(new(0, 0.118f, 0), 0.07f, 0.036f),
                        new(new(0, 0.112f, 0.1f), 0.06f, 0.032f),
                        new(new(0, 0.075f, 0.165f), 0),
                    ],
                    6
                );
            })
            .Collar(amber, 0.09f, 0.042f)
            .Trailing(
                HumanBone.UpperChest,
                new(-0.04f, 1.52f, -0.13f),
                0.15f,
                1,
                (0.035, 0.014, amber),
                (0.055, 0.01, amber),
                (0.06, 0.01, amber),
                (0.062, 0.01, amber),
                (0.06, 0.01, Chalk),
                (0.045, 0.008, Chalk)
            )
            .Pair(HumanBone.RightLowerArm, mesh =>
                mesh.Paint(Soot, gloss: 0.5f)
                    .Cylinder(new(0.03f, -0.14f, 0), new(0.078f, -0.14f, 0), 0.052f)
                    .Paint(amber, glow: 0.5f)
                    .Cylinder(new(0.07f, -0.14f, 0), new(0.086f, -0.14f, 0), 0.034f)
                    .Paint(Chalk, gloss: 0.7f)
                    .Cylinder(new(0.05f, -0.18f, 0), new(0.042f, -0.27f, 0), 0.012f, 6)
            )
            .Pair(HumanBone.RightLowerLeg, mesh =>
                mesh.Paint(Soot, gloss: 0.4f).Ellipsoid(new(0, 0, 0.04f), new(0.055f, 0.07f, 0.042f), 8)
            )
            .On(HumanBone.Hips, mesh =>
                mesh.Paint(deep)
                    .BevelledBox(new(0.05f, 0.01f, -0.14f), new(0.2f, 0.13f, 0.075f), 0.02f)
                    .Paint(amber)
                    .Box(new(0.05f, 0.02f, -0.18f), new(0.04f, 0.07f, 0.01f))
            );
    }
}
