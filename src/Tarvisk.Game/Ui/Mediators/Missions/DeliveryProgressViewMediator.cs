/*
 * Passes delivery progress from signals to the view model. The clear signal is subscribed once in
 * Initialize and so works while the view is hidden, but updates are heard only between Enable and
 * Disable.
 */
using Tarvisk.Features;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class DeliveryProgressViewMediator(ISignalObservable signals, IWindowModelsFactory models)
    : IViewMediator,
        INeedInitialize
{
    DeliveryProgressViewModel viewModel = null!;

    public void Initialize()
    {
        viewModel = models.Build<DeliveryProgressViewModel>().PresentedBy(this);
        signals.Subscribe<ClearDeliveryProgressSignal>(viewModel.Clear.Execute);
    }

    public void Enable()
    {
        // Drops any earlier subscription first, so that two Enable calls in a row don't leave the
        // handler subscribed twice.
        Disable();
        signals.Subscribe<UpdateDeliveryProgressSignal>(HandleUpdateDeliveryProgressSignal);
        viewModel.Show.Execute(null);
    }

    public void Disable() => signals.Unsubscribe<UpdateDeliveryProgressSignal>(HandleUpdateDeliveryProgressSignal);

    void HandleUpdateDeliveryProgressSignal(UpdateDeliveryProgressSignal signal)
    {
        viewModel.CanShow.OnNext(true);
        viewModel.MaxItemsCount.OnNext(signal.MaxItemsCount);
        viewModel.CurrentItemIndex.OnNext(signal.CurrentItemIndex);
    }
}
