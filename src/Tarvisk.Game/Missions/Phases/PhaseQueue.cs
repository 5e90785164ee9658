using Tarvisk.Core;

namespace Tarvisk.Missions;

/// <summary>Plays a list of phases one after another, preparing each once more right before it is entered.</summary>
sealed class PhaseQueue(IReadOnlyList<IPhase> phases, Action onFinished)
{
    readonly CoroutineContainer phaseStarter = new();
    IPhase? currentPhase;

    public int Index { get; private set; }

    /// <summary>A phase was entered and did not complete at once.</summary>
    public Action? OnEntered { get; init; }

    /// <summary>When set, a phase that fails halts the queue and this is called instead.</summary>
    public Action? OnFailed { get; init; }

    public void Start()
    {
        Stop();
        StartAt(0);
    }

    /// <summary>Exits the current phase, finished or not, and goes on to the next.</summary>
    public void PhaseComplete()
    {
        if (Stop() is not { } phase)
            return;
        var failed = phase.State == MissionState.CompleteWithFail;
        phase.Exit();
        if (failed && OnFailed != null)
            OnFailed();
        else
            StartAt(Index + 1);
    }

    /// <summary>Enters nothing more. Gives back the phase that was current, without exiting it.</summary>
    public IPhase? Stop()
    {
        phaseStarter.Stop();
        var phase = currentPhase;
        phase?.OnComplete -= PhaseComplete;
        currentPhase = null;
        return phase;
    }

    void StartAt(int index)
    {
        Index = index;
        phaseStarter.Start(StartPhase());
    }

    Routine StartPhase()
    {
        if (Index >= phases.Count)
        {
            onFinished();
            yield break;
        }

        var phase = currentPhase = phases[Index];
        yield return phase.Prepare();
        phase.OnComplete += PhaseComplete;
        phase.Enter();
        if (currentPhase == phase)
            OnEntered?.Invoke();
    }
}
