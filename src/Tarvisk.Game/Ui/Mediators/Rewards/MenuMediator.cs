using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Ui.Mediators;

/// <summary>The mediator of a window between levels: it answers a request to show with Enable, and a hide with Disable.</summary>
public abstract class MenuMediator<T>(IWindowModelsFactory windows, IViewNavigationTrackingService tracking)
    : ViewNavigationTrackingMediator(tracking),
        INeedInitialize
    where T : class, IViewModel, IWindowViewModelBase
{
    protected IWindowModelsFactory Windows => windows;
    protected T Window => field ??= windows.Build<T>(asSingle: true);

    public void Initialize()
    {
        Window.TryShow.AddListener(_ => Enable());
        Window.Hide.AddListener(_ => Disable());
        Listen();
    }

    /// <summary>Subscribes to what must be heard for as long as the game runs.</summary>
    protected virtual void Listen() { }

    protected void Show() => Window.Show.Execute(null);

    protected void Hide() => Window.Hide.Execute(null);
}
