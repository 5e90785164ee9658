namespace Tarvisk.Engine;

/// <summary>
/// Builds a mesh from shapes. It works like a brush: the colour, the bone and the frame that are current
/// apply to every shape that follows.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Space space = new(Matrix4x4.Identity, Matrix4x4.Identity, false);
    Color color = Color.White;
    Finish finish;
    BoneWeight bones;
    bool faceted;

    public bool IsEmpty => indices.Count == 0;

    /// <param name="glow">0 takes the light and 1 shines by itself.</param>
    /// <param name="gloss">0 is cloth and 1 polished metal.</param>
    public MeshBuilder Paint(Color paint, float glow = 0, float gloss = 0)
    {
        color = paint;
        finish = new Finish(PackedColor.ToByte(glow), PackedColor.ToByte(gloss), 0, 0);
        return this;
    }

    /// <summary>Chooses among the patterns of the material's shader, until the next <see cref="Paint"/>.</summary>
    public MeshBuilder Pattern(int pattern, int seed = 0)
    {
        finish = finish with { Pattern = (byte)pattern, Seed = (byte)seed };
        return this;
    }

    public MeshBuilder Bone(BoneWeight weight)
    {
        bones = weight;
        return this;
    }

    /// <summary>Gives round shapes flat faces, like a cut stone.</summary>
    public MeshBuilder Faceted(bool on = true)
    {
        faceted = on;
        return this;
    }

    /// <summary>Moves, turns and scales the shapes that follow, until the result is disposed. Frames nest.</summary>
    public FrameScope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) =>
        Enter(Matrices.Compose(position, rotation ?? Quaternion.Identity, scale ?? Vector3.One));

    public FrameScope At(Vector3 position, float yaw, float scale = 1) =>
        At(position, Quaternion.Euler(0, yaw, 0), Vector3.One * scale);

    /// <summary>Draws twice: as written with side +1, then mirrored in x with side -1.</summary>
    public MeshBuilder BothSides(Action<int> draw)
    {
        draw(1);
        using (At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
            draw(-1);
        return this;
    }

    /// <summary>Copies a finished mesh in, with its own colours, onto the current bone.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Place(vertex with { Bones = bones });
        var source = mesh.Indices;
        for (var i = 0; i < source.Length; i += 3)
            Join(first + source[i], first + source[i + 1], first + source[i + 2]);
        return this;
    }

    /// <summary>A flat triangle that faces the side from which its corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Polygon([a, b, c]);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Polygon([a, b, c, d]);

    /// <summary>A quad from bottom left, clockwise, with texture coordinates from one corner to the opposite one.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvFrom, Vector2 uvTo)
    {
        var normal = FaceNormal(a, b, c, d);
        var first = Corner(a, normal, uvFrom);
        Corner(b, normal, new Vector2(uvFrom.X, uvTo.Y));
        Corner(c, normal, uvTo);
        Corner(d, normal, new Vector2(uvTo.X, uvFrom.Y));
        Fan(first, 4);
        return this;
    }

    /// <summary>A flat convex face, clockwise.</summary>
    public MeshBuilder Polygon(ReadOnlySpan<Vector3> corners)
    {
        var normal = FaceNormal(corners[0], corners[1], corners[2], corners[corners.Length > 3 ? 3 : 0]);
        var first = vertices.Count;
        foreach (var corner in corners)
            Corner(corner, normal);
        Fan(first, corners.Length);
        return this;
    }

    /// <summary>A flat convex face that is seen from both sides: cloth, a leaf, a fin.</summary>
    public MeshBuilder Sheet(params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = [.. corners];
        back.Reverse();
        return Polygon(corners).Polygon(back);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    // Normalised by hand: the cross product of a fingertip's edges is shorter than what Normalized takes for zero.
    static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Unit(Vector3.Cross(c - a, d - b));

    static Vector3 Unit(Vector3 vector) => vector.LengthSquared > 0 ? vector / vector.Length : Vector3.Up;

    int Corner(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        Place(new Vertex(position, normal, uv, color, finish, bones));

    int Place(Vertex vertex)
    {
        vertices.Add(
            vertex with
            {
                Position = Matrices.Point(space.Points, vertex.Position),
                Normal = Unit(Matrices.Direction(space.Normals, vertex.Normal)),
            }
        );
        return vertices.Count - 1;
    }

    void Fan(int first, int count)
    {
        for (var i = 2; i < count; i++)
            Join(first, first + i - 1, first + i);
    }

    void Join(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(space.Mirrored ? c : b);
        indices.Add(space.Mirrored ? b : c);
    }

    FrameScope Enter(Matrix4x4 local)
    {
        var scope = new FrameScope(this, space);
        var points = local * space.Points;
        space = new Space(points, Matrix4x4.Transpose(Matrices.Inverse(points)), points.GetDeterminant() < 0);
        return scope;
    }

    internal readonly record struct Space(Matrix4x4 Points, Matrix4x4 Normals, bool Mirrored);

    public readonly struct FrameScope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly Space outer;

        internal FrameScope(MeshBuilder builder, Space outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.space = outer;
    }
}
