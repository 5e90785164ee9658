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
