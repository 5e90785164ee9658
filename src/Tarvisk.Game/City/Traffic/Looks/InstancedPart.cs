namespace Tarvisk.City;

/// <summary>
/// A part of something that there are many of, such as a car's body or a lamp, drawn with every other copy of its
/// mesh in one call. It is drawn while it is enabled on an active object; a far copy takes the coarser mesh.
/// </summary>
public sealed class InstancedPart : Component
{
    public required InstancedMesh Mesh { get; init; }
    public InstancedMesh? Far { get; init; }

    /// <summary>Casts the part's shadow in place of <see cref="Mesh"/>, which then casts none of its own.</summary>
    public InstancedMesh? Shadow { get; init; }
    public PackedColor Tint { get; set; } = Color.White;

    /// <summary>Shown only every other half second, as an indicator is.</summary>
    public bool Blinks { get; init; }

    protected override void OnEnabled()
    {
        InstancedParts.Current.Add(this, Mesh);
        if (Far is not null)
            InstancedParts.Current.Add(this, Far);
        if (Shadow is not null)
            InstancedParts.Current.Add(this, Shadow);
    }

    protected override void OnDisabled()
    {
        InstancedParts.Current.Remove(this, Mesh);
        if (Far is not null)
            InstancedParts.Current.Remove(this, Far);
        if (Shadow is not null)
            InstancedParts.Current.Remove(this, Shadow);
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
