/*
 * Plays its children one after another through a PhaseQueue, which calls CompletePhase at the end;
 * the inherited OnExit then derives success from all the children.
 */
namespace Tarvisk.Missions;

public sealed class SequenceOfPhasesPhaseConfig(params IEnumerable<IPhaseConfig> phases) : IPhaseConfig
{
    public List<IPhaseConfig> sequence = [.. phases];
}

public sealed class SequenceOfPhasesPhase(SequenceOfPhasesPhaseConfig config, IPhaseFactory phaseFactory)
    : GroupPhase<SequenceOfPhasesPhaseConfig>(config, config.sequence, phaseFactory)
{
    PhaseQueue Queue => field ??= new(Phases, CompletePhase);

    protected override void OnEnter()
    {
        SubscribeOnStageProgressUpdates();
        Queue.Start();
    }

    protected override void StopRunning() => Queue.Stop();
}
