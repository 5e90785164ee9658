using R3;

namespace Tarvisk.Features;

public sealed class QteParallelStepsConfiguration : IQuickTimeEventStepConfiguration
{
    public List<IQuickTimeEventStepConfiguration> parallelSteps = [];
}

/// <summary>Complete when all its steps are, failed as soon as one is. Its progress is the plain sum of theirs.</summary>
public sealed class QteParallelSteps : AbstractQteStep<QteParallelStepsConfiguration>
{
    readonly IQuickTimeEventStep[] steps;

    public QteParallelSteps(QteParallelStepsConfiguration config, IQuickTimeEventStepsFactory factory)
        : base(config)
    {
        steps = factory.BuildAll(config.parallelSteps);
        Impact = steps.Sum(step => step.Impact);
        foreach (var step in steps)
            step.Progress.Subscribe(SumProgress);
    }

    public override float Impact { get; }

    protected override void OnStart()
    {
        StopListening();
        foreach (var step in steps)
            step.OnComplete += StepComplete;

        // A step can fail as it starts, and nobody would stop those that started after it.
        foreach (var step in steps.TakeWhile(_ => State == QuickTimeEventStepState.Running))
            step.Start();
    }

    protected override void OnStop()
    {
        StopListening();
        foreach (var step in steps)
            step.Stop();
    }

    void StepComplete()
    {
        if (steps.Any(step => step.State == QuickTimeEventStepState.Failed))
        {
            OnStop();
            FailStep();
        }
        else if (steps.All(step => step.State == QuickTimeEventStepState.Complete))
        {
            StopListening();
            CompleteStep();
        }
    }

    void StopListening()
    {
        foreach (var step in steps)
            step.OnComplete -= StepComplete;
    }

    void SumProgress(float _)
    {
        var sum = 0f;
        foreach (var step in steps)
            sum += step.Progress.CurrentValue;
        SetProgress(sum);
    }
}
