using Rlgl = Raylib_cs.Rlgl;

namespace Tarvisk.Desktop;

/// <summary>Draws the canvas and the texts in the world. Pictures and letters share an atlas, so few calls are needed.</summary>
sealed unsafe class CanvasPainter : IDisposable
{
    readonly SceneRenderer renderer;
    readonly CanvasDrawing drawing = new();
    readonly ShaderLibrary shaders = new();
    readonly List<uint> pages = [];
    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint buffer = Gl.Make(Gl.GenBuffers);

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
        pages.ForEach(page => Gl.Free(Gl.DeleteTextures, page));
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
        shader.Set("Field", new System.Numerics.Vector4(CanvasAtlas.PageSize, CanvasAtlas.FieldSpread, 0, 0));
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.BindVertexArray(array);
        Gl.Upload(Gl.ArrayBuffer, buffer, drawing.Vertices, Gl.StreamDraw);
        foreach (var batch in drawing.Batches)
        {
            Gl.Bind(TextureSlot.Picture, batch.Texture is null ? pages[batch.Page] : renderer.TextureOf(batch.Texture));
            Clip(batch.Clip);
            Gl.DrawArrays(Gl.Triangles, batch.First, batch.Count);
        }
        Clip(null);
        Gl.BindVertexArray(0);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
    }

    void UploadPatches()
    {
        const int size = CanvasAtlas.PageSize;
        while (drawing.Atlas.Patches.TryDequeue(out var patch))
        {
            while (pages.Count <= patch.Page)
                pages.Add(Gl.MakeTexture(size, size, Gl.Rgba8, Gl.Rgba, Gl.Byte, Gl.Linear));
            fixed (byte* pixels = patch.Pixels)
                Rlgl.UpdateTexture(
                    pages[patch.Page],
                    patch.X,
                    patch.Y,
                    patch.Width,
                    patch.Height,
                    Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                    pixels
                );
        }
    }
}
