/*
 * Finds which way an outline winds and cuts it into triangles. Both rest on the sign of Turn,
 * which is negative for a clockwise corner, so Triangulate needs its points in clockwise order.
 */
namespace Tarvisk.Engine;

/// <summary>Closed outlines in a plane with y up.</summary>
static class Outlines
{
    public static bool IsClockwise(Vector2[] points)
    {
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
            area += Turn(Vector2.Zero, points[i], points[(i + 1) % points.Length]);
        return area < 0;
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            // Positions in left, not in points. If no corner passes, FirstOrDefault gives 0 and
            // that corner is cut regardless, so the loop still ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            bool Inside(int other) =>
                other != a
                && other != b
                && other != c
                && Turn(points[a], points[b], points[other]) <= 0
                && Turn(points[b], points[c], points[other]) <= 0
                && Turn(points[c], points[a], points[other]) <= 0;
            return Turn(points[a], points[b], points[c]) < 0 && !left.Any(Inside);
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle: (0,0), (0,1), (1,0) gives 0 * 0 - 1 * 1 = -1,
    /// clockwise.
    /// </summary>
    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
