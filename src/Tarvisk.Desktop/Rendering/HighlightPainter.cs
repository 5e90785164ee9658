using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>Outlines and see-through shapes. The stencil keeps both off the marked thing itself.</summary>
sealed unsafe class HighlightPainter(MeshPainter painter)
{
    const float WidthAsShareOfHeight = 3f / 1080;

    readonly List<MeshRenderer> marked = [];
    int mark;

    /// <summary>
    /// Tints what is hidden of the figures that show through walls. It goes after the scenery and before the figures,
    /// so that a figure shows through walls but never over the hero or another figure in front of it.
    /// </summary>
    public void DrawSeeThrough(Scenery scenery, List<(MeshRenderer Renderer, float Order)> figures, in Sight sight)
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        mark = 0;
        foreach (var highlight in scenery.Highlights)
        {
            if (!highlight.SeeThrough || !Gather(highlight, figures, null))
                continue;
            // The figure is not drawn yet: a fresh mark keeps its parts from tinting one pixel twice.
            ++mark;
            Paint(Gl.Greater, highlight.SeeThroughTint.WithAlpha(0.45f), highlight.SeeThroughBorder, 0, sight);
        }
        Gl.Disable(Gl.StencilTest);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    public void DrawOutlines(
        Scenery scenery,
        List<(MeshRenderer Renderer, float Order)> solid,
        List<(MeshRenderer Renderer, float Order)> figures,
        in Sight sight
    )
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        foreach (var highlight in scenery.Highlights)
        {
            if (!(highlight.Highlighted || highlight.Warning) || !Gather(highlight, figures, solid))
                continue;
            Mask(Gl.Always, sight);
            var depth = highlight.OutlineOnTop && !highlight.Warning ? Gl.Always : Gl.LessOrEqual;
            var color = highlight.Warning ? highlight.WarningColor : highlight.OutlineColor;
            Paint(depth, color, color, highlight.OutlineWidth, sight);
        }
        Gl.Disable(Gl.StencilTest);
        Gl.DepthFunc(Gl.LessOrEqual);
    }

    bool Gather(
        Highlight highlight,
        List<(MeshRenderer Renderer, float Order)> figures,
        List<(MeshRenderer Renderer, float Order)>? rest
    )
    {
        marked.Clear();
        foreach (var (renderer, _) in figures)
            if (renderer.Transform.IsChildOf(highlight.Transform))
                marked.Add(renderer);
        if (rest is not null)
            foreach (var (renderer, _) in rest)
                if (renderer.Transform.IsChildOf(highlight.Transform))
                    marked.Add(renderer);
        return marked.Count > 0;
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
