/*
 * Connects the two fade popups to their view models at start-up: a request on TryShow is answered
 * by executing Show with the same callback. The first fade also runs its own Enable before Show,
 * while the cinematic one only forwards.
 */
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Passes the caller's action on to the view, which runs it once the screen is covered.</summary>
public sealed class FadePopupViewMediator(IWindowModelsFactory models, IViewNavigationTrackingService tracking)
    : ViewNavigationTrackingMediator(tracking),
        IInitializable
{
    public void Initialize()
    {
        var viewModel = models.Build<FadePopupViewModel>();
        viewModel.TryShow.AddListener(callback =>
        {
            // Called by hand, as this mediator doesn't attach itself to the view model with
            // PresentedBy.
            Enable();
            viewModel.Show.Execute(callback);
        });
    }
}

public sealed class CinematicFadePopupMediator(IWindowModelsFactory models, IViewNavigationTrackingService tracking)
    : ViewNavigationTrackingMediator(tracking),
        IInitializable
{
    public void Initialize()
    {
        var viewModel = models.Build<CinematicFadePopupModel>();
        viewModel.TryShow.AddListener(viewModel.Show.Execute);
    }
}
