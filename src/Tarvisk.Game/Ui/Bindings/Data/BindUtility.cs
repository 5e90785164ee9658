using System.Reflection;

namespace Tarvisk.Ui.Bindings;

public static class BindUtility
{
    /// <summary>Connects every attributed member of the model to the view. The context comes back unbound.</summary>
    public static IBindingContext BindView<T>(IView<T> view, T model)
        where T : class
    {
        var context = new BindingContext();
        foreach (var connection in ConnectionsUtility.Create(view, model))
            context.AddBinding(connection);
        return context;
    }
}

/// <summary>Makes the connections of one view, in the order in which their first values reach it.</summary>
public static class ConnectionsUtility
{
    public static List<IBindingConnection> Create<T>(IView<T> view, T model)
        where T : class => [.. CreatePropertyConnections(view, model), .. CreateFieldConnections(view, model)];

    public static List<IBindingConnection> CreatePropertyConnections<T>(IView<T> view, T model)
        where T : class => Connect(view, model, ReflectionUtility.MembersOf(model).BoundProperties);

    public static List<IBindingConnection> CreateFieldConnections<T>(IView<T> view, T model)
        where T : class => Connect(view, model, ReflectionUtility.MembersOf(model).BoundFields);

    /// <summary>The member's declared type picks the kind of connection, whichever attribute it carries.</summary>
    public static IBindingConnection? GetPropertyBindingConnection<T>(IView<T> view, T model, BoundMember property)
        where T : class =>
        CommandsUtility.IsCommand(property.Type)
            ? CommandsUtility.CreateBindingConnection(view, property, (ICommand)property.GetValue(model)!)
            : DataUtility.TryCreatePropertyConnection(model, view, property);

    /// <summary>As for a property, except that a plain field is never followed.</summary>
    public static IBindingConnection? GetFieldBindingConnection<T>(IView<T> view, T model, BoundMember field)
        where T : class =>
        CommandsUtility.IsCommand(field.Type)
            ? CommandsUtility.CreateBindingConnection(view, field, (ICommand)field.GetValue(model)!)
            : DataUtility.TryCreateFieldConnection(model, view, field);

    static List<IBindingConnection> Connect<T>(IView<T> view, T model, IReadOnlyList<BoundMember> members)
        where T : class
    {
        List<IBindingConnection> connections = [];
        foreach (var member in members)
            if (
                (
                    member.Info is PropertyInfo
                        ? GetPropertyBindingConnection(view, model, member)
                        : GetFieldBindingConnection(view, model, member)
                ) is
                { } connection
            )
                connections.Add(connection);
        return connections;
    }
}
