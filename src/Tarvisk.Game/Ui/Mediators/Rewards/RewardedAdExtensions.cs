/*
 * Gives windows one call for a rewarded ad: it binds the shared wrapper to a button, adds the
 * analytics events around the caller's callbacks and presses the button.
 */
using Tarvisk.Services;
using Tarvisk.Ui.Views;

namespace Tarvisk.Ui.Mediators;

public static class RewardedAdExtensions
{
    /// <summary>Takes the shared wrapper for this button, unless its ad is already on its way, and presses it.</summary>
    public static void Watch(
        this RewardedAdProcessingUiWrapper ads,
        ProcessingButtonViewModel button,
        string placement,
        Action onPaid,
        Action<string>? onFail = null,
        Action? onClose = null,
        Action<string>? report = null
    )
    {
        // If this button's ad is already under way, the callbacks from the first call stay in
        // force and those passed now are ignored.
        if (!button.IsProcessing.Value)
        {
            // The wrapper serves one button at a time, so the previous use is ended before the new
            // one is set up.
            ads.Dispose(invokeFailAction: true);
            ads.Initialize(
                button,
                isReady => Analytics.AdWatchTriggered(placement, isRewarded: true, isReady),
                adUnit =>
                {
                    report?.Invoke("WatchAdStart");
                    Analytics.AdWatchStarted(adUnit, placement, isRewarded: true);
                },
                adUnit =>
                {
                    // Reports come before onPaid, because that callback may hide its window, whose
                    // Disable disposes this wrapper.
                    report?.Invoke("WatchAdFinish");
                    Analytics.AdWatched(adUnit, placement, isRewarded: true);
                    onPaid();
                },
                onClose,
                (adUnit, reason) =>
                {
                    onFail?.Invoke(reason);
                    Analytics.AdWatchFailed(adUnit, placement, isRewarded: true, reason);
                },
                placement
            );
        }
        button.Click.Execute();
    }
}
