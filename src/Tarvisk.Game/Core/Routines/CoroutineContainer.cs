/*
 * Plays queued routines one after another inside a single base routine on the runner. Start drops
 * the current queue, AppendAndStart joins it, and Add only queues until TryStart is called. A run
 * ends with OnComplete when the queue is used up, or with OnStop when Stop cuts it short.
 */
namespace Tarvisk.Core;

public sealed class CoroutineContainer(ICoroutineRunner runner) : ICoroutineContainer
{
    readonly List<Routine?> routines = [];
    Routine? baseRoutine;
    int runsBegun;

    public CoroutineContainer()
        : this(CoroutineRunnerRoot.Instance) { }

    public event Action? OnComplete;
    public event Action? OnStop;

    public bool IsPlaying { get; private set; }

    public void Start(Routine routine)
    {
        Stop();
        AppendAndStart(routine);
    }

    public void Add(Routine? routine) => routines.Add(routine);

    public bool TryStart()
    {
        if (IsPlaying)
        {
            DevLogs.LogError("Attempt to start running routine");
            return false;
        }

        // A short queue is over before the runner returns, so IsPlaying can't tell whether it began.
        var runsBefore = runsBegun;
        baseRoutine = BaseRoutine();
        try
        {
            runner.StartCoroutine(baseRoutine);
        }
        catch (Exception error)
        {
            DevLogs.LogException(error);
        }

        // The body of BaseRoutine runs only once the runner steps it, so an unchanged count means
        // the run never began. The queue is then kept for a later try.
        if (runsBegun != runsBefore)
            return true;
        DevLogs.LogError("Attempt to start routine on disabled object");
        return false;
    }

    public void AppendAndStart(Routine routine)
    {
        routines.Add(routine);
        if (!IsPlaying)
            TryStart();
    }

    public void Stop()
    {
        if (baseRoutine != null && runner.IsExist)
            runner.StopCoroutine(baseRoutine);
        ClearRoutines();
        if (IsPlaying)
            OnStop?.Invoke();
        IsPlaying = false;
    }

    Routine BaseRoutine()
    {
        runsBegun++;
        IsPlaying = true;
        // Count is read again at each step, so a routine added during the run is still played.
        for (var i = 0; i < routines.Count; i++)
            yield return routines[i];

        // Cleared first, so that a handler may start the container again.
        IsPlaying = false;
        ClearRoutines();
        OnComplete?.Invoke();
    }

    void ClearRoutines()
    {
        baseRoutine = null;
        routines.Clear();
    }
}
