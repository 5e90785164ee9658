using Vector4 = System.Numerics.Vector4;

namespace Tarvisk.Desktop;

/// <summary>Outlines and see-through shapes. The stencil keeps both off the marked thing itself.</summary>
sealed unsafe class HighlightPainter(MeshPainter painter)
{
    const float WidthAsShareOfHeight = 3f / 1080;

    readonly List<MeshRenderer> marked = [];
    int mark;

    /// <summary>
    /// Tints what is hidden of the figures that show through walls. The ordered ones go after the scenery and before
    /// the figures, so that a figure shows through walls but never over the hero or another figure in front of it; the
    /// others go after the figures and show through them as well.
    /// </summary>
    public void DrawSeeThrough(
        Scenery scenery,
        List<(MeshRenderer Renderer, float Order)> figures,
        bool ordered,
        in Sight sight
    )
    {
        Gl.Enable(Gl.StencilTest);
        Gl.StencilOp(Gl.Keep, Gl.Keep, Gl.Replace);
        // The later pass goes on counting, so that no mark of the earlier one stands for a figure of its own.
        if (ordered)
            mark = 0;
        foreach (var highlight in scenery.Highlights)
        {
            if (!highlight.SeeThrough || highlight.SeeThroughOrdered != ordered || !Gather(highlight, figures, null))
                continue;
            var look = new SeeThroughLook(
                highlight.SeeThroughOccluderThreshold,
                Math.Clamp(highlight.SeeThroughNoise, 0, 1),
                highlight.SeeThroughAccurate ? null : highlight.Transform.Position + Vector3.Up,
                highlight.SeeThroughCheckIndividual
            );
            // A fresh mark keeps the parts from tinting one pixel twice, unless each part is to show on its own.
            ++mark;
            var tint = highlight.SeeThroughTint.WithAlpha(Math.Clamp(highlight.SeeThroughIntensity, 0, 1));
            Paint(Gl.Greater, tint, highlight.SeeThroughBorder, 0, sight, look);
            // The grown shape paints only what the tint left, which is the ring around it.
            if (highlight.SeeThroughBorderWidth > 0)
                Paint(
                    Gl.Greater,
                    highlight.SeeThroughBorder,
                    highlight.SeeThroughBorder,
                    highlight.SeeThroughBorderWidth,
                    sight,
                    look with
                    {
                        Individual = false,
                    }
                );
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

    void Paint(uint depth, Color inner, Color border, float width, in Sight sight, in SeeThroughLook look = default)
    {
        Gl.StencilFunc(Gl.NotEqual, mark & 255, 255);
        Gl.Switch(Gl.Culling, width == 0);
        Silhouettes(depth, inner, border, width, sight, look);
        Gl.Enable(Gl.Culling);
    }

    void Silhouettes(
        uint depth,
        Color inner,
        Color border,
        float width,
        in Sight sight,
        in SeeThroughLook look = default
    )
    {
        Gl.DepthFunc(depth);
        var flat = look.FlatAt ?? default;
        foreach (var renderer in marked)
        {
            if (look.Individual)
                Gl.StencilFunc(Gl.NotEqual, ++mark & 255, 255);
            painter.PrepareHull(renderer.Mesh);
            var program = painter.Use(renderer, "Passes/Silhouette");
            program.Set("Inner", inner);
            program.Set("Border", border);
            program.Set("Growth", new Vector4(width * WidthAsShareOfHeight * 2, look.Threshold, look.Noise, 0));
            program.Set("FlatAt", new Vector4(flat.X, flat.Y, flat.Z, look.FlatAt is null ? 0 : 1));
            painter.Draw(renderer, program, sight, level: FigureLevels.Of(renderer, sight));
        }
    }

    /// <summary>How a see-through shape is tested and grained; the default is the plain shape of an outline.</summary>
    readonly record struct SeeThroughLook(float Threshold, float Noise, Vector3? FlatAt, bool Individual);
}
