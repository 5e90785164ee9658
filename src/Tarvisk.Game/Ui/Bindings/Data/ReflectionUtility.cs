using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using R3;

namespace Tarvisk.Ui.Bindings;

public static class ReflectionUtility
{
    // What a class declares never changes, so every running game may share this.
    static readonly ConcurrentDictionary<Type, TypeMembers> Described = new();

    public static TypeMembers MembersOf(object instance) =>
        Described.GetOrAdd(instance.GetType(), type => new TypeMembers(type));

    /// <summary>The public properties of the object's class that carry that attribute, in binding order.</summary>
    public static IReadOnlyList<PropertyInfo> GetAttributeProperties(object instance, Type attributeType) =>
        MembersOf(instance).PropertiesWith(attributeType);

    /// <summary>The public fields of the object's class that carry that attribute, in binding order.</summary>
    public static IReadOnlyList<FieldInfo> GetAttributeFields(object instance, Type attributeType) =>
        MembersOf(instance).FieldsWith(attributeType);

    public static IReadOnlyList<PropertyInfo> GetProperties(object instance) => MembersOf(instance).Properties;

    public static IReadOnlyList<FieldInfo> GetFields(object instance) => MembersOf(instance).Fields;

    /// <summary>Of two assemblies that know the name, the one loaded later answers.</summary>
    public static Type? FindType(string qualifiedTypeName) =>
        Type.GetType(qualifiedTypeName)
        ?? AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(qualifiedTypeName))
            .LastOrDefault(type => type != null);

    public static bool IsGenericList(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>Walks the base classes only: a type that merely implements the generic is not one.</summary>
    public static bool IsSubclassOfRawGeneric(Type generic, Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
            if ((type.IsGenericType ? type.GetGenericTypeDefinition() : type) == generic)
                return true;
        return false;
    }

    public static Delegate CreateDelegate(MethodInfo method, object target)
    {
        var type = Expression.GetDelegateType([
            .. method.GetParameters().Select(p => p.ParameterType),
            method.ReturnType,
        ]);
        return method.IsStatic ? method.CreateDelegate(type) : method.CreateDelegate(type, target);
    }
}
