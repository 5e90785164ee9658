namespace Tarvisk.Services;

public interface IANRWatchDogService
{
    void Initialize();
}

/// <summary>The side of the program that can still act when the game has stopped responding.</summary>
public interface IHangWatcher
{
    void StartANRWatchDog(int timeoutMs, IHangListener callback);

    void KillApp();
}

public interface IHangListener
{
    void OnAppNotResponding(string message, string stackTrace);

    void OnAppPause();

    void OnAppResume();
}

/// <summary>A desktop's window manager watches for hangs itself.</summary>
public sealed class NoHangWatcher : IHangWatcher
{
    public void StartANRWatchDog(int timeoutMs, IHangListener callback) { }

    public void KillApp() { }
}
