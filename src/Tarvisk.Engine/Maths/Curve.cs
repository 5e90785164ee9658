namespace Tarvisk.Engine;

public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A keyframed function of one number. It holds its end values outside its keys, and is 0 without any.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value), new CurveKey(1, value));

    /// <summary>A straight line over times 0..1.</summary>
    public static Curve Linear(float from = 0f, float to = 1f) => Through((0, from), (1, to));

    /// <summary>An S over times 0..1.</summary>
    public static Curve EaseInOut(float from = 0f, float to = 1f) => Smooth((0, from), (1, to));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth line through the points that never overshoots them, level at both ends.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    float before = Slope(points, i - 1),
                        after = Slope(points, i);
                    var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;
        CurveKey a = keys[next - 1],
            b = keys[next];
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = t * (1f - t) * span * (a.OutSlope * (1f - t) - b.InSlope * t);
        return Maths.SmoothStep(a.Value, b.Value, t) + bend;
    }

    static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
