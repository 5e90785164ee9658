/*
 * A mutable pair of floats with the usual vector arithmetic. Angle and MoveTowards lift their
 * arguments to z = 0 and use the Vector3 versions, so both types follow the same edge rules. The
 * zero threshold is also Vector3's, shared by Normalized and ==.
 */
namespace Tarvisk.Engine;

/// <summary>x right, y up. <c>==</c> is tolerant; <see cref="Equals(Vector2)"/> is exact.</summary>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    public float X = x;
    public float Y = y;

    public static Vector2 Zero => default;
    public static Vector2 One => new(1, 1);
    public static Vector2 Up => new(0, 1);
    public static Vector2 Down => new(0, -1);
    public static Vector2 Right => new(1, 0);
    public static Vector2 Left => new(-1, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => X * X + Y * Y;
    /// <summary>
    /// Too short a vector gives Zero, not a division by almost nothing, so callers can test the
    /// result against Zero.
    /// </summary>
    public readonly Vector2 Normalized => Length is var length && length > Vector3.Tiny ? this / length : Zero;

    /// <summary>Laid on the ground: y becomes z.</summary>
    public readonly Vector3 OnGround => new(X, 0, Y);

    public readonly Vector2 WithX(float value) => new(value, Y);

    public readonly Vector2 WithY(float value) => new(X, value);

    public readonly Vector3 WithZ(float value) => new(X, Y, value);

    public static float Dot(Vector2 a, Vector2 b) => a.X * b.X + a.Y * b.Y;

    /// <summary>
    /// The z part of the 3D cross product: positive when b lies anticlockwise of a, as (1, 0) and
    /// (0, 1) give 1. SignedAngle takes its sign from this.
    /// </summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float Distance(Vector2 a, Vector2 b) => (a - b).Length;

    public static Vector2 Scale(Vector2 a, Vector2 b) => new(a.X * b.X, a.Y * b.Y);

    public static Vector2 Min(Vector2 a, Vector2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));

    public static Vector2 Max(Vector2 a, Vector2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Vector2 LerpUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

    /// <summary>
    /// Comparing squares spares the square root for vectors already short enough.
    /// </summary>
    public static Vector2 ClampLength(Vector2 v, float max) => v.LengthSquared > max * max ? v.Normalized * max : v;

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
        Vector3.MoveTowards(from.WithZ(0), to.WithZ(0), maxStep).XY;

    public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0), to.WithZ(0));

    /// <summary>Positive anticlockwise.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) => Angle(from, to) * Maths.Sign(Cross(from, to));

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2 operator -(Vector2 v) => new(-v.X, -v.Y);

    public static Vector2 operator *(Vector2 v, float k) => new(v.X * k, v.Y * k);

    public static Vector2 operator *(float k, Vector2 v) => v * k;

    /// <summary>
    /// Dividing by zero throws nothing; it gives infinities or NaN.
    /// </summary>
    public static Vector2 operator /(Vector2 v, float k) => new(v.X / k, v.Y / k);

    /// <summary>
    /// True when the points are less than Tiny apart. This does not chain: a may equal b and b
    /// equal c while a and c differ.
    /// </summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).LengthSquared < Vector3.Tiny * Vector3.Tiny;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator System.Numerics.Vector2(Vector2 v) => new(v.X, v.Y);

    public static implicit operator Vector2(System.Numerics.Vector2 v) => new(v.X, v.Y);

    /// <summary>
    /// Exact so that it agrees with GetHashCode; hashed collections use this and not ==.
    /// </summary>
    public readonly bool Equals(Vector2 other) => X == other.X && Y == other.Y;

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(X, Y);

    /// <summary>
    /// Invariant, so the decimal point does not change with the machine's language.
    /// </summary>
    public override readonly string ToString() => FormattableString.Invariant($"({X:0.00}, {Y:0.00})");
}
