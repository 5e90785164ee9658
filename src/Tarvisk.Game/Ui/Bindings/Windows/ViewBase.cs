using R3;

namespace Tarvisk.Ui.Bindings;

public interface IView<T>
    where T : class
{
    T ViewModel { get; }
    void Bind(T viewModel);
}

/// <summary>
/// Shows a view model. A public setter receives the <see cref="DataBindingAttribute"/> member of its name, and a
/// public method the <see cref="CommandBindingAttribute"/> command of its name.
/// </summary>
public abstract class ViewBase<T> : Component, IView<T>, IDisposable
    where T : class
{
    IBindingContext? _bindingContext;

    public T ViewModel { get; private set; } = null!;

    /// <summary>The canvas group on the view's own object, if it has one.</summary>
    public CanvasGroup? Canvas => Get<CanvasGroup>();

    protected IComponentViewFactory ComponentFactory { get; private set; } = null!;

    /// <summary>Subscriptions that last until the view is disposed or bound again.</summary>
    protected CompositeDisposable Disposables { get; } = [];

    public void Construct(IComponentViewFactory componentFactory) => ComponentFactory = componentFactory;

    public void Bind(T viewModel)
    {
        if (_bindingContext is not null)
            Release();
        ViewModel = viewModel;
        _bindingContext = BindUtility.BindView(this, viewModel);
        _bindingContext.Bind();
        OnBind();
    }

    public void MakeVisible() => SetVisible(true);

    public void MakeInvisible() => SetVisible(false);

    public void Dispose()
    {
        Release();
        OnDisposed();
    }

    /// <summary>Answers a button for as long as the view stays bound.</summary>
    protected void OnClick(Button button, Action handler)
    {
        button.Clicked += handler;
        Disposables.Add(Disposable.Create(() => button.Clicked -= handler));
    }

    protected virtual void OnBind() { }

    protected virtual void OnDisposed() { }

    protected sealed override void OnDestroyed() => OnDestroy();

    /// <summary>The view's object is going away.</summary>
    protected virtual void OnDestroy() => Dispose();

    void Release()
    {
        Disposables.Clear();
        _bindingContext?.Dispose();
        _bindingContext = null;
    }

    void SetVisible(bool visible)
    {
        if (Canvas is not { } group)
            return;
        group.Alpha = visible ? 1 : 0;
        group.Interactable = visible;
        group.BlocksPointer = visible;
    }
}

public abstract class ComponentViewBase<T> : ViewBase<T>
    where T : class;
