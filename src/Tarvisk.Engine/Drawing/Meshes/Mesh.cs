namespace Tarvisk.Engine;

/// <summary>
/// Triangles that never change, so one mesh can be shared by every object and every running game.
/// A triangle faces the side from which its corners run clockwise.
/// </summary>
public sealed class Mesh
{
    readonly Vertex[] vertices;
    readonly int[] indices;

    public Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        Bounds = new Bounds((min + max) / 2, max - min);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int TriangleCount => indices.Length / 3;
    public Bounds Bounds { get; }
}
