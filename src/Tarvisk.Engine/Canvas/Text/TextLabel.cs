using System.Diagnostics.CodeAnalysis;

namespace Tarvisk.Engine;

/// <summary>Text on the canvas. It understands the tags color, s, size, voffset and link.</summary>
public sealed class TextLabel : Graphic, IHasPreferredSize
{
    const float SmallestShrink = 0.4f;

    readonly TextBlock lines = new();
    (string, Typeface, float, Vector2, bool, bool)? fittedFor;
    float shownSize;

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    [AllowNull]
    public Typeface Font
    {
        get;
        set => field = value ?? Typeface.Bold;
    } = Typeface.Bold;

    public float FontSize { get; set; } = 32;
    public Vector2 Alignment { get; set; } = Align.Center;
    public bool Wraps { get; set; }

    /// <summary>Whether a text too long for its rectangle is set smaller, as a translation often needs to be.</summary>
    public bool ShrinksToFit { get; set; } = true;
    public Color OutlineColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>The outline's thickness as a share of the font size, up to about 0.14.</summary>
    public float OutlineWidth { get; set; }

    public float PreferredWidth => Measure(float.PositiveInfinity).Width * FontSize;
    public float PreferredHeight => Measure(Limit(this.Area().Width, FontSize)).Height * FontSize;

    /// <summary>The size that the text is really set in, after any shrinking.</summary>
    public float ShownSize => Fit(this.Area().Size);

    /// <summary>The address of the link under a window pixel, if there is one.</summary>
    public string? FindLink(Vector2 pixel) =>
        lines.LinkAt(this.Area().ScreenToLocal(pixel), this.Area().Rect, Alignment, ShownSize);

    internal override void Paint(CanvasBrush brush, Rect rect, Color color)
    {
        if (Text.Length == 0 || FontSize <= 0)
            return;

        var size = Fit(rect.Size);
        if (OutlineWidth > 0)
            lines.Paint(brush, rect, Alignment, size, OutlineColor.WithAlpha(OutlineColor.A * color.A), OutlineWidth);
        lines.Paint(brush, rect, Alignment, size, color);
    }

    float Fit(Vector2 room)
    {
        var wanted = (Text, Font, FontSize, room, Wraps, ShrinksToFit);
        if (fittedFor != wanted)
        {
            (fittedFor, shownSize) = (wanted, FontSize);
            while (ShrinksToFit && shownSize > FontSize * SmallestShrink && !Fits(room, shownSize))
                shownSize *= 0.96f;
        }
        Measure(Limit(room.X, shownSize));
        return shownSize;
    }

    bool Fits(Vector2 room, float size)
    {
        var block = Measure(Limit(room.X, size));
        return block.Width * size <= room.X + 0.5f && (!Wraps || block.Height * size <= room.Y + 0.5f);
    }

    float Limit(float width, float size) => Wraps ? width / size : float.PositiveInfinity;

    TextBlock Measure(float limit)
    {
        lines.Set(Text, Font, FontSize);
        lines.Wrap(limit);
        return lines;
    }
}
