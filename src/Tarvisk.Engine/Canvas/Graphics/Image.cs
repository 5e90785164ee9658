namespace Tarvisk.Engine;

/// <summary>The way an image is uncovered as its fill amount grows.</summary>
public enum ImageFill
{
    Rightwards,
    Upwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite, or a plain block of colour when it has none.</summary>
public sealed class Image : Graphic
{
    /// <summary>A camera's picture is wanted from the moment an image holds it, so that it can be taken before it shows.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            value?.Texture?.Want();
        }
    }

    /// <summary>Whether a sprite that has a border keeps its corners and stretches only between them.</summary>
    public bool Sliced { get; set; } = true;

    /// <summary>Whether an unsliced sprite is fitted inside the rectangle rather than stretched over it.</summary>
    public bool KeepsAspect { get; set; }
    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public void SetNativeSize()
    {
        if (Sprite is not null)
            this.Area().Size = Sprite.Size;
    }

    internal override void Paint(CanvasBrush brush, Rect rect, Color color)
    {
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;

        var border = Sliced && Sprite is not null ? Sprite.Border : 0;
        if (KeepsAspect && border == 0 && Sprite is not null)
        {
            var size = Sprite.Size * MathF.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
            rect = new Rect(rect.Center.X - size.X / 2, rect.Center.Y - size.Y / 2, size.X, size.Y);
        }

        // A rectangle too small for its corners shrinks them evenly, so that they stay round.
        var edge = MathF.Min(border, MathF.Min(rect.Width, rect.Height) / 2);
        var uv = brush.Use(Sprite, border > 0 ? Sprite!.Size * (edge / border) : rect.Size);
        brush.Shade(rect, color, Material);
        if (FillAmount < 1 && Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            PaintSector(brush, rect, uv);
            return;
        }

        var shown =
            Fill == ImageFill.Upwards
                ? new Rect(rect.X, rect.Y, rect.Width, rect.Height * FillAmount)
                : new Rect(rect.X, rect.Y, rect.Width * FillAmount, rect.Height);
        var lit = shown.Height * Maths.Clamp01(Material?.GetFloat(CanvasMaterial.Progress, 1) ?? 1);
        PaintPart(brush, rect, uv, edge, new Rect(shown.X, shown.Y, shown.Width, lit));
        if (lit < shown.Height)
        {
            brush.Shade(rect, new Color(0.1f, 0.12f, 0.18f, color.A), null);
            PaintPart(brush, rect, uv, edge, new Rect(shown.X, shown.Y + lit, shown.Width, shown.Height - lit));
        }
    }

    void PaintPart(CanvasBrush brush, Rect rect, Rect uv, float edge, Rect shown)
    {
        if (edge == 0)
        {
            brush.Quad(rect, uv, shown);
            return;
        }

        var du = uv.Width * Sprite!.Border / Sprite.Size.X;
        var dv = uv.Height * Sprite.Border / Sprite.Size.Y;
        ReadOnlySpan<float> xs = [0, edge, rect.Width - edge, rect.Width];
        ReadOnlySpan<float> ys = [0, edge, rect.Height - edge, rect.Height];
        ReadOnlySpan<float> us = [0, du, uv.Width - du, uv.Width];
        ReadOnlySpan<float> vs = [0, dv, uv.Height - dv, uv.Height];
        for (var y = 0; y < 3; y++)
        for (var x = 0; x < 3; x++)
            brush.Quad(
                new Rect(rect.X + xs[x], rect.Y + ys[y], xs[x + 1] - xs[x], ys[y + 1] - ys[y]),
                new Rect(uv.X + us[x], uv.Y + vs[y], us[x + 1] - us[x], vs[y + 1] - vs[y]),
                shown
            );
    }

    void PaintSector(CanvasBrush brush, Rect rect, Rect uv)
    {
        // Eighths of a turn end on corners and on the middles of sides, so the fan follows the rectangle exactly.
        for (var turn = 0f; turn < FillAmount; turn += 0.125f)
            brush.Triangle(rect, uv, Align.Center, Rim(turn), Rim(MathF.Min(turn + 0.125f, FillAmount)));
    }

    Vector2 Rim(float turn)
    {
        var (sin, cos) = MathF.SinCos((Fill == ImageFill.Clockwise ? turn : -turn) * MathF.Tau);
        return Align.Center + new Vector2(sin, cos) * (0.5f / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }
}
