namespace Tarvisk.Desktop;

/// <summary>
/// The coarser triangles that figures who come in numbers, such as passers-by, are drawn with. Where a figure first
/// takes them, a cell is a few pixels across. At the lowest quality, whose world is drawn at a lower resolution and
/// whose walkers are most of what the live streets add to its frame, farther off a figure takes a larger cell, from
/// where it spans about as many pixels as the first does at the first distance: a passer-by across the street takes
/// about two thirds of the triangles that one there does, and looks no coarser. Nearer than the first distance, a cell
/// small enough not to break up hair and faces saves too little, and a cell twice as large, farther off, would lose
/// the colour of hair for a few triangles more.
/// </summary>
public static class CoarseFigures
{
    /// <summary>The cells, in steps of the shadows' cell; each is taken from its step times the first distance.</summary>
    static readonly float[] Steps = [1, 1.5f];

    /// <summary>The detail range up to which the steps are taken: the lowest quality's, and no other.</summary>
    const float SteppedUpTo = 0.5f;

    /// <summary>Every cell that a figure is drawn or cast with, each made once for a mesh.</summary>
    public static readonly float[] Cells = [.. Steps.Select(step => step * SunShadows.FigureCell)];

    /// <summary>The cell of a figure's coarser triangles where it is drawn with them, else 0.</summary>
    /// <param name="distance">From the eye.</param>
    /// <param name="detailRange">Like every other detail, the distances shrink at lower quality; 0 takes the full mesh.</param>
    public static float CellAt(MeshRenderer renderer, float distance, float detailRange)
    {
        if (renderer is not SkinnedRenderer { CoarseBeyond: > 0 and var beyond } || detailRange <= 0)
            return 0;
        var first = beyond * detailRange;
        // The other qualities keep the one cell, from the first distance on.
        if (detailRange > SteppedUpTo)
            return distance > first ? SunShadows.FigureCell : 0;
        for (var step = Steps.Length - 1; step >= 0; step--)
            if (distance > first * Steps[step])
                return Cells[step];
        return 0;
    }
}
