namespace Tarvisk.Engine;

/// <summary>
/// Fewer triangles over the same corners, for where small detail can't show, such as a shadow map whose texels are
/// a few centimetres across. Corners that share a cell of a grid and follow the same bones become the one of them
/// nearest to their middle, and the triangles that close up in the process go. Corners that follow different bones
/// never merge, so that a limb's triangles can't stretch to the body when it moves.
/// </summary>
public static class CoarseTriangles
{
    /// <summary>The indices of the coarser triangles, into the same vertices.</summary>
    /// <param name="cell">The edge of a cell, in the mesh's own units.</param>
    public static int[] Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float cell)
    {
        var cells = new Dictionary<(int, int, int, BoneWeight), int>(vertices.Length);
        var cellOf = new int[vertices.Length];
        var middles = new List<(Vector3 Sum, int Count)>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, bones) = (vertices[i].Position / cell, vertices[i].Bones);
            var key = (Maths.FloorToInt(position.X), Maths.FloorToInt(position.Y), Maths.FloorToInt(position.Z), bones);
            if (!cells.TryGetValue(key, out cellOf[i]))
            {
                cells[key] = cellOf[i] = middles.Count;
                middles.Add((Vector3.Zero, 0));
            }
            var (sum, count) = middles[cellOf[i]];
            middles[cellOf[i]] = (sum + vertices[i].Position, count + 1);
        }

        var kept = new (int Vertex, float Off)[middles.Count];
        Array.Fill(kept, (-1, float.PositiveInfinity));
        for (var i = 0; i < vertices.Length; i++)
        {
            var (sum, count) = middles[cellOf[i]];
            var off = (vertices[i].Position - sum / count).LengthSquared;
            if (off < kept[cellOf[i]].Off)
                kept[cellOf[i]] = (i, off);
        }

        var seen = new HashSet<(int, int, int)>(indices.Length / 3);
        var coarse = new List<int>(indices.Length);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (a, b, c) = (
                kept[cellOf[indices[i]]].Vertex,
                kept[cellOf[indices[i + 1]]].Vertex,
                kept[cellOf[indices[i + 2]]].Vertex
            );
            if (a == b || b == c || a == c)
                continue;
            // The same triangle started at its lowest corner, so that a copy is found whichever corner it starts at.
            var turned =
                a < b && a < c ? (a, b, c)
                : b < c ? (b, c, a)
                : (c, a, b);
            if (!seen.Add(turned))
                continue;
            coarse.Add(turned.Item1);
            coarse.Add(turned.Item2);
            coarse.Add(turned.Item3);
        }
        return [.. coarse];
    }
}
