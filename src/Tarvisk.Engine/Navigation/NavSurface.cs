namespace Tarvisk.Engine;

/// <summary>Makes a mesh the level's own for as long as this component runs.</summary>
public sealed class NavSurface : Component
{
    public required NavMesh Mesh { get; init; }

    protected override void OnEnabled() => World.Local<NavWorld>().Mesh = Mesh;

    protected override void OnDisabled()
    {
        var scene = World.Local<NavWorld>();
        if (scene.Mesh == Mesh)
            scene.Mesh = NavMesh.Empty;
    }
}
