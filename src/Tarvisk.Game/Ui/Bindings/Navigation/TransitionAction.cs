/*
 * Describes what else happens on a window switch: one more window is shown or hidden. The base
 * class gets the window from its subclass, which asks the provider for a popup or a screen, and
 * then executes one command on that view model.
 */
namespace Tarvisk.Ui.Bindings;

public enum WindowActionType
{
    Show,
    Hide,
}

public interface ITransitionAction
{
    void Execute(IWindowProvider windowProvider);
}

public abstract class TransitionAction(WindowActionType action) : ITransitionAction
{
    public WindowActionType Action => action;

    public void Execute(IWindowProvider windowProvider)
    {
        // With the providers here, the lookup builds and binds the view on first use, even when
        // the action only hides the window. Every action type other than Hide takes the TryShow
        // branch.
        var window = GetWindow(windowProvider);
        (action == WindowActionType.Hide ? window.Hide : window.TryShow).Execute(null);
    }

    protected abstract IWindowViewModelBase GetWindow(IWindowProvider windowProvider);
}

public sealed class PopupTransitionAction<T>(WindowActionType action) : TransitionAction(action)
    where T : class, IPopupViewModelBase
{
    protected override IWindowViewModelBase GetWindow(IWindowProvider windowProvider) => windowProvider.GetPopup<T>();
}

public sealed class ScreenTransitionAction<T>(WindowActionType action) : TransitionAction(action)
    where T : class, IScreenViewModelBase
{
    protected override IWindowViewModelBase GetWindow(IWindowProvider windowProvider) => windowProvider.GetScreen<T>();
}
