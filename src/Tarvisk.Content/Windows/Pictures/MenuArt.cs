/*
 * Draws the menu pictures in code, from shapes filled one over another. Fill returns the resulting
 * sprite, so pictures are built by chaining calls or by keeping the result, and later fills cover
 * earlier ones. The fixed pictures are static fields drawn once, when the class is initialised,
 * whereas CoinStacks, KeyOf and LevelMark draw a new sprite per call. Sectors drives the dial:
 * AddSector paints one wedge for each of its entries.
 */
using R3;
using static Tarvisk.Engine.Shape;

namespace Tarvisk.Content;

/// <summary>The pictures that only the windows between levels use.</summary>
public static class MenuArt
{
    /// <summary>The roulette's multipliers, from left to right.</summary>
    public static readonly int[] Sectors = [2, 3, 4, 3, 2];

    public static readonly Sprite SkillLocked = Theme.Plate(
        22,
        Color.Hex(0x222C42),
        Color.Hex(0x182033),
        Theme.White(0.1f)
    );
    public static readonly Sprite SkillForSale = Theme.Plate(
        22,
        Color.Hex(0x3B4460),
        Color.Hex(0x28304A),
        Theme.Amber,
        3
    );
    public static readonly Sprite SkillOwned = Theme.Plate(
        22,
        Color.Hex(0x3FE3D0),
        Color.Hex(0x17998F),
        Theme.White(0.35f)
    );

    /// <summary>What the rendered figures of a preview stand in front of.</summary>
    public static readonly Sprite Stage = new Sprite(160, 90)
        .Fill(Box(0, 0, 160, 90, 6), Color.Hex(0x35568A), Color.Hex(0x8FA3BE))
        .Fill(
            Union(new[] { 30, 44, 22, 38, 50, 28, 41, 18 }.Select((top, i) => Box(20 * i, top, 18, 90)))
                & Box(0, 0, 160, 90, 6),
            Color.Hex(0x22365C, 0.45f)
        )
        .Fill(Box(0, 78, 160, 20) & Box(0, 0, 160, 90, 6), Color.Hex(0x2A3854));

    /// <summary>
    /// Must come after Sectors, because static fields are initialised in written order and both
    /// this line and AddSector read that array. The dial's centre is at 100, 100 on a sheet 104
    /// high, so the upper half shows with a strip of 4 below it.
    /// </summary>
    public static readonly Sprite Dial = Sectors
        .Index()
        .Aggregate(
            new Sprite(200, 104).Fill(Circle(100, 100, 100) & Box(0, 0, 200, 104), Theme.Ink.WithAlpha(0.75f)),
            AddSector
        );

    /// <summary>Points up from the middle of its sheet.</summary>
    public static readonly Sprite Needle = Sprite
        .Icon()
        .Fill(Polygon(12, 0.2f, 13.1f, 12, 10.9f, 12) + Circle(12, 12, 2), Color.White)
        .Fill(Circle(12, 12, 1), Theme.Amber);

    /// <summary>
    /// The crown is drawn first and reaches down to 7, while the case starts at 6, so the case
    /// covers its foot.
    /// </summary>
    public static readonly Sprite BossCase = Sprite
        .Icon()
        .Fill(Polygon(7, 7, 6, 1.5f, 9.5f, 4, 12, 0.8f, 14.5f, 4, 18, 1.5f, 17, 7), Color.Hex(0xFFD65C))
        .Fill(Box(1, 6, 22, 15.5f, 2.5f), Color.Hex(0xA67BFF), Color.Hex(0x5330B5))
        .Fill(Box(1, 12, 22, 1) + Box(4.2f, 6, 1.6f, 15.5f).Mirrored(), Color.Hex(0xFFC53D))
        .Fill(Star(12, 12.8f, 5, 3.8f, 1.8f).Grown(0.3f), Color.Hex(0xFFF3C2));

    /// <summary>
    /// The ring and the bar come after the letters, so that the bar crosses them out.
    /// </summary>
    public static readonly Sprite NoAds = Sprite
        .Icon()
        .Fill(Lettering("AD", 12, 12, 9))
        .Fill(Circle(12, 12, 10.4f).Outlined(2) + Line(2, 4.8f, 19.2f, 19.2f, 4.8f), Theme.Red);

    /// <summary>Stacks of coins, the tallest in the middle.</summary>
    public static Sprite CoinStacks(params int[] heights)
    {
        var sprite = Sprite.Icon();
        foreach (var (i, height) in heights.Index())
            for (var coin = 0; coin < height; coin++)
            {
                // Stacks are 7 apart and centred on 12, and each coin lies 2 above the last. For
                // heights 1, 3, 2 the stacks stand at 5, 12 and 19, and the middle coins at 19.5,
                // 17.5 and 15.5. With a radius of 4.3, three stacks fill 0.7 to 23.3 of the 24
                // wide sheet, so a fourth would be cut off.
                var (x, y) = (12 + (i - (heights.Length - 1) / 2f) * 7, 19.5f - coin * 2);
                sprite = sprite
                    .Fill(Ellipse(x, y + 0.9f, 4.3f, 2), Color.Hex(0xB86F0C))
                    .Fill(Ellipse(x, y, 4.3f, 2), Color.Hex(0xFFE07A), Color.Hex(0xF5B022), y - 2, y + 2);
            }
        return sprite;
    }

    /// <summary>A key of the keyboard.</summary>
    public static Sprite KeyOf(string letter) =>
        Sprite
            .Icon()
            .Fill(Box(1, 1, 22, 22, 4.5f), Color.White, Color.Hex(0xC5CFDF))
            .Fill(Lettering(letter, 12, 12, 15), Theme.Ink);

    /// <summary>A disc of the row of levels.</summary>
    public static Sprite LevelMark(Color color, Shape? emblem = null)
    {
        // Drawn in units of 24 but sized 84, so an emblem has to be given in the 24 unit
        // coordinates, centred near 12, 12.
        var disc = new Sprite(24, 24) { Size = new(84, 84) }.Fill(Circle(12, 12, 11.8f), color, color.Shaded(0.75f));
        return emblem is null ? disc : disc.Fill(emblem);
    }

    static Sprite AddSector(Sprite dial, (int Index, int Multiplier) sector)
    {
        // Five sectors share the half circle, 36 degrees each, with middles at -72, -36, 0, 36 and
        // 72 from upright. Taking 0.8 degrees off each side leaves a gap of 1.6 between
        // neighbours; reach is then 100 × tan 17.2°, about 31.
        var span = 180f / Sectors.Length;
        var middle = -90 + span * (sector.Index + 0.5f);
        var reach = 100 * MathF.Tan((span / 2 - 0.8f) * Maths.DegToRad);
        // The triangle is drawn upright and turned about the dial's centre, then cut to the ring
        // between radii 52 and 96. Its far edge lies 100 away, beyond the ring, so the outer rim
        // comes out round.
        var wedge =
            Polygon(100, 100, 100 - reach, 0, 100 + reach, 0).Turned(middle, 100, 100)
            & (Circle(100, 100, 96) - Circle(100, 100, 52));
        // A multiplier other than 2 or 3 falls to amber, which now means the 4 in the middle.
        var color = sector.Multiplier switch
        {
            2 => Theme.Sky,
            3 => Theme.Teal,
            _ => Theme.Amber,
        };
        return dial.Fill(wedge, color, color.Shaded(0.8f))
            .Fill(Lettering($"×{sector.Multiplier}", 100, 22, 19).Turned(middle, 100, 100), Theme.Ink);
    }
}
