using Rlgl = Raylib_cs.Rlgl;

namespace Tarvisk.Desktop;

/// <summary>
/// Draws the canvas and the texts in the world. Pictures and letters share an atlas, so few calls are needed. The atlas
/// fills its pages from the top down, so a page's texture holds only the rows used so far and grows as they do: the
/// first page of a battle is mostly empty.
/// </summary>
sealed unsafe class CanvasPainter : IDisposable
{
    const int FirstRows = 256;

    readonly SceneRenderer renderer;
    readonly CanvasDrawing drawing = new();
    readonly ShaderLibrary shaders = new();
    readonly List<(uint Texture, int Rows)> pages = [];
    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Make(Gl.GenBuffers);
    readonly uint copying = Gl.Make(Gl.GenFramebuffers);

    public CanvasPainter(SceneRenderer renderer)
    {
        this.renderer = renderer;
        Gl.BindVertexArray(array);
        Gl.BindBuffer(Gl.ArrayBuffer, buffer);
        Gl.Attribute(0, 3, Gl.Float, sizeof(CanvasVertex), 0);
        Gl.Attribute(1, 2, Gl.Float, sizeof(CanvasVertex), 12);
        Gl.Attribute(2, 4, Gl.Float, sizeof(CanvasVertex), 20);
        Gl.Attribute(3, 4, Gl.Float, sizeof(CanvasVertex), 36);
        Gl.BindVertexArray(0);
    }

    public void PaintCanvases()
    {
        drawing.CollectCanvases();
        Gl.Disable(Gl.Culling);
        Paint(Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1e4f, 1e4f));
        Gl.Enable(Gl.Culling);
    }

    public void PaintWorldText(Matrix4x4 viewProjection)
    {
        drawing.CollectWorldText();
        Paint(viewProjection);
    }

    public void Dispose()
    {
        pages.ForEach(page => Gl.Free(Gl.DeleteTextures, page.Texture));
        Gl.Free(Gl.DeleteFramebuffers, copying);
        Gl.Free(Gl.DeleteBuffers, buffer);
        Gl.Free(Gl.DeleteVertexArrays, array);
        shaders.Dispose();
    }

    static void Clip(Rect? box)
    {
        if (box is not { } clip)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        // A dense display has more pixels than the window says it has.
        var density = (float)Raylib.GetRenderWidth() / Screen.Width;
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(Pixels(clip.X), Pixels(clip.Y), Pixels(clip.Width), Pixels(clip.Height));

        int Pixels(float length) => Maths.RoundToInt(length * density);
    }

    void Paint(Matrix4x4 toClip)
    {
        if (drawing.Vertices.IsEmpty)
            return;

        UploadPatches();
        var shader = shaders.Use("Passes/Canvas");
        shader.Set("ToClip", toClip);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(array);
        Gl.Upload(Gl.ArrayBuffer, buffer, drawing.Vertices, Gl.StreamDraw);
        foreach (var batch in drawing.Batches)
        {
            // The atlas gives heights as shares of a whole page, and the texture may hold only the upper part of one.
            var (texture, rows) = batch.Texture is null
                ? pages[batch.Page]
                : (renderer.TextureOf(batch.Texture), CanvasAtlas.PageSize);
            shader.Set(
                "Field",
                new System.Numerics.Vector4(
                    CanvasAtlas.PageSize,
                    CanvasAtlas.FieldSpread,
                    (float)CanvasAtlas.PageSize / rows,
                    0
                )
            );
            Gl.Bind(TextureSlot.Picture, texture);
            Clip(batch.Clip);
            Gl.DrawArrays(Gl.Triangles, batch.First, batch.Count);
        }
        Clip(null);
        Gl.BindVertexArray(0);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    void UploadPatches()
    {
        while (drawing.Atlas.Patches.TryDequeue(out var patch))
        {
            while (pages.Count <= patch.Page)
                pages.Add((0, 0));
            if (pages[patch.Page].Rows < patch.Y + patch.Height)
                Grow(patch.Page, patch.Y + patch.Height);
            fixed (byte* pixels = patch.Pixels)
                Rlgl.UpdateTexture(
                    pages[patch.Page].Texture,
                    patch.X,
                    patch.Y,
                    patch.Width,
                    patch.Height,
                    Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                    pixels
                );
        }
    }

    /// <summary>Doubles a page's rows until they reach that far, and copies over what it held.</summary>
    void Grow(int page, int reach)
    {
        const int size = CanvasAtlas.PageSize;
        var (old, rows) = pages[page];
        var grown = Math.Max(rows, FirstRows);
        while (grown < reach && grown < size)
            grown *= 2;
        var texture = Gl.MakeTexture(size, grown, Gl.Rgba8, Gl.Rgba, Gl.Byte, Gl.Linear);
        if (old != 0)
        {
            // Text in the world is painted while the scene's own framebuffer is bound, so only the reading side moves.
            int reading;
            Gl.GetIntegerv(Gl.ReadFramebufferBinding, &reading);
            Gl.BindFramebuffer(Gl.ReadFramebuffer, copying);
            Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, old, 0);
            Gl.CopyTexSubImage2D(Gl.Texture2D, 0, 0, 0, 0, 0, size, rows);
            Gl.FramebufferTexture2D(Gl.ReadFramebuffer, Gl.ColorAttachment, Gl.Texture2D, 0, 0);
            Gl.BindFramebuffer(Gl.ReadFramebuffer, (uint)reading);
            Gl.Free(Gl.DeleteTextures, old);
        }
        pages[page] = (texture, grown);
    }
}
