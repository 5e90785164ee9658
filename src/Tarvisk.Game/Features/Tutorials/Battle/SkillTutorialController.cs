/*
 * Polls the battle tutorials from a coroutine, with the field running as the one piece of state
 * that passes and window events share. Each pass keeps the running sequence or picks the first
 * eligible one, finishes it if its own goal holds, and otherwise looks at its current step. A step
 * can be waited on, completed or failed, and a pass advances by one step at most. Finished
 * sequences are recorded by name in ITutorialService and skipped from then on, while failed ones
 * stay eligible.
 */
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Services;
using Tarvisk.Ui.Bindings;
using TutorialSequence = Tarvisk.Features.SkillTutorialConfiguration.TutorialSequence;

namespace Tarvisk.Features;

public interface ISkillTutorialController
{
    void Start();
    void Stop();
}

public interface ISkillTutorialContext
{
    /// <summary>The real time at which the current step was entered.</summary>
    float CurrentStepActivationTimestamp { get; }
}

/// <summary>Runs the battle's hints, one sequence at a time. Any change of window fails the running one.</summary>
public sealed class SkillTutorialController : ISkillTutorialController, ISkillTutorialContext
{
    static readonly Wait BetweenPasses = Wait.RealSeconds(0.3f);

    readonly ITutorialService tutorials;
    readonly Container container;
    readonly List<TutorialSequence> sequences;
    readonly CoroutineContainer loop;
    RunningSequence? running;

    public SkillTutorialController(
        ITutorialService tutorials,
        IUINavigator navigator,
        ICoroutineRunner runner,
        IConfigProviderService configs,
        Container container
    )
    {
        (this.tutorials, this.container, loop) = (tutorials, container, new(runner));
        sequences = configs.Require<TutorialConfiguration>().Skills.TutorialSequences;
        navigator.OnShowScreen += _ => Fail();
        navigator.OnHideScreen += _ => Fail();
    }

    /// <summary>
    /// Zero while nothing runs, so a wait placed in a first step's activation conditions counts
    /// from zero: 5 seconds hold once Time.Real reaches 5.
    /// </summary>
    public float CurrentStepActivationTimestamp => running?.CurrentStepActivationTimestamp ?? 0;

    public void Start() => loop.Start(Loop());

    public void Stop()
    {
        // The loop goes first, so that no later pass starts a new sequence after the running one
        // has failed.
        loop.Stop();
        Fail();
    }

    Routine Loop()
    {
        while (true)
        {
            Pass();
            yield return BetweenPasses;
        }
    }

    void Pass()
    {
        // Goes round again only after a sequence's goal was met, so the next one can begin in the
        // same pass instead of waiting for the next.
        while ((running ?? RunNext()) is { } current)
        {
            if (current.Sequence.CompletionConditions is not { Count: > 0 } goal || !goal.AllHold(container))
            {
                LookAtStep(current);
                return;
            }
            CompleteSequence(current);
        }
    }

    RunningSequence? RunNext()
    {
        foreach (var sequence in sequences)
        {
            if (
                tutorials.GetCompletedSequences().Contains(sequence.Name)
                || !sequence.Steps[0].ActivationConditions.AllHold(container)
            )
                continue;
            // Set before the step is entered, so that its actions already see this sequence as the
            // running one.
            running = new RunningSequence(sequence, container);
            running.EnterStep(0, "Run new tutorial sequence: ");
            if (sequence.HasAnalytics)
                Analytics.SkillTutorialStarted(sequence.Name);
            break;
        }
        // The field, not a local: if entering the step changed a window, Fail has cleared it and
        // the pass ends here.
        return running;
    }

    void LookAtStep(RunningSequence current)
    {
        // Completion is asked before activation. A step that waits for a skill to be used may need
        // that skill available, and using it must count as success even though the activation
        // condition has just stopped holding.
        if (!current.Step.CompletionConditions.AllHold(container))
        {
            if (!current.Step.ActivationConditions.AllHold(container))
                ReportAndFail(current);
            return;
        }

        if (!current.IsCurrentStepCompleted)
            current.CompleteCurrentStep();
        // A next step that isn't ready at this moment fails the sequence; it is not waited for.
        // Its conditions still see the timestamp of the step being left.
        if (current.NextStep is not { } next)
            CompleteSequence(current);
        else if (next.ActivationConditions.AllHold(container))
            current.GoToNextStep();
        else
        {
            DevLogs.LogError(
                $"Can't move to next tutorial step. Fail tutorial sequence {current.Sequence.Name}. Current step: {current.Step.Name}, Next step: {next.Name}"
            );
            ReportAndFail(current);
        }
    }

    void CompleteSequence(RunningSequence current)
    {
        DevLogs.Log("Complete tutorial sequence: " + current);
        tutorials.CompleteSequence(current.Sequence.Name);
        current.Sequence.CompleteActions.Execute(container);
        if (current.Sequence.HasAnalytics)
            Analytics.SkillTutorialCompleted(current.Sequence.Name);
        running = null;
    }

    /// <summary>
    /// Only failures found in a step reach analytics. A window change or Stop calls Fail directly
    /// and goes unreported.
    /// </summary>
    void ReportAndFail(RunningSequence current)
    {
        if (current.Sequence.HasAnalytics)
            Analytics.SkillTutorialFailed(current.Sequence.Name, current.Step.Name, current.StepIndex);
        Fail();
    }

    void Fail()
    {
        if (running is null)
            return;
        DevLogs.Log("Fail tutorial sequence: " + running);
        running.Sequence.FailActions.Execute(container);
        running = null;
    }

    sealed class RunningSequence(TutorialSequence sequence, Container container)
    {
        public TutorialSequence Sequence => sequence;
        public int StepIndex { get; private set; }

        /// <summary>The step's complete actions have run, and must not run again.</summary>
        public bool IsCurrentStepCompleted { get; private set; }
        public float CurrentStepActivationTimestamp { get; private set; }
        public SkillTutorialConfiguration.TutorialStep Step => sequence.Steps[StepIndex];
        /// <summary>
        /// Null on the last step: with three steps and StepIndex 2, index 3 is out of range, which
        /// LookAtStep takes as the end of the sequence.
        /// </summary>
        public SkillTutorialConfiguration.TutorialStep? NextStep => sequence.Steps.ElementAtOrDefault(StepIndex + 1);

        /// <summary>
        /// The index, time and flag change before the log and the actions, because Step and
        /// ToString read StepIndex.
        /// </summary>
        public void EnterStep(int index, string occasion)
        {
            (StepIndex, CurrentStepActivationTimestamp, IsCurrentStepCompleted) = (index, Time.Real, false);
            DevLogs.Log(occasion + this);
            Step.ActivateActions.Execute(container);
        }

        public void GoToNextStep()
        {
            if (StepIndex + 1 < sequence.Steps.Count)
                EnterStep(StepIndex + 1, "Go to next tutorial step: ");
        }

        public void CompleteCurrentStep()
        {
            IsCurrentStepCompleted = true;
            DevLogs.Log("Complete tutorial step: " + this);
            Step.CompleteActions.Execute(container);
        }

        public override string ToString() => $"{sequence.Name}:{Step.Name}";
    }
}
