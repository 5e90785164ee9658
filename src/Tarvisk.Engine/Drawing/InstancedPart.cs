namespace Tarvisk.Engine;

/// <summary>
/// A part of something that there are many of, such as a lamp or a wheel, drawn with every other copy of its
/// mesh in one call. It is drawn while it is enabled on an active object; a far copy takes the coarser mesh, and a
/// distant one the coarsest.
/// </summary>
public sealed class InstancedPart : Component
{
    public required InstancedMesh Mesh { get; init; }
    public InstancedMesh? Far { get; init; }
    public InstancedMesh? Distant { get; init; }

    /// <summary>Casts the part's shadow in place of <see cref="Mesh"/>, which then casts none of its own.</summary>
    public InstancedMesh? Shadow { get; init; }
    public PackedColor Tint { get; set; } = Color.White;

    /// <summary>Shown only every other half second, as a warning light is.</summary>
    public bool Blinks { get; init; }

    protected override void OnEnabled()
    {
        foreach (var mesh in (InstancedMesh?[])[Mesh, Far, Distant, Shadow])
            if (mesh is not null)
                InstancedParts.Current.Add(this, mesh);
    }

    protected override void OnDisabled()
    {
        foreach (var mesh in (InstancedMesh?[])[Mesh, Far, Distant, Shadow])
            if (mesh is not null)
                InstancedParts.Current.Remove(this, mesh);
    }
}

/// <summary>A mesh whose copies are drawn together, within a range of distances from the eye.</summary>
/// <param name="castsShadow">False for what is too small to tell in a shadow, or has a plainer mesh cast for it.</param>
/// <param name="shadowOnly">Only cast into the shadow maps, as the plainer stand-in of another mesh.</param>
public sealed class InstancedMesh(
    string name,
    Mesh mesh,
    float shownFrom = 0,
    float shownTo = float.PositiveInfinity,
    bool castsShadow = true,
    bool shadowOnly = false
)
{
    public string Name => name;
    public Mesh Mesh => mesh;
    public float ShownFrom => shownFrom;
    public float ShownTo => shownTo;
    public bool CastsShadow => castsShadow || shadowOnly;
    public bool ShadowOnly => shadowOnly;
}
