namespace Tarvisk.Core;

public static class MathUtilities
{
    /// <summary>Eases in.</summary>
    public static float Coserp(float start, float end, float value) =>
        Maths.Lerp(start, end, 1 - MathF.Cos(value * MathF.PI / 2));

    /// <summary>Eases out.</summary>
    public static float Sinerp(float start, float end, float value) =>
        Maths.Lerp(start, end, MathF.Sin(value * MathF.PI / 2));

    /// <summary>Eases in and out.</summary>
    public static float CoSinLerp(float start, float end, float value) =>
        Maths.Lerp(start, end, value * value * (3 - 2 * value));

    /// <summary>The angle is in degrees from the y axis.</summary>
    public static Vector3 GetEllipsePoint(float radiusX, float radiusY, float angle) =>
        new(MathF.Sin(angle * Maths.DegToRad) * radiusX, MathF.Cos(angle * Maths.DegToRad) * radiusY, 0);

    public static Vector2 GetEllipseNormal(Vector2 radius, Vector2 point) =>
        new Vector2(point.X * radius.Y / radius.X, point.Y * radius.X / radius.Y).Normalized;

    /// <summary>Maps min, med and max to 0, 0.5 and 1.</summary>
    public static float InverseLerp(float max, float med, float min, float value) =>
        value >= med ? 0.5f + 0.5f * Maths.InverseLerp(med, max, value) : 0.5f * Maths.InverseLerp(min, med, value);

    /// <summary>
    /// The sum held at the ends of the range rather than wrapped round, which would turn the most of a count into the
    /// most negative.
    /// </summary>
    public static int HeldSum(long a, long b) => (int)Math.Clamp(a + b, int.MinValue, int.MaxValue);
}
