namespace Tarvisk.Desktop;

/// <summary>
/// The levels of detail that every figure is drawn with: the whole mesh where it stands tall in the picture, then
/// about half, about a quarter and, a few dozen pixels tall, fewer still. A processor that draws shades the corners
/// and sets up every triangle of a figure however few pixels it covers, and the figures are half of the busiest
/// fight's triangles. The level goes by how many pixels tall a figure stands on the surface drawn, so that a lower
/// resolution or a narrower lens counts, and it is the same rule at every quality. Each level is taken where its
/// limit moves the surface of a figure 1.8 m tall by at most about a pixel and a quarter; nearer, a face or a braid
/// would visibly lose its shape.
/// </summary>
public static class FigureLevels
{
    /// <summary>What each level above the whole mesh keeps, in metres of the mesh.</summary>
    public static readonly DetailLevels.Level[] Kept = [new(0.5f, 0.015f), new(0.25f, 0.025f), new(0.12f, 0.05f)];

    /// <summary>The coarsest level.</summary>
    public static int Coarsest => Kept.Length;

    /// <summary>
    /// What figures cast their shadows with: the quarter, which moves the surface by less than a texel of the near map
    /// at any quality. The level below it would move it by a texel or more.
    /// </summary>
    public const int Casting = 2;

    /// <summary>How many pixels tall a figure stands where each level above the whole mesh starts, from the first.</summary>
    static readonly float[] Below = [150, 90, 45];

    /// <summary>The level of a figure that stands this many pixels tall; 0 takes the whole mesh.</summary>
    public static int Of(float pixelsTall)
    {
        var level = 0;
        while (level < Below.Length && pixelsTall < Below[level])
            level++;
        return level;
    }

    /// <summary>The level of a figure as the sight sees it; anything that is not a figure keeps its mesh.</summary>
    internal static int Of(MeshRenderer renderer, in Sight sight) =>
        renderer is not SkinnedRenderer || sight.PixelsPerMetre <= 0 ? 0
        : sight.Level is { } chosen ? chosen
        : Of(PixelsTall(renderer, sight.Eye, sight.PixelsPerMetre));

    /// <summary>How many pixels of a surface this many pixels tall a metre upright at one metre from the lens takes.</summary>
    public static float PixelsPerMetre(int surfaceHeight, float fieldOfView) =>
        surfaceHeight / (2 * MathF.Tan(fieldOfView * Maths.DegToRad / 2));

    /// <summary>How tall a figure stands in the picture, measured at its middle.</summary>
    public static float PixelsTall(MeshRenderer renderer, Vector3 eye, float pixelsPerMetre)
    {
        var distance = Vector3.Distance(renderer.Bounds.Center, eye);
        var tall = renderer.Mesh.Bounds.Size.Y * renderer.Transform.WorldScale.Y;
        return tall * pixelsPerMetre / MathF.Max(distance, 0.01f);
    }
}
