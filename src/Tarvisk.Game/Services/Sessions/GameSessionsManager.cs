/*
 * Keeps the play time by following focus: gaining it starts the session, and losing it or quitting
 * stops the session, reports its length and adds it to the encrypted total. TotalGameTime is the
 * cached total plus the running session, so Initialize must load the cache first.
 */
using Tarvisk.Flow;

namespace Tarvisk.Services;

/// <summary>Times each stay in the foreground and adds it to the stored total.</summary>
public sealed class GameSessionsManager(SignalBus signalBus) : ISessionsInfoProvider, IInitializable, IDisposable
{
    public const string TotalPlayTimeKey = "TotalPlayTime";

    readonly GameSession currentSession = new();
    readonly World world = World.Current;
    long storedPlayTime;

    public long TotalGameTime => storedPlayTime + CurrentSessionLasted;

    public long CurrentSessionLasted => currentSession.Duration;

    public long StoredPlayTime
    {
        // Text that isn't a whole number counts as 0.
        get => long.TryParse(Preferences.Encrypted.GetString(TotalPlayTimeKey), out var total) ? total : 0;
        // Updates the cached field along with the stored value, which keeps TotalGameTime in step.
        set => Preferences.Encrypted.SetString(TotalPlayTimeKey, $"{storedPlayTime = value}");
    }

    public void Initialize()
    {
        world.FocusChanged += SetFocus;
        world.Quitting += Quitting;
        storedPlayTime = StoredPlayTime;
        if (App.HasFocus)
            currentSession.Start();
    }

    public void Dispose()
    {
        world.FocusChanged -= SetFocus;
        world.Quitting -= Quitting;
    }

    void SetFocus(bool isFocused)
    {
        if (isFocused)
            currentSession.Start();
        else
            StopAndSaveSession();
        LogSessionStateInfo($"SetFocus {isFocused}");
    }

    void Quitting()
    {
        signalBus.Fire(new AnalyticEventSignal(LevelPlayAction.Fail, "GameClosed"));
        StopAndSaveSession();
        LogSessionStateInfo("Quitting");
    }

    void StopAndSaveSession()
    {
        currentSession.Stop();
        var duration = currentSession.Duration;
        Analytics.SessionEndedEvent(duration);
        // The length is read before this clears it, and clearing keeps it from counting twice in
        // TotalGameTime. Quitting after focus was lost thus adds 0.
        currentSession.Reset();
        StoredPlayTime += duration;
    }

    void LogSessionStateInfo(string state) => Log.Info($"Session {state} PlayTime:{TotalGameTime}");
}
