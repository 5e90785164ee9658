namespace Tarvisk.Engine;

/// <summary>What a container will hold. Lists and roles keep the order of these calls; of two bindings for one type, the later answers.</summary>
public sealed class Bindings
{
    internal List<Binding> All { get; } = [];

    /// <summary>One instance, made when first needed. Naming a class again adds to its first binding.</summary>
    public Binding Single<T>()
        where T : class =>
        All.Find(b => b is { IsSingle: true, Factory: null } && b.Implementation == typeof(T))
        ?? Add(new(typeof(T), isSingle: true));

    public Binding Single<TService, T>()
        where T : class, TService => Single<T>().As<TService>();

    public Binding Single<T>(Func<Container, T> factory)
        where T : class => Add(new(typeof(T), isSingle: true, factory));

    /// <summary>A new instance for everyone who asks. The container forgets it at once.</summary>
    public Binding Transient<T>()
        where T : class => Add(new(typeof(T), isSingle: false));

    public Binding Transient<TService, T>()
        where T : class, TService => Transient<T>().As<TService>();

    public Binding Transient<T>(Func<Container, T> factory)
        where T : class => Add(new(typeof(T), isSingle: false, factory));

    /// <summary>An object made elsewhere. It is not injected.</summary>
    public Binding Instance<T>(T instance)
        where T : class => Single(_ => instance);

    /// <summary>A scene object made and injected when the container is built, which survives scene loads.</summary>
    public Binding FromTemplate<T>(Template<T> template, Transform? parent = null)
        where T : Component =>
        Single(container =>
            {
                var component = container.Instantiate(template, parent);
                component.Owner.KeepAcrossScenes();
                return component;
            })
            .Eager();

    /// <summary>The component alone on a new object, made like <see cref="FromTemplate"/>.</summary>
    public Binding OnNewObject<T>()
        where T : Component, new() => FromTemplate(new Template<T>(() => new SceneObject(typeof(T).Name).Add<T>()));

    /// <summary>Call <see cref="Container.Start"/> on the result to set its roles going.</summary>
    public Container Build() => new(this, parent: null);

    Binding Add(Binding binding)
    {
        All.Add(binding);
        return binding;
    }
}
