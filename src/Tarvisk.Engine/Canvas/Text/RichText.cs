/*
 * Turns marked-up text into a flat list of letters, each carrying the style in force where it
 * stands. Read walks the text once and hands whatever lies between angle brackets to Restyle,
 * which returns the new style, or null if the tag or its value can't be read. Styles don't nest: a
 * closing tag goes back to the plain value, not to that of an outer tag.
 */
using System.Globalization;

namespace Tarvisk.Engine;

/// <summary>How a run of letters is set. Scale and rise are shares of the label's font size.</summary>
internal readonly record struct LetterStyle(Color? Color, float Scale, float Rise, bool Struck, string? Link);

/// <summary>
/// Advance is a share of the font size with the style's scale already in it. X and Line stay 0
/// until TextBlock.Wrap fills them in.
/// </summary>
internal record struct Letter(char Character, LetterStyle Style, float Advance, float X = 0, int Line = 0);

/// <summary>Reads the tags color, s, size, voffset and link. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    static readonly LetterStyle Plain = new(null, 1, 0, false, null);

    public static void Read(string text, Typeface face, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        var style = Plain;
        for (var i = 0; i < text.Length; i++)
        {
            var end = text[i] == '<' ? text.IndexOf('>', i) : -1;
            // On a tag that can't be read, only the '<' is added as a letter and the scan goes on
            // just after it.
            if (end > 0 && Restyle(style, text.AsSpan(i + 1, end - i - 1), fontSize) is { } next)
                (style, i) = (next, end);
            else if (text[i] != '\r')
                letters.Add(new Letter(text[i], style, text[i] == '\n' ? 0 : face.Advance(text[i]) * style.Scale));
        }
    }

    static LetterStyle? Restyle(LetterStyle style, ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "s" => style with { Struck = true },
            "/s" => style with { Struck = false },
            "color" when ReadColor(value) is { } color => style with { Color = color },
            "/color" => style with { Color = null },
            "size" when ReadLength(value, fontSize) is { } scale => style with { Scale = scale },
            "/size" => style with { Scale = 1 },
            "voffset" when ReadLength(value, fontSize) is { } rise => style with { Rise = rise },
            "/voffset" => style with { Rise = 0 },
            "link" => style with { Link = value.ToString() },
            "/link" => style with { Link = null },
            _ => null,
        };
    }

    static Color? ReadColor(ReadOnlySpan<char> value)
    {
        if (
            value is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits)
        )
            return null;

        // Six digits get an opaque alpha, so "#FF8000" becomes FF8000FF and both lengths unpack
        // alike.
        if (digits.Length == 6)
            bits = bits << 8 | 0xFF;
        return new Color((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
    }

    static float? ReadLength(ReadOnlySpan<char> value, float fontSize)
    {
        // Brings each unit to a share of the font size: "50%", "0.5em" and, at size 32, "16" all
        // give 0.5.
        var (suffix, unit) = value switch
        {
            [.., '%'] => (1, 100),
            [.., 'e', 'm'] => (2, 1),
            _ => (0, fontSize),
        };
        return float.TryParse(value[..^suffix], CultureInfo.InvariantCulture, out var number) ? number / unit : null;
    }
}
