namespace Tarvisk.Core;

/// <summary>Two-component vectors read as directions, or as ranges whose ends may come in either order.</summary>
public static class Vector2Utility
{
    public static float Min(this Vector2 range) => MathF.Min(range.X, range.Y);

    public static float Max(this Vector2 range) => MathF.Max(range.X, range.Y);

    public static bool IsBetween(this Vector2 range, float value) => value >= range.Min() && value <= range.Max();

    public static bool IsBetween(this float value, Vector2 range) => range.IsBetween(value);

    public static float MedianPosition(this Vector2 range) => (range.X + range.Y) / 2;

    public static float MathLerp(this Vector2 range, float t, Curve? curve = null) =>
        Maths.Lerp(range.X, range.Y, curve?.Evaluate(t) ?? t);

    public static Vector2 Vector2FromAngle(float degrees) =>
        new(MathF.Cos(degrees * Maths.DegToRad), MathF.Sin(degrees * Maths.DegToRad));

    public static bool IsZero(this Vector2 vector) => vector.LengthSquared < 1e-10f;

    /// <summary>A point of the border, from the centre. The angle runs clockwise from up, as if the rectangle were square.</summary>
    public static Vector2 GetPointOnRect(this Rect rect, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegToRad);
        var toBorder = 0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
        return new(sin * toBorder * rect.Width, cos * toBorder * rect.Height);
    }
}
