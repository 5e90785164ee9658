/*
 * Projects a point onto a segment, clamping the distance along it so that the result stays between
 * the two ends.
 */
namespace Tarvisk.Core;

public static class VectorUtility
{
    public static Vector3 GetClosestPointOnLine(this Vector3 point, Vector3 start, Vector3 end)
    {
        var line = end - start;
        var direction = line.Normalized;
        return start + direction * Maths.Clamp(Vector3.Dot(point - start, direction), 0, line.Length);
    }
}
