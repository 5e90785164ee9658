/*
 * Lays letters out in lines and then paints them or finds the link under a point. Set reads the
 * text, Wrap gives each letter its line and its place on it, and LinkAt and Paint turn those into
 * positions through Pen. Wrap must follow a Set that changed something before either is used,
 * since Pen looks up line widths by the letter's line. Set and Wrap return at once when their
 * input is the same as last time.
 */
using System.Runtime.InteropServices;

namespace Tarvisk.Engine;

/// <summary>A text broken into lines. Lengths are shares of the font size, so one block serves every size.</summary>
internal sealed class TextBlock
{
    readonly List<Letter> placed = [];
    readonly List<float> lineWidths = [];
    (string, Typeface, float)? readFrom;
    Typeface typeface = Typeface.Bold;
    /// <summary>
    /// A value of -1 marks the lines as out of date, which is how Set makes the next Wrap run.
    /// </summary>
    float wrappedAt = -1;

    public float Width { get; private set; }
    public float Height => lineWidths.Count * Typeface.LineHeight;

    public void Set(string text, Typeface face, float fontSize)
    {
        // Only a tag can depend on the size, and sizes are often animated.
        var source = (text, face, text.Contains('<') ? fontSize : 0);
        if (readFrom == source)
            return;

        (readFrom, typeface, wrappedAt) = (source, face, -1);
        RichText.Read(text, face, fontSize, placed);
    }

    /// <summary>Breaks lines at spaces to keep within a width. A word is never split, and may stick out.</summary>
    public void Wrap(float limit)
    {
        if (wrappedAt == limit)
            return;

        (wrappedAt, Width) = (limit, 0);
        lineWidths.Clear();
        // Letter is a struct, so the loop writes through references into the list's own storage.
        // The list must not grow or shrink meanwhile.
        var letters = CollectionsMarshal.AsSpan(placed);
        var (x, space) = (0f, -1);
        for (var i = 0; i < letters.Length; i++)
        {
            ref var letter = ref letters[i];
            (letter.X, letter.Line) = (x, lineWidths.Count);
            x += letter.Advance;
            if (letter.Character == ' ')
                space = i;
            else if (letter.Character == '\n' || (space >= 0 && x > limit + 0.001f))
            {
                // Goes back to the last space, and the loop lays the letters after it again on the
                // new line. With a limit of 3 and advances of 1, "ab cd" overflows at c, ends the
                // first line with width 2 and restarts at c with x at 0. The space itself is left
                // out of the width.
                if (letter.Character != '\n')
                    i = space;
                EndLine(letters[i].X);
                (x, space) = (0, -1);
            }
        }
        // The last line has no break to end it. Empty text therefore still counts as one line in
        // Height.
        EndLine(x);
    }

    public string? LinkAt(Vector2 point, Rect rect, Vector2 alignment, float size)
    {
        foreach (var letter in placed)
        {
            var pen = Pen(letter, rect, alignment, size);
            var box = new Rect(pen.X, pen.Y - 0.25f * size, letter.Advance * size, Typeface.LineHeight * size);
            if (letter.Style.Link is { } link && box.Contains(point))
                return link;
        }
        return null;
    }

    /// <summary>Draws the letters, or with a weight their fattened shapes in one colour, as an outline or shadow.</summary>
    public void Paint(CanvasBrush brush, Rect rect, Vector2 alignment, float size, Color color, float? weight = null)
    {
        foreach (var letter in placed)
        {
            // The fattened pass ignores a letter's own colour. In the normal pass that colour is
            // kept, but its alpha is multiplied by the label's so that both fade together.
            var ink = weight is null && letter.Style.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            var pen = Pen(letter, rect, alignment, size);
            var letterSize = size * letter.Style.Scale;
            brush.Shade(rect, ink, null);
            if (!char.IsWhiteSpace(letter.Character))
                brush.Glyph(typeface, letter.Character, pen, letterSize, weight ?? 0);
            if (letter.Style.Struck)
                brush.Block(new Rect(pen.X, pen.Y + 0.3f * letterSize, letter.Advance * size, 0.09f * letterSize));
        }
    }

    Vector2 Pen(in Letter letter, Rect rect, Vector2 alignment, float size)
    {
        // The top edge of the whole block, with y running up: an alignment of 1 puts it at the top
        // of the rectangle, and 0 rests the block's bottom on the rectangle's.
        var top = rect.Y + (rect.Height - Height * size) * alignment.Y + Height * size;
        // Half a line down reaches the middle of the line, and half a capital's height more
        // reaches the baseline, which centres capitals in their line.
        var drop = (letter.Line + 0.5f) * Typeface.LineHeight + Typeface.CapHeight / 2 - letter.Style.Rise;
        var left = rect.X + (rect.Width - lineWidths[letter.Line] * size) * alignment.X;
        return new Vector2(left + letter.X * size, top - drop * size);
    }

    void EndLine(float width)
    {
        lineWidths.Add(width);
        Width = MathF.Max(Width, width);
    }
}
