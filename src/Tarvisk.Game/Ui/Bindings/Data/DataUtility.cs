/*
 * Turns one attributed view-model member into a connection to the view member it names. The
 * declared type decides the route: reactive property, reactive collection or plain property. Each
 * route finds the value type by reflection and closes the generic connection and its two ends over
 * it through New. A null result means that there is nothing to connect, and ConnectionsUtility
 * leaves the member out. Nothing is subscribed here; that waits for Bind.
 */
using System.Reflection;
using R3;

namespace Tarvisk.Ui.Bindings;

/// <summary>Makes the data connections, whose value types are known only at run time.</summary>
public static class DataUtility
{
    /// <summary>
    /// DoNotWrapExceptions lets an error from a connection's or bind target's constructor reach the
    /// caller as itself, not inside a TargetInvocationException.
    /// </summary>
    const BindingFlags Constructor =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.CreateInstance | BindingFlags.DoNotWrapExceptions;

    public static bool IsReactiveProperty(Type type) =>
        ReflectionUtility.IsSubclassOfRawGeneric(typeof(ReadOnlyReactiveProperty<>), type);

    public static bool IsReactiveCollection(Type type) =>
        ReflectionUtility.IsSubclassOfRawGeneric(typeof(ReactiveCollection<>), type);

    /// <summary>The view member a data member feeds: the name its attribute gives, else its own.</summary>
    public static string GetTargetName(MemberInfo member) =>
        GetDataAttributes(member).FirstOrDefault()?.TargetName ?? member.Name;

    /// <summary>Those placed on the member itself, not on a member it overrides.</summary>
    public static DataBindingAttribute[] GetDataAttributes(MemberInfo member) =>
        [.. member.GetCustomAttributes<DataBindingAttribute>(false)];

    /// <summary>
    /// The member is read once, now. For the reactive kinds the connection holds the object found
    /// here, so one assigned to the member later is not followed.
    /// </summary>
    public static IBindingConnection? TryCreatePropertyConnection(object source, object target, BoundMember property)
    {
        var value = property.GetValue(source);
        if (IsReactiveProperty(property.Type))
            return TryBindReactiveProperty(source, target, property, property.DataTarget, value);
        if (IsReactiveCollection(property.Type))
            return TryBindReactiveCollection(target, property, property.DataTarget, value);
        return TryBindProperties(source, target, property.DataTarget, property.Name);
    }

    public static IBindingConnection? TryCreateFieldConnection(object source, object target, BoundMember field)
    {
        var value = field.GetValue(source);
        if (IsReactiveProperty(field.Type))
            return TryBindReactiveProperty(source, target, field, field.DataTarget, value);
        if (IsReactiveCollection(field.Type))
            return TryBindReactiveCollection(target, field, field.DataTarget, value);
        // PropertyBindTarget looks its member up as a property, so a plain field could not serve
        // as a source.
        return null;
    }

    public static IBindingConnection? TryBindReactiveProperty(
        object source,
        object target,
        BoundMember member,
        string targetName,
        object? reactiveProperty
    )
    {
        // The view is asked first: a null reactive property is an error only if the view has a
        // property to receive it.
        if (ReflectionUtility.MembersOf(target).Property(targetName) is null)
            return null;
        if (reactiveProperty is null)
            throw new InvalidOperationException($"Reactive property {member.Name} not found");
        return CreateGenericBindingConnection(source, target, member, targetName, reactiveProperty);
    }

    /// <summary>The value type is that of the object the member holds, not of the member's declaration.</summary>
    public static IBindingConnection CreateGenericBindingConnection(
        object source,
        object target,
        BoundMember member,
        string targetName,
        object reactiveProperty
    )
    {
        // One T serves both ends, so the view property must accept it. A string value can feed a
        // property of type object, while an int feeding a string property makes PropertyBindTarget
        // throw.
        var valueType = ValueTypeOf(reactiveProperty.GetType());
        return (IBindingConnection)New(
            typeof(ReactivePropertyDataConnection<>),
            valueType,
            New(typeof(ReactivePropertyBindTarget<>), valueType, source, member.Name, reactiveProperty),
            New(typeof(PropertyBindTarget<>), valueType, target, targetName)
        );
    }

    /// <summary>
    /// Unlike its siblings it never returns null: the view is not searched for the target name
    /// here, and a null collection throws whether or not the view has a use for it.
    /// </summary>
    public static IBindingConnection TryBindReactiveCollection(
        object target,
        BoundMember member,
        string targetName,
        object? collection
    )
    {
        if (collection is null)
            throw new InvalidOperationException($"Reactive collection {member.Name} not found");
        // Reads the arguments of the object's own class, not of a base. A non-generic subclass of
        // ReactiveCollection<int> has none and is refused.
        var itemTypes = collection.GetType().GenericTypeArguments;
        if (itemTypes.Length != 1)
            throw new InvalidOperationException($"Reactive collection {member.Name} must have one item type");
        return (IBindingConnection)New(
            typeof(ReactiveCollectionDataConnection<>),
            itemTypes[0],
            collection,
            target,
            targetName
        );
    }

    /// <summary>
    /// The value type comes from the view property and is then demanded of the model property too,
    /// which also needs a public setter. A string model property feeding a view property of type
    /// object is therefore refused with an ArgumentException.
    /// </summary>
    public static IBindingConnection? TryBindProperties(
        object source,
        object target,
        string targetName,
        string sourcePropertyName
    )
    {
        if (ReflectionUtility.MembersOf(target).Property(targetName) is not { PropertyType: var valueType })
            return null;
        return (IBindingConnection)New(
            typeof(PropertyDataConnection<>),
            valueType,
            New(typeof(PropertyBindTarget<>), valueType, source, sourcePropertyName),
            New(typeof(PropertyBindTarget<>), valueType, target, targetName)
        );
    }

    /// <summary>
    /// Climbs the base classes until it meets ReadOnlyReactiveProperty&lt;&gt;. A
    /// ReactiveProperty&lt;int&gt; does not match itself, but its base does and yields int.
    /// </summary>
    static Type ValueTypeOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ReadOnlyReactiveProperty<>))
                return type.GenericTypeArguments[0];
        throw new InvalidOperationException("Not a reactive property");
    }

    /// <summary>
    /// Closes the definition over the value type, then picks the constructor that fits the
    /// arguments, so their order must match that constructor's parameters.
    /// </summary>
    static object New(Type definition, Type valueType, params object?[] arguments) =>
        Activator.CreateInstance(definition.MakeGenericType(valueType), Constructor, null, arguments, null)!;
}
