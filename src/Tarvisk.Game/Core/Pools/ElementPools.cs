namespace Tarvisk.Core;

/// <summary>Pools by exact element class and key.</summary>
public sealed class ElementPools(Func<string, ElementPool> createPool)
{
    readonly Dictionary<(Type, string), ElementPool> pools = [];

    public ElementPool this[Type elementClass, string key] => pools[(elementClass, key)];

    public void Add(string key, PoolTemplate template)
    {
        if (!pools.TryGetValue((template.ElementClass, key), out var pool))
            pools[(template.ElementClass, key)] = pool = createPool(key);
        pool.AddElementTemplate(template.Template);
    }

    public T? Retrieve<T>(string key, Action<T>? preCreate)
        where T : PooledComponent => pools.GetValueOrDefault((typeof(T), key))?.RetrieveElement(preCreate);
}

/// <summary>A template with the class of its element, which is known without building one.</summary>
public sealed record PoolTemplate(Type ElementClass, Template Template)
{
    public static PoolTemplate Of<T>(Template<T> template)
        where T : PooledComponent => new(typeof(T), template);
}
