namespace Tarvisk.Engine;

/// <summary>Text standing in the scene, centred on its transform, that reads when seen along its forward axis.</summary>
public sealed class WorldText : Component
{
    readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public Typeface Font { get; set; } = Typeface.Bold;

    /// <summary>In metres.</summary>
    public float FontSize { get; set; } = 1;
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public Color OutlineColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float OutlineWidth { get; set; }

    protected override void OnEnabled() => World.Local<CanvasSystem>().WorldTexts.Add(this);

    protected override void OnDisabled() => World.Local<CanvasSystem>().WorldTexts.Remove(this);

    internal void Paint(CanvasBrush brush)
    {
        block.Set(Text, Font, FontSize);
        block.Wrap(float.PositiveInfinity);
        if (OutlineWidth > 0)
            block.Paint(brush, default, Align.Center, FontSize, OutlineColor, OutlineWidth);
        block.Paint(brush, default, Align.Center, FontSize, Color);
    }
}
