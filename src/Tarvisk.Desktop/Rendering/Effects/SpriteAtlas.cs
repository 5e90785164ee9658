namespace Tarvisk.Desktop;

/// <summary>The pictures of particles and ribbons, worked out from formulas. Red is brightness and alpha is cover.</summary>
static unsafe class SpriteAtlas
{
    public const int HardRibbon = 14;
    public const int SoftRibbon = 15;

    const int Columns = 4;
    const int Cell = 128;
    const int Levels = 4;

    /// <summary>A point of a cell, from -1 to 1 each way.</summary>
    public static Vector2 Uv(int cell, float x, float y) =>
        new((cell % Columns + 0.5f + x / 2) / Columns, (cell / Columns + 0.5f + y / 2) / Columns);

    /// <summary>The pixels of every level, worked out on a worker while the window opens; null once uploaded.</summary>
    static Task<PackedColor[][]>? levels;

    /// <summary>
    /// Starts working out the pixels on a worker, so that they are ready by the time the window can take them. It needs
    /// no window; <see cref="Upload"/> works them out itself if this was never called.
    /// </summary>
    public static void Prepare() => levels ??= Task.Run(Pixels);

    public static uint Upload()
    {
        var taken = Interlocked.Exchange(ref levels, null) ?? Task.FromResult(Pixels());
        var pixels = taken.GetAwaiter().GetResult();
        const int size = Columns * Cell;
        var texture = Gl.MakeTexture(size, size, Gl.Rgba8, Gl.Rgba, Gl.Byte, Gl.Linear);
        for (var (level, width) = (0, size); level <= Levels; (level, width) = (level + 1, width / 2))
        {
            fixed (PackedColor* first = pixels[level])
                Gl.TexImage2D(Gl.Texture2D, level, Gl.Rgba8, width, width, 0, Gl.Rgba, Gl.Byte, first);
        }
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, Gl.LinearMipmap);
        Gl.TexParameteri(Gl.Texture2D, Gl.MaxLevel, Levels);
        return texture;
    }

    static PackedColor[][] Pixels()
    {
        const int size = Columns * Cell;
        var pixels = new PackedColor[size * size];
        // A quarter of a million pixels of formulas; the rows don't depend on each other.
        Parallel.For(0, size, row =>
        {
            for (var column = 0; column < size; column++)
            {
                var cell = row / Cell * Columns + column / Cell;
                var (x, y) = ((column % Cell + 0.5f) / Cell * 2 - 1, (row % Cell + 0.5f) / Cell * 2 - 1);
                var shade = cell == (int)ParticleSprite.Puff ? 0.86f + 0.2f * (y - x * 0.4f) : 1;
                pixels[row * size + column] = new Color(shade, shade, shade, Cover(cell, x, y));
            }
        });

        // The smaller levels are averaged here: the software renderer takes a fifth of a second to make them itself.
        var chain = new PackedColor[Levels + 1][];
        chain[0] = pixels;
        for (var (level, width) = (1, size / 2); level <= Levels; (level, width) = (level + 1, width / 2))
            chain[level] = Halved(chain[level - 1], width * 2);
        return chain;
    }

    /// <summary>Each pixel the mean of four. Cells are a power of two wide, so none takes from its neighbour.</summary>
    static PackedColor[] Halved(PackedColor[] pixels, int width)
    {
        var half = width / 2;
        var halved = new PackedColor[half * half];
        for (var row = 0; row < half; row++)
        for (var column = 0; column < half; column++)
        {
            var (at, below) = (row * 2 * width + column * 2, (row * 2 + 1) * width + column * 2);
            var (a, b, c, d) = (pixels[at], pixels[at + 1], pixels[below], pixels[below + 1]);
            halved[row * half + column] = new PackedColor(
                (byte)((a.R + b.R + c.R + d.R + 2) >> 2),
                (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                (byte)((a.B + b.B + c.B + d.B + 2) >> 2),
                (byte)((a.A + b.A + c.A + d.A + 2) >> 2)
            );
        }
        return halved;
    }

    static float Cover(int cell, float x, float y)
    {
        var (across, up) = (MathF.Abs(x), MathF.Abs(y));
        var radius = MathF.Sqrt(x * x + y * y);
        var angle = MathF.Atan2(y, x);
        return (ParticleSprite)cell switch
        {
            ParticleSprite.Glow => Square(Maths.Clamp01(1 - radius)) * (1 + radius),
            ParticleSprite.Disc => Edge(0.92f - radius),
            ParticleSprite.Ring => Edge(0.94f - radius) * Square(Maths.InverseLerp(0.6f, 0.9f, radius)),
            ParticleSprite.Star => Edge(0.98f - MathF.Sqrt(across) - MathF.Sqrt(up), 0.05f)
                + Edge(0.72f - MathF.Sqrt(MathF.Abs(x + y) * 0.7f) - MathF.Sqrt(MathF.Abs(x - y) * 0.7f), 0.05f),
            ParticleSprite.Puff => Edge(
                0.7f + 0.16f * MathF.Abs(MathF.Sin(angle * 2.5f + 0.6f)) + 0.05f * MathF.Sin(angle * 3) - radius,
                0.22f
            ),
            ParticleSprite.Shard => Edge(MathF.Min(0.8f + y + x * 0.3f, 0.45f - y * 0.5f - across)),
            ParticleSprite.Web => Web(radius, angle),
            ParticleSprite.Cross => Edge(MathF.Min(0.85f - MathF.Max(across, up), 0.28f - MathF.Min(across, up))),
            ParticleSprite.Note => Edge(MathF.Min(0.9f - across, 0.48f - up))
                * (1 - 0.45f * Edge(0.05f - MathF.Abs(radius - 0.26f))),
            ParticleSprite.Streak => Edge(0.9f * (1 - y * y / 0.9f) - across, 0.5f),
            ParticleSprite.Flame => Edge(0.75f * MathF.Sqrt(Maths.Clamp01(y + 0.92f)) * (0.92f - y) - across, 0.25f),
            ParticleSprite.Bolt => Bolt(x, y),
            (ParticleSprite)HardRibbon => Edge(0.95f - across, 0.3f),
            (ParticleSprite)SoftRibbon => Square(1 - x * x),
            _ => 0,
        };
    }

    static float Web(float radius, float angle)
    {
        const float sector = MathF.Tau / 8;
        var offSpoke = MathF.Abs(Maths.Repeat(angle, sector) - sector / 2);
        var spokes = Edge(0.04f - radius * MathF.Sin(offSpoke)) * Edge(0.95f - radius);
        var sagged = radius * (1 + 0.16f * MathF.Sin(offSpoke / sector * MathF.PI));
        var threads = Edge(0.035f - MathF.Abs(Maths.Repeat(sagged + 0.125f, 0.25f) - 0.125f)) * Edge(0.85f - sagged);
        return spokes + threads + Edge(0.16f - radius);
    }

    static float Bolt(float x, float y)
    {
        static float Zigzag(float t) => MathF.Abs(Maths.Repeat(t, 2) - 1) * 2 - 1;
        var off = MathF.Abs(x - (0.35f * Zigzag(y * 2.6f) + 0.18f * Zigzag(y * 6.3f + 0.4f)) * (1 - y * y));
        return (Edge(0.09f - off) + 0.4f * Square(Maths.Clamp01(1 - off / 0.4f))) * Edge(0.97f - MathF.Abs(y), 0.1f);
    }

    static float Edge(float inside, float softness = 0.03f) => Maths.Clamp01(inside / softness);

    static float Square(float value) => value * value;
}
