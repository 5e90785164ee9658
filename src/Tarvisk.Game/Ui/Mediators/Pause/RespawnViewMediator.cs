using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Only shows the popup: the revive request fills it and answers its buttons.</summary>
public sealed class RespawnViewMediator(IWindowModelsFactory models, IViewNavigationTrackingService tracking)
    : ViewNavigationTrackingMediator(tracking),
        INeedInitialize
{
    RespawnViewModel viewModel = null!;

    public void Initialize() => viewModel = models.Build<RespawnViewModel>().PresentedBy(this);

    public override void Enable()
    {
        base.Enable();
        viewModel.Show.Execute(null);
    }
}
