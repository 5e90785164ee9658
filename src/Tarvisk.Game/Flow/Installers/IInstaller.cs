using Tarvisk.Core;

namespace Tarvisk.Flow;

/// <summary>One share of the game's container. The order of bindings is behaviour: lists and roles follow it.</summary>
public interface IInstaller
{
    void InstallBindings(Bindings b);
}

public static class InstallerExtensions
{
    /// <summary>A configuration object from the registry, as a binding's factory.</summary>
    public static T Registered<T>(this Container container)
        where T : class => container.Resolve<IConfigProviderService>().Require<T>();
}
