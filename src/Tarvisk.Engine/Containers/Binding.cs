namespace Tarvisk.Engine;

/// <summary>One implementation and the types that it answers to. With none named, it answers to its own.</summary>
public sealed class Binding
{
    internal Binding(Type implementation, bool isSingle, Func<Container, object>? factory = null) =>
        (Implementation, IsSingle, Factory) = (implementation, isSingle, factory);

    internal Type Implementation { get; }
    internal bool IsSingle { get; }
    internal Func<Container, object>? Factory { get; }
    internal List<Type> Services { get; } = [];
    internal object[] Arguments { get; private set; } = [];
    internal object? Id { get; private set; }
    internal bool IsEager { get; private set; }

    public Binding As<TService>() => As(typeof(TService));

    public Binding AsSelf() => As(Implementation);

    /// <summary>Every interface of the implementation, the container's roles included.</summary>
    public Binding AsInterfaces() =>
        Implementation.GetInterfaces().Aggregate(this, (binding, service) => binding.As(service));

    public Binding AsInterfacesAndSelf() => AsInterfaces().AsSelf();

    /// <summary>Resolved only by those who ask for this id.</summary>
    public Binding WithId(object id)
    {
        Id = id;
        return this;
    }

    /// <summary>Constructor arguments that the container doesn't hold, matched by type.</summary>
    public Binding WithArguments(params object[] arguments)
    {
        Arguments = arguments;
        return this;
    }

    /// <summary>Made as soon as the container is built, in binding order.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    Binding As(Type service)
    {
        if (!service.IsAssignableFrom(Implementation))
            throw new ArgumentException($"{Implementation.Name} is no {service.Name}.");
        if (!Services.Contains(service))
            Services.Add(service);
        return this;
    }
}
