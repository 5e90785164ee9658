namespace Tarvisk.Core;

/// <summary>Settings by exact class; null when there are none.</summary>
public interface IConfigProviderService
{
    T? Get<T>()
        where T : class;

    T? Get<T>(string name)
        where T : class;

    /// <summary>For settings the caller can't do without.</summary>
    T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"The content has no {typeof(T).Name}.");
}

public sealed class ConfigProviderService(ISaveLoadConfigService registry) : IConfigProviderService
{
    public T? Get<T>()
        where T : class => registry.Load<T>();

    public T? Get<T>(string name)
        where T : class => registry.Load<T>(name);
}
