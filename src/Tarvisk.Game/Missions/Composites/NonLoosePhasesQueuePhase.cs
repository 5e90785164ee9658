/*
 * Plays its children through a PhaseQueue that completes with success at the end, while a failure
 * starts StartQueueAgain in phaseRestarter instead of ending the phase.
 */
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Missions;

public sealed class NonLoosePhasesQueuePhaseConfig(params List<IPhaseConfig> actions) : IPhaseConfig
{
    public List<IPhaseConfig> actions = actions;
}

/// <summary>A sequence that cannot be lost: when a child fails, it starts again from the first.</summary>
public sealed class NonLoosePhasesQueuePhase(
    NonLoosePhasesQueuePhaseConfig config,
    IPhaseFactory phaseFactory,
    SignalBus signalBus
) : ActionsPhase<NonLoosePhasesQueuePhaseConfig>(config, config.actions, phaseFactory)
{
    readonly CoroutineContainer phaseRestarter = new();

    PhaseQueue Queue =>
        field ??= new(Phases, () => CompletePhase(success: true))
        {
            OnFailed = () => phaseRestarter.Start(StartQueueAgain()),
        };

    protected override void OnEnter() => Queue.Start();

    protected override void OnExit()
    {
        phaseRestarter.Stop();
        Queue.Stop()?.Exit();
        UnsubscribeOnStageProgressUpdates();
    }

    protected override void StopRunning()
    {
        // A restart waiting on a child's Clear would otherwise start the queue again after the
        // stop.
        phaseRestarter.Stop();
        Queue.Stop();
    }

    Routine StartQueueAgain()
    {
        // Clears backwards from the child reached, waiting for each: a failure at index 2 clears
        // 2, 1, 0. Later children are left alone, and only then does the queue start.
        for (var i = Queue.Index; i >= 0; i--)
            yield return Phases[i].Clear();
        Queue.Start();
        signalBus.Fire(new AnalyticEventSignal(LevelPlayAction.Start, ""));
    }
}
