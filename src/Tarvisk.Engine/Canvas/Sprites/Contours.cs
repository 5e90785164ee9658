/*
 * Turns points, path text or moves of a pen into a list of straight edges, then answers how far a
 * point lies from them and whether it is inside. MoveTo, LineTo, CurveTo and Close share the pen
 * and the origin of the current part, so their order decides the figure. Curves are cut into short
 * lines on the way in, which leaves SignedDistance with straight edges alone. WithoutSeams builds
 * a second set from a finished one, using that same distance test to find the edges buried inside.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarvisk.Engine;

/// <summary>Outlines flattened to straight edges, for shapes and for letters.</summary>
internal sealed partial class Contours
{
    /// <summary>
    /// InverseSquare is 1 over the squared length of Along, kept so that the distance loop need not
    /// divide. A seam edge still counts towards the winding but not towards the nearest distance.
    /// </summary>
    readonly List<(Vector2 From, Vector2 Along, float InverseSquare, bool IsSeam)> edges = [];
    Vector2 origin;
    Vector2 pen;

    /// <summary>
    /// Min and Max start inside out so that the first point included replaces both. They stay that
    /// way while there are no edges.
    /// </summary>
    public Vector2 Min { get; private set; } = new(float.MaxValue, float.MaxValue);
    public Vector2 Max { get; private set; } = new(float.MinValue, float.MinValue);
    public bool IsEmpty => edges.Count == 0;

    /// <summary>
    /// Needs at least one x, y pair and an even count; otherwise the indexing throws.
    /// </summary>
    public static Contours Through(float[] points, bool closed)
    {
        var contours = new Contours();
        contours.MoveTo(new Vector2(points[0], points[1]));
        for (var i = 2; i < points.Length; i += 2)
            contours.LineTo(new Vector2(points[i], points[i + 1]));
        if (closed)
            contours.Close();
        return contours;
    }

    public static Contours Parse(string steps)
    {
        var contours = new Contours();
        // What the pattern doesn't match is skipped as a separator, so "10-5" reads as 10 and then
        // -5.
        var words = new Queue<string>(Word().Matches(steps).Select(word => word.Value));
        var step = 'M';
        while (words.Count > 0)
        {
            // A number where a letter could stand repeats the last step, so "L 1 2 3 4" draws two
            // lines. Numbers left over after M count as L.
            if (char.IsLetter(words.Peek()[0]))
                step = words.Dequeue()[0];
            switch (step)
            {
                case 'M':
                    contours.MoveTo(Point());
                    step = 'L';
                    break;
                case 'L':
                    contours.LineTo(Point());
                    break;
                case 'H':
                    contours.LineTo(new Vector2(Number(), contours.pen.Y));
                    break;
                case 'V':
                    contours.LineTo(new Vector2(contours.pen.X, Number()));
                    break;
                case 'Q':
                    contours.CurveTo(Point(), Point(), 12);
                    break;
                case 'C':
                    contours.CurveTo(Point(), Point(), Point(), 12);
                    break;
                case 'Z':
                    contours.Close();
                    // Z uses up no numbers, so if it stayed the current step, a number after it
                    // would keep the loop going forever.
                    step = 'M';
                    break;
                default:
                    throw new FormatException($"Unknown step '{step}' in the path \"{steps}\".");
            }
        }
        return contours;

        // Takes words off the queue as it is called, so the left-to-right order of arguments gives
        // x before y and control points before the end. A path that stops short throws here.
        float Number() => float.Parse(words.Dequeue(), CultureInfo.InvariantCulture);
        Vector2 Point() => new(Number(), Number());
    }

    // Made when the program is built: a pattern worked out at run time took the start some tens of milliseconds.
    [GeneratedRegex(@"[A-Za-z]|-?\d*\.?\d+")]
    private static partial Regex Word();

    public void MoveTo(Vector2 point) => origin = pen = point;

    public void LineTo(Vector2 point)
    {
        var along = point - pen;
        // An edge without length would make the inverse square infinite. Dropping it also lets
        // Close be called when the pen is already back at the origin.
        if (along.LengthSquared == 0)
            return;

        edges.Add((pen, along, 1 / along.LengthSquared, false));
        Include(pen);
        Include(point);
        pen = point;
    }

    /// <summary>
    /// Rewrites a curve with one control point as the same curve with two, each two thirds of the
    /// way from an end to the control point.
    /// </summary>
    public void CurveTo(Vector2 control, Vector2 end, int pieces) =>
        CurveTo(pen + (control - pen) * (2f / 3), end + (control - end) * (2f / 3), end, pieces);

    public void Close() => LineTo(origin);

    /// <summary>Letters are made of strokes that overlap. This keeps the edges buried inside them from showing.</summary>
    public Contours WithoutSeams(float probe)
    {
        // The pieces go straight into the edge list, past Include, so the bounds have to be
        // copied.
        var result = new Contours { Min = Min, Max = Max };
        foreach (var (from, along, _, _) in edges)
        {
            var side = new Vector2(-along.Y, along.X).Normalized * probe;
            var cuts = Crossings(from, along);
            // Each stretch between neighbouring cuts is judged by its middle, a probe's length to
            // either side. If both sides are inside, it is a seam. Equal cuts leave a piece of no
            // length, which is skipped.
            for (var i = 1; i < cuts.Count; i++)
            {
                var (start, piece) = (from + along * cuts[i - 1], along * (cuts[i] - cuts[i - 1]));
                var isSeam = Encloses(start + piece / 2 + side) && Encloses(start + piece / 2 - side);
                if (piece.LengthSquared > 0)
                    result.edges.Add((start, piece, 1 / piece.LengthSquared, isSeam));
            }
        }
        return result;
    }

    public float Distance(float x, float y) => MathF.Abs(SignedDistance(x, y));

    public float SignedDistance(float x, float y)
    {
        var nearest = float.MaxValue;
        var winding = 0;
        foreach (var (from, along, inverseSquare, isSeam) in edges)
        {
            var (px, py) = (x - from.X, y - from.Y);
            // The clamp holds the nearest place on the line within the edge, so past an end the
            // distance is measured to that end.
            var t = Math.Clamp((px * along.X + py * along.Y) * inverseSquare, 0, 1);
            var (dx, dy) = (px - along.X * t, py - along.Y * t);
            var square = dx * dx + dy * dy;
            if (square < nearest && !isSeam)
                nearest = square;

            // Counts edges that cross a level ray running from the point towards greater x, up as
            // 1 and down as -1. For the point (0, 1), an edge from (1, 0) to (1, 2) adds 1.
            // Treating one end as inclusive keeps a shared corner from being counted twice.
            if (py >= 0 != py >= along.Y && along.X * py - along.Y * px > 0 == along.Y > 0)
                winding += along.Y > 0 ? 1 : -1;
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    void CurveTo(Vector2 first, Vector2 second, Vector2 end, int pieces)
    {
        var start = pen;
        for (var i = 1; i < pieces; i++)
        {
            var (t, s) = ((float)i / pieces, 1 - (float)i / pieces);
            LineTo(start * (s * s * s) + first * (3 * s * s * t) + second * (3 * s * t * t) + end * (t * t * t));
        }
        // Ends on the exact point rather than a computed one, so rounding leaves no gap before the
        // next step.
        LineTo(end);
    }

    bool Encloses(Vector2 point) => SignedDistance(point.X, point.Y) < 0;

    /// <summary>The shares of an edge at which others cross or touch it, in order, from 0 to 1.</summary>
    List<float> Crossings(Vector2 from, Vector2 along)
    {
        List<float> cuts = [0, 1];
        foreach (var other in edges)
        {
            var (apart, turn) = (other.From - from, Cross(along, other.Along));
            // An edge from (0, 0) to (4, 0) met by one from (1, -1) to (1, 1) gives a turn of 8,
            // here 0.25 and there 0.5. Parallel edges, and the edge against itself, divide by
            // zero, and the infinity or NaN fails the range test below.
            var (here, there) = (Cross(apart, other.Along) / turn, Cross(apart, along) / turn);
            if (here is > 0.001f and < 0.999f && there is >= -0.001f and <= 1.001f)
                cuts.Add(here);
        }
        cuts.Sort();
        return cuts;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
    }

    void Include(Vector2 point)
    {
        Min = new Vector2(MathF.Min(Min.X, point.X), MathF.Min(Min.Y, point.Y));
        Max = new Vector2(MathF.Max(Max.X, point.X), MathF.Max(Max.Y, point.Y));
    }
}
