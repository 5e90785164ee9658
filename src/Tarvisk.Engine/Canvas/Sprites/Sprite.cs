using Pixel = System.Numerics.Vector4;

namespace Tarvisk.Engine;

/// <summary>
/// A picture for the canvas: layers of coloured shapes, turned into pixels at whatever size it is shown, or what a
/// camera has drawn into a texture. Sprites never change; each layer added makes a new one.
/// </summary>
public sealed class Sprite(float width, float height)
{
    const float IconSheet = 24;
    const float IconSize = 64;

    readonly record struct Layer(Shape Shape, Color Top, Color Bottom, float From, float To, float Softness);

    Layer[] layers = [];

    /// <summary>The size of the sheet that its shapes are drawn on.</summary>
    public Vector2 Sheet { get; } = new(width, height);

    /// <summary>Its natural size in canvas units.</summary>
    public Vector2 Size { get; init; } = new(width, height);

    /// <summary>The margin on every side that keeps its size when the sprite is stretched.</summary>
    public float Border { get; init; }

    public RenderTexture? Texture { get; private init; }

    /// <summary>The part of the texture that is shown, in shares of it from the bottom left.</summary>
    public Rect Crop { get; private init; }

    public static Sprite Of(RenderTexture texture, Rect? crop = null)
    {
        var part = crop ?? new Rect(0, 0, 1, 1);
        return new Sprite(texture.Width * part.Width, texture.Height * part.Height) { Texture = texture, Crop = part };
    }

    /// <summary>An empty sheet of 24 by 24, whose centre is what shapes turn and mirror about by default.</summary>
    public static Sprite Icon() => new(IconSheet, IconSheet) { Size = new Vector2(IconSize, IconSize) };

    /// <summary>A white icon, for an image to tint.</summary>
    public static Sprite Icon(Shape shape) => Icon().Fill(shape);

    public Sprite Fill(Shape shape) => Fill(shape, new Color(1, 1, 1, 1));

    public Sprite Fill(Shape shape, Color color) => Fill(shape, color, color);

    /// <summary>Adds a layer shaded from top to bottom, between two heights of the sheet or over all of it.</summary>
    public Sprite Fill(Shape shape, Color top, Color bottom, float from = 0, float? to = null) =>
        With(new Layer(shape, top, bottom, from, to ?? Sheet.Y, 0));

    /// <summary>Adds a layer whose edge fades over a distance: a glow or a soft shadow.</summary>
    public Sprite Glow(Shape shape, Color color, float softness) =>
        With(new Layer(shape, color, color, 0, Sheet.Y, softness));

    /// <summary>Adds the layers of another sprite on the same sheet, scaled about the middle.</summary>
    public Sprite Stamp(Sprite other, float scale) =>
        other.layers.Aggregate(this, (sprite, layer) =>
            sprite.With(layer with { Shape = layer.Shape.Scaled(scale, Sheet.X / 2, Sheet.Y / 2) })
        );

    /// <summary>Its pixels as red, green, blue and alpha bytes, premultiplied, from the bottom row up.</summary>
    public byte[] Rasterize(int columns, int rows)
    {
        var bytes = new byte[columns * rows * 4];
        var line = new Pixel[columns];
        for (var row = 0; row < rows; row++)
        {
            Array.Clear(line);
            foreach (var layer in layers)
                Cover(line, layer, Sheet.Y * (1 - (row + 0.5f) / rows), Sheet.Y / rows);

            for (var column = 0; column < columns; column++)
            {
                var pixel = Pixel.Clamp(line[column], Pixel.Zero, Pixel.One) * 255 + new Pixel(0.5f);
                for (var channel = 0; channel < 4; channel++)
                    bytes[(row * columns + column) * 4 + channel] = (byte)pixel[channel];
            }
        }
        return bytes;
    }

    void Cover(Pixel[] line, Layer layer, float y, float rowHeight)
    {
        var step = Sheet.X / line.Length;
        var edge = MathF.Max(layer.Softness, (step + rowHeight) / 2);
        var color = Color.Lerp(layer.Top, layer.Bottom, Maths.InverseLerp(layer.From, layer.To, y));
        var ink = new Pixel(color.R, color.G, color.B, 1) * color.A;
        for (var column = 0; column < line.Length; )
        {
            var distance = layer.Shape.Distance((column + 0.5f) * step, y);
            var cover = Maths.Clamp01(0.5f - distance / edge);
            if (layer.Softness > 0)
                cover *= cover * (3 - 2 * cover);

            // Far from the edge, a whole run of pixels is known to come out the same.
            var end = column + (int)Math.Clamp((MathF.Abs(distance) - edge / 2) / step, 1, line.Length - column);
            if (cover == 0)
                column = end;
            for (; column < end; column++)
                line[column] = ink * cover + line[column] * (1 - ink.W * cover);
        }
    }

    Sprite With(Layer layer) =>
        new(Sheet.X, Sheet.Y)
        {
            Size = Size,
            Border = Border,
            layers = [.. layers, layer],
        };
}
