using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>Outlines and see-through shapes. The stencil keeps both off the marked thing itself.</summary>
sealed unsafe class HighlightPainter(MeshPainter painter)
{
    const float WidthAsShareOfHeight = 3f / 1080;

    readonly List<MeshRenderer> marked = [];
    int mark;

    public void Draw(Scenery scenery, List<(MeshRenderer Renderer, float Order)> shown, in Sight sight)
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        mark = 0;
        foreach (var highlight in scenery.Highlights)
        {
            if (!highlight.Highlighted && !highlight.SeeThrough)
                continue;
            marked.Clear();
            foreach (var (renderer, _) in shown)
                if (renderer.Transform.IsChildOf(highlight.Transform))
                    marked.Add(renderer);

            if (highlight.SeeThrough)
            {
                Mask(Gl.LessOrEqual, sight);
                Paint(Gl.Greater, highlight.SeeThroughTint.WithAlpha(0.45f), highlight.SeeThroughBorder, 0, sight);
            }
            if (highlight.Highlighted)
            {
                Mask(Gl.Always, sight);
                var depth = highlight.OutlineOnTop ? Gl.Always : Gl.LessOrEqual;
                Paint(depth, highlight.OutlineColor, highlight.OutlineColor, highlight.OutlineWidth, sight);
            }
        }
        Gl.Disable(Gl.StencilTest);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    void Mask(uint depth, in Sight sight)
    {
        Gl.StencilFunc(Gl.Always, ++mark & 255, 255);
        Gl.ColorMask(0, 0, 0, 0);
        Silhouettes(depth, default, default, 0, sight);
        Gl.ColorMask(1, 1, 1, 1);
    }

    void Paint(uint depth, Color inner, Color border, float width, in Sight sight)
    {
        Gl.StencilFunc(Gl.NotEqual, mark & 255, 255);
        Gl.Switch(Gl.Culling, width == 0);
        Silhouettes(depth, inner, border, width, sight);
        Gl.Enable(Gl.Culling);
    }

    void Silhouettes(uint depth, Color inner, Color border, float width, in Sight sight)
    {
        Gl.DepthFunc(depth);
        foreach (var renderer in marked)
        {
            painter.PrepareHull(renderer.Mesh);
            var program = painter.Use(renderer, "Passes/Silhouette");
            program.Set("Inner", inner);
            program.Set("Border", border);
            program.Set("Growth", new Vector4(width * WidthAsShareOfHeight * 2));
            painter.Draw(renderer, program, sight);
        }
    }
}
