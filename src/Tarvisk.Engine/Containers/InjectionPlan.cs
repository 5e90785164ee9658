using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvisk.Engine;

/// <summary>A class's widest public constructor and its <c>Construct</c> methods, looked up once.</summary>
internal sealed class InjectionPlan(Type type)
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    readonly ConstructorInfo? constructor = type.GetConstructors().MaxBy(c => c.GetParameters().Length);
    readonly MethodInfo[] methods = [.. MethodsOf(type)];

    public bool HasMethods => methods.Length > 0;

    /// <summary>A class with one public constructor is always made through it, whatever the container holds.</summary>
    public bool HasSingleConstructor { get; } = !type.IsAbstract && type.GetConstructors().Length == 1;

    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    public object Construct(Func<ParameterInfo, object?> supply) =>
        constructor?.Invoke(
            BindingFlags.DoNotWrapExceptions,
            null,
            [.. constructor.GetParameters().Select(supply)],
            null
        )
        ?? throw new InvalidOperationException($"{type.Name} has no public constructor.");

    public void Inject(object target, Func<ParameterInfo, object?> supply)
    {
        foreach (var method in methods)
            method.Invoke(
                target,
                BindingFlags.DoNotWrapExceptions,
                null,
                [.. method.GetParameters().Select(supply)],
                null
            );
    }

    // An override is reached through the method it overrides, so it isn't listed again.
    static IEnumerable<MethodInfo> MethodsOf(Type? type) =>
        type is null
            ? []
            : MethodsOf(type.BaseType)
                .Concat(
                    type.GetMethods(Declared)
                        .Where(m => m.Name == "Construct" && m.GetBaseDefinition().DeclaringType == m.DeclaringType)
                );
}
