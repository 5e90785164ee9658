namespace Tarvisk.Ui.Bindings;

/// <summary>A one-way link from one view-model member to a view.</summary>
public interface IBindingConnection
{
    void Bind();
    void UnBind();
}

public interface IBindingContext : IBindingConnection, IDisposable
{
    void AddBinding(IBindingConnection connection);
}

/// <summary>All the connections of one view, in binding order.</summary>
public sealed class BindingContext : IBindingContext
{
    readonly List<IBindingConnection> _bindings = [];

    public void AddBinding(IBindingConnection connection) => _bindings.Add(connection);

    public void Bind()
    {
        foreach (var binding in _bindings)
            binding.Bind();
    }

    public void UnBind()
    {
        foreach (var binding in _bindings)
            binding.UnBind();
    }

    public void Dispose()
    {
        UnBind();
        _bindings.Clear();
    }
}
