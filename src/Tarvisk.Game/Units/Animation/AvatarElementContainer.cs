namespace Tarvisk.Units;

public enum AvatarMeshElement
{
    None,
    Web,
}

/// <summary>A part of a skin that can be switched on and off.</summary>
public sealed class AvatarElementContainer
{
    public AvatarMeshElement type;
    public required Transform element;
    public required Renderer mesh;

    public Material Mat => field ??= mesh.Material;
}
