/*
 * Plays tasks through a PhaseQueue beside an optional timer, and tells the UI about both by
 * signals. When the timer fires, TimerStopped sets isTimeUp and completes the current task;
 * TaskEntered then completes each following one on entry, until the queue ends in
 * SetCompleteState. The result is success only if all the tasks succeeded.
 */
using Tarvisk.Core;
using Tarvisk.Flow;

namespace Tarvisk.Missions;

/// <summary>Tasks in a row, with a counter and perhaps a clock. When time runs out the rest are passed through unplayed, and it fails.</summary>
public sealed class CompleteTaskInTimePhase(
    CompleteTaskInTimePhaseConfig config,
    IPhaseFactory phaseFactory,
    SignalBus signalBus
) : ActionsPhase<CompleteTaskInTimePhaseConfig>(config, config.actions, phaseFactory)
{
    const float CounterLingerSeconds = 1;

    readonly CoroutineContainer phaseTimer = new();
    /// <summary>
    /// Waits to clear the counter after completion. OnExit leaves it running, so the final count
    /// can outlast the phase.
    /// </summary>
    readonly CoroutineContainer clearDeliveryProgress = new();
    bool isTimeUp;

    PhaseQueue Queue => field ??= new(Phases, SetCompleteState) { OnEntered = TaskEntered };

    protected override void OnEnter()
    {
        isTimeUp = false;
        if (Config.duration is { } limit)
        {
            phaseTimer.Start(CoroutineExtention.WaitAndStart(limit, TimerStopped));
            signalBus.Fire(new SetActiveTimerPopupSignal(true, limit));
        }
        Queue.Start();
    }

    protected override void OnExit()
    {
        UnsubscribeOnStageProgressUpdates();
        StopTimer();
    }

    protected override void StopRunning()
    {
        Queue.Stop()?.Exit();
        if (State == MissionState.InProgress)
            StopTimer();
        // A pending clear is about to be cancelled, so it is carried out now. This check has to
        // come before the Stop below, which ends IsPlaying.
        if (State == MissionState.InProgress || clearDeliveryProgress.IsPlaying)
            ClearCounter();
        clearDeliveryProgress.Stop();
    }

    void TaskEntered()
    {
        if (isTimeUp)
            Queue.PhaseComplete();
        else
            ShowCounter();
    }

    void TimerStopped()
    {
        // Set before the queue moves on, because TaskEntered reads it for the next task.
        isTimeUp = true;
        Queue.PhaseComplete();
    }

    void SetCompleteState()
    {
        // Before the completion: whoever hears of it may clear this phase at once.
        var success = Phases.AllSucceeded;
        if (success)
            ShowCounter();
        clearDeliveryProgress.Start(CoroutineExtention.WaitAndStart(CounterLingerSeconds, ClearCounter));
        CompletePhase(success);
    }

    void StopTimer()
    {
        phaseTimer.Stop();
        // Without a limit no timer popup was shown, so none is taken down.
        if (Config.duration != null)
            signalBus.Fire(new SetActiveTimerPopupSignal(false, 0));
    }

    void ShowCounter() =>
        signalBus.Fire(new UpdateDeliveryProgressSignal(CurrentItemIndex: Queue.Index, MaxItemsCount: Phases.Count));

    void ClearCounter() => signalBus.Fire<ClearDeliveryProgressSignal>();
}
