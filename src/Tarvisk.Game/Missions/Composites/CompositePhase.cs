using R3;

namespace Tarvisk.Missions;

/// <summary>A phase made of other phases, which it builds afresh each time it is prepared.</summary>
public abstract class CompositePhase<T>(T config, IPhaseFactory phaseFactory) : AbstractPhase<T>(config)
    where T : IPhaseConfig
{
    readonly CompositeDisposable phaseListeners = [];

    public override bool TrackDetails => true;
    public override float ImpactToProgress => 1;

    public virtual float PhasesProgress => Phases.WeightedProgress();

    protected List<IPhase> Phases { get; } = [];

    public override Routine Clear()
    {
        StopRunning();
        UnsubscribeOnStageProgressUpdates();
        var clearing = Phases.ClearAll();
        Phases.Clear();
        yield return clearing;
        State = MissionState.Initialization;
    }

    /// <summary>Enters no further child and listens to none.</summary>
    protected abstract void StopRunning();

    protected void BuildChildren(IEnumerable<IPhaseConfig> configs) => Phases.AddRange(phaseFactory.BuildAll(configs));

    protected void SubscribeOnStageProgressUpdates() =>
        Phases.FollowProgress(phaseListeners, () => progress.Value = PhasesProgress);

    protected void UnsubscribeOnStageProgressUpdates() => phaseListeners.Clear();
}

/// <summary>A composite that is one stage of the level. Its children are prepared with it, and its outcome is theirs together.</summary>
public abstract class GroupPhase<T>(T config, IReadOnlyList<IPhaseConfig> children, IPhaseFactory phaseFactory)
    : CompositePhase<T>(config, phaseFactory)
    where T : IPhaseConfig
{
    protected override Routine OnPrepare()
    {
        yield return Clear();
        BuildChildren(children);
        yield return Phases.PrepareAll();
    }

    protected override void OnExit()
    {
        State = Phases.AllSucceeded ? MissionState.CompleteWithSuccess : MissionState.CompleteWithFail;
        UnsubscribeOnStageProgressUpdates();
    }
}

/// <summary>A composite whose children are stages of their own, each prepared only when its turn comes.</summary>
public abstract class ActionsPhase<T>(T config, IReadOnlyList<IPhaseConfig> actions, IPhaseFactory phaseFactory)
    : CompositePhase<T>(config, phaseFactory)
    where T : IPhaseConfig
{
    public override PhaseDetails Details =>
        base.Details with
        {
            NestedDetails = [.. Phases.Select(phase => phase.Details).Where(details => details.TrackDetails)],
        };

    public override IReadOnlyList<float> GetStagePoints() => [.. Phases.SelectMany(phase => phase.GetStagePoints())];

    protected override Routine OnPrepare()
    {
        UnsubscribeOnStageProgressUpdates();
        Phases.Clear();
        foreach (var action in actions)
        {
            BuildChildren([action]);
            yield return null;
        }
        SubscribeOnStageProgressUpdates();
        State = MissionState.Prepared;
    }
}
