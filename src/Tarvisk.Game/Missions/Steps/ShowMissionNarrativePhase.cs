/*
 * Fires the ShowMissionNarrative signal on entry and completes in the same call, without waiting
 * for the narrative to end.
 */
using Tarvisk.Flow;

namespace Tarvisk.Missions;

public sealed class ShowMissionNarrativePhase(ShowMissionNarrativePhaseConfig config, SignalBus signalBus)
    : FunctionPhase<ShowMissionNarrativePhaseConfig>(config)
{
    protected override void OnEnter()
    {
        signalBus.Fire<ShowMissionNarrative>();
        CompletePhase();
    }
}
