namespace Tarvisk.Engine;

/// <summary>A band through points that always turns its face to the camera.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>In metres. It is never drawn thinner than a pixel.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>Multiplies the width, from the first point (0) to the last (1).</summary>
    public Curve? WidthAlong { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour, from the first point (0) to the last (1).</summary>
    public Gradient? ColorAlong { get; set; }

    /// <summary>0 covers what is behind it and 1 adds light to it.</summary>
    public float Glow { get; set; }

    /// <summary>Fades towards its two sides.</summary>
    public bool Soft { get; set; }

    public abstract int ShownPointCount { get; }

    public abstract Vector3 WorldPoint(int index);
}
