using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Stands in where there is no store: it knows no prices, and has started as soon as the player is in the game.</summary>
public sealed class OfflineStore(IUINavigator navigator, ITriggerableActionsQueueController actions)
    : IInAppStore,
        INeedInitialize
{
    public event Action? PricesAvailable;

    public (decimal Amount, string Text)? FindPrice(InAppProductId product) => null;

    public void Initialize() => navigator.OnShowScreen += StartOnceInBattle;

    // The popup that this may open leads back to the battle screen, which needs a hero.
    void StartOnceInBattle(IWindowViewModelBase window)
    {
        if (window is not BattleScreenViewModel)
            return;
        navigator.OnShowScreen -= StartOnceInBattle;
        PricesAvailable?.Invoke();
        actions.Trigger(TriggerableActionTriggerType.PurchaserInitialized).Forget();
    }
}
