using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Only shows the popup: the steps of a running event fill it.</summary>
public sealed class QuickTimeEventsPopupViewMediator(IWindowModelsFactory models) : IViewMediator, IInitializable
{
    public void Initialize()
    {
        var viewModel = models.Build<QuickTimeEventsPopupViewModel>();
        viewModel.TryShow.AddListener(viewModel.Show.Execute);
    }

    public void Enable() { }

    public void Disable() { }
}
