/*
 * Declares the quarry boss as a body, and dresses him when his model is first built. The dressing
 * lays down banded clothes first, then adds shapes fixed to single bones: shoulder caps on the
 * upper chest and a hard hat on the head.
 */
namespace Tarvisk.Content;

public static partial class Bodies
{
    /// <summary>The quarry's breaker: a hulk with weathered skin and arms like pillars, in a dusty shirt, a hard hat and hi-vis straps.</summary>
    public static readonly Body BossGrondak = new(
        nameof(BossGrondak),
        new(
            Height: 1.44f,
            Shoulders: 1.75f,
            Chest: 1.7f,
            Waist: 1.4f,
            Hips: 1.2f,
            Arms: 1.95f,
            Legs: 1.05f,
            Head: 0.78f
        ),
        DressGrondak,
        Stance.Thug
    );

    static void DressGrondak(Figure figure)
    {
        // The shared Brown gets one local name, so his face, ears and bare forearms change tone
        // together.
        Color skin = Brown,
            shirt = Color.Hex(0x9A9890),
            denim = Color.Hex(0x2F4566),
            hiVis = Color.Hex(0xE8F23A),
            dust = Color.Hex(0xC8B89A);
        // The braces stop at 1.1, where the denim begins, and the bright belt from 1.05 to 1 lies
        // on that denim. Shapes on the head shrink with it: its scale is 1.12 times 0.78, about
        // 0.87, so the hat's brim of 0.17 comes out near 0.15.
        figure
            .Trunk((2, shirt, 0.012), (1.1, denim, 0.02), (0.9, denim))
            .Braces(hiVis, 0.09, 1.1, 0.03)
            .Strip(hiVis, (0, 1.05, 0.16), (0, 1.0, 0.16))
            .Arms((2, shirt, 0.01), (1.4, skin), (1.0, dust, 0.02), (0.96, skin))
            .Hands(dust, 1.45f)
            .Legs((2, denim, 0.02), (0.4, hiVis, 0.024), (0.36, denim, 0.02), (0.2, Leather, 0.02))
            .Shoes(Leather, Soot, 1.3f)
            .Head(skin)
            .Face(skin, Soot)
            .NoseAndMouth(skin, Soot)
            .Ears(skin)
            .Beard(Soot, 0.02f)
            .On(HumanBone.UpperChest, mesh =>
                mesh.Paint(shirt)
                    .Faceted()
                    .BothSides(_ => mesh.Dome(new(0.24f, 0.16f, 0), new(0.14f, 0.12f, 0.15f), 0, 8))
                    .Faceted(false)
            )
            .OnHead(mesh =>
                mesh.Paint(hiVis, gloss: 0.4f)
                    .Dome(new(0, 0.07f, 0), new(0.135f, 0.1f, 0.145f), 0, 12)
                    .Cylinder(new(0, 0.07f, 0.0f), new(0, 0.075f, 0.0f), 0.17f, 14)
            );
    }
}
