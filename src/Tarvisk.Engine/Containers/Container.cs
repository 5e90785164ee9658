using Autofac;
using Autofac.Builder;
using Autofac.Core;

namespace Tarvisk.Engine;

/// <summary>
/// Makes objects and hands them their collaborators: through the constructor, then through every method named
/// <c>Construct</c>. Ask for <c>IReadOnlyList&lt;T&gt;</c> to get all bindings of a type, and for the container itself to make more.
/// </summary>
public sealed class Container : IDisposable
{
    readonly List<Binding> bindings;
    readonly ILifetimeScope scope;
    ITickable[] tickables = [];
    ILateTickable[] lateTickables = [];
    IDisposable[] disposables = [];

    internal Container(Bindings source, Container? parent)
    {
        bindings = source.All;
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Register(builder);
            scope = builder.Build();
        }
        else
            scope = parent.scope.BeginLifetimeScope(Register);

        foreach (var binding in bindings.Where(binding => binding.IsEager))
            Make(binding);
    }

    /// <summary>Makes and initialises the services that have a role, and ticks them until the world quits.</summary>
    public void Start()
    {
        var initializables = WithRole<IInitializable>();
        (tickables, lateTickables, disposables) = (
            WithRole<ITickable>(),
            WithRole<ILateTickable>(),
            WithRole<IDisposable>()
        );
        World.Current.On(Stage.Ticks, Tick);
        World.Current.On(Stage.LateTicks, LateTick);
        foreach (var service in initializables)
            service.Initialize();
        // Last, so that services which listen for the quit hear of it before they are disposed.
        World.Current.Quitting += Dispose;
    }

    public T Resolve<T>()
        where T : notnull => scope.Resolve<T>();

    public T Resolve<T>(object id)
        where T : notnull => scope.ResolveKeyed<T>(id);

    public object Resolve(Type type) => scope.Resolve(type);

    public T? TryResolve<T>()
        where T : class => scope.ResolveOptional<T>();

    public IReadOnlyList<T> ResolveAll<T>() => scope.Resolve<IReadOnlyList<T>>();

    /// <summary>Makes a class that needn't be bound. Parameters take the extra arguments first, by type and in order.</summary>
    public T Create<T>(params object?[] arguments)
        where T : class => (T)Create(typeof(T), arguments);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params object?[] arguments)
    {
        List<object?> unused = [.. arguments];
        var plan = InjectionPlan.For(type);
        var instance = plan.Construct(parameter => Supply(parameter, unused));
        plan.Inject(instance, parameter => Supply(parameter, unused));
        return instance;
    }

    /// <summary>Calls the object's <c>Construct</c> methods, base class first. A scene object is injected with its whole tree.</summary>
    public void Inject(object target, params object?[] arguments)
    {
        if (target is SceneObject root)
        {
            foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
                Inject(component, arguments);
        }
        else if (InjectionPlan.For(target.GetType()) is { HasMethods: true } plan)
        {
            List<object?> unused = [.. arguments];
            plan.Inject(target, parameter => Supply(parameter, unused));
        }
    }

    public SceneObject Instantiate(
        Template template,
        Transform? parent = null,
        Vector3? position = null,
        Quaternion? rotation = null
    ) => template.Instantiate(parent, position, rotation, root => Inject(root));

    public T Instantiate<T>(
        Template<T> template,
        Transform? parent = null,
        Vector3? position = null,
        Quaternion? rotation = null
    )
        where T : class => template.Instantiate(parent, position, rotation, root => Inject(root));

    /// <summary>A container that sees this one's bindings behind its own. Nothing but its users keeps it alive.</summary>
    public Container CreateChild(Action<Bindings> install)
    {
        var own = new Bindings();
        install(own);
        return new Container(own, this);
    }

    /// <summary>Disposes the disposable services, last bound first. Scene objects may still resolve while they are torn down.</summary>
    public void Dispose()
    {
        var leaving = disposables;
        (tickables, lateTickables, disposables) = ([], [], []);
        for (var i = leaving.Length - 1; i >= 0; i--)
            Log.Guard(leaving[i].Dispose);
    }

    void Tick()
    {
        foreach (var service in tickables)
            Log.Guard(service, static s => s.Tick());
    }

    void LateTick()
    {
        foreach (var service in lateTickables)
            Log.Guard(service, static s => s.LateTick());
    }

    object Make(Binding binding) => scope.ResolveKeyed(binding, binding.Implementation);

    T[] WithRole<T>() =>
        [.. bindings.Where(binding => binding.IsSingle && binding.Services.Contains(typeof(T))).Select(Make).Cast<T>()];

    object? Supply(System.Reflection.ParameterInfo parameter, List<object?> unused)
    {
        var given = unused.FindIndex(parameter.ParameterType.IsInstanceOfType);
        if (given < 0 && scope.TryResolve(parameter.ParameterType, out var service))
            return service;
        if (given < 0)
            given = unused.IndexOf(null);
        if (given < 0)
            return parameter.HasDefaultValue
                ? parameter.DefaultValue
                : throw new InvalidOperationException(
                    $"{parameter.Member.DeclaringType?.Name} needs {parameter.ParameterType.Name} '{parameter.Name}', which is not bound."
                );

        var argument = unused[given];
        unused.RemoveAt(given);
        return argument;
    }

    void Register(ContainerBuilder builder)
    {
        builder.RegisterInstance(this).ExternallyOwned();
        foreach (var binding in bindings)
        {
            if (binding.Factory is { } factory)
            {
                var registration = RegistrationBuilder.ForDelegate(binding.Implementation, (context, _) =>
                    factory(context.Resolve<Container>())
                );
                Describe(registration, binding);
                builder.RegisterComponent(registration.CreateRegistration());
                continue;
            }

            var plan = InjectionPlan.For(binding.Implementation);
            if (plan.HasSingleConstructor)
            {
                var made = RegistrationBuilder.ForDelegate(binding.Implementation, (context, _) =>
                    plan.Construct(parameter => Supply(context, parameter, binding.Arguments))
                );
                Describe(made, binding);
                // Only once the whole graph is made, so that services may hold each other through these methods.
                if (plan.HasMethods)
                    made.OnActivated(m => m.Context.Resolve<Container>().Inject(m.Instance, binding.Arguments));
                builder.RegisterComponent(made.CreateRegistration());
                continue;
            }

            var byType = builder
                .RegisterType(binding.Implementation)
                .WithParameters(binding.Arguments.Select(AsParameter));
            Describe(byType, binding);
            if (plan.HasMethods)
                byType.OnActivated(made => made.Context.Resolve<Container>().Inject(made.Instance, binding.Arguments));
        }
    }

    /// <summary>
    /// A constructor's argument as the container's own matching gives it: the first given argument of its type, else
    /// the service, else the parameter's default. Made by hand rather than through a compiled expression for each
    /// class, which cost the start over a hundred milliseconds for services that are mostly made once.
    /// </summary>
    static object? Supply(IComponentContext context, System.Reflection.ParameterInfo parameter, object[] arguments)
    {
        foreach (var argument in arguments)
            if (parameter.ParameterType.IsInstanceOfType(argument))
                return argument;
        if (context.TryResolve(parameter.ParameterType, out var service))
            return service;
        return parameter.HasDefaultValue
            ? parameter.DefaultValue
            : throw new DependencyResolutionException(
                $"{parameter.Member.DeclaringType?.Name} needs {parameter.ParameterType.Name} '{parameter.Name}', which is not bound."
            );
    }

    static void Describe<TData>(
        IRegistrationBuilder<object, TData, SingleRegistrationStyle> registration,
        Binding binding
    )
    {
        registration.ExternallyOwned().Keyed(binding, binding.Implementation);
        if (binding.IsSingle)
            registration.SingleInstance();
        foreach (var service in binding.Services.DefaultIfEmpty(binding.Implementation))
            registration.As(binding.Id is { } id ? new KeyedService(id, service) : new TypedService(service));
    }

    static Parameter AsParameter(object argument) =>
        new ResolvedParameter((parameter, _) => parameter.ParameterType.IsInstanceOfType(argument), (_, _) => argument);
}
