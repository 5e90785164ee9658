using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>The four sides of a view. Near and far are left to the clipper: a shadow's caster may lie before both.</summary>
readonly struct Frustum
{
    readonly Vector4 left,
        right,
        bottom,
        top;

    public Frustum(Matrix4x4 viewProjection)
    {
        var m = Matrix4x4.Transpose(viewProjection);
        (left, right, bottom, top) = (m[3] + m[0], m[3] - m[0], m[3] + m[1], m[3] - m[1]);
    }

    public bool Touches(Vector3 center, Vector3 extents)
    {
        var point = new Vector4(center.X, center.Y, center.Z, 1);
        var reach = new Vector4(extents.X, extents.Y, extents.Z, 0);
        return Inside(left) && Inside(right) && Inside(bottom) && Inside(top);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, point) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
