namespace Tarvisk.Engine;

/// <summary>A line through points of the element's own space.</summary>
public sealed class Polyline : Graphic
{
    // Clear rows above and below the line give it smooth edges at any angle.
    static readonly Sprite Stroke = new Sprite(8, 8).Fill(Shape.Box(-2, 1, 12, 6));

    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public float Thickness { get; set; } = 4;

    internal override void Paint(CanvasBrush brush, Rect rect, Color color)
    {
        var width = Thickness * 8 / 6;
        var uv = brush.Use(Stroke, new Vector2(width, width));
        brush.Shade(rect, color, null);
        for (var i = 1; i < Points.Count; i++)
            brush.Segment(Points[i - 1], Points[i], width, uv);
    }
}
