using System.Reflection;

namespace Tarvisk.Ui.Bindings;

/// <summary>Makes the data connections, whose value types are known only at run time.</summary>
public static class DataUtility
{
    const BindingFlags Constructor =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.CreateInstance | BindingFlags.DoNotWrapExceptions;

    public static bool IsReactiveProperty(Type type) =>
        ReflectionUtility.IsSubclassOfRawGeneric(typeof(ReadOnlyReactiveProperty<>), type);

    public static bool IsReactiveCollection(Type type) =>
        ReflectionUtility.IsSubclassOfRawGeneric(typeof(ReactiveCollection<>), type);

    public static IBindingConnection? TryBindReactiveProperty(
        object source,
        object target,
        BoundMember member,
        object? reactiveProperty
    )
    {
        if (ReflectionUtility.MembersOf(target).Property(member.DataTarget) is null)
            return null;
        var valueType = member.Type.GenericTypeArguments.Single();
        return (IBindingConnection)New(
            typeof(ReactivePropertyDataConnection<>),
            valueType,
            New(typeof(ReactivePropertyBindTarget<>), valueType, source, member.Name, reactiveProperty),
            New(typeof(PropertyBindTarget<>), valueType, target, member.DataTarget)
        );
    }

    public static IBindingConnection TryBindReactiveCollection(object target, BoundMember member, object? collection) =>
        (IBindingConnection)New(
            typeof(ReactiveCollectionDataConnection<>),
            member.Type.GenericTypeArguments.Single(),
            collection ?? throw new InvalidOperationException($"Reactive collection {member.Name} not found"),
            target,
            member.DataTarget
        );

    public static IBindingConnection? TryBindProperties(object source, object target, BoundMember member)
    {
        if (ReflectionUtility.MembersOf(target).Property(member.DataTarget) is not { PropertyType: var valueType })
            return null;
        return (IBindingConnection)New(
            typeof(PropertyDataConnection<>),
            valueType,
            New(typeof(PropertyBindTarget<>), valueType, source, member.Name),
            New(typeof(PropertyBindTarget<>), valueType, target, member.DataTarget)
        );
    }

    static object New(Type definition, Type valueType, params object?[] arguments) =>
        Activator.CreateInstance(definition.MakeGenericType(valueType), Constructor, null, arguments, null)!;
}
