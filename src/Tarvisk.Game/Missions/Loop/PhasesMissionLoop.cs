/*
 * Runs a mission from a fixed list of phases. Prepare subscribes to their progress and prepares
 * them, Play starts the timer and the queue, and Clear stops the queue before it clears the
 * phases. State and StagesInfo are worked out from the phases at each read, so they hold no copy
 * that could go stale.
 */
using R3;

namespace Tarvisk.Missions;

/// <summary>Plays a mission's phases in order. A failed phase doesn't stop it; the failure shows in the final state.</summary>
public class PhasesMissionLoop(IReadOnlyList<IPhase> phases, string missionType, bool showCompleteScreen) : IMissionLoop
{
    readonly CompositeDisposable phaseListeners = [];
    readonly ReactiveProperty<float> progress = new();

    public event Action? OnComplete;

    public bool HasCompleted { get; private set; }
    public bool ShowCompleteScreen => showCompleteScreen;
    public string Type => missionType;
    public float LevelStartTime { get; private set; }
    public ReadOnlyReactiveProperty<float> Progress => progress;

    /// <summary>
    /// The order of the tests decides. With one phase failed and another running the answer is
    /// InProgress; with one succeeded and the next only prepared, no test matches and it is
    /// Initialization.
    /// </summary>
    public MissionState State =>
        phases.Any(phase => phase.State == MissionState.InProgress) ? MissionState.InProgress
        : phases.Any(phase => phase.State == MissionState.CompleteWithFail) ? MissionState.CompleteWithFail
        : phases.AllSucceeded ? MissionState.CompleteWithSuccess
        : phases.All(phase => phase.State == MissionState.Prepared) ? MissionState.Prepared
        : MissionState.Initialization;

    /// <summary>
    /// Nested phases are flattened to their leaves, but TrackDetails is tested only on the outer
    /// phase. With stages succeeded, failed and prepared, the list holds the first two, numbered 1
    /// and 2.
    /// </summary>
    public IReadOnlyList<object> StagesInfo
    {
        get
        {
            List<object> stages = [];
            foreach (
                var stage in phases
                    .Select(phase => phase.Details)
                    .Where(details => details.TrackDetails)
                    .SelectMany(Leaves)
            )
            {
                stages.Add(new StageAnalyticDetails(stages.Count + 1, stage));
                if (stage.State != MissionState.CompleteWithSuccess)
                    break;
            }
            return stages;
        }
    }

    /// <summary>
    /// Built at first use, because a field initializer could not refer to the instance method
    /// Complete.
    /// </summary>
    PhaseQueue Queue => field ??= new(phases, Complete);

    public Routine Prepare()
    {
        phases.FollowProgress(phaseListeners, PhaseProgressUpdated);
        yield return OnPrepare();
        yield return phases.PrepareAll();
    }

    void PhaseProgressUpdated() => progress.Value = phases.WeightedProgress();

    public void Play()
    {
        RestartTimer();
        Queue.Start();
    }

    public void RestartTimer() => LevelStartTime = Time.Unscaled;

    /// <summary>
    /// The listeners go before the phases are cleared, so that clearing doesn't move the mission's
    /// progress.
    /// </summary>
    public Routine Clear()
    {
        Queue.Stop();
        phaseListeners.Clear();
        yield return phases.ClearAll();
        yield return OnClear();
    }

    protected virtual Routine OnPrepare() => Wait.Frames(1);

    protected virtual Routine OnClear() => Wait.Frames(1);

    static IEnumerable<PhaseDetails> Leaves(PhaseDetails details) =>
        details.NestedDetails.Count == 0 ? [details] : details.NestedDetails.SelectMany(Leaves);

    /// <summary>
    /// The flag is set first, so a listener that reads HasCompleted inside the event sees true.
    /// </summary>
    void Complete()
    {
        HasCompleted = true;
        OnComplete?.Invoke();
    }
}
