namespace Tarvisk.Engine;

/// <summary>Draws many copies of one mesh in a single call. Each copy is culled, and ranged, by itself.</summary>
public sealed class InstancedRenderer : MeshRenderer
{
    /// <summary>In world space. The array is only read, so it may be shared.</summary>
    public required MeshPlacement[] Placements { get; init; }
}

/// <summary>One copy of an instanced mesh.</summary>
public readonly record struct MeshPlacement(Vector3 Position, float Yaw, float Scale, PackedColor Tint)
{
    public MeshPlacement(Vector3 position, float yaw = 0, float scale = 1)
        : this(position, yaw, scale, Color.White) { }
}
