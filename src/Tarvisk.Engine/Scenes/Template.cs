namespace Tarvisk.Engine;

/// <summary>A recipe for a tree of scene objects. Nothing in the tree wakes until it is whole, placed and prepared.</summary>
public class Template(Func<SceneObject> build)
{
    /// <param name="position">In the world; without it, the authored one, relative to the parent.</param>
    /// <param name="prepare">Runs on the placed tree before it wakes. The container injects here.</param>
    public SceneObject Instantiate(
        Transform? parent = null,
        Vector3? position = null,
        Quaternion? rotation = null,
        Action<SceneObject>? prepare = null
    ) => World.Current.Graph.Build(build, root =>
        {
            root.Origin = this;
            if (parent is not null)
                root.Transform.SetParent(parent, keepWorldPose: false);
            if (position is { } worldPosition)
                root.Transform.Position = worldPosition;
            if (rotation is { } worldRotation)
                root.Transform.Rotation = worldRotation;
            prepare?.Invoke(root);
        });
}

/// <summary>A template known by a component on its root object.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => ((Component)(object)build()).Owner)
    where T : class
{
    /// <inheritdoc cref="Template.Instantiate"/>
    public new T Instantiate(
        Transform? parent = null,
        Vector3? position = null,
        Quaternion? rotation = null,
        Action<SceneObject>? prepare = null
    ) => base.Instantiate(parent, position, rotation, prepare).Require<T>();
}
