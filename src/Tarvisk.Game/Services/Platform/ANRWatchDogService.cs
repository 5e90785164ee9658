/*
 * Links the hang watcher to analytics. Initialize hands this object to the watcher as its
 * listener, and the watcher's callbacks then report the current and previous view or, on a pause
 * with the cheat option set, cause a hang on purpose.
 */
using Tarvisk.DevTools;
using Tarvisk.Metagame;
using Tarvisk.Ui.Mediators;

namespace Tarvisk.Services;

/// <summary>Reports the window on which the game stopped responding, and closes the game on the windows listed for it.</summary>
public sealed class ANRWatchDogService(
    IViewInfoProvider views,
    IANRWatchDogConfiguration configuration,
    IANRCheatOptions cheatOptions,
    IHangWatcher watcher
) : IANRWatchDogService, IHangListener
{
    bool isStarted;

    public void Initialize()
    {
        if (!configuration.IsEnabled)
        {
            Log.Warning("ANRWatchDogService is not enabled in configuration. Failed to initialize.");
            return;
        }
        if (isStarted)
            return;
        // Set only past the configuration check, so a call made while disabled doesn't stop a
        // later one from starting the watcher.
        isStarted = true;
        watcher.StartANRWatchDog(configuration.ANRTimeoutMs, this);
        Log.Info("ANRWatchDogService initialized");
    }

    public void OnAppNotResponding(string message, string stackTrace)
    {
        Log.Info("Call Engine AndroidANRWatchDogCallback onAppNotResponding");
        var current = views.GetCurrentViewName();
        // Sent before the kill, because code after KillApp can't count on being run.
        Analytics.ANRReport(current, views.GetPreviousViewName());
        if (configuration.CloseAppOnScreens.Contains(current))
            watcher.KillApp();
    }

    public void OnAppPause()
    {
        Log.Info("Call Engine AndroidANRWatchDogCallback onAppPause");
        if (cheatOptions.GenerateANROnAppPause)
            cheatOptions.GenerateANR();
    }

    public void OnAppResume() => Log.Info("Call Engine AndroidANRWatchDogCallback onAppResume");
}
