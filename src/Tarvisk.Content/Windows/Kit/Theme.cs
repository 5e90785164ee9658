using Tarvisk.Ui.Views;

namespace Tarvisk.Content;

/// <summary>The one family that every window belongs to: its colours, its type sizes and its panels.</summary>
public static class Theme
{
    public const float TitleSize = 60;
    public const float HeadingSize = 42;
    public const float BodySize = 32;
    public const float SmallSize = 25;

    /// <summary>The room kept between the screen's edge and anything on it.</summary>
    public const float Margin = 40;

    /// <summary>The main action.</summary>
    public static readonly Color Amber = Color.Hex(0xFFB62E);

    /// <summary>Progress.</summary>
    public static readonly Color Teal = Color.Hex(0x2FD6C3);

    /// <summary>Danger.</summary>
    public static readonly Color Red = Color.Hex(0xF5484D);
    public static readonly Color Green = Color.Hex(0x6BDB6B);
    public static readonly Color Violet = Color.Hex(0xAE8BFF);
    public static readonly Color Sky = Color.Hex(0x5AB4FF);

    /// <summary>The dark of panels, and of type on bright buttons.</summary>
    public static readonly Color Ink = Color.Hex(0x0E1524);
    public static readonly Color Slate = Color.Hex(0x34425C);

    /// <summary>Type of less importance.</summary>
    public static readonly Color Mist = Color.Hex(0xAAB8CE);

    /// <summary>The body of a window.</summary>
    public static readonly Sprite Panel = Plate(
        28,
        Color.Hex(0x1D2940, 0.96f),
        Color.Hex(0x111A2C, 0.96f),
        White(0.14f)
    );

    /// <summary>A thinner panel, for what lies over the game.</summary>
    public static readonly Sprite Glass = Plate(20, Ink.WithAlpha(0.7f), Ink.WithAlpha(0.7f), White(0.14f));

    /// <summary>A raised piece of a panel.</summary>
    public static readonly Sprite Card = Plate(20, Color.Hex(0x2F3E5C), Color.Hex(0x243149), White(0.1f));

    /// <summary>A sunken piece of a panel.</summary>
    public static readonly Sprite Well = Plate(
        20,
        Color.Hex(0x070B14, 0.55f),
        Color.Hex(0x070B14, 0.55f),
        White(0.05f)
    );

    // White shapes, for an image to tint.
    public static readonly Sprite Rounded = Plate(20, Color.White, Color.White);
    public static readonly Sprite Pill = Plate(32, Color.White, Color.White);
    public static readonly Sprite Frame = Plate(20, Color.Clear, Color.Clear, Color.White, 4);
    public static readonly Sprite Disc = Sprite.Icon(Shape.Circle(12, 12, 11.8f));
    public static readonly Sprite Ring = Sprite.Icon(Shape.Circle(12, 12, 11.3f).Outlined(1));
    public static readonly Sprite ThickRing = Sprite.Icon(Shape.Circle(12, 12, 10.9f).Outlined(1.9f));
    public static readonly Sprite Glow = Sprite.Icon().Glow(Shape.Circle(12, 12, 6), Color.White, 12);

    /// <summary>A band that fades out to the left and to the right.</summary>
    public static readonly Sprite Band = new Sprite(100, 20).Glow(Shape.Box(15, -100, 70, 220), Color.White, 30);

    /// <summary>Clear in the middle and solid at the edges of the screen.</summary>
    public static readonly Sprite Vignette = new Sprite(24, 24).Glow(
        Shape.Box(-50, -50, 124, 124) - Shape.Box(-0.5f, -0.5f, 25, 25, 9),
        Color.White,
        9
    );

    /// <summary>Beams of light from the middle, to turn slowly behind a reward.</summary>
    public static readonly Sprite Rays = Sprite
        .Icon()
        .Glow(Shape.Polygon(12, 12, 10.6f, 1.5f, 13.4f, 1.5f).Repeated(12), White(0.5f), 1)
        .Glow(Shape.Circle(12, 12, 5), White(0.7f), 12);

    public static readonly Sprite RoundGlass = Sprite
        .Icon()
        .Fill(Shape.Circle(12, 12, 11.8f), Ink.WithAlpha(0.68f))
        .Fill(Shape.Circle(12, 12, 11.6f).Outlined(0.4f), White(0.25f));

    public static readonly Sprite KeyCap = Plate(9, Color.White, Color.Hex(0xC5CFDF), Ink.WithAlpha(0.55f));

    public static readonly UserInterfaceStyleConfig Style = new()
    {
        ButtonStyles =
        [
            ButtonStyle(ButtonStyleType.Neutral, Color.Hex(0x42547A), Color.White),
            ButtonStyle(ButtonStyleType.Disable, Color.Hex(0x262F43), Color.Hex(0x8492AA)),
            ButtonStyle(ButtonStyleType.CTA, Amber, Ink),
            ButtonStyle(ButtonStyleType.SubCTA, Teal, Ink),
            ButtonStyle(ButtonStyleType.Cancel, Color.Hex(0xC93A44), Color.White),
            ButtonStyle(ButtonStyleType.Claim, Green, Ink),
        ],
        ButtonSizes = [new(ButtonSizeType.Small, 68, 28), new(ButtonSizeType.Large, 92, 36)],
        ViewSizes =
        [
            new(ViewSizeType.Small, 560, 760),
            new(ViewSizeType.Medium, 780, 1120),
            new(ViewSizeType.Large, 940, 1560),
        ],
    };

    public static Color White(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>A rounded rectangle that stretches to any size, shaded from top to bottom, with a rim.</summary>
    public static Sprite Plate(float radius, Color top, Color bottom, Color? rim = null, float rimWidth = 2)
    {
        var side = 2 * radius + 8;
        var box = Shape.Box(0, 0, side, side, radius);
        var plate = new Sprite(side, side) { Border = radius + 1 }.Fill(box, top, bottom, radius, side - radius);
        return rim is { } color ? plate.Fill(box - box.Grown(-rimWidth), color) : plate;
    }

    static ButtonStyleConfig ButtonStyle(ButtonStyleType type, Color face, Color caption) =>
        new(type, face, Plate(18, Color.Lerp(face, Color.White, 0.1f), face.Shaded(0.88f), White(0.22f)), caption);
}
