/*
 * Defines what an event needs of a step, and a base class that holds the state and progress for
 * the concrete ones. Start and Stop hand over to OnStart and OnStop; a subclass reports its end
 * through CompleteStep or FailStep, which both pass through End.
 */
using R3;

namespace Tarvisk.Features;

public enum QuickTimeEventStepState
{
    /// <summary>Also before the first start.</summary>
    Running,
    Complete,
    Failed,
}

public interface IQuickTimeEventStep
{
    /// <summary>The step has ended; <see cref="State"/> tells how.</summary>
    event Action? OnComplete;

    QuickTimeEventStepState State { get; }

    /// <summary>Its weight in the event's progress.</summary>
    float Impact { get; }
    ReadOnlyReactiveProperty<float> Progress { get; }

    void Start();

    /// <summary>Leaves <see cref="State"/> as it is.</summary>
    void Stop();
}

public abstract class AbstractQteStep<T>(T config) : IQuickTimeEventStep
    where T : IQuickTimeEventStepConfiguration
{
    readonly ReactiveProperty<float> progress = new();

    public event Action? OnComplete;

    public QuickTimeEventStepState State { get; private set; }
    /// <summary>
    /// At 0 a step adds nothing to the event's progress, however far its own has come.
    /// </summary>
    public virtual float Impact => 0;
    public ReadOnlyReactiveProperty<float> Progress => progress;

    protected T Config => config;

    public void Start()
    {
        // Reset before OnStart, so that a step which ends while starting keeps its outcome.
        State = QuickTimeEventStepState.Running;
        OnStart();
    }

    public void Stop() => OnStop();

    protected abstract void OnStart();

    protected abstract void OnStop();

    protected void SetProgress(float value) => progress.Value = value;

    protected void CompleteStep() => End(QuickTimeEventStepState.Complete);

    protected void FailStep() => End(QuickTimeEventStepState.Failed);

    void End(QuickTimeEventStepState outcome)
    {
        // Set before the event is raised, because listeners read State to tell success from
        // failure.
        State = outcome;
        OnComplete?.Invoke();
    }
}
