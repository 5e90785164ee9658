/*
 * Keeps a stack of window view models whose top is the current window. Showing a window hides the
 * top, runs the matching transition rule, pushes the new model and asks it to show; going back
 * pops the top and asks the one below. Windows are reached only through their Hide and TryShow
 * commands, and the generic overloads first get the model from the window provider.
 */
namespace Tarvisk.Ui.Bindings;

/// <summary>Switches between windows, hiding the current one and remembering the way back.</summary>
public interface IUINavigator
{
    event Action<IWindowViewModelBase>? OnShowScreen;

    /// <summary>Raised by <see cref="Back"/> only.</summary>
    event Action<IWindowViewModelBase>? OnHideScreen;

    T Show<T>(Action? onCompleteAction = null)
        where T : class, IScreenViewModelBase;

    T Show<T>(bool asSingle, Action? onCompleteAction = null)
        where T : class, IPopupViewModelBase;

    void Show(IWindowViewModelBase model, Action? onCompleteAction = null);
    void Back(Action? onCompleteAction = null);
}

public sealed class UINavigator(NavigatorConfig config, IWindowProvider windowProvider) : IUINavigator
{
    readonly Stack<IWindowViewModelBase> _viewsHistory = [];

    public event Action<IWindowViewModelBase>? OnShowScreen;
    public event Action<IWindowViewModelBase>? OnHideScreen;

    public T Show<T>(Action? onCompleteAction = null)
        where T : class, IScreenViewModelBase
    {
        var screen = windowProvider.GetScreen<T>();
        Show(screen, onCompleteAction);
        return screen;
    }

    public T Show<T>(bool asSingle, Action? onCompleteAction = null)
        where T : class, IPopupViewModelBase
    {
        var popup = windowProvider.GetPopup<T>(asSingle);
        Show(popup, onCompleteAction);
        return popup;
    }

    public void Show(IWindowViewModelBase model, Action? onCompleteAction = null)
    {
        // On an empty stack current is null, so nothing gets hidden. Showing the window that is
        // already on top returns early: no callback, no event, no second entry.
        _viewsHistory.TryPeek(out var current);
        if (current == model)
            return;
        current?.Hide.Execute(null);
        RunRule(current, model);
        // An anchor cuts the way back. With A and B on the stack, showing anchor C leaves just C,
        // and Back then does nothing. The match is on the exact runtime class, so a class derived
        // from an anchor does not count.
        if (config.AnchorViews.Contains(model.GetType()))
            _viewsHistory.Clear();
        _viewsHistory.Push(model);
        model.TryShow.Execute(onCompleteAction);
        OnShowScreen?.Invoke(model);
    }

    public void Back(Action? onCompleteAction = null)
    {
        // The bottom window has nothing beneath it to return to, so it stays shown and the
        // callback is not run.
        if (_viewsHistory.Count < 2)
            return;
        var current = _viewsHistory.Pop();
        current.Hide.Execute(null);
        OnHideScreen?.Invoke(current);
        var next = _viewsHistory.Peek();
        next.TryShow.Execute(onCompleteAction);
        OnShowScreen?.Invoke(next);
        // The pair follows the direction of travel: going back from B to A uses the rule for B to
        // A, not the one for A to B.
        RunRule(current, next);
    }

    void RunRule(IWindowViewModelBase? from, IWindowViewModelBase to)
    {
        // Without a match FirstOrDefault yields a default tuple whose Actions is null, hence the
        // empty list below.
        var rule = config.TransitionActions.FirstOrDefault(rule => rule.Transition.Equal(from, to));
        foreach (var action in rule.Actions ?? [])
            action.Execute(windowProvider);
    }
}
