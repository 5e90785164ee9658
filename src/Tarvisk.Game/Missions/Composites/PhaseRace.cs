/*
 * Starts phases in list order, waiting for each one's preparation but not its end, and calls back
 * when enough have completed. Start stops any earlier race first.
 */
using Tarvisk.Core;

namespace Tarvisk.Missions;

/// <summary>Prepares and enters phases without waiting for the earlier ones to end, and counts each one that completes, once.</summary>
sealed class PhaseRace
{
    readonly CoroutineContainer phaseStarter = new();
    readonly Dictionary<IPhase, Action> running = [];

    public void Start(IReadOnlyList<IPhase> phases, int finishersNeeded, Action onFinished)
    {
        Stop();
        // An empty list finishes at once, whatever number was asked for.
        if (phases.Count == 0)
            onFinished();
        else
            phaseStarter.Start(StartPhases());

        Routine StartPhases()
        {
            foreach (var phase in phases)
            {
                yield return phase.Prepare();
                // Subscribed before Enter, so a phase that completes while entering still counts.
                phase.OnComplete += running[phase] = () => Finish(phase);
                phase.Enter();
            }
        }

        void Finish(IPhase phase)
        {
            phase.OnComplete -= running[phase];
            // Fires only on reaching zero: with 1 needed, a second finisher brings it to -1 and is
            // ignored.
            if (--finishersNeeded == 0)
                onFinished();
        }
    }

    public void Stop()
    {
        phaseStarter.Stop();
        foreach (var (phase, handler) in running)
            phase.OnComplete -= handler;
        running.Clear();
    }
}
