using System.Runtime.InteropServices;

namespace Tarvisk.Desktop;

/// <summary>One copy of an instanced mesh, as the vertex shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly record struct GpuInstance(Vector3 Position, float Scale, float Sin, float Cos, PackedColor Tint);

sealed unsafe class GpuMesh : IDisposable
{
    // One window draws in a process, so one count serves.
    static long releasedBytes;
    static long heldBytes;

    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Make(Gl.GenBuffers);
    readonly uint indices = Gl.Make(Gl.GenBuffers);
    readonly int indexCount;
    readonly long bytes;

    /// <summary>
    /// Empty until <see cref="PrepareCoarse"/> is called; then where each cell's coarser triangles begin after the
    /// mesh's own indices, and how many indices they are, 0 where the whole mesh fits in a cell.
    /// </summary>
    (float Cell, int Start, int Count)[] coarseLevels = [];
    uint instances;
    uint hullNormals;

    /// <summary>Scenery's runs of triangles that lie together, for drawing only those in view; none for other meshes.</summary>
    public MeshPart[] Parts { get; }

    /// <summary>About a third of a block: a run of walls then holds a building or two.</summary>
    const float PartReach = 24;

    public GpuMesh(Mesh mesh)
    {
        indexCount = mesh.Indices.Length;
        Gl.BindVertexArray(array);
        Gl.Upload(Gl.ArrayBuffer, vertices, mesh.Vertices, Gl.StaticDraw);
        Gl.Upload(Gl.IndexBuffer, indices, mesh.Indices, Gl.StaticDraw);
        bytes = (long)mesh.Vertices.Length * sizeof(Vertex) + (long)indexCount * sizeof(int);
        Interlocked.Add(ref heldBytes, bytes);
        Gl.Attribute(0, 3, Gl.Float, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Gl.Float, sizeof(Vertex), 12);
        Gl.Attribute(2, 2, Gl.Float, sizeof(Vertex), 24);
        Gl.Attribute(3, 4, Gl.Byte, sizeof(Vertex), 32);
        Gl.Attribute(4, 4, Gl.Byte, sizeof(Vertex), 36, normalized: false);
        Gl.Attribute(5, 4, Gl.Byte, sizeof(Vertex), 40, normalized: false);
        Parts = mesh.DrawnOnly ? MeshParts.Of(mesh.Vertices, mesh.Indices, PartReach) : [];
        if (mesh.DrawnOnly)
        {
            releasedBytes += bytes;
            mesh.Release();
        }
    }

    /// <summary>What the meshes that are uploaded now hold of the device's memory, their copies of the coarser triangles aside.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    /// <summary>How much the drawn-only meshes uploaded since the last call let go of.</summary>
    public static long TakeReleasedBytes() => Interlocked.Exchange(ref releasedBytes, 0);

    /// <param name="coarseCell">
    /// Above 0, draws the coarser triangles of that cell that <see cref="PrepareCoarse"/> made, if it was called.
    /// </param>
    public void Draw(int copies = 1, float coarseCell = 0)
    {
        Gl.BindVertexArray(array);
        var (start, count) = (0, indexCount);
        if (coarseCell > 0)
            foreach (var level in coarseLevels)
                if (level.Cell == coarseCell && level.Count > 0)
                    (start, count) = (level.Start, level.Count);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UInt, start * sizeof(int), copies);
    }

    /// <summary>Draws runs of indices in one call, such as those of <see cref="Parts"/> in view.</summary>
    /// <param name="starts">Where each run starts, in bytes into the indices.</param>
    public void DrawRanges(ReadOnlySpan<int> counts, ReadOnlySpan<nint> starts)
    {
        Gl.BindVertexArray(array);
        fixed (int* count = counts)
        fixed (nint* start = starts)
            Gl.MultiDrawElements(Gl.Triangles, count, Gl.UInt, start, counts.Length);
    }

    /// <summary>
    /// Puts the coarser triangles of the mesh after its own, once, for <see cref="Draw(int, float)"/>: those of every
    /// cell in <paramref name="cells"/>, made together, since a drawn-only mesh lets go of its corners once uploaded.
    /// </summary>
    /// <param name="cell">One of <paramref name="cells"/>.</param>
    /// <returns>How many triangles those of <paramref name="cell"/> are.</returns>
    public int PrepareCoarse(Mesh mesh, float cell, ReadOnlySpan<float> cells)
    {
        if (coarseLevels.Length == 0)
        {
            coarseLevels = new (float, int, int)[cells.Length];
            var all = new List<int>(mesh.Indices.ToArray());
            for (var i = 0; i < cells.Length; i++)
            {
                var coarse = CoarseTriangles.Of(mesh.Vertices, mesh.Indices, cells[i]);
                // None at all would mean that the whole mesh fits in a cell, and then its own few triangles serve.
                coarseLevels[i] = (cells[i], all.Count, coarse.Length);
                all.AddRange(coarse);
            }
            if (all.Count > indexCount)
            {
                Gl.BindVertexArray(array);
                Gl.Upload<int>(Gl.IndexBuffer, indices, CollectionsMarshal.AsSpan(all), Gl.StaticDraw);
            }
        }
        foreach (var level in coarseLevels)
            if (level.Cell == cell && level.Count > 0)
                return level.Count / 3;
        return mesh.TriangleCount;
    }

    public void Draw(ReadOnlySpan<GpuInstance> copies)
    {
        Gl.BindVertexArray(array);
        var isFirst = instances == 0;
        if (isFirst)
            instances = Gl.Make(Gl.GenBuffers);
        Gl.Upload(Gl.ArrayBuffer, instances, copies, Gl.StreamDraw);
        if (isFirst)
        {
            Gl.Attribute(7, 4, Gl.Float, sizeof(GpuInstance), 0);
            Gl.Attribute(8, 2, Gl.Float, sizeof(GpuInstance), 16);
            Gl.Attribute(9, 4, Gl.Byte, sizeof(GpuInstance), 24);
            for (var location = 7u; location <= 9; location++)
                Gl.VertexAttribDivisor(location, 1);
        }
        Draw(copies.Length);
    }

    /// <summary>Adds normals that agree wherever corners meet: an outline pushed out along the real ones would split at every edge.</summary>
    public void PrepareHull(Mesh mesh)
    {
        if (hullNormals != 0)
            return;
        static (int, int, int) Cell(Vector3 p) =>
            ((int)MathF.Round(p.X * 2000), (int)MathF.Round(p.Y * 2000), (int)MathF.Round(p.Z * 2000));

        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (var vertex in mesh.Vertices)
            sums[Cell(vertex.Position)] = sums.GetValueOrDefault(Cell(vertex.Position)) + vertex.Normal;
        var normals = new Vector3[mesh.Vertices.Length];
        for (var i = 0; i < normals.Length; i++)
            normals[i] = sums[Cell(mesh.Vertices[i].Position)].Normalized;

        hullNormals = Gl.Make(Gl.GenBuffers);
        Gl.BindVertexArray(array);
        Gl.Upload<Vector3>(Gl.ArrayBuffer, hullNormals, normals, Gl.StaticDraw);
        Gl.Attribute(6, 3, Gl.Float, sizeof(Vector3), 0);
    }

    public void Dispose()
    {
        Interlocked.Add(ref heldBytes, -bytes);
        Gl.Free(Gl.DeleteVertexArrays, array);
        foreach (var buffer in (ReadOnlySpan<uint>)[vertices, indices, instances, hullNormals])
            Gl.Free(Gl.DeleteBuffers, buffer);
    }
}
