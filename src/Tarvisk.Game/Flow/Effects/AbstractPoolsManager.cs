/*
 * Keeps pools of scene elements for reuse, one for each pair of element class and string key, and
 * passes requests on to the pool of that pair. A subclass fills Pools with templates; callers then
 * retrieve an element and give it back under the same key.
 */
using Tarvisk.Core;

namespace Tarvisk.Flow;

public abstract class AbstractPoolsManager(Container container)
{
    protected ElementPools Pools { get; } = new(key => new PoolContainer(key, container));

    /// <summary>Null when nothing is pooled under exactly this class and key.</summary>
    public T? RetrieveElement<T>(string key, Action<T>? preCreate = null)
        where T : AbstractPoolableElement => Pools.Retrieve(key, preCreate);

    /// <summary>
    /// The pool is found by the element's runtime class, so only the key has to match the one used
    /// to retrieve it.
    /// </summary>
    public void ReturnElement(AbstractPoolableElement element, string key) =>
        Pools[element.GetType(), key].ReturnElement(element);

    public void ReturnElements<T>(string key)
        where T : AbstractPoolableElement => Pools[typeof(T), key].ReturnAllElements();

    public void DestroyElements<T>(string key)
        where T : AbstractPoolableElement => Pools[typeof(T), key].DestroyElements();

    public List<T?> GetActiveElements<T>(string key)
        where T : AbstractPoolableElement => Pools[typeof(T), key].GetActiveElements<T>();
}

public sealed class PoolContainer(string key, Container container)
    : ElementPool("Pool." + key, container, keepsWorldPose: true)
{
    protected override void Prepare(SceneObject instance, Container services)
    {
        // The performance service is optional: without it the instance simply gets no
        // PerformanceDependantRenderer.
        if (services.TryResolve<IPerformanceService>() != null)
            instance.Add<PerformanceDependantRenderer>();
    }
}
