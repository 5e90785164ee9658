using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvisk.Engine;

/// <summary>A class's widest public constructor and its <c>Construct</c> methods, looked up once.</summary>
internal sealed class InjectionPlan
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    readonly Type type;
    readonly ConstructorInfo? constructor;
    readonly ParameterInfo[] constructorParameters = [];
    readonly (MethodInfo Method, ParameterInfo[] Parameters)[] methods;

    InjectionPlan(Type type)
    {
        this.type = type;
        var constructors = type.GetConstructors();
        constructor = constructors.MaxBy(c => c.GetParameters().Length);
        if (constructor is not null)
            constructorParameters = constructor.GetParameters();
        HasSingleConstructor = !type.IsAbstract && constructors.Length == 1;
        methods = [.. MethodsOf(type).Select(method => (method, method.GetParameters()))];
    }

    public bool HasMethods => methods.Length > 0;

    /// <summary>A class with one public constructor is always made through it, whatever the container holds.</summary>
    public bool HasSingleConstructor { get; }

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    public object Construct(Func<ParameterInfo, object?> supply) =>
        constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, Supplied(constructorParameters, supply), null)
        ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");

    public void Inject(object target, Func<ParameterInfo, object?> supply)
    {
        foreach (var (method, parameters) in methods)
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Supplied(parameters, supply), null);
    }

    static object?[] Supplied(ParameterInfo[] parameters, Func<ParameterInfo, object?> supply)
    {
        var values = new object?[parameters.Length];
        for (var i = 0; i < values.Length; i++)
            values[i] = supply(parameters[i]);
        return values;
    }

    // Asked by name, the runtime reads only the methods so named rather than every method of the class.
    // An override is reached through the method it overrides, so it isn't listed again.
    static IEnumerable<MethodInfo> MethodsOf(Type? type) =>
        type is null
            ? []
            : MethodsOf(type.BaseType)
                .Concat(
                    type.GetMember("Construct", MemberTypes.Method, Declared)
                        .Cast<MethodInfo>()
                        .Where(m => m.GetBaseDefinition().DeclaringType == m.DeclaringType)
                );
}
