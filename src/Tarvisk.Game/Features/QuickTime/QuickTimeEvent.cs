/*
 * Runs a list of steps one after another and reports a single outcome. Start subscribes to the
 * first step and starts it; each step's OnComplete leads to CurrentStepComplete, which reads the
 * step's state and either moves on or raises OnFailed. Progress goes its own way: the constructor
 * watches every step, and a change in one recomputes the weighted sum for all.
 */
using R3;

namespace Tarvisk.Features;

public interface IQuickTimeEvent : IDisposable
{
    event Action? OnComplete;
    event Action? OnFailed;

    /// <summary>The steps' progress, weighted by their impact. A parallel group can take it past 1.</summary>
    ReadOnlyReactiveProperty<float> Progress { get; }

    void Start();

    /// <summary>Ends every step that was started, and tells nobody.</summary>
    void Stop();
}

/// <summary>Plays its steps in order, until the last is complete or one fails.</summary>
public sealed class QuickTimeEvent : IQuickTimeEvent
{
    readonly IReadOnlyList<IQuickTimeEventStep> steps;
    readonly CompositeDisposable progressListeners = [];
    readonly ReactiveProperty<float> progress = new();
    readonly float maxProgress;
    int currentStepIndex;
    IQuickTimeEventStep? currentStep;

    public QuickTimeEvent(IReadOnlyList<IQuickTimeEventStep> steps)
    {
        this.steps = steps;
        // Must be set before the subscriptions below, which deliver each step's present value at
        // once and so already divide by it.
        maxProgress = steps.Sum(step => step.Impact);
        foreach (var step in steps)
            progressListeners.Add(
                Observable
                    .EveryValueChanged(step, watched => watched.Progress.CurrentValue)
                    .Subscribe(OnProgressChanged)
            );
    }

    public event Action? OnComplete;
    public event Action? OnFailed;

    public ReadOnlyReactiveProperty<float> Progress => progress;

    public void Start()
    {
        // A restart in mid-run would otherwise leave the old handler on its step, which would then
        // advance the event twice.
        currentStep?.OnComplete -= CurrentStepComplete;
        currentStepIndex = 0;
        StartCurrentStep();
    }

    public void Stop()
    {
        // At index 2 this stops steps 0, 1 and 2; after the last step the count runs one past the
        // end, which Take allows.
        foreach (var step in steps.Take(currentStepIndex + 1))
            step.Stop();
    }

    public void Dispose()
    {
        progress.Dispose();
        progressListeners.Clear();
    }

    void StartCurrentStep()
    {
        // An event without steps completes here, inside Start.
        if (currentStepIndex == steps.Count)
        {
            OnComplete?.Invoke();
            return;
        }
        currentStep = steps[currentStepIndex];
        // Subscribed before the start, so a step that ends while starting is still heard.
        currentStep.OnComplete += CurrentStepComplete;
        currentStep.Start();
    }

    void CurrentStepComplete()
    {
        currentStep!.OnComplete -= CurrentStepComplete;
        if (currentStep.State == QuickTimeEventStepState.Failed)
            OnFailed?.Invoke();
        else if (currentStep.State == QuickTimeEventStepState.Complete)
        {
            currentStepIndex++;
            StartCurrentStep();
        }
    }

    void OnProgressChanged(float _)
    {
        var done = 0f;
        for (var i = 0; i < steps.Count; i++)
            done += steps[i].Impact * steps[i].Progress.CurrentValue;
        // Two steps of impact 1, one full and one half full, give 1.5 / 2 = 0.75. Without any
        // weight the result is 0, not a division by zero.
        progress.Value = maxProgress > 0 ? done / maxProgress : 0;
    }
}
