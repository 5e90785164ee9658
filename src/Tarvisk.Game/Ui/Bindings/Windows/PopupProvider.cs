/*
 * Hands out popup view models that already have a bound view. The models factory supplies the
 * model and the view factory the view, while a set records which shared models have theirs.
 */
namespace Tarvisk.Ui.Bindings;

public interface IPopupProvider
{
    /// <summary>The popup's view model. A single popup gets its view on first use, any other a new view each time.</summary>
    T Get<T>(bool asSingle = true)
        where T : class, IPopupViewModelBase;

    T Show<T>(Action? completeAction = null, bool asSingle = true)
        where T : class, IPopupViewModelBase;
}

public sealed class PopupProvider(IWindowModelsFactory factory, IPopupViewFactory viewFactory) : IPopupProvider
{
    readonly HashSet<IPopupViewModelBase> _popups = [];

    public T Get<T>(bool asSingle = true)
        where T : class, IPopupViewModelBase
    {
        var model = factory.Build<T>(asSingle) ?? throw new ViewModelNotFoundException(typeof(T));
        if (asSingle && _popups.Contains(model))
            return model;
        viewFactory.Build<T>().Bind(model);
        // Recorded only after the bind has succeeded, so if building or binding throws, the next
        // call tries again.
        if (asSingle)
            _popups.Add(model);
        return model;
    }

    public T Show<T>(Action? completeAction = null, bool asSingle = true)
        where T : class, IPopupViewModelBase
    {
        // Get comes first so that the view is bound before the request to show goes out.
        var model = Get<T>(asSingle);
        model.TryShow.Execute(completeAction);
        return model;
    }
}
