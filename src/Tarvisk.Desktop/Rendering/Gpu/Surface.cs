namespace Tarvisk.Desktop;

/// <summary>Somewhere to draw off screen: colour, depth and stencil, multisampled if asked.</summary>
sealed unsafe class Surface : IDisposable
{
    readonly uint resolved = Gl.Make(Gl.GenFramebuffers);
    readonly uint multisampled;
    uint[] sampleBuffers = [];
    uint behindFrame;

    public Surface(int width, int height, int samples)
    {
        (Width, Height, Samples) = (width, height, samples);
        Picture = Gl.MakeTexture(width, height, Gl.Rgba8, Gl.Rgba, Gl.Byte, Gl.Linear);
        Gl.BindFramebuffer(Gl.Framebuffer, resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Picture, 0);
        AttachDepth();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        if (samples > 1)
        {
            multisampled = Gl.Make(Gl.GenFramebuffers);
            AttachSamples();
        }
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public uint Picture { get; }

    /// <summary>0 while <see cref="KeepPictureOnly"/> holds.</summary>
    public uint Depth { get; private set; }

    /// <summary>What was drawn up to the last <see cref="CopyBehind"/>, for what bends it; 0 before the first.</summary>
    public uint Behind { get; private set; }

    public void Begin()
    {
        if (Depth == 0)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, resolved);
            AttachDepth();
        }
        if (Samples > 1 && sampleBuffers.Length == 0)
            AttachSamples();
        Gl.BindFramebuffer(Gl.Framebuffer, Samples > 1 ? multisampled : resolved);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Makes what was drawn readable as <see cref="Picture"/> and, if asked, <see cref="Depth"/>.</summary>
    public void Resolve(bool withDepth)
    {
        if (Samples <= 1)
            return;
        Gl.BindFramebuffer(Gl.ReadFramebuffer, multisampled);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, resolved);
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            Gl.ColorBit | (withDepth ? Gl.DepthBit : 0),
            Gl.Nearest
        );
    }

    /// <summary>Copies what was drawn so far into <see cref="Behind"/>, and goes on drawing where it was.</summary>
    public void CopyBehind()
    {
        if (Behind == 0)
        {
            Behind = Gl.MakeTexture(Width, Height, Gl.Rgba8, Gl.Rgba, Gl.Byte, Gl.Linear);
            behindFrame = Gl.Make(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, behindFrame);
            Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Behind, 0);
        }
        var drawn = Samples > 1 ? multisampled : resolved;
        Gl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, behindFrame);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, drawn);
    }

    /// <summary>
    /// Frees all but the picture of a surface that has been resolved and won't be drawn again soon; the next
    /// <see cref="Begin"/> makes the rest anew. Four samples of colour and depth are 32 bytes a pixel, and the depth
    /// that is kept beside the picture as much as the picture itself.
    /// </summary>
    public void KeepPictureOnly()
    {
        // Deleting detaches a buffer only from the bound framebuffer, and an attached buffer keeps its memory.
        if (sampleBuffers.Length > 0)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, multisampled);
            foreach (var buffer in sampleBuffers)
                Gl.Free(Gl.DeleteRenderbuffers, buffer);
            sampleBuffers = [];
        }
        if (Depth != 0)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, resolved);
            Gl.Free(Gl.DeleteTextures, Depth);
            Depth = 0;
        }
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, resolved);
        Gl.Free(Gl.DeleteFramebuffers, multisampled);
        Gl.Free(Gl.DeleteTextures, Picture);
        Gl.Free(Gl.DeleteTextures, Depth);
        Gl.Free(Gl.DeleteFramebuffers, behindFrame);
        Gl.Free(Gl.DeleteTextures, Behind);
        foreach (var buffer in sampleBuffers)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
    }

    /// <summary>Onto the bound framebuffer, which must be the resolved one.</summary>
    void AttachDepth()
    {
        Depth = Gl.MakeTexture(Width, Height, Gl.Depth24Stencil8, Gl.DepthStencil, Gl.UInt24And8, Gl.Nearest);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthStencilAttachment, Gl.Texture2D, Depth, 0);
    }

    void AttachSamples()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, multisampled);
        sampleBuffers = [Attach(Gl.ColorAttachment, Gl.Rgba8), Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8)];
    }

    uint Attach(uint attachment, uint storage)
    {
        var buffer = Gl.Make(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Samples, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
