/*
 * Puts the screen and popup providers behind one interface, which the navigator and transition
 * actions use; each call goes straight to the matching provider, which may build and bind a view.
 */
namespace Tarvisk.Ui.Bindings;

public interface IWindowProvider
{
    T GetScreen<T>()
        where T : class, IScreenViewModelBase;

    T GetPopup<T>(bool asSingle = true)
        where T : class, IPopupViewModelBase;
}

public sealed class WindowProvider(IPopupProvider popupProvider, IScreenProvider screenProvider) : IWindowProvider
{
    public T GetScreen<T>()
        where T : class, IScreenViewModelBase => screenProvider.Get<T>();

    public T GetPopup<T>(bool asSingle = true)
        where T : class, IPopupViewModelBase => popupProvider.Get<T>(asSingle);
}
