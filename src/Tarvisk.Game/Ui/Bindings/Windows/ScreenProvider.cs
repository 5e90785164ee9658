/*
 * Hands out screen view models, building and binding a view the first time a model is seen. A set
 * remembers the models already served, so later calls only look the model up.
 */
namespace Tarvisk.Ui.Bindings;

public interface IScreenProvider
{
    /// <summary>The screen's view model; its view is created and bound on first use.</summary>
    T Get<T>()
        where T : class, IScreenViewModelBase;

    T Show<T>(Action? completeAction = null)
        where T : class, IScreenViewModelBase;
}

public sealed class ScreenProvider(IWindowModelsFactory factory, IScreenViewFactory viewFactory) : IScreenProvider
{
    readonly HashSet<IScreenViewModelBase> _screens = [];

    public T Get<T>()
        where T : class, IScreenViewModelBase
    {
        // Build runs with its default asSingle of true, so WindowModelsFactory returns the same
        // instance for the same T and the set recognises it.
        var model = factory.Build<T>() ?? throw new ViewModelNotFoundException(typeof(T));
        if (!_screens.Contains(model))
        {
            viewFactory.Build<T>().Bind(model);
            // Added after the bind, so a failure leaves the model unrecorded and the next Get
            // retries.
            _screens.Add(model);
        }
        return model;
    }

    public T Show<T>(Action? completeAction = null)
        where T : class, IScreenViewModelBase
    {
        var model = Get<T>();
        model.TryShow.Execute(completeAction);
        return model;
    }
}
