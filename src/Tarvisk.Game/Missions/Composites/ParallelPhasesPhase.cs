/*
 * Runs its children side by side, with a PhaseRace that needs as many finishers as there are
 * children. Success or failure is settled by the base OnExit.
 */
namespace Tarvisk.Missions;

public sealed class ParallelPhasesPhaseConfig(params IEnumerable<IPhaseConfig> phases) : IPhaseConfig
{
    public List<IPhaseConfig> sequence = [.. phases];
}

/// <summary>Starts every child, and completes when all of them have.</summary>
public sealed class ParallelPhasesPhase(ParallelPhasesPhaseConfig config, IPhaseFactory phaseFactory)
    : GroupPhase<ParallelPhasesPhaseConfig>(config, config.sequence, phaseFactory)
{
    readonly PhaseRace race = new();

    protected override void OnEnter()
    {
        SubscribeOnStageProgressUpdates();
        race.Start(Phases, finishersNeeded: Phases.Count, CompletePhase);
    }

    protected override void OnExit()
    {
        // Stopped first so that exits are not counted as finishes; the base reads the children's
        // outcomes last.
        StopRunning();
        Phases.ForEach(phase => phase.Exit());
        base.OnExit();
    }

    protected override void StopRunning() => race.Stop();
}
