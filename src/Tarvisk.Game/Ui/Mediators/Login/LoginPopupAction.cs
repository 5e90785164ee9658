/*
 * Turns popups into queue actions whose task ends only when the popup is hidden, so that the queue
 * shows them one at a time. Trigger asks the subclass whether its popup is due, shows it, waits
 * for Hide and then calls OnViewHide. By priority the family policy (10) comes first, then the
 * update notice (9), then the subscription offer (0).
 */
using Tarvisk.Metagame;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

/// <summary>Shows a popup if it is due, and holds the queue until it is closed.</summary>
public abstract class LoginPopupAction<T>(IPopupProvider popups, int priority) : ITriggerableAction
    where T : class, IPopupViewModelBase
{
    public int Priority => priority;

    protected abstract bool IsDue { get; }

    public async Task Trigger()
    {
        // Asked when the action's turn comes, so a change made by an earlier popup counts. A popup
        // that isn't due skips OnViewHide too.
        if (!IsDue)
            return;

        // Listen first: a mediator may decide against its popup and hide it before TryShow returns.
        var (popup, closed) = (popups.Get<T>(), new TaskCompletionSource());
        // TrySetResult accepts a second Hide without throwing, and the using drops the listener
        // once the wait is over.
        using (popup.Hide.Listen(_ => closed.TrySetResult()))
        {
            popup.TryShow.Execute(null);
            await closed.Task;
        }
        OnViewHide();
    }

    protected virtual void OnViewHide() { }
}

public sealed class ShowFamilyPolicyPopup(
    IPopupProvider popups,
    IGameFeaturesConfiguration features,
    IGameStateStorage storage
) : LoginPopupAction<FamilyPolicyViewModel>(popups, priority: 10)
{
    protected override bool IsDue => !storage.Get().IsFamilyPolicyAgreed && features.IsFamilyPolicyEnabled;
}

public sealed class ShowNewGameUpdatePopup(IPopupProvider popups, IGameStateStorage storage)
    : LoginPopupAction<NewGameUpdateViewModel>(popups, priority: 9)
{
    protected override bool IsDue => storage.Get().IsMajorVersionUpdate;
}

public sealed class ShowPremiumSubscriptionOffer(
    IPopupProvider popups,
    IPremiumSubscriptionService subscription,
    IGameFeaturesConfiguration features
) : LoginPopupAction<PremiumSubscriptionOfferViewModel>(popups, priority: 0)
{
    protected override bool IsDue => features.IsPremiumSubscriptionEnabled && subscription.CanShow();

    /// <summary>
    /// Runs once the offer popup has closed, not when it opens.
    /// </summary>
    protected override void OnViewHide() => subscription.Show();
}
