/*
 * Fills the container with the services for ads, analytics, reviews and the like.
 * BindPlatformServices, which ServicesInstaller calls, first binds the backends and then the
 * services of the game that stand in front of them. BindAnalyticListeners is a separate step that
 * the first method does not call, so whoever sets up the container has to call both to get the
 * listeners too.
 */
using Tarvisk.Core;
using Tarvisk.Services;

namespace Tarvisk.Flow;

public static class ServiceBindings
{
    /// <summary>Analytics, ads and the rest, each over the desktop's stand-in for its outside service.</summary>
    public static void BindPlatformServices(this Bindings b)
    {
        b.Single<IBackend, LogBackend>();
        b.Single<IRemoteConfigBackend, FileRemoteConfigBackend>();
        b.Single<IStoreReviews, NoStoreReviews>();
        b.Single<IOnlineServices, NoOnlineServices>();
        b.Single<IHangWatcher, NoHangWatcher>();
        // Built here rather than by the container, because its constructor takes a plain value:
        // the result that the mock is to report, here Success.
        b.Instance<IAdsProvider>(new MockAdsProvider(ShowAdResult.Success));

        b.Single<GameSessionsManager>().AsInterfacesAndSelf();
        b.Single<IAnalyticProvider, TarviskAnalyticProvider>();
        b.Single<IFirebaseAnalyticService, FirebaseAnalyticService>();
        b.Single<IAdjustEventsConfiguration, AdjustEventsConfiguration>();
        b.Single<Analytics>().AsInterfacesAndSelf();
        b.Single<IAdsService, AdsService>();
        b.Single<AdReadinessMonitoringService>().AsInterfacesAndSelf();
        b.Single<IReviewService, GPSReviewService>();
        b.Single<IEngineGameServices, EngineGameServices>();
        b.Single<IANRWatchDogService, ANRWatchDogService>();
        b.Single<RewardedAdProcessingUiWrapper>();
    }

    public static void BindAnalyticListeners(this Bindings b)
    {
        b.Single<ICameraAnalyticService, CameraAnalyticService>();
        b.Single<LevelAnalyticService>().AsInterfacesAndSelf();
        b.Single<UnitSkillsUsageListener>().AsInterfacesAndSelf();
        b.Single<UiInputAnalyticService>().AsInterfacesAndSelf();
        b.Single<TutorialMissionAnalyticListener>().AsInterfacesAndSelf();
    }
}
