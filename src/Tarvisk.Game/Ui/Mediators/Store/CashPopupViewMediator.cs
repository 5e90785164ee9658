/*
 * Runs the cash counter: Enable shows it and subscribes to the decorated cash amount, Disable ends
 * that subscription, and its button opens the cash shop.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public sealed class CashPopupViewMediator(
    IWindowModelsFactory windows,
    IInventoryDecorator shownCash,
    IPopupProvider popups,
    IGameFeaturesConfiguration features
) : IViewMediator, INeedInitialize
{
    IDisposable? cashWatch;

    CashPopupViewModel Counter => field ??= windows.Build<CashPopupViewModel>(asSingle: true);

    public void Initialize()
    {
        Counter.TryShow.AddListener(_ => Enable());
        Counter.Hide.AddListener(_ => Disable());
        Counter.OpenCashShop.AddListener(() => popups.Show<CashShopPopupViewModel>());
    }

    public void Enable()
    {
        Counter.Show.Execute(null);
        Counter.IsShopAvailable.Value = features.IsInAppPurchaseEnabled;
        // Subscribes only when no subscription is held, so a repeated Enable doesn't add a second
        // one; Disable resets the field to null to allow the next.
        cashWatch ??= shownCash.Cash.Subscribe(amount => Counter.Cash.Value = amount);
    }

    public void Disable()
    {
        cashWatch?.Dispose();
        cashWatch = null;
    }
}
