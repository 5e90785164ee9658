namespace Tarvisk.Engine;

/// <summary>Where the engine's vectors meet <see cref="Matrix4x4"/>. Vectors are rows, so transforms read left to right.</summary>
public static class Matrices
{
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var x = rotation * Vector3.Right * scale.X;
        var y = rotation * Vector3.Up * scale.Y;
        var z = rotation * Vector3.Forward * scale.Z;
        return new Matrix4x4(
            x.X,
            x.Y,
            x.Z,
            0,
            y.X,
            y.Y,
            y.Z,
            0,
            z.X,
            z.Y,
            z.Z,
            0,
            position.X,
            position.Y,
            position.Z,
            1
        );
    }

    /// <summary>The inverse, or the identity for a matrix that has none.</summary>
    public static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public static Vector3 Point(in Matrix4x4 m, Vector3 point) =>
        Direction(m, point) + new Vector3(m.M41, m.M42, m.M43);

    public static Vector3 Direction(in Matrix4x4 m, Vector3 v) =>
        new(
            v.X * m.M11 + v.Y * m.M21 + v.Z * m.M31,
            v.X * m.M12 + v.Y * m.M22 + v.Z * m.M32,
            v.X * m.M13 + v.Y * m.M23 + v.Z * m.M33
        );

    /// <summary>The upright box around a box that has been moved, turned and scaled.</summary>
    public static Bounds Box(in Matrix4x4 m, Bounds box)
    {
        var s = box.Size;
        var size = new Vector3(
            MathF.Abs(s.X * m.M11) + MathF.Abs(s.Y * m.M21) + MathF.Abs(s.Z * m.M31),
            MathF.Abs(s.X * m.M12) + MathF.Abs(s.Y * m.M22) + MathF.Abs(s.Z * m.M32),
            MathF.Abs(s.X * m.M13) + MathF.Abs(s.Y * m.M23) + MathF.Abs(s.Z * m.M33)
        );
        return new Bounds(Point(m, box.Center), size);
    }
}
