/*
 * The engine's 3D vector, with the direction and angle maths that Quaternion and Vector2 build on.
 * Slerp and RotateTowards measure the turn with Angle, take its axis from TurnAxis, apply it
 * through Quaternion.AngleAxis and set the length separately. Normalized gives Zero for a vector
 * without a usable direction, and the tolerant == recognises that, so the two must keep sharing
 * one threshold.
 */
namespace Tarvisk.Engine;

/// <summary>Left-handed: x right, y up, z forward. <c>==</c> is tolerant; <see cref="Equals(Vector3)"/> is exact.</summary>
public struct Vector3(float x, float y, float z) : IEquatable<Vector3>
{
    /// <summary>
    /// A length, so code that compares squared lengths must square it too. Vector2 and Quaternion
    /// also use it.
    /// </summary>
    internal const float Tiny = 1e-5f;

    public float X = x;
    public float Y = y;
    public float Z = z;

    public static Vector3 Zero => default;
    public static Vector3 One => new(1, 1, 1);
    public static Vector3 Up => new(0, 1, 0);
    public static Vector3 Down => new(0, -1, 0);
    public static Vector3 Forward => new(0, 0, 1);
    public static Vector3 Back => new(0, 0, -1);
    public static Vector3 Right => new(1, 0, 0);
    public static Vector3 Left => new(-1, 0, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => X * X + Y * Y + Z * Z;
    public readonly Vector3 Normalized => Length is var length && length > Tiny ? this / length : Zero;

    /// <summary>The same vector without its height.</summary>
    public readonly Vector3 Flat => new(X, 0, Z);
    public readonly Vector2 XY => new(X, Y);
    /// <summary>
    /// The ground plan, undoing Vector2.OnGround: z becomes the result's y.
    /// </summary>
    public readonly Vector2 XZ => new(X, Z);
    /// <summary>
    /// One infinite or NaN part spoils the sum, and opposite infinities add up to NaN, so a single
    /// test covers all three.
    /// </summary>
    public readonly bool IsFinite => float.IsFinite(X + Y + Z);

    /// <summary>Degrees about up, clockwise from +z, in -180..180.</summary>
    public readonly float Heading => MathF.Atan2(X, Z) * Maths.RadToDeg;

    /// <summary>
    /// Any index but 0 or 1 reads z; nothing is thrown.
    /// </summary>
    public readonly float this[int axis] =>
        axis == 0 ? X
        : axis == 1 ? Y
        : Z;

    public readonly Vector3 WithX(float value) => new(value, Y, Z);

    public readonly Vector3 WithY(float value) => new(X, value, Z);

    public readonly Vector3 WithZ(float value) => new(X, Y, value);

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

    /// <summary>
    /// In these axes Cross(Up, Forward) is Right; swapping the arguments flips the result.
    /// </summary>
    public static Vector3 Cross(Vector3 a, Vector3 b) =>
        new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);

    public static float Distance(Vector3 a, Vector3 b) => (a - b).Length;

    public static Vector3 Scale(Vector3 a, Vector3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);

    public static Vector3 Min(Vector3 a, Vector3 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Min(a.Z, b.Z));

    public static Vector3 Max(Vector3 a, Vector3 b) =>
        new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), MathF.Max(a.Z, b.Z));

    public static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

    /// <summary>
    /// The normal must have unit length. (1, -1, 0) off the ground's normal (0, 1, 0) gives (1, 1,
    /// 0).
    /// </summary>
    public static Vector3 Reflect(Vector3 v, Vector3 normal) => v - normal * (2f * Dot(v, normal));

    /// <summary>
    /// Dividing by the squared length means onto can have any length: (3, 4, 0) onto (2, 0, 0) is
    /// scaled by 6 / 4 and gives (3, 0, 0). With a zero onto, ProjectOnPlane hands v back
    /// unchanged.
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onto) =>
        onto.LengthSquared < Tiny * Tiny ? Zero : onto * (Dot(v, onto) / onto.LengthSquared);

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    public static Vector3 ClampLength(Vector3 v, float max) => v.LengthSquared > max * max ? v.Normalized * max : v;

    /// <summary>Degrees, 0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        from.LengthSquared * to.LengthSquared < 1e-30f
            ? 0f
            : MathF.Atan2(Cross(from, to).Length, Dot(from, to)) * Maths.RadToDeg;

    /// <summary>
    /// Positive when a positive AngleAxis turn about the axis leads from one to the other: Forward
    /// to Right about Up is +90.
    /// </summary>
    public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
        Angle(from, to) * Maths.Sign(Dot(axis, Cross(from, to)));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var distance = Distance(from, to);
        // Arriving returns the target itself, free of rounding. The test for 0 matters when
        // maxStep is negative, which would otherwise divide by zero.
        return distance == 0f || distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
    }

    /// <summary>Turns the direction and blends the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        // A zero vector has no direction to turn, so the points are blended in a straight line.
        if (from == Zero || to == Zero)
            return Lerp(from, to, t);
        var turn = Quaternion.AngleAxis(Angle(from, to) * Maths.Clamp01(t), TurnAxis(from, to));
        // Evaluated left to right: the unit direction is turned, then scaled. Halfway from (0, 0,
        // 2) to (4, 0, 0) is a turn of 45 degrees at length 3.
        return turn * from.Normalized * Maths.Lerp(from.Length, to.Length, t);
    }

    public static Vector3 RotateTowards(Vector3 from, Vector3 to, float maxDegrees, float maxLengthStep = 0f)
    {
        // Without a direction only the length step counts, so with its default of 0 the vector
        // stays as it is.
        if (from == Zero || to == Zero)
            return MoveTowards(from, to, maxLengthStep);
        // The smaller angle keeps the turn from passing the target.
        var turn = Quaternion.AngleAxis(MathF.Min(Angle(from, to), maxDegrees), TurnAxis(from, to));
        return turn * from.Normalized * Maths.MoveTowards(from.Length, to.Length, maxLengthStep);
    }

    /// <summary>
    /// Each axis is damped by itself. The velocity carries over between calls, so the caller must
    /// keep it and pass the same variable each time.
    /// </summary>
    public static Vector3 SmoothDamp(
        Vector3 current,
        Vector3 target,
        ref Vector3 velocity,
        float smoothTime,
        float deltaTime
    ) =>
        new(
            Maths.SmoothDamp(current.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Y, target.Y, ref velocity.Y, smoothTime, deltaTime),
            Maths.SmoothDamp(current.Z, target.Z, ref velocity.Z, smoothTime, deltaTime)
        );

    /// <summary>The axis that turns one direction into another. Opposite directions turn about the axis nearest to up.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        // Normalising first keeps short vectors from giving a cross product below Tiny, which
        // would pass for parallel.
        var axis = Cross(from.Normalized, to.Normalized).Normalized;
        if (axis != Zero)
            return axis;
        // Parallel or opposite directions leave the axis open, yet a half turn needs one, as
        // AngleAxis would turn a zero axis into no rotation. Forward to Back goes about Up; Up to
        // Down has no such axis left and goes about Right.
        axis = ProjectOnPlane(Up, from).Normalized;
        return axis != Zero ? axis : Right;
    }

    public static Vector3 operator +(Vector3 a, Vector3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3 operator -(Vector3 a, Vector3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3 operator -(Vector3 v) => new(-v.X, -v.Y, -v.Z);

    public static Vector3 operator *(Vector3 v, float k) => new(v.X * k, v.Y * k, v.Z * k);

    public static Vector3 operator *(float k, Vector3 v) => v * k;

    public static Vector3 operator /(Vector3 v, float k) => new(v.X / k, v.Y / k, v.Z / k);

    /// <summary>
    /// Differences under Tiny count as none; NavAgent.Advance relies on this to skip a step that
    /// leads nowhere.
    /// </summary>
    public static bool operator ==(Vector3 a, Vector3 b) => (a - b).LengthSquared < Tiny * Tiny;

    public static bool operator !=(Vector3 a, Vector3 b) => !(a == b);

    public static implicit operator System.Numerics.Vector3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static implicit operator Vector3(System.Numerics.Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// Exact, to match GetHashCode, so values that are equal by == can still be separate dictionary
    /// keys.
    /// </summary>
    public readonly bool Equals(Vector3 other) => X == other.X && Y == other.Y && Z == other.Z;

    public override readonly bool Equals(object? obj) => obj is Vector3 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y, Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00}, {Z:0.00})");
}
