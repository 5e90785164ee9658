namespace Tarvisk.Engine;

/// <summary>
/// A flat figure, known by the signed distance to its edge. Shapes are drawn on a sheet like a page: y runs down, and
/// angles run clockwise from the top. Join them with +, cut with - and overlap with &amp;.
/// </summary>
public sealed class Shape(Func<float, float, float> distance)
{
    /// <summary>Negative inside. It may be less than the true distance, but never more.</summary>
    public float Distance(float x, float y) => distance(x, y);

    public static Shape Circle(float x, float y, float radius) => new((px, py) => Length(px - x, py - y) - radius);

    public static Shape Ellipse(float x, float y, float radiusX, float radiusY) =>
        Polygon([.. Around(48, (_, sin, cos) => (x + sin * radiusX, y - cos * radiusY))]);

    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        new(
            (px, py) =>
            {
                var dx = MathF.Abs(px - x - width / 2) - width / 2 + radius;
                var dy = MathF.Abs(py - y - height / 2) - height / 2 + radius;
                return Length(MathF.Max(dx, 0), MathF.Max(dy, 0)) + MathF.Min(MathF.Max(dx, dy), 0) - radius;
            }
        );

    /// <summary>The figure inside corners given as x, y, x, y and so on.</summary>
    public static Shape Polygon(params float[] points) => new(Contours.Through(points, closed: true).SignedDistance);

    /// <summary>A round-ended line through points given as x, y, x, y and so on.</summary>
    public static Shape Line(float width, params float[] points) =>
        new Shape(Contours.Through(points, closed: false).Distance).Grown(width / 2);

    /// <summary>The figure inside a path of absolute M, L, H, V, Q, C and Z steps, each part ending in Z.</summary>
    public static Shape Path(string steps) => new(Contours.Parse(steps).SignedDistance);

    /// <summary>A round-ended line along a path of absolute M, L, H, V, Q, C and Z steps.</summary>
    public static Shape Stroke(float width, string steps) => new Shape(Contours.Parse(steps).Distance).Grown(width / 2);

    public static Shape Arc(float x, float y, float radius, float from, float to, float width) =>
        Line(
            width,
            [
                .. Enumerable
                    .Range(0, 25)
                    .Select(i => MathF.SinCos((from + (to - from) * i / 24) * Maths.DegToRad))
                    .SelectMany(at => new[] { x + at.Sin * radius, y - at.Cos * radius }),
            ]
        );

    /// <summary>A star with a point at the top; with no inner radius, a regular polygon.</summary>
    public static Shape Star(float x, float y, int points, float outer, float? inner = null)
    {
        var notch = inner ?? outer * MathF.Cos(MathF.PI / points);
        return Polygon([
            .. Around(points * 2, (i, sin, cos) =>
                i % 2 == 0 ? (x + sin * outer, y - cos * outer) : (x + sin * notch, y - cos * notch)
            ),
        ]);
    }

    /// <summary>Bold lettering, with the middle of its capitals at a point.</summary>
    public static Shape Lettering(string text, float x, float y, float size, float spacing = 0)
    {
        var face = Typeface.Bold;
        var pen = x - (text.Sum(letter => face.Advance(letter) * size + spacing) - spacing) / 2;
        var baseline = y + Typeface.CapHeight * size / 2;
        var letters = new List<Shape>();
        foreach (var letter in text)
        {
            var (outline, left) = (face.Outline(letter), pen);
            letters.Add(
                new Shape((px, py) => outline.SignedDistance((px - left) / size, (baseline - py) / size) * size)
            );
            pen += face.Advance(letter) * size + spacing;
        }
        return Union(letters);
    }

    public static Shape Union(IEnumerable<Shape> shapes) => shapes.Aggregate((all, next) => all + next);

    public static Shape operator +(Shape a, Shape b) => new((x, y) => MathF.Min(a.Distance(x, y), b.Distance(x, y)));

    public static Shape operator -(Shape a, Shape b) => new((x, y) => MathF.Max(a.Distance(x, y), -b.Distance(x, y)));

    public static Shape operator &(Shape a, Shape b) => new((x, y) => MathF.Max(a.Distance(x, y), b.Distance(x, y)));

    /// <summary>Fatter by a margin, which also rounds its corners.</summary>
    public Shape Grown(float margin) => new((x, y) => distance(x, y) - margin);

    public Shape Outlined(float width) => new((x, y) => MathF.Abs(distance(x, y)) - width / 2);

    public Shape Moved(float dx, float dy) => new((x, y) => distance(x - dx, y - dy));

    public Shape Scaled(float factor, float aboutX = 12, float aboutY = 12) =>
        new((x, y) => distance(aboutX + (x - aboutX) / factor, aboutY + (y - aboutY) / factor) * factor);

    public Shape Turned(float degrees, float aboutX = 12, float aboutY = 12)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegToRad);
        return new Shape(
            (x, y) =>
                distance(
                    aboutX + (x - aboutX) * cos + (y - aboutY) * sin,
                    aboutY - (x - aboutX) * sin + (y - aboutY) * cos
                )
        );
    }

    /// <summary>Leaning to the right by a share of its height, as italics do.</summary>
    public Shape Slanted(float lean, float aboutY) =>
        new((x, y) => distance(x + (y - aboutY) * lean, y) / (1 + MathF.Abs(lean) / 2));

    /// <summary>Itself and its reflection in an upright line.</summary>
    public Shape Mirrored(float aboutX = 12) => this + new Shape((x, y) => distance(2 * aboutX - x, y));

    /// <summary>Itself several times, evenly around a point.</summary>
    public Shape Repeated(int times, float aboutX = 12, float aboutY = 12) =>
        Union(Enumerable.Range(0, times).Select(i => Turned(360f * i / times, aboutX, aboutY)));

    static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);

    static IEnumerable<float> Around(int count, Func<int, float, float, (float X, float Y)> point) =>
        Enumerable
            .Range(0, count)
            .Select(i => point(i, MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count)))
            .SelectMany(at => new[] { at.X, at.Y });
}
