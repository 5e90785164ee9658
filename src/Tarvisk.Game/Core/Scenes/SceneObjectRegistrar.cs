namespace Tarvisk.Core;

/// <summary>Lists its object in the registry for as long as it lives.</summary>
public sealed class SceneObjectRegistrar : Component
{
    ISceneObjectRegistry? registry;

    public string SceneObjectTag { get; init; } = "";

    public void Construct(ISceneObjectRegistry sceneObjectRegistry)
    {
        registry = sceneObjectRegistry;
        registry.RegisterSceneObject(SceneObjectTag, Owner);
    }

    protected override void OnDestroyed() => registry?.UnregisterSceneObject(SceneObjectTag, Owner);
}
