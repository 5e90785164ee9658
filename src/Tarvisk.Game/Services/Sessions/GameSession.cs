/*
 * Measures one stretch of time on the real clock; Duration runs on after Start and stands still
 * after Stop.
 */
namespace Tarvisk.Services;

/// <summary>Time in the foreground, in milliseconds.</summary>
public interface ISessionsInfoProvider
{
    long TotalGameTime { get; }

    long CurrentSessionLasted { get; }
}

public sealed class GameSession
{
    float startRealTime;
    float stopRealTime;
    bool isStarted;

    /// <summary>Milliseconds.</summary>
    public long Duration => (long)(MathF.Max(0, (isStarted ? Time.Real : stopRealTime) - startRealTime) * 1000);

    public void Start() => (isStarted, startRealTime) = (true, Time.Real);

    public void Stop()
    {
        // A repeated Stop keeps the first end time.
        if (isStarted)
            (isStarted, stopRealTime) = (false, Time.Real);
    }

    /// <summary>
    /// Meant for a stopped session; a running one would then count from the clock's zero.
    /// </summary>
    public void Reset() => startRealTime = stopRealTime = 0;
}
