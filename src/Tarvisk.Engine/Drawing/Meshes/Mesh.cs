namespace Tarvisk.Engine;

/// <summary>
/// Triangles that never change, so one mesh can be shared by every object and every running game.
/// A triangle faces the side from which its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    Vertex[] vertices;
    int[] indices;
    bool released;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        TriangleCount = indices.Length / 3;

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = new Bounds((min + max) / 2, max - min);
    }

    public ReadOnlySpan<Vertex> Vertices => released ? throw Released() : vertices;
    public ReadOnlySpan<int> Indices => released ? throw Released() : indices;
    public int TriangleCount { get; }
    public Bounds Bounds { get; }

    /// <summary>
    /// The meshes that <see cref="Join"/> put together, as runs of indices, each with its own box: a renderer tells
    /// for each of them, as it would for a mesh of its own, whether it is near or far enough to draw. None for a mesh
    /// built whole.
    /// </summary>
    public MeshPart[] Sections { get; private init; } = [];

    /// <summary>
    /// One mesh of several that draw alike, in their order, so that what one renderer drew of each of them takes one
    /// draw call in place of one for each.
    /// </summary>
    public static Mesh Join(IReadOnlyList<Mesh> meshes)
    {
        var (vertexCount, indexCount) = (0, 0);
        foreach (var mesh in meshes)
            (vertexCount, indexCount) = (vertexCount + mesh.Vertices.Length, indexCount + mesh.Indices.Length);
        var (vertices, indices, sections) = (new Vertex[vertexCount], new int[indexCount], new MeshPart[meshes.Count]);
        var (vertexAt, indexAt) = (0, 0);
        for (var i = 0; i < meshes.Count; i++)
        {
            var mesh = meshes[i];
            mesh.Vertices.CopyTo(vertices.AsSpan(vertexAt));
            var from = mesh.Indices;
            for (var j = 0; j < from.Length; j++)
                indices[indexAt + j] = from[j] + vertexAt;
            sections[i] = new MeshPart(indexAt, from.Length, mesh.Bounds);
            (vertexAt, indexAt) = (vertexAt + mesh.Vertices.Length, indexAt + from.Length);
        }
        return new Mesh(vertices, indices) { Sections = sections };
    }

    /// <summary>
    /// Lets the renderer drop these triangles once it holds its own copy: for scenery that nothing but the renderer
    /// reads, where the copy in memory would only double what the graphics card keeps.
    /// </summary>
    public bool DrawnOnly { get; set; }

    /// <summary>Drops the triangles of a <see cref="DrawnOnly"/> mesh. Reading them afterwards throws.</summary>
    public void Release()
    {
        if (!DrawnOnly)
            return;
        (vertices, indices, released) = ([], [], true);
    }

    InvalidOperationException Released() =>
        new("This mesh is drawn only, and its triangles were let go once the renderer had its copy.");
}
