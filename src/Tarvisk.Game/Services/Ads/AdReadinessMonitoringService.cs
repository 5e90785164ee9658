/*
 * Runs an endless coroutine that checks both kinds of ad, then waits for the configured interval.
 * Initialize starts one loop per call, so it should be called once.
 */
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Metagame;

namespace Tarvisk.Services;

/// <summary>Every few seconds, asks again for whichever kind of ad is not loaded.</summary>
public sealed class AdReadinessMonitoringService(IAdsService ads, IAdConfiguration config, ICoroutineRunner runner)
    : INeedInitialize
{
    public void Initialize() => runner.StartCoroutine(Monitor());

    Routine Monitor()
    {
        while (true)
        {
            // Skips the round when offline or not yet started, but keeps looping, so loading
            // resumes by itself later.
            if (ads.IsInitialized && Device.Current.IsOnline)
                LoadMissing();
            // The interval is read again on each round, so a changed setting applies from the next
            // wait.
            yield return Wait.RealSeconds(config.CheckAdLoadedIntervalSeconds);
        }
    }

    void LoadMissing()
    {
        if (!ads.IsInterstitialReady)
        {
            Log.Info("[AdReadinessMonitoringService] Start loading Interstitial Ad.");
            ads.LoadInterstitial();
        }
        if (!ads.IsRewardedReady)
        {
            Log.Info("[AdReadinessMonitoringService] Start loading Rewarded Ad.");
            ads.LoadRewarded();
        }
    }
}
