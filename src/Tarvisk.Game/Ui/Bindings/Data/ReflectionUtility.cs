using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Tarvisk.Ui.Bindings;

public static class ReflectionUtility
{
    // What a class declares never changes, so every running game may share this.
    static readonly ConcurrentDictionary<Type, TypeMembers> Described = new();

    public static TypeMembers MembersOf(object instance) =>
        Described.GetOrAdd(instance.GetType(), type => new TypeMembers(type));

    public static bool IsSubclassOfRawGeneric(Type generic, Type? type)
    {
        for (; type is not null; type = type.BaseType)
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
