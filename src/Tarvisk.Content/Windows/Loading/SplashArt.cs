/*
 * Paints the splash picture and the logo from vector shapes, once, in the static initializer of
 * Config, which the fade window reads. In both pictures y grows downwards, so a smaller y is
 * higher up. Sundown lays its fills from the sky to the nearest roofs, and Skyline supplies the
 * roofs from fixed seeds, so the city looks the same on every start.
 */
using Tarvisk.Ui.Mediators;
using static Tarvisk.Engine.Shape;

namespace Tarvisk.Content;

/// <summary>The loading screen's pictures: the city at sundown, and the game's name.</summary>
public static class SplashArt
{
    const float Width = 192;
    const float Height = 108;

    public static BuildSpritesConfig Config { get; } = new() { loadingScreen = Sundown(), logoImage = Logo() };

    static Sprite Logo()
    {
        var name = Lettering("TARVISK", 100, 25, 38, spacing: 0.5f).Grown(0.5f).Slanted(0.18f, 25);
        // The dark copy is 1.6 larger and moved by 0.6 and 1.4, so it shows about 1 on the left,
        // 2.2 on the right, 0.2 above and 3 below: an outline and a drop shadow in one.
        return new Sprite(200, 50)
            .Fill(name.Grown(1.6f).Moved(0.6f, 1.4f), Theme.Ink)
            .Fill(name, Color.Hex(0xFFF1C4), Theme.Amber, 12, 36);
    }

    static Sprite Sundown()
    {
        var near =
            Skyline(seed: 5, roof: 84, rise: 15, towers: 12)
            + Box(-2, 44, 17, 70)
            + Box(171, 30, 24, 90)
            + Box(176, 26, 9, 5)
            + Line(0.5f, 181, 15, 181, 27);
        var pane = Box(0, 0, 0.9f, 1.4f);
        // Repeats one pane over cells of 2.9 by 4.1. At x = 4.4 the remainder is 1.5, less 1 gives
        // 0.5, inside the pane's 0 to 0.9. The pane sits mid-cell, so distances also agree across
        // cell borders.
        var windows = new Shape((x, y) => pane.Distance(Maths.Repeat(x, 2.9f) - 1, Maths.Repeat(y, 4.1f) - 1.35f));
        var courier =
            Path("M140.6 59.4 Q140.6 57.4 142.4 57.6 L144.6 58.6 L143.2 61.2 Q141 61.6 140.6 59.4 Z")
            + Path("M141.6 61.6 L144.6 60.6 L145.4 65 Q144.6 66.8 142.9 66 Z").Grown(0.3f)
            + Stroke(
                1.05f,
                "M144.2 61 L145.6 58.6 L147.2 56.3 M142 62 L139.6 63.6 L137.2 62.8 M140.4 66.9 L137.4 69.8 L136.4 69.5 M142.9 69.3 L145.4 71.6 L145 72.6"
            )
            + Stroke(1.6f, "M143.8 65.4 L140.4 66.9 M144.4 65.6 L142.9 69.3")
            + Path("M143.8 60.8 Q147.5 63.4 150 61.2 Q152 59.8 154.5 60.6 Q152 61 150.6 62.6 Q147.5 65 143.8 61.8 Z");
        // The sky boxes share a colour at y = 46, which hides their seam. The thin line joins the
        // courier's hand at 147.2, 56.3 to the corner of the right tower, so move all three
        // together.
        return new Sprite(Width, Height)
            .Fill(Box(-1, -1, Width + 2, 49), Color.Hex(0x16264F), Color.Hex(0x7A5585), 0, 46)
            .Fill(Box(-1, 46, Width + 2, Height), Color.Hex(0x7A5585), Color.Hex(0xFFB15E), 46, 78)
            .Fill(Circle(62, 70, 13), Color.Hex(0xFFF0BE), Color.Hex(0xFFC970), 57, 80)
            .Fill(Skyline(seed: 1, roof: 76, rise: 15, towers: 26), Color.Hex(0xA2657C), Color.Hex(0xE08F68), 60, 92)
            .Fill(Skyline(seed: 3, roof: 82, rise: 17, towers: 18), Color.Hex(0x4B3B66), Color.Hex(0x8A5568), 64, 100)
            .Fill(near + courier + Line(0.28f, 147.2f, 56.3f, 171.5f, 30.5f), Color.Hex(0x1B2442), Theme.Ink, 40, 100)
            .Fill(windows & near.Grown(-1.8f), Theme.Amber.WithAlpha(0.55f), Theme.Amber.WithAlpha(0), 30, 94);
    }

    static Shape Skyline(int seed, float roof, float rise, int towers)
    {
        var random = new Random(seed);
        var step = Width / towers;
        List<float> outline = [-2, Height + 2];
        for (var i = 0; i < towers; i++)
        {
            // Tops fall between roof - rise and roof: 69 to 84 for the nearest skyline. The outer
            // towers run 2 past the picture, more than the 1.8 taken off for the windows.
            var top = roof - rise * random.NextSingle();
            outline.AddRange(i == 0 ? -2 : i * step, top, i == towers - 1 ? Width + 2 : (i + 1) * step, top);
        }
        return Polygon([.. outline, Width + 2, Height + 2]);
    }
}
