/*
 * Lends the player something for watching a rewarded ad. A click starts the ad under the
 * subclass's placement, and when it finishes, Lend hands over the loan and the window hides.
 */
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public abstract class TrialMediator<T>(
    RewardedAdProcessingUiWrapper ads,
    IWindowModelsFactory windows,
    IViewNavigationTrackingService tracking
) : MenuMediator<T>(windows, tracking)
    where T : TrialViewModel
{
    protected abstract string AdPlacement { get; }

    public override void Disable()
    {
        base.Disable();
        ads.Dispose(invokeFailAction: true);
    }

    protected abstract void Lend();

    /// <summary>
    /// Does nothing unless overridden, so a subclass without analytics can leave it out.
    /// </summary>
    protected virtual void Report(string action) { }

    protected override void Listen() =>
        Window.WatchAd.AddListener(() => ads.Watch(Window.WatchAdButton, AdPlacement, OnAdsFinished, report: Report));

    void OnAdsFinished()
    {
        // Lend comes first, while the window still shows what is on loan.
        Lend();
        Hide();
    }
}
