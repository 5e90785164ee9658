namespace Tarvisk.Desktop;

/// <summary>The depth of a box of the world, as the sun sees it.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    // Asked once: the context stays the same for the life of the window.
    static readonly bool CanCopyImages = Gl.CanCopyImages;

    readonly uint framebuffer = Gl.Make(Gl.GenFramebuffers);

    public ShadowMap(int size)
    {
        Size = size;
        Texture = Gl.MakeTexture(size, size, Gl.Depth16, Gl.Depth, Gl.UInt, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToTexture);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, Texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public int Size { get; }
    public uint Texture { get; }
    public float TexelMetres { get; private set; }
    public Matrix4x4 WorldToClip { get; private set; }
    public Matrix4x4 WorldToMap =>
        WorldToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    /// <summary>Empties the map and aims it at a box given in the sun's space.</summary>
    public void Begin(Matrix4x4 worldToSun, Bounds box)
    {
        Aim(worldToSun, box);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Clear(Gl.DepthBit);
        Gl.Viewport(0, 0, Size, Size);
    }

    /// <summary>
    /// Aims the map, as <see cref="Begin"/> does, and fills it with the square of another of the same texel size that
    /// starts at that texel.
    /// </summary>
    public void Begin(Matrix4x4 worldToSun, Bounds box, ShadowMap source, int x, int y)
    {
        Aim(worldToSun, box);
        if (CanCopyImages)
        {
            Gl.CopyImageSubData(
                source.Texture,
                Gl.Texture2D,
                0,
                x,
                y,
                0,
                Texture,
                Gl.Texture2D,
                0,
                0,
                0,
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
            Gl.BlitFramebuffer(x, y, x + Size, y + Size, 0, 0, Size, Size, Gl.DepthBit, Gl.Nearest);
            Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        }
        Gl.Viewport(0, 0, Size, Size);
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
        Gl.Free(Gl.DeleteFramebuffers, framebuffer);
        Gl.Free(Gl.DeleteTextures, Texture);
    }
}
