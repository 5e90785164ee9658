namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>
    /// A lean sellsword in charcoal and rust red: a masked hood with a glowing slit, a long blade in the left hand,
    /// a second in its scabbard across the back, and an empty holster on the right thigh for the pistol he draws.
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
        Color charcoal = Color.Hex(0x2A2C33),
            rust = Color.Hex(0xB8382C),
            steel = Color.Hex(0xC9D1DA),
            strap = Color.Hex(0x4A3A30),
            shock = Color.Hex(0x7FE8FF);
        figure
            .Trunk((2, charcoal, 0.02), (1.3, rust, 0.012), (1.12, charcoal, 0.016), (1.02, strap, 0.01))
            .Strip(rust, (0.05, 1.48, 0.03), (-0.05, 1.3, 0.03), (0.05, 1.12, 0.03))
            .Braces(strap, 0.09, 1.02, 0.018)
            .Arms((2, charcoal, 0.016), (1.28, rust, 0.006), (1.18, charcoal, 0.014), (0.96, strap, 0.01))
            .Hands(Soot, 0.98f)
            .Legs((2, charcoal, 0.014), (0.7, strap, 0.012), (0.62, charcoal, 0.012), (0.42, rust, 0.006))
            .Shoes(Soot, strap, 1.02f)
            .Head(charcoal, (2, charcoal, 0.012), (0.05, charcoal), (-0.06, rust, 0.01))
            .Visor(shock, 0.018f, glow: 1, y: 0.02f)
            .OnHead(mesh =>
                mesh.Paint(charcoal)
                    .Dome(new(0, 0.02f, -0.01f), new(0.125f, 0.13f, 0.135f), 0, 12)
                    .Paint(rust)
                    // The hood's tails hang down the nape.
                    .Cone(new(0, -0.02f, -0.12f), new(0, -0.2f, -0.16f), 0.045f, 0.01f, 6)
            )
            .Collar(rust, 0.085f, 0.03f)
            // The long blade, held point forward in the left hand.
            .On(HumanBone.LeftHand, mesh =>
                mesh.Paint(strap)
                    .Cylinder(new(0, -0.06f, -0.1f), new(0, -0.06f, 0.06f), 0.02f, 8)
                    .Paint(rust, gloss: 0.6f)
                    .Box(new(0, -0.06f, 0.075f), new(0.1f, 0.02f, 0.02f))
                    .Paint(steel, gloss: 0.9f)
                    .Beam(new(0, -0.06f, 0.08f), new(0, -0.06f, 0.78f), 0.036f, 0.008f)
                    .Cone(new(0, -0.06f, 0.78f), new(0, -0.06f, 0.86f), 0.018f, 0, 4)
            )
            // The second blade in its scabbard across the back, hilt over the right shoulder.
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(strap)
                    .Beam(new(-0.2f, -0.3f, -0.13f), new(0.2f, 0.24f, -0.13f), 0.05f, 0.025f)
                    .Paint(rust)
                    .Cylinder(new(0.2f, 0.24f, -0.13f), new(0.27f, 0.34f, -0.13f), 0.018f, 6)
            )
            .On(HumanBone.RightUpperLeg, mesh =>
                mesh.Paint(Soot).BevelledBox(new(0.08f, -0.16f, 0), new(0.05f, 0.16f, 0.1f), 0.015f)
            )
            .Pair(HumanBone.RightUpperArm, mesh =>
                mesh.Paint(charcoal, gloss: 0.4f)
                    .Dome(new(0.02f, 0.02f, 0), new(0.09f, 0.07f, 0.09f), 0, 8)
                    .Paint(shock, glow: 0.8f)
                    .Box(new(0.07f, -0.06f, 0), new(0.01f, 0.05f, 0.03f))
            );
    }
}
