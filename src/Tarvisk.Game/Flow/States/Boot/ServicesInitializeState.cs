/*
 * Starts the backend, fetches the remote data and only then builds the configuration and reports
 * the result to analytics. The steps run one after another under Boot, so an exception that
 * nothing else catches stops the start with a notice instead of entering PreloadedState.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;

namespace Tarvisk.Flow;

public sealed class ServicesInitializeState(
    IFirebaseAppService backend,
    IRemoteDataService remoteData,
    IGameConfigVersionProvider configVersion,
    IANRWatchDogService watchDog,
    IWindowProvider windows,
    GameStateMachine stateMachine
) : AbstractGameState(stateMachine)
{
    static readonly TimeSpan RemoteCacheExpiration = TimeSpan.FromHours(12);

    public override void Enter() => Boot(windows, StartServices).Forget();

    public override void Exit()
    {
        TechFunnelLogger.WriteEvent("ServicesInitializeState.Exit");
        ShowLoadingProgress(windows, 0.5f);
    }

    async Task StartServices()
    {
        TechFunnelLogger.WriteEvent("ServicesInitializeState.Enter");
        CoroutineExtention.IsPaused = false;

        TechFunnelLogger.WriteEvent("InitializeFirebase.Begin");
        // A backend that fails to start is logged and the start goes on.
        await Survive(backend.Initialize);
        TechFunnelLogger.WriteEvent("InitializeFirebase.End");

        TechFunnelLogger.WriteEvent("LoadRemoteData.Begin");
        // A fetch that fails without throwing comes back as a result with IsSuccess false; it is
        // reported below and does not hold up the start.
        var fetch = await remoteData.LoadData(RemoteCacheExpiration);
        TechFunnelLogger.WriteEvent("LoadRemoteData.End");

        // Asking for the version builds the configuration; only then is it known to be remote.
        var version = configVersion.GetVersion();
        if (configVersion.IsRemoteVersion)
            AdjustAnalytics.AddSessionParameter("TestGroup", version);

        // The duration is sent in whole milliseconds; a half goes to the even neighbour, so 1234.5
        // becomes 1234.
        Analytics.RemoteConfigFetchCompleted(
            fetch.IsSuccess,
            (int)Math.Round(fetch.Duration.TotalMilliseconds),
            fetch.FailureReason
        );
        Analytics.ControlGroupEvent();
        watchDog.Initialize();
        StateMachine.Enter<PreloadedState>();
    }
}
