/*
 * Runs its children as a race that needs a single finisher. PhaseRace calls AnyPhaseComplete for
 * the first child to end, which stops the race, exits the children and completes with success.
 */
using Tarvisk.Core;

namespace Tarvisk.Missions;

public sealed class CompleteAnyPhaseConfig(params List<IPhaseConfig> actions) : IPhaseConfig
{
    public List<IPhaseConfig> actions = actions;
}

/// <summary>Starts every child, and succeeds as soon as one of them ends, however it ends.</summary>
public sealed class CompleteAnyPhase(CompleteAnyPhaseConfig config, IPhaseFactory phaseFactory)
    : ActionsPhase<CompleteAnyPhaseConfig>(config, config.actions, phaseFactory)
{
    readonly PhaseRace race = new();

    /// <summary>
    /// The best weighted child, not a sum: 0.5 × 1 against 0.8 × 0.5 gives 0.5. The nullable cast
    /// makes Max return null, hence 0, for an empty list instead of throwing.
    /// </summary>
    public override float PhasesProgress =>
        Phases.Max(phase => (float?)phase.Progress.CurrentValue * phase.ImpactToProgress) ?? 0;

    protected override void OnEnter() => race.Start(Phases, finishersNeeded: 1, AnyPhaseComplete);

    protected override void OnExit()
    {
        StopAllPhases();
        UnsubscribeOnStageProgressUpdates();
    }

    protected override void StopRunning() => race.Stop();

    void AnyPhaseComplete()
    {
        StopAllPhases();
        CompletePhase(success: true);
    }

    void StopAllPhases()
    {
        // The race stops first, so a child that completes during its Exit is not counted and no
        // further child is entered.
        StopRunning();
        Phases.ForEach(phase => phase.Exit());
    }
}
