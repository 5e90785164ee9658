using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>
/// The depth of a box of the world, as the sun sees it: the whole of a texture of its own, or a square in the rows that
/// another map keeps spare above its own, so that one lookup can serve either.
/// </summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Rows between a map and one kept above it, so that filtering one never reads the other.</summary>
    public const int Gap = 4;

    // Asked once: the context stays the same for the life of the window.
    static readonly bool CanCopyImages = Gl.CanCopyImages;

    readonly uint framebuffer;

    /// <summary>The corner of the map's square in its texture, and the texture's size.</summary>
    (int X, int Y, int Width, int Height) square;

    /// <summary>Where the square lies when the map holds depth of its own, rather than showing another's.</summary>
    readonly (int X, int Y, int Width, int Height) ownSquare;
    readonly bool ownsTexture;

    /// <param name="spareRows">Rows above the map for a smaller one to take: see the other constructor.</param>
    public ShadowMap(int size, int spareRows = 0)
    {
        Size = size;
        SpareRows = spareRows;
        square = ownSquare = (0, 0, size, size + spareRows);
        ownsTexture = true;
        Texture = Gl.MakeTexture(size, size + spareRows, Gl.Depth16, Gl.Depth, Gl.UInt, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        framebuffer = Gl.Make(Gl.GenFramebuffers);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>
    /// A map in the spare rows of another, which owns the texture and must outlive it, starting that many texels from
    /// their left end.
    /// </summary>
    public ShadowMap(ShadowMap host, int size, int x = 0)
    {
        if (x < 0 || x + size > host.Size || size + Gap > host.SpareRows)
            throw new ArgumentException($"A shadow map of {size} at {x} does not fit above one of {host.Size}.");
        Size = size;
        Host = host;
        square = ownSquare = (x, host.Size + Gap, host.Size, host.Size + host.SpareRows);
        Texture = host.Texture;
        framebuffer = host.framebuffer;
    }

    public int Size { get; }
    public int SpareRows { get; }

    /// <summary>The map whose texture this one shares, if any.</summary>
    public ShadowMap? Host { get; }

    public uint Texture { get; }
    public float TexelMetres { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>From the world to the map's own square, 0 to 1 across.</summary>
    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>Where the map's square lies in its texture: the offset of its corner, then its share across.</summary>
    public Vector4 Place =>
        new(
            (float)square.X / square.Width,
            (float)square.Y / square.Height,
            (float)Size / square.Width,
            (float)Size / square.Height
        );

    /// <summary>From the world to the texture that holds the map.</summary>
    public Matrix4x4 WorldToTexture =>
        WorldToMap * Matrix4x4.CreateScale(Place.Z, Place.W, 1) * Matrix4x4.CreateTranslation(Place.X, Place.Y, 0);

    /// <summary>Empties the map and aims it at a box given in the sun's space.</summary>
    public void Begin(Matrix4x4 worldToSun, Bounds box)
    {
        Aim(worldToSun, box);
        square = ownSquare;
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        // The owner empties the whole texture, the rows between the maps too; a map above it only its own square.
        if (Host is null)
            Gl.Clear(Gl.DepthBit);
        else
        {
            Gl.Scissor(square.X, square.Y, Size, Size);
            Gl.Enable(Gl.ScissorTest);
            Gl.Clear(Gl.DepthBit);
            Gl.Disable(Gl.ScissorTest);
        }
        Gl.Viewport(square.X, square.Y, Size, Size);
    }

    /// <summary>
    /// Aims the map, as <see cref="Begin"/> does, and fills it with the square of another of the same texel size that
    /// starts at that texel.
    /// </summary>
    public void Begin(Matrix4x4 worldToSun, Bounds box, ShadowMap source, int x, int y)
    {
        Aim(worldToSun, box);
        square = ownSquare;
        var (fromX, fromY) = (source.square.X + x, source.square.Y + y);
        if (CanCopyImages)
        {
            Gl.CopyImageSubData(
                source.Texture,
                Gl.Texture2D,
                0,
                fromX,
                fromY,
                0,
                Texture,
                Gl.Texture2D,
                0,
                square.X,
                square.Y,
                0,
                Size,
                Size,
                1
            );
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        }
        else
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, source.framebuffer);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
            Gl.BlitFramebuffer(
                fromX,
                fromY,
                fromX + Size,
                fromY + Size,
                square.X,
                square.Y,
                square.X + Size,
                square.Y + Size,
                Gl.DepthBit,
                Gl.Nearest
            );
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        }
        Gl.Viewport(square.X, square.Y, Size, Size);
    }

    /// <summary>
    /// Aims the map, as <see cref="Begin"/> does, at the square of another of the same texel size and texture that starts
    /// at that texel, and reads it there: nothing is drawn or copied, and nothing may be drawn into the map until it
    /// begins again.
    /// </summary>
    public void Show(Matrix4x4 worldToSun, Bounds box, ShadowMap source, int x, int y)
    {
        if (source.Texture != Texture || x < 0 || y < 0 || x + Size > source.Size || y + Size > source.Size)
            throw new ArgumentException(
                $"A shadow map of {Size} cannot show texel ({x}, {y}) of one of {source.Size}."
            );
        Aim(worldToSun, box);
        square = (source.square.X + x, source.square.Y + y, square.Width, square.Height);
    }

    void Aim(Matrix4x4 worldToSun, Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        WorldToClip =
            worldToSun
            * Matrix4x4.CreateTranslation(-center.X, -center.Y, -center.Z)
            * Matrix4x4.CreateScale(1 / extents.X, 1 / extents.Y, 1 / extents.Z);
        TexelMetres = MathF.Max(box.Size.X, box.Size.Y) / Size;
    }

    public void Dispose()
    {
        if (!ownsTexture)
            return;
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteTextures, Texture);
    }
}
