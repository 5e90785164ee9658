/*
 * Gives phases their common state, timing and completion event. The owner calls Prepare, Enter,
 * Exit and Clear, and derived classes do the work in OnPrepare, OnEnter, OnExit and their own
 * Clear. Only Enter sets State by itself here, so derived classes must set the prepared, finished
 * and cleared states.
 */
using R3;

namespace Tarvisk.Missions;

public abstract class AbstractPhase<T>(T config) : IPhase
    where T : IPhaseConfig
{
    protected readonly ReactiveProperty<float> progress = new();

    /// <summary>Real seconds.</summary>
    protected float startTime;
    float stopTime;

    public event Action? OnComplete;

    public T Config => config;
    public MissionState State { get; protected set; }
    public ReadOnlyReactiveProperty<float> Progress => progress;
    public string PhaseType => GetType().Name;

    public abstract bool TrackDetails { get; }
    public abstract float ImpactToProgress { get; }

    public virtual PhaseDetails Details =>
        new(TrackDetails, PhaseType, GetDurationMilliseconds(), State, [], GetPhaseDetails());

    public virtual IReadOnlyList<float> GetStagePoints() => [];

    public Routine Prepare()
    {
        yield return OnPrepare();
    }

    public abstract Routine Clear();

    /// <summary>
    /// Time and state are set before OnEnter, because a phase may complete inside it, as EmptyPhase
    /// does.
    /// </summary>
    public void Enter()
    {
        startTime = Time.Real;
        State = MissionState.InProgress;
        OnEnter();
    }

    public void Exit()
    {
        MarkStopped();
        OnExit();
    }

    /// <summary>
    /// A start at 10 and a stop at 12.5 give 2500. Once an outcome is set the result rests on
    /// stopTime, so Exit or MarkStopped must have run.
    /// </summary>
    public long GetDurationMilliseconds() =>
        State switch
        {
            MissionState.Initialization or MissionState.Prepared => 0,
            MissionState.InProgress => (long)((Time.Real - startTime) * 1000),
            _ => (long)((stopTime - startTime) * 1000),
        };

    /// <summary>
    /// Leaves State as it is; a FunctionPhase gets its success later, in OnExit.
    /// </summary>
    protected void CompletePhase() => OnComplete?.Invoke();

    /// <summary>Makes the duration final, for a phase that reports it before its owner exits it.</summary>
    protected void MarkStopped() => stopTime = Time.Real;

    /// <summary>Sets the outcome first, so that whoever hears of the completion reads it.</summary>
    protected void CompletePhase(bool success)
    {
        State = success ? MissionState.CompleteWithSuccess : MissionState.CompleteWithFail;
        CompletePhase();
    }

    protected virtual IReadOnlyDictionary<string, object>? GetPhaseDetails() => null;

    protected abstract Routine OnPrepare();

    protected abstract void OnEnter();

    protected abstract void OnExit();
}
