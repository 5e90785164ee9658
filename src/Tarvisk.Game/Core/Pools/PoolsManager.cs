/*
 * Builds one pool for each element class and tag listed in the storage, then hands elements out
 * and takes them back by that pair. Construct has to run before OnCreated, which fills the pools
 * that Construct makes. Entries with the same class and tag share a pool, which picks among their
 * templates at random.
 */
namespace Tarvisk.Core;

/// <summary>The pools of projectiles, loot and indicators. They and their free elements outlive scenes.</summary>
public sealed class PoolsManager : Singletone<PoolsManager>
{
    public PoolableElementsStorage storage = new();

    ElementPools pools = null!;

    public IReadOnlyList<PoolableElementContainer> Containers => storage.poolableElements;

    public void Construct(Container container) => pools = new(tag => new PoolContainer(tag, container));

    /// <summary>Null when nothing is pooled under exactly this class and key.</summary>
    public T? RetrieveElement<T>(string key, Action<T>? preCreate = null)
        where T : PoolableElement => pools.Retrieve(key, preCreate);

    /// <summary>
    /// The key must be the one used to retrieve the element. Unlike RetrieveElement, which gives
    /// null, the lookup throws when no pool has this class and key.
    /// </summary>
    public void ReturnElement(PoolableElement element, string key) =>
        pools[element.GetType(), key].ReturnElement(element);

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        foreach (var entry in Containers)
            if (entry.template != null)
                pools.Add(entry.tag, entry.template);
    }

    public sealed class PoolContainer(string tag, Container container)
        : ElementPool("pool." + tag, container, keepsWorldPose: false);
}

public sealed class PoolableElementsStorage
{
    public PoolableElementContainer[] poolableElements = [];
}

public sealed class PoolableElementContainer
{
    public required string tag;
    public PoolTemplate? template;

    public static PoolableElementContainer Of<T>(string tag, Template<T> template)
        where T : PoolableElement => new() { tag = tag, template = PoolTemplate.Of(template) };
}
