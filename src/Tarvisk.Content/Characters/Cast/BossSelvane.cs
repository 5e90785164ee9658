namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>The poisoner of the park: tall and thin, in a long nightshade coat, with white hair and green glass at her throat.</summary>
    public static readonly Body BossSelvane = new(
        nameof(BossSelvane),
        new(
            Height: 1.16f,
            Shoulders: 0.86f,
            Chest: 0.86f,
            Waist: 0.7f,
            Hips: 0.95f,
            Arms: 0.85f,
            Legs: 1.1f,
            Head: 0.92f,
            Bust: 0.03f
        ),
        DressSelvane,
        Stance.Thug
    );

    static void DressSelvane(Figure figure)
    {
        Color coat = Color.Hex(0x3B1D4F),
            shade = Color.Hex(0x1C0F26),
            venom = Color.Hex(0x8CFF3C),
            hair = Color.Hex(0xF2F0FA);
        figure
            .Trunk((2, coat, 0.012), (1.2, shade, 0.014), (1.05, venom, 0.016), (1.0, coat, 0.014))
            .Strip(venom, (0, 1.5, 0.02), (0, 1.3, 0.012), (0, 1.1, 0.008))
            .Arms((2, coat, 0.01), (1.0, shade, 0.012))
            .Hands(venom, 0.9f)
            .Legs((2, shade), (0.5, coat, 0.01))
            .Shoes(shade, venom, 0.9f)
            .Head(Pale, (2, Pale), (0.04, venom, 0.004), (-0.03, Pale))
            .Eyes(venom, 0.02f, 0.004f)
            .NoseAndMouth(Pale, Color.Hex(0x4A1460))
            .Crown(hair, 0.01f, 20)
            .Collar(venom, 0.07f, 0.03f)
            .OnHead(mesh =>
                mesh.Paint(hair)
                    .Limb(new(0, 0.08f, -0.09f), new(0, -0.02f, -0.16f), 0.05f, 0.03f)
                    .Paint(venom, gloss: 0.9f)
                    .Sphere(new(0, 0.17f, 0.02f), 0.03f, 6)
            )
            // The coat's tails reach her ankles, in short links so that they flap as she moves.
            .CoatTails(1.0f, 0.16f, [0.17, 0.2, 0.22, 0.24, 0.25], coat, shade, venom);
    }
}
