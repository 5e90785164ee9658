/*
 * Registers the popup actions for two moments, login and the purchaser's initialization. The order
 * of the calls doesn't set the order of the popups: the queue creates the actions when their
 * moment is triggered and sorts them by Priority.
 */
using Tarvisk.Flow;

namespace Tarvisk.Ui.Mediators;

public interface ITriggerableActionsInitializer : INeedInitialize;

public sealed class TriggerableActionsInitializer(ITriggerableActionsQueueController queue)
    : ITriggerableActionsInitializer
{
    public void Initialize()
    {
        queue.RegisterAction<ShowFamilyPolicyPopup>(TriggerableActionTriggerType.Login);
        queue.RegisterAction<ShowNewGameUpdatePopup>(TriggerableActionTriggerType.Login);
        queue.RegisterAction<ShowPremiumSubscriptionOffer>(TriggerableActionTriggerType.Login);
        queue.RegisterAction<ShowPremiumSubscriptionDailyRewardsPopup>(
            TriggerableActionTriggerType.PurchaserInitialized
        );
    }
}
