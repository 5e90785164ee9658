/*
 * Copies vectors and quaternions component by component between the engine's types, Jitter's and
 * System.Numerics, without changing axes, signs or scale.
 */
using Jitter2.LinearMath;

namespace Tarvisk.Engine;

internal static class JitterConversions
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJitter(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Vector3 ToEngine(this JVector v) => new(v.X, v.Y, v.Z);

    public static Quaternion ToEngine(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static System.Numerics.Vector3 ToNumerics(this Vector3 v) => new(v.X, v.Y, v.Z);
}
