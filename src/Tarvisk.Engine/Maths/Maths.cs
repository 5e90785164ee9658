/*
 * Gathers the clamping, blending, angle, damping and noise functions that the engine's other code
 * builds on. The angle functions rest on Repeat, by way of DeltaAngle. SmoothStep takes its shape
 * from Ease.InOut, whose Apply calls back into Clamp01 here.
 */
namespace Tarvisk.Engine;

/// <summary>Scalar helpers. Angles are degrees, lerps clamp, and nothing here makes a NaN out of a zero.</summary>
public static class Maths
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static int Clamp(int value, int min, int max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>
    /// An empty range answers 0 rather than dividing by zero; from may be greater than to.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t) => LerpUnclamped(from, to, Ease.InOut.Apply(t));

    /// <summary>
    /// Lands exactly on the target once within reach, so it can't overshoot: 0 towards 10 by 3 goes
    /// 3, 6, 9, 10.
    /// </summary>
    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>-1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>
    /// Floor, unlike a remainder, wraps negatives upwards: -30 over 360 gives 330. The clamp
    /// catches rounding that slips just outside the range.
    /// </summary>
    public static float Repeat(float value, float length) =>
        Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>
    /// Rises to length and falls back over twice that distance: with length 1, 1.25 gives 0.75.
    /// </summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2f) - length);

    /// <summary>The shortest signed turn from one heading to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        // From 350 to 10 the difference of -340 wraps to 20; from 10 to 350 it is 340, which
        // becomes -20. A half turn stays +180.
        var delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float maxStep) =>
        MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var stiffness = 2f / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * deltaTime);
        var offset = current - target;
        // Uses the spring's exact solution, not small increments, so long frames stay stable and a
        // still target is approached alike at any frame rate. The caller must keep velocity
        // between calls.
        var push = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * push) * decay;
        return target + (offset + push) * decay;
    }

    /// <summary>Rounds half to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>
    /// The slack grows with the larger value, about 0.001 near 1000, so 0 and 1e-7 count as
    /// different.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) <= MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>Smooth, repeatable noise in 0..1.</summary>
    public static float Noise(float x, float y = 0f)
    {
        // Flooring, not truncating, keeps the offset within the cell in 0..1 for negative
        // coordinates too.
        int column = FloorToInt(x),
            row = FloorToInt(y);
        // Blends the hashed corners along x on both rows, then between rows. SmoothStep is level
        // at each corner, so neighbouring cells join without a crease.
        var low = SmoothStep(Hash(column, row), Hash(column + 1, row), x - column);
        var high = SmoothStep(Hash(column, row + 1), Hash(column + 1, row + 1), x - column);
        return SmoothStep(low, high, y - row);

        static float Hash(int x, int y)
        {
            var bits = (uint)x * 0x85EBCA6Bu ^ (uint)y * 0xC2B2AE35u ^ 0x9E3779B9u;
            bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
            // Sixteen bits over 65535 reach both 0 and 1.
            return ((bits ^ bits >> 13) & 0xFFFF) / 65535f;
        }
    }
}
