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

public static class ConnectionsUtility
{
    public static List<IBindingConnection> Create(object view, object model)
    {
        List<IBindingConnection> connections = [];
        foreach (var member in ReflectionUtility.MembersOf(model).Bound)
            if (Connect(view, model, member) is { } connection)
                connections.Add(connection);
        return connections;
    }

    // The member's declared type picks the kind of connection, whichever attribute it carries.
    static IBindingConnection? Connect(object view, object model, BoundMember member)
    {
        var value = member.GetValue(model);
        if (CommandsUtility.IsCommand(member.Type))
            return CommandsUtility.CreateBindingConnection(view, member, (ICommand)value!);
        if (DataUtility.IsReactiveProperty(member.Type))
            return DataUtility.TryBindReactiveProperty(model, view, member, value);
        if (DataUtility.IsReactiveCollection(member.Type))
            return DataUtility.TryBindReactiveCollection(view, member, value);
        return member.Info is PropertyInfo ? DataUtility.TryBindProperties(model, view, member) : null;
    }
}
