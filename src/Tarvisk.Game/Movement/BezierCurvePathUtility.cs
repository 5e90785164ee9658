/*
 * Evaluates a cubic Bezier curve and estimates its length by adding up straight chords at even
 * steps of t, which cut corners and so come out slightly short on a bend.
 */
namespace Tarvisk.Movement;

public static class BezierCurvePathUtility
{
    public static Vector3 CalculatePathPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var rest = 1 - t;
        return p0 * (rest * rest * rest) + p1 * (3 * rest * rest * t) + p2 * (3 * rest * t * t) + p3 * (t * t * t);
    }

    /// <summary>The length of so many chords along the curve; 0 for fewer than two.</summary>
    public static float GetPathLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int pointCount)
    {
        if (pointCount < 2)
            return 0;
        var (length, previous) = (0f, p0);
        for (var i = 1; i <= pointCount; i++)
        {
            // With a pointCount of 4, t is 0.25, 0.5, 0.75 and 1, so the last chord ends on p3.
            var point = CalculatePathPoint(p0, p1, p2, p3, (float)i / pointCount);
            length += Vector3.Distance(previous, point);
            previous = point;
        }
        return length;
    }
}
