using System.Diagnostics.CodeAnalysis;

namespace Tarvisk.Engine;

/// <summary>A scene object, its transform or one of its components. Each can look up the components around it.</summary>
public abstract class SceneThing
{
    /// <summary>Once true, the thing counts as absent (see <see cref="Presence.Exists"/>); its fields stay readable.</summary>
    public bool IsDestroyed { get; internal set; }

    private protected abstract SceneObject Self { get; }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in Self.ComponentList)
            if (component is T found)
                return found;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Self.Name}' has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component)
        where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>()
        where T : class => [.. Self.ComponentList.OfType<T>()];

    /// <summary>Looks on this object, then depth first below it, passing over children that are switched off.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Self.Transform.ChildList)
            if ((includeInactive || child.Owner.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <inheritdoc cref="GetInChildren"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Adds to <paramref name="found"/>, allocating nothing.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in Self.ComponentList)
            if (component is T match)
                found.Add(match);
        foreach (var child in Self.Transform.ChildList)
            if (includeInactive || child.Owner.ActiveSelf)
                child.GetAllInChildren(found, includeInactive);
    }

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Self.Transform.Parent?.GetInParents<T>();
}

public static class Presence
{
    /// <summary>False for null and for anything of the scene that has been destroyed, whatever type it is seen through.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) =>
        thing is not (null or SceneThing { IsDestroyed: true });

    /// <summary>The thing, or null once it is destroyed: for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
