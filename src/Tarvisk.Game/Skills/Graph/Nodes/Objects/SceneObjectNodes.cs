/*
 * Makes and destroys scene objects for a skill graph, with transforms in shared variables as the
 * handles between nodes.
 */
namespace Tarvisk.Skills;

/// <summary>An empty object at the world's origin, under the parent if there is one.</summary>
public sealed class CreateObjectTaskNode : TwoSideSkillNode
{
    public StringSharedVariable objectName = new();
    public TransformSharedVariable? objectParent;
    public TransformSharedVariable objectOutput = new();

    protected override void OnEnter()
    {
        var created = new SceneObject(objectName.Value ?? "");
        // Keeping the world pose leaves the object at the origin, wherever the parent stands.
        if (objectParent?.Value is { } parent && parent.Exists())
            created.Transform.SetParent(parent, keepWorldPose: true);
        objectOutput.Value = created.Transform;
    }
}

public sealed class DestroyObjectTaskNode : TwoSideSkillNode
{
    public TransformSharedVariable? objectForDelete;

    protected override void OnEnter()
    {
        // An unset variable, an empty value or a transform already gone makes the node do nothing.
        if (objectForDelete?.Value is { } doomed && doomed.Exists())
            doomed.Owner.Destroy();
    }
}
