/*
 * Wraps the showing of an interstitial in its analytics events. The attempt is reported first; the
 * local callbacks then report the start, the closing or the failure, and the last two go on to run
 * the caller's continuation.
 */
using Tarvisk.Core;
using Tarvisk.Services;

namespace Tarvisk.Flow;

static class InterstitialBreak
{
    /// <summary>Shows an interstitial and reports it. However that turns out, <paramref name="resume"/> follows.</summary>
    public static void TakeBreak(this IAdsService ads, InterstitialPlacementName placement, Action resume)
    {
        Analytics.AdWatchTriggered(placement, isRewarded: false, ads.IsInterstitialReady);
        // Offline, the service is not asked at all: the failure is reported with an empty ad unit
        // id and the game resumes within this call.
        if (!Device.Current.IsOnline)
            Failed("", "NoInternet");
        else if (ads.ShowInterstitial(Started, Closed, Failed, placement) == ShowAdResult.NotReady)
            ads.LoadInterstitial();

        void Started(string adUnitId) => Analytics.AdWatchStarted(adUnitId, placement, false);

        void Closed(string adUnitId)
        {
            Analytics.AdWatched(adUnitId, placement, false);
            resume();
        }

        void Failed(string adUnitId, string reason)
        {
            Analytics.AdWatchFailed(adUnitId, placement, false, reason);
            resume();
        }
    }
}
