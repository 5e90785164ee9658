using R3;

namespace Tarvisk.Content;

/// <summary>The soft dark patch under a body, which keeps it on the ground where a building hides the sun.</summary>
public static class ContactShadow
{
    static readonly Mesh Patch = BuildPatch();

    /// <summary>A metre across.</summary>
    public static MeshRenderer Create() =>
        new()
        {
            Mesh = Patch,
            SharedMaterial = new Material(Shaders.Unlit),
            CastsShadow = false,
        };

    static Mesh BuildPatch()
    {
        const int sides = 14;
        Vertex At(Vector3 position, float darkness) =>
            new(position, Vector3.Up, default, Color.Hex(0x141830, darkness), default, default);
        var rim = Enumerable
            .Range(0, sides)
            .Select(i => At(Quaternion.Euler(0, 360f * i / sides, 0) * Vector3.Forward * 0.5f, 0));
        return new Mesh(
            [.. rim, At(Vector3.Zero, 0.55f)],
            [.. Enumerable.Range(0, sides).SelectMany(i => (int[])[sides, i, (i + 1) % sides])]
        );
    }
}
