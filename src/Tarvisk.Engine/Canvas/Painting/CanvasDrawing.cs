using System.Runtime.InteropServices;

namespace Tarvisk.Engine;

/// <summary>One corner of a triangle, laid out for the graphics card.</summary>
/// <param name="Edge">For a letter, the value of its distance field at which it ends; 0 for a picture.</param>
/// <param name="Gray">How much of the colour is taken away.</param>
/// <param name="Glint">The distance from the middle of a glint, in half widths.</param>
/// <param name="Lift">How far towards white the colour goes, or towards black when negative.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct CanvasVertex(
    Vector3 Position,
    Vector2 Uv,
    Color Color,
    float Edge,
    float Gray,
    float Glint,
    float Lift
);

/// <summary>A run of vertices that share a texture (a camera's, or else a page of the atlas) and a clipping box.</summary>
public readonly record struct CanvasBatch(int First, int Count, int Page, RenderTexture? Texture, Rect? Clip);

/// <summary>Turns the canvases, or the texts in the world, into triangles for the window to draw.</summary>
public sealed class CanvasDrawing
{
    readonly CanvasBrush brush;

    public CanvasDrawing() => brush = new CanvasBrush(Atlas);

    public CanvasAtlas Atlas { get; } = new();
    public ReadOnlySpan<CanvasVertex> Vertices => CollectionsMarshal.AsSpan(brush.Vertices);
    public ReadOnlySpan<CanvasBatch> Batches => CollectionsMarshal.AsSpan(brush.Batches);

    /// <summary>Collects every canvas, in window pixels.</summary>
    public void CollectCanvases()
    {
        brush.Begin();
        foreach (var canvas in World.Local<CanvasSystem>().Canvases)
            Collect(canvas.Owner, Ink.Fresh);
        brush.End();
    }

    /// <summary>Collects every text in the world, in metres.</summary>
    public void CollectWorldText()
    {
        brush.Begin();
        foreach (var text in World.Local<CanvasSystem>().WorldTexts)
        {
            brush.Place(text.Transform.LocalToWorld, Ink.Fresh);
            text.Paint(brush);
        }
        brush.End();
    }

    void Collect(SceneObject element, Ink ink)
    {
        var (group, control, graphic, mask) = PaintingParts(element);
        if (group is { Enabled: true })
            ink.Alpha *= group.Alpha;
        if (ink.Alpha <= 0)
            return;

        control?.Dress(ref ink);
        if (graphic is { Enabled: true, Alpha: > 0 })
            Paint(graphic, ink);
        if (mask is { Enabled: true })
            ink.Clip = CanvasBrush.Overlap(element.Area().ScreenRect, ink.Clip ?? Canvas.PixelRect);

        var children = element.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].Owner.ActiveSelf)
                Collect(children[i].Owner, ink);
    }

    /// <summary>
    /// The first of each kind of component that painting an element reads, in one look over its components rather
    /// than a lookup for each kind: the whole interface is walked every frame.
    /// </summary>
    static (CanvasGroup?, Control?, Graphic?, CanvasMask?) PaintingParts(SceneObject element)
    {
        var (group, control, graphic, mask) = ((CanvasGroup?)null, (Control?)null, (Graphic?)null, (CanvasMask?)null);
        foreach (var component in element.ComponentList)
            switch (component)
            {
                case Graphic found:
                    graphic ??= found;
                    break;
                case CanvasGroup found:
                    group ??= found;
                    break;
                case Control found:
                    control ??= found;
                    break;
                case CanvasMask found:
                    mask ??= found;
                    break;
            }
        return (group, control, graphic, mask);
    }

    void Paint(Graphic graphic, Ink ink)
    {
        var rect = graphic.Area().Rect;
        brush.Place(graphic.Transform.LocalToWorld, ink);
        if (graphic.Get<DropShadow>() is { Enabled: true } shadow)
        {
            var fallen = new Rect(rect.X + shadow.Distance.X, rect.Y + shadow.Distance.Y, rect.Width, rect.Height);
            graphic.Paint(brush, fallen, shadow.Color.WithAlpha(shadow.Color.A * graphic.Alpha));
        }
        graphic.Paint(brush, rect, graphic.Color);
    }
}
