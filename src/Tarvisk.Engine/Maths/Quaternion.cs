/*
 * Rotation maths over System.Numerics: the implicit conversions let methods hand work to the
 * library and return its results directly. Euler, AngleAxis, FromTo and LookRotation build
 * rotations, the multiply operators combine them or turn a vector, and the blends rest on Slerp or
 * Lerp. The vector product, Inverse, Angle and == take the quaternion to have unit length and do
 * not check it. Directions and turn axes come from Vector3, whose tolerant == decides what counts
 * as zero.
 */
using Numerics = System.Numerics;

namespace Tarvisk.Engine;

/// <summary>A rotation. <c>a * b</c> applies b first. Angles are degrees; +90 about up takes +z to +x.</summary>
public readonly struct Quaternion(float x, float y, float z, float w) : IEquatable<Quaternion>
{
    public readonly float X = x;
    public readonly float Y = y;
    public readonly float Z = z;
    public readonly float W = w;

    /// <summary>
    /// Use this for no rotation, not default, whose four zeros turn any product with it into zeros.
    /// </summary>
    public static Quaternion Identity => new(0, 0, 0, 1);

    public Quaternion Normalized =>
        MathF.Sqrt(Dot(this, this)) is var length && length > Vector3.Tiny
            ? new(X / length, Y / length, Z / length, W / length)
            : Identity;

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get
        {
            var forward = this * Vector3.Forward;
            var right = this * Vector3.Right;
            // This is the cosine of the pitch. Both arguments of the roll below carry it as a
            // factor, so near zero they are mostly rounding noise and the special case takes over.
            var level = forward.Flat.Length;
            var pitch = Degrees(-forward.Y, level);
            // Looking straight up or down, heading and roll are the same turn: call it heading.
            return level < 1e-4f
                ? new(pitch, Degrees(-right.Z, right.X), 0)
                : new(pitch, Degrees(forward.X, forward.Z), Degrees(right.Y, (this * Vector3.Up).Y));

            static float Degrees(float y, float x)
            {
                var angle = MathF.Atan2(y, x) * Maths.RadToDeg;
                // A hair below zero becomes 0 instead of 359.999, while -30 becomes 330.
                return angle < -1e-3f ? angle + 360f : MathF.Max(angle, 0f);
            }
        }
    }

    /// <summary>Applies z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Numerics.Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// The library call needs a unit axis; an axis too short to have a direction gives no turn.
    /// </summary>
    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis == Vector3.Zero
            ? Identity
            : Numerics.Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

    public static Quaternion FromTo(Vector3 from, Vector3 to) =>
        AngleAxis(Vector3.Angle(from, to), Vector3.TurnAxis(from, to));

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vector3.Up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = forward.Normalized;
        if (forward == Vector3.Zero)
            return Identity;
        // Up crossed with forward is right in these left-handed axes. It vanishes when forward
        // runs along up, and then the shortest turn from +z stands in.
        var right = Vector3.Cross(up.Normalized, forward).Normalized;
        if (right == Vector3.Zero)
            return FromTo(Vector3.Forward, forward);
        // The given up may lean towards forward; this one is square to both other axes, as a
        // rotation matrix requires.
        up = Vector3.Cross(forward, right);
        // System.Numerics multiplies row vectors, so each row is where x, y or z ends up.
        var basis = new Matrix4x4(
            right.X,
            right.Y,
            right.Z,
            0,
            up.X,
            up.Y,
            up.Z,
            0,
            forward.X,
            forward.Y,
            forward.Z,
            0,
            0,
            0,
            0,
            1
        );
        return Numerics.Quaternion.Normalize(Numerics.Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>
    /// Flipping the axis undoes the turn only at unit length; otherwise the result would also need
    /// dividing by the squared length.
    /// </summary>
    public static Quaternion Inverse(Quaternion q) => new(-q.X, -q.Y, -q.Z, q.W);

    public static float Dot(Quaternion a, Quaternion b) => Numerics.Quaternion.Dot(a, b);

    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Inverse(a) * b;
        // A quaternion and its negation are the same rotation, so the sign of w is dropped and the
        // result stays in 0..180. A quarter turn has 0.707 in both arguments: 45 degrees, doubled
        // to 90.
        return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length, MathF.Abs(turn.W)) * Maths.RadToDeg;
    }

    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Numerics.Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        SlerpUnclamped(from, to, Maths.Clamp01(t));

    public static Quaternion SlerpUnclamped(Quaternion from, Quaternion to, float t) =>
        ((Quaternion)Numerics.Quaternion.Slerp(from, to, t)).Normalized;

    /// <summary>
    /// Turning 30 of 90 degrees is a Slerp by 1/3. When the angle is 0 the test fails, so nothing
    /// is divided by zero.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > MathF.Max(maxDegrees, 0f)
            ? SlerpUnclamped(from, to, maxDegrees / angle)
            : to;

    public static Quaternion operator *(Quaternion a, Quaternion b) => Numerics.Quaternion.Multiply(a, b);

    public static Vector3 operator *(Quaternion q, Vector3 v)
    {
        var axis = new Vector3(q.X, q.Y, q.Z);
        var twice = Vector3.Cross(axis, v) * 2f;
        // Expands q * v * inverse(q) for a unit q, which saves two full quaternion products.
        return v + twice * q.W + Vector3.Cross(axis, twice);
    }

    /// <summary>
    /// The dot product is the cosine of half the angle between them, so rotations within about 0.16
    /// degrees match, and so do q and -q.
    /// </summary>
    public static bool operator ==(Quaternion a, Quaternion b) => MathF.Abs(Dot(a, b)) > 1f - 1e-6f;

    public static bool operator !=(Quaternion a, Quaternion b) => !(a == b);

    public static implicit operator Numerics.Quaternion(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static implicit operator Quaternion(Numerics.Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>
    /// Exact, unlike ==, so that equal values share a hash code; q and -q differ here.
    /// </summary>
    public bool Equals(Quaternion other) => X == other.X && Y == other.Y && Z == other.Z && W == other.W;

    public override bool Equals(object? obj) => obj is Quaternion other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(X, Y, Z, W);

    public override string ToString() => EulerAngles.ToString();
}
