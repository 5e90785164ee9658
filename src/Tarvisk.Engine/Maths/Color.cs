/*
 * Holds a colour as four floats and offers blending, scaling and conversion to and from hex. The
 * arithmetic doesn't clamp, so sums and brightened colours may leave 0..1 until ToByte brings each
 * channel back into range.
 */
namespace Tarvisk.Engine;

/// <summary>An sRGB colour with straight alpha, each channel 0..1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Shifts bind tighter than the mask, so each channel is moved down and then cut to eight bits:
    /// 0xFF8000 gives 1, 128/255 and 0.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1, brighter above; the alpha stays.</summary>
    public readonly Color Shaded(float brightness) => new(R * brightness, G * brightness, B * brightness, A);

    /// <summary>As RRGGBBAA.</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);

    /// <summary>
    /// Alpha is blended along with the other channels.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => from + (to + from * -1f) * Maths.Clamp01(t);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color c, float k) => new(c.R * k, c.G * k, c.B * k, c.A * k);
}
