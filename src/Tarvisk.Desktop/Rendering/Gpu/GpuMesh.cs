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
    static int meshesMakingLevels;

    readonly uint array = Gl.Make(Gl.GenVertexArrays);
    readonly uint vertices = Gl.Make(Gl.GenBuffers);
    readonly uint indices = Gl.Make(Gl.GenBuffers);
    readonly int indexCount;
    readonly long bytes;

    /// <summary>
    /// Empty until the coarser levels that <see cref="PrepareLevels"/> asked for are made and uploaded; then where each
    /// level's triangles begin after the mesh's own indices, and how many indices they are.
    /// </summary>
    (int Start, int Count)[] levels = [];
    Task<int[][]>? makingLevels;
    uint instances;
    uint hullNormals;

    /// <summary>
    /// Scenery's runs of triangles that lie together, for drawing only those in view; none for other meshes. Those of a
    /// joined mesh run section by section, and a section too small to cut is one of them.
    /// </summary>
    public MeshPart[] Parts { get; }

    /// <summary>The sections of a joined mesh, and where in <see cref="Parts"/> the runs of each begin and how many.</summary>
    public (MeshPart Section, int FirstPart, int PartCount)[] Sections { get; }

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
        (Parts, Sections) =
            mesh.Sections.Length > 0
                ? CutSections(mesh)
                : (mesh.DrawnOnly ? MeshParts.Of(mesh.Vertices, mesh.Indices, PartReach) : [], []);
        if (mesh.DrawnOnly)
        {
            releasedBytes += bytes;
            mesh.Release();
        }
    }

    static (MeshPart[], (MeshPart, int, int)[]) CutSections(Mesh mesh)
    {
        var parts = new List<MeshPart>();
        var sections = new (MeshPart, int, int)[mesh.Sections.Length];
        for (var i = 0; i < sections.Length; i++)
        {
            var section = mesh.Sections[i];
            var first = parts.Count;
            var cut = mesh.DrawnOnly
                ? MeshParts.Of(mesh.Vertices, mesh.Indices.Slice(section.Start, section.Count), PartReach)
                : [];
            if (cut.Length == 0)
                parts.Add(section);
            foreach (var part in cut)
                parts.Add(part with { Start = part.Start + section.Start });
            sections[i] = (section, first, parts.Count - first);
        }
        return ([.. parts], sections);
    }

    /// <summary>What the meshes that are uploaded now hold of the device's memory, their coarser levels aside.</summary>
    public static long HeldBytes => Interlocked.Read(ref heldBytes);

    /// <summary>How many meshes have been asked for levels of detail that are not drawn yet.</summary>
    public static int MeshesMakingLevels => meshesMakingLevels;

    /// <summary>How much the drawn-only meshes uploaded since the last call let go of.</summary>
    public static long TakeReleasedBytes() => Interlocked.Exchange(ref releasedBytes, 0);

    /// <param name="level">
    /// Above 0, draws that coarser level of the mesh once <see cref="PrepareLevels"/> has made it, and the whole mesh
    /// until then.
    /// </param>
    /// <returns>How many triangles were drawn of each copy.</returns>
    public int Draw(int copies = 1, int level = 0)
    {
        Gl.BindVertexArray(array);
        var (start, count) =
            level > 0 && level <= levels.Length && levels[level - 1].Count > 0 ? levels[level - 1] : (0, indexCount);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UInt, start * sizeof(int), copies);
        return count / 3;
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
    /// Makes the coarser levels of the mesh, once, on another thread, and puts them after its own triangles once they
    /// are made: a figure met for the first time is drawn whole for the few frames that this takes, and the start
    /// waits for none of it.
    /// </summary>
    public void PrepareLevels(Mesh mesh)
    {
        if (levels.Length > 0 || mesh.DrawnOnly)
            return;
        if (makingLevels is null)
        {
            meshesMakingLevels++;
            makingLevels = Task.Run(() => DetailLevels.Of(mesh.Vertices, mesh.Indices, FigureLevels.Kept));
        }
        if (!makingLevels.IsCompleted)
            return;
        meshesMakingLevels--;
        var made = makingLevels.GetAwaiter().GetResult();
        var all = new List<int>(mesh.Indices.ToArray());
        var ranges = new (int, int)[made.Length];
        for (var i = 0; i < made.Length; i++)
        {
            ranges[i] = (all.Count, made[i].Length);
            all.AddRange(made[i]);
        }
        Gl.BindVertexArray(array);
        Gl.Upload<int>(Gl.IndexBuffer, indices, CollectionsMarshal.AsSpan(all), Gl.StaticDraw);
        (levels, makingLevels) = (ranges, null);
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
