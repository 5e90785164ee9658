using System.Reflection;

namespace Tarvisk.Ui.Bindings;

/// <summary>A view method in the form in which a command calls it.</summary>
public interface ICommandBindTarget
{
    object Owner { get; }
    string CommandName { get; }
    Delegate Delegate { get; }
}

public sealed class CommandBindTarget(object owner, MethodInfo method) : ICommandBindTarget
{
    public object Owner { get; } = owner;
    public string CommandName { get; } = method.Name;
    public Delegate Delegate { get; } = ReflectionUtility.CreateDelegate(method, owner);
}

public sealed class CommandConnection(ICommand command, ICommandBindTarget target) : IBindingConnection
{
    public void Bind() => command.AddListener(target);

    public void UnBind() => command.RemoveListener(target);
}

public static class CommandsUtility
{
    public static bool IsCommand(Type type) => type.IsAssignableTo(typeof(ICommand));

    /// <summary>Those placed on the member itself, not on a member it overrides.</summary>
    public static CommandBindingAttribute[] GetCommandAttributes(MemberInfo member) =>
        [.. member.GetCustomAttributes<CommandBindingAttribute>(false)];

    /// <summary>The view method a command calls: the name its attribute gives, else the member's own.</summary>
    public static string GetTargetMethodName(MemberInfo member) =>
        GetCommandAttributes(member).FirstOrDefault()?.TargetName ?? member.Name;

    public static IBindingConnection? CreateBindingConnection(object target, BoundMember member, ICommand command) =>
        ReflectionUtility.MembersOf(target).Methods(member.CommandTarget).ToArray() switch
        {
            [] => null,
            [var method] => new CommandConnection(command, new CommandBindTarget(target, method)),
            _ => throw new AmbiguousMatchException($"{target.GetType().Name} overloads {member.CommandTarget}"),
        };
}
