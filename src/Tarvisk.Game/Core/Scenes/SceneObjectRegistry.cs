/*
 * Keeps one list of scene objects per tag, in order of registration, and hands that list out on
 * lookup.
 */
namespace Tarvisk.Core;

/// <summary>Finds scene objects by an authored tag without searching the scene.</summary>
public interface ISceneObjectRegistry
{
    void RegisterSceneObject(string tag, SceneObject sceneObject);

    void UnregisterSceneObject(string tag, SceneObject sceneObject);

    IReadOnlyList<SceneObject> FindSceneObjects(string tag);
}

public sealed class SceneObjectRegistry : ISceneObjectRegistry
{
    readonly Dictionary<string, List<SceneObject>> sceneObjects = [];

    public void RegisterSceneObject(string tag, SceneObject sceneObject)
    {
        if (!sceneObjects.TryGetValue(tag, out var tagged))
            sceneObjects[tag] = tagged = [];
        tagged.Add(sceneObject);
    }

    /// <summary>
    /// An unknown tag or object is ignored, and an object registered twice needs two removals.
    /// </summary>
    public void UnregisterSceneObject(string tag, SceneObject sceneObject) =>
        sceneObjects.GetValueOrDefault(tag)?.Remove(sceneObject);

    /// <summary>
    /// A known tag returns the live list, so registering or unregistering under it during a foreach
    /// makes the loop throw. An unknown tag returns an empty list that later registrations do not
    /// fill.
    /// </summary>
    public IReadOnlyList<SceneObject> FindSceneObjects(string tag) => sceneObjects.GetValueOrDefault(tag) ?? [];
}
