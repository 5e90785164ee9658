/*
 * Keeps lists of scene objects under string tags for the tutorial actions to look up. A view
 * component adds its owner when constructed and takes it out when destroyed.
 */
namespace Tarvisk.Features;

public interface ITutorialTargetObjectRegistry
{
    void RegisterTargetObject(string tag, SceneObject target);
    void UnregisterTargetObject(string tag, SceneObject target);
    IReadOnlyList<SceneObject> FindTargetObjects(string tag);
}

/// <summary>The battle's hint objects, by tag.</summary>
public sealed class TutorialTargetObjectRegistry : ITutorialTargetObjectRegistry
{
    readonly Dictionary<string, List<SceneObject>> targets = [];

    /// <summary>
    /// Builds a new list, so one handed out earlier doesn't grow. Registering an object twice lists
    /// it twice, and one unregistering removes one entry.
    /// </summary>
    public void RegisterTargetObject(string tag, SceneObject target) =>
        targets[tag] = [.. FindTargetObjects(tag), target];

    public void UnregisterTargetObject(string tag, SceneObject target) =>
        targets.GetValueOrDefault(tag)?.Remove(target);

    /// <summary>
    /// An unknown tag gives an empty list, never null.
    /// </summary>
    public IReadOnlyList<SceneObject> FindTargetObjects(string tag) => targets.GetValueOrDefault(tag) ?? [];
}

/// <summary>Lets tutorials find its object under a tag.</summary>
public sealed class SkillTutorialTargetObjectView : Component
{
    public required string tutorialTargetObjectTag;

    ITutorialTargetObjectRegistry? registry;

    public SceneObject Target => Owner;

    public void Construct(ITutorialTargetObjectRegistry targets)
    {
        registry = targets;
        registry.RegisterTargetObject(tutorialTargetObjectTag, Owner);
    }

    protected override void OnDestroyed() => registry?.UnregisterTargetObject(tutorialTargetObjectTag, Owner);
}
