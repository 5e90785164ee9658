namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>
    /// A lean duellist in violet and silver: a wide-brimmed hat over a mask with a glowing slit, a long coat whose
    /// tails fly behind him, one curved blade in the left hand, and an empty holster on the right thigh for the pistol
    /// he draws.
    /// </summary>
    public static readonly Body Mercblade = new(
        nameof(Mercblade),
        new(
            Height: 1.01f,
            Shoulders: 0.98f,
            Chest: 0.96f,
            Waist: 0.86f,
            Hips: 0.94f,
            Arms: 0.94f,
            Legs: 1.02f,
            Head: 0.97f
        ),
        DressMercblade,
        MercbladeMoves.Stance
    );

    static void DressMercblade(Figure figure)
    {
        Color violet = Color.Hex(0x5B3D8F),
            plum = Color.Hex(0x33264F),
            silver = Color.Hex(0xC9D1DA),
            strap = Color.Hex(0x3B3346),
            shock = Color.Hex(0x7FE8FF);
        figure
            .Trunk((2, violet, 0.02), (1.3, silver, 0.012), (1.12, violet, 0.016), (1.02, strap, 0.01))
            .Strip(silver, (0.05, 1.48, 0.03), (-0.05, 1.3, 0.03), (0.05, 1.12, 0.03))
            .Braces(strap, 0.09, 1.02, 0.018)
            .Arms((2, violet, 0.016), (1.28, silver, 0.006), (1.18, violet, 0.014), (0.96, strap, 0.01))
            .Hands(Soot, 0.98f)
            .Legs((2, plum, 0.014), (0.7, strap, 0.012), (0.62, plum, 0.012), (0.42, silver, 0.006))
            .Shoes(Soot, strap, 1.02f)
            .Head(plum, (2, plum, 0.012), (0.05, plum), (-0.06, silver, 0.01))
            .Visor(shock, 0.018f, glow: 1, y: 0.02f)
            // The hat: a wide flat brim and a low crown with a silver band, tipped a little forward.
            .OnHead(mesh =>
                mesh.Paint(plum)
                    .Dome(new(0, 0.02f, -0.01f), new(0.125f, 0.13f, 0.135f), 0, 12)
                    .Paint(violet)
                    .Ellipsoid(new(0, 0.075f, 0.02f), new(0.26f, 0.014f, 0.27f), 14)
                    .Loft(
                        [
                            new(new(0, 0.075f, 0.01f), 0.118f, 0.13f) { Color = silver },
                            new(new(0, 0.105f, 0.01f), 0.114f, 0.126f) { Color = violet },
                            new(new(0, 0.19f, 0.0f), 0.09f, 0.1f),
                        ],
                        12
                    )
            )
            .Collar(silver, 0.085f, 0.03f)
            // The long blade, held point forward in the left hand, bending back towards its point.
            .On(HumanBone.LeftHand, mesh =>
                mesh.Paint(strap)
                    .Cylinder(new(0, -0.06f, -0.1f), new(0, -0.06f, 0.06f), 0.02f, 8)
                    .Paint(silver, gloss: 0.6f)
                    .Box(new(0, -0.06f, 0.075f), new(0.1f, 0.02f, 0.02f))
                    .Paint(silver, gloss: 0.9f)
                    .Beam(new(0, -0.06f, 0.08f), new(0, -0.035f, 0.46f), 0.036f, 0.008f)
                    .Beam(new(0, -0.035f, 0.46f), new(0, 0.015f, 0.78f), 0.034f, 0.008f)
                    .Cone(new(0, 0.015f, 0.78f), new(0, 0.03f, 0.86f), 0.017f, 0, 4)
            )
            .On(HumanBone.RightUpperLeg, mesh =>
                mesh.Paint(Soot).BevelledBox(new(0.08f, -0.16f, 0), new(0.05f, 0.16f, 0.1f), 0.015f)
            )
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(violet, gloss: 0.4f)
                    .Dome(new(0.02f, 0.02f, 0), new(0.09f, 0.07f, 0.09f), 0, 8)
                    .Paint(shock, glow: 0.8f)
                    .Box(new(0.07f, -0.06f, 0), new(0.01f, 0.05f, 0.03f))
            )
            // The coat's tails reach below his knees, in short links so that they fly as he runs.
            .CoatTails(0.98f, 0.13f, [0.16, 0.18, 0.2, 0.21, 0.22], violet, plum, silver);
    }
}
