/*
 * Turns rectangles, letters, cards, triangles and line segments into one list of vertices, and
 * cuts that list into runs that share a texture and a clip. A frame goes Begin, then Place, Shade
 * and painting for each graphic, then End, which closes the last run. Use or Glyph must come
 * before the shapes that show their texture, since they choose the run. Each vertex takes the
 * matrix, ink, tint and edge current when it is added, so later changes leave it alone.
 */
namespace Tarvisk.Engine;

/// <summary>What an element inherits from those above it when it is drawn.</summary>
internal record struct Ink(float Alpha, float Lift, Matrix4x4 Swell, Rect? Clip)
{
    public static Ink Fresh => new(1, 0, Matrix4x4.Identity, null);
}

/// <summary>What graphics paint with: it takes figures in an element's own space and batches their triangles.</summary>
internal sealed class CanvasBrush(CanvasAtlas atlas)
{
    const float GlintPeriod = 2.4f;
    const float GlintHalfWidth = 0.14f;

    static readonly Sprite Solid = new Sprite(1, 1).Fill(Shape.Box(-1, -1, 3, 3));

    /// <summary>
    /// The run still open: its Count stays 0 until End copies it into Batches.
    /// </summary>
    CanvasBatch batch;
    Matrix4x4 matrix;
    Ink inherited;
    Rect shaded;
    Color tint;
    CanvasMaterial? effects;
    float edge;

    public List<CanvasVertex> Vertices { get; } = [];
    public List<CanvasBatch> Batches { get; } = [];

    /// <summary>
    /// Rectangles that don't meet give a width or height of 0, never a negative one.
    /// </summary>
    public static Rect Overlap(Rect a, Rect b)
    {
        var (x, y) = (MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
        var (right, top) = (MathF.Min(a.X + a.Width, b.X + b.Width), MathF.Min(a.Y + a.Height, b.Y + b.Height));
        return new Rect(x, y, MathF.Max(0, right - x), MathF.Max(0, top - y));
    }

    /// <summary>
    /// Trimming belongs here, before any vertex exists: later it could hand out atlas room that
    /// this frame's vertices already point to.
    /// </summary>
    public void Begin()
    {
        atlas.Trim();
        Vertices.Clear();
        Batches.Clear();
        batch = default;
    }

    /// <summary>
    /// Also closes a run in mid-frame for Switch. A run without vertices is dropped.
    /// </summary>
    public void End()
    {
        if (Vertices.Count > batch.First)
            Batches.Add(batch with { Count = Vertices.Count - batch.First });
    }

    /// <summary>
    /// Swell comes second in the product, so it acts on points already in world space. A new clip
    /// only starts a run at the next Use or Glyph.
    /// </summary>
    public void Place(Matrix4x4 localToWorld, Ink ink) => (matrix, inherited) = (localToWorld * ink.Swell, ink);

    public void Shade(Rect over, Color color, CanvasMaterial? material) =>
        (shaded, tint, effects) = (over, color, material);

    /// <summary>Takes up a sprite that will be shown at a size in canvas units, and tells where it is in its texture.</summary>
    public Rect Use(Sprite? sprite, Vector2 size)
    {
        // Clears what the last Glyph left, or a picture would be drawn as a distance field.
        edge = 0;
        if (sprite?.Texture is { } texture)
        {
            texture.Want();
            Switch(0, texture);
            return sprite.Crop;
        }

        var entry = sprite is null ? atlas.Get(Solid, Vector2.One) : atlas.Get(sprite, size * Canvas.ScaleFactor);
        Switch(entry.Page, null);
        return entry.Uv;
    }

    public void Block(Rect rect) => Quad(rect, Use(null, Vector2.One), rect);

    public void Glyph(Typeface face, char letter, Vector2 pen, float size, float weight)
    {
        var (page, uv, box) = atlas.Get(face, letter);
        Switch(page, null);
        // The field is 0.5 on the outline and falls outwards, so a lower edge makes a fatter
        // letter: a weight of 0.05 gives 0.5 - 0.05 * 64 / 20 = 0.34. The floor keeps the edge
        // above 0, which means a picture.
        edge = MathF.Max(0.05f, 0.5f - weight * CanvasAtlas.FieldEm / (2 * CanvasAtlas.FieldSpread));
        var rect = new Rect(pen.X + box.X * size, pen.Y + box.Y * size, box.Width * size, box.Height * size);
        Quad(rect, uv, rect);
    }

    /// <summary>Draws as much of a textured rectangle as lies within another.</summary>
    public void Quad(Rect rect, Rect uv, Rect within)
    {
        // Also drops letters without an outline, whose box is empty, and keeps the divisions below
        // from meeting a zero size.
        var part = Overlap(rect, within);
        if (part.Width <= 0 || part.Height <= 0)
            return;

        // Shares of the whole rectangle, used for place and texture alike, so a cut crops the
        // picture instead of squeezing it: the right half of a rectangle runs from 0.5 to 1.
        var (left, bottom) = ((part.X - rect.X) / rect.Width, (part.Y - rect.Y) / rect.Height);
        var (right, top) = (left + part.Width / rect.Width, bottom + part.Height / rect.Height);
        Add(
            Corner(rect, uv, new Vector2(left, bottom)),
            Corner(rect, uv, new Vector2(right, bottom)),
            Corner(rect, uv, new Vector2(right, top)),
            Corner(rect, uv, new Vector2(left, top))
        );
    }

    /// <summary>Draws a whole texture rectangle on a turned card, given its centre and half its two sides.</summary>
    public void Card(Vector2 center, Vector2 across, Vector2 up, Rect uv) =>
        Add(
            Vertex(center - across - up, At(uv, Align.BottomLeft)),
            Vertex(center + across - up, At(uv, Align.BottomRight)),
            Vertex(center + across + up, At(uv, Align.TopRight)),
            Vertex(center - across + up, At(uv, Align.TopLeft))
        );

    /// <summary>Draws a triangle of a textured rectangle, with corners given as shares of it.</summary>
    public void Triangle(Rect rect, Rect uv, Vector2 a, Vector2 b, Vector2 c) =>
        Vertices.AddRange(Corner(rect, uv, a), Corner(rect, uv, b), Corner(rect, uv, c));

    public void Segment(Vector2 from, Vector2 to, float width, Rect uv)
    {
        // The direction turned a quarter to the left, half the width long. The texture varies
        // across the line but not along it.
        var side = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * (width / 2);
        var (below, above) = (At(uv, Align.Bottom), At(uv, Align.Top));
        Add(Vertex(from - side, below), Vertex(to - side, below), Vertex(to + side, above), Vertex(from + side, above));
    }

    static Vector2 At(Rect rect, Vector2 share) => new(rect.X + rect.Width * share.X, rect.Y + rect.Height * share.Y);

    /// <summary>
    /// Corners must come in order around the shape, as both triangles share the diagonal from a to
    /// c.
    /// </summary>
    void Add(CanvasVertex a, CanvasVertex b, CanvasVertex c, CanvasVertex d) => Vertices.AddRange(a, b, c, a, c, d);

    CanvasVertex Corner(Rect rect, Rect uv, Vector2 share) => Vertex(At(rect, share), At(uv, share));

    CanvasVertex Vertex(Vector2 point, Vector2 uv)
    {
        var (color, gray, glint) = (tint.WithAlpha(tint.A * inherited.Alpha), 0f, 1f);
        if (effects is { } material)
        {
            // Shares of the shaded rectangle, not of the shape being drawn, so one gradient can
            // run across many letters.
            var (x, y) = ((point.X - shaded.X) / shaded.Width, (point.Y - shaded.Y) / shaded.Height);
            color *= Color.Lerp(
                material.GetColor(CanvasMaterial.LeftColor),
                material.GetColor(CanvasMaterial.RightColor),
                x
            );
            color *= Color.Lerp(
                material.GetColor(CanvasMaterial.BottomColor),
                material.GetColor(CanvasMaterial.TopColor),
                y
            );
            gray = material.GetFloat(CanvasMaterial.Grayscale);
            if (material.Has(CanvasMaterial.ShineTime))
            {
                // The glint starts at the bottom left corner and has left the top right one when
                // the time reaches about 0.85, then stays away until 2.4.
                var sweep = material.GetFloat(CanvasMaterial.ShineTime) % GlintPeriod * 1.5f - GlintHalfWidth;
                glint = (x * 0.6f + y * 0.4f - sweep) / GlintHalfWidth;
            }
        }

        var placed = System.Numerics.Vector3.Transform(new System.Numerics.Vector3(point.X, point.Y, 0), matrix);
        return new CanvasVertex(
            new Vector3(placed.X, placed.Y, placed.Z),
            uv,
            color,
            edge,
            gray,
            glint,
            inherited.Lift
        );
    }

    void Switch(int page, RenderTexture? texture)
    {
        if (batch.Page == page && batch.Texture == texture && Nullable.Equals(batch.Clip, inherited.Clip))
            return;

        // The old run must be closed first, while batch still holds its start.
        End();
        batch = new CanvasBatch(Vertices.Count, 0, page, texture, inherited.Clip);
    }
}
