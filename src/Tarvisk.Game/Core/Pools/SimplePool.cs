/*
 * Keeps every object in a single list and uses its active state as the only mark of being taken.
 * Spawn reuses an inactive object or makes one, and Despawn just deactivates it. Subclasses supply
 * Instantiate, which decides the parent.
 */
namespace Tarvisk.Core;

/// <summary>A pool of one template. Everything it made stays listed; whatever is inactive is free.</summary>
public abstract class SimplePool<T> : Component
    where T : Component
{
    public required Template<T> template;
    public bool initOnStart;
    public int countInstancedObjectsOnStart;

    public List<T> Pool { get; } = [];

    /// <summary>
    /// A new list on each call, so ClearScene can walk it while Despawn changes Pool.
    /// </summary>
    public List<T> Active => Pool.FindAll(IsActive);

    public virtual T Spawn(Vector3 position, Quaternion rotation)
    {
        var spawned = Spawn();
        // The pose is set after Spawn has activated the object.
        spawned.Transform.Position = position;
        spawned.Transform.Rotation = rotation;
        return spawned;
    }

    public virtual T Spawn()
    {
        // Destroyed objects must go first, since the search below reads the Owner of each one
        // listed.
        ClearAllEmptyObjects();
        // An object under an inactive parent also counts as free, even if its own switch is on.
        var spawned = Pool.Find(static listed => !listed.Owner.ActiveInHierarchy) ?? MakeListed();
        spawned.Owner.SetActive(true);
        return spawned;
    }

    public virtual void Despawn(T? obj)
    {
        if (!obj.Exists())
        {
            ClearAllEmptyObjects();
            return;
        }
        obj.Owner.SetActive(false);
        // An object made elsewhere is adopted here and can be handed out later.
        if (!Pool.Contains(obj))
            Pool.Add(obj);
    }

    public virtual void Reset() => ClearScene();

    public void ClearScene() => Active.ForEach(Despawn);

    public void ClearAllEmptyObjects() => Pool.RemoveAll(static listed => !listed.Exists());

    protected static bool IsActive(T listed) => listed.Exists() && listed.Owner.ActiveInHierarchy;

    protected abstract T Instantiate();

    protected override void OnCreated()
    {
        if (initOnStart)
            InitDefault();
    }

    void InitDefault()
    {
        // Calls MakeListed, not Spawn, which would find the object just hidden and never get past
        // one.
        for (var i = 0; i < countInstancedObjectsOnStart; i++)
            MakeListed().Owner.SetActive(false);
    }

    T MakeListed()
    {
        var made = Instantiate();
        Pool.Add(made);
        return made;
    }
}

public class Pool<T> : SimplePool<T>
    where T : Component
{
    public Transform? parent;

    public bool HasActive => Pool.Exists(IsActive);

    protected override T Instantiate() => template.Instantiate(parent.Exists() ? parent : null);
}

public class UiPool<T> : SimplePool<T>
    where T : Component
{
    public Transform? parentRect;

    protected override T Instantiate() => template.Instantiate(parentRect.Exists() ? parentRect : null);
}

public sealed class ComponentPool : Pool<Component>;
