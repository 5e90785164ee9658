namespace Tarvisk.Ui.Bindings;

public abstract class WindowBase<T> : ViewBase<T>
    where T : class
{
    /// <summary>Does nothing, and calls nothing, when the window is already shown.</summary>
    public virtual void Show(Action? completeAction) => Switch(true, completeAction);

    /// <summary>Does nothing, and calls nothing, when the window is already hidden.</summary>
    public virtual void Hide(Action? completeAction) => Switch(false, completeAction);

    void Switch(bool shown, Action? completeAction)
    {
        if (Owner.ActiveInHierarchy == shown)
            return;
        Owner.SetActive(shown);
        completeAction?.Invoke();
    }
}

public abstract class ScreenViewBase<T> : WindowBase<T>
    where T : class;

public abstract class PopupViewBase<T> : WindowBase<T>
    where T : class;
