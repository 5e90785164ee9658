namespace Tarvisk.Core;

public static class SceneObjectsUtility
{
    /// <summary>The cached reference if it is still there, else the component on the owner's object.</summary>
    public static T? InitComponent<T>(this Component owner, T? field)
        where T : class => field.Exists() ? field : owner.Get<T>();

    public static T? InitComponentInChild<T>(this Component owner, T? field)
        where T : class => field.Exists() ? field : owner.GetInChildren<T>();

    /// <summary>Last among its siblings, and so drawn on top.</summary>
    public static void UpOnHierarchy(this Transform transform) => transform.SiblingIndex = int.MaxValue;

    public static void DownOnHierarchy(this Transform transform) => transform.SiblingIndex = 0;

    public static void UnderTargetOnHierarchy(this Transform transform, Transform target) =>
        transform.SiblingIndex = Math.Max(0, target.SiblingIndex - 1);

    public static Transform Clear(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.Owner.Destroy();
        return transform;
    }

    public static void SetActive(this IEnumerable<SceneObject?> objects, bool state)
    {
        foreach (var sceneObject in objects)
            if (sceneObject.Exists())
                sceneObject.SetActive(state);
    }
}
