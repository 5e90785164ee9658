namespace Tarvisk.Engine;

/// <summary>A run of a mesh's triangles, as indices from <see cref="Start"/>, and the box round their corners.</summary>
public readonly record struct MeshPart(int Start, int Count, Bounds Bounds);

/// <summary>
/// Cuts a large merged mesh into runs of triangles that lie together, so that a renderer can draw only those that a
/// view touches. The triangles keep their order: the builders lay a building or a block down at a time, so runs in
/// that order already lie together, and where coplanar triangles overlap the one drawn last still wins.
/// </summary>
public static class MeshParts
{
    /// <summary>Below this a mesh is drawn whole: its parts would save less than testing them costs.</summary>
    public const int FewestTriangles = 2000;

    /// <param name="reach">How far across, on the ground, a run may spread before the next triangle starts another.</param>
    /// <returns>None for a mesh too small to cut, or one that stays a single run.</returns>
    public static MeshPart[] Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float reach)
    {
        if (indices.Length / 3 < FewestTriangles)
            return [];
        var parts = new List<MeshPart>();
        var (start, min, max) = (0, Vector3.Zero, Vector3.Zero);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            var (low, high) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (i > start)
            {
                var (joinedLow, joinedHigh) = (Vector3.Min(min, low), Vector3.Max(max, high));
                if (joinedHigh.X - joinedLow.X <= reach && joinedHigh.Z - joinedLow.Z <= reach)
                {
                    (min, max) = (joinedLow, joinedHigh);
                    continue;
                }
                parts.Add(new MeshPart(start, i - start, Bounds.FromCorners(min, max)));
            }
            (start, min, max) = (i, low, high);
        }
        if (parts.Count == 0)
            return [];
        parts.Add(new MeshPart(start, indices.Length - start, Bounds.FromCorners(min, max)));
        return [.. parts];
    }
}
