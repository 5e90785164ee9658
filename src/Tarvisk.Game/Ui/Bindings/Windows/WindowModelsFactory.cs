namespace Tarvisk.Ui.Bindings;

public interface IWindowModelsFactory
{
    /// <summary>The window's one shared view model if it has one, else a new one that <paramref name="asSingle"/> makes so.</summary>
    TModel Build<TModel>(bool asSingle = true)
        where TModel : class, IWindowViewModelBase;
}

public sealed class WindowModelsFactory(Container container) : IWindowModelsFactory
{
    readonly Dictionary<Type, IWindowViewModelBase> _windowModels = [];

    public TModel Build<TModel>(bool asSingle = true)
        where TModel : class, IWindowViewModelBase
    {
        if (_windowModels.TryGetValue(typeof(TModel), out var shared))
            return (TModel)shared;
        var model = container.Create<TModel>();
        if (asSingle)
            _windowModels[typeof(TModel)] = model;
        return model;
    }
}
