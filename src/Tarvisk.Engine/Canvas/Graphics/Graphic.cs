namespace Tarvisk.Engine;

/// <summary>Something drawn in its element's rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public CanvasMaterial? Material { get; set; }

    /// <summary>Whether the pointer stops at this rectangle. Off unless asked for, so that decoration never blocks.</summary>
    public bool CatchesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = new Color(Color.R, Color.G, Color.B, value);
    }

    internal abstract void Paint(CanvasBrush brush, Rect rect, Color color);
}

/// <summary>Draws the graphic on the same object a second time, underneath and displaced.</summary>
public sealed class DropShadow : Component
{
    public Color Color { get; set; } = new(0, 0, 0, 0.5f);
    public Vector2 Distance { get; set; } = new(0, -3);
}
