namespace Tarvisk.City;

/// <summary>
/// A part of something that there are many of, such as a car's body or a lamp, drawn with every other copy of its
/// mesh in one call. It is drawn while it is enabled on an active object; a far copy takes the coarser mesh.
/// </summary>
public sealed class InstancedPart : Component
{
    public required InstancedMesh Mesh { get; init; }
    public InstancedMesh? Far { get; init; }
    public PackedColor Tint { get; set; } = Color.White;

    /// <summary>Shown only every other half second, as an indicator is.</summary>
    public bool Blinks { get; init; }

    protected override void OnEnabled()
    {
        InstancedParts.Current.Add(this, Mesh);
        if (Far is not null)
            InstancedParts.Current.Add(this, Far);
    }

    protected override void OnDisabled()
    {
        InstancedParts.Current.Remove(this, Mesh);
        if (Far is not null)
            InstancedParts.Current.Remove(this, Far);
    }
}

/// <summary>A mesh whose copies are drawn together, within a range of distances from the eye.</summary>
public sealed class InstancedMesh(string name, Mesh mesh, float shownFrom = 0, float shownTo = float.PositiveInfinity)
{
    public string Name => name;
    public Mesh Mesh => mesh;
    public float ShownFrom => shownFrom;
    public float ShownTo => shownTo;
}
