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

    public static IBindingConnection? CreateBindingConnection(object target, BoundMember member, ICommand command) =>
        ReflectionUtility.MembersOf(target).Methods(member.CommandTarget).ToArray() switch
        {
            [] => null,
            [var method] => new CommandConnection(command, new CommandBindTarget(target, method)),
            _ => throw new AmbiguousMatchException($"{target.GetType().Name} overloads {member.CommandTarget}"),
        };
}
