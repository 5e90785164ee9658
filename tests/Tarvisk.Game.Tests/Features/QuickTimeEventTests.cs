/*
 * Drives a QuickTimeEvent through hand-operated steps, with no prompt or input involved. Event
 * builds the sequence and writes its outcomes to the shared list heard, while Step counts its
 * starts and stops and ends when a test calls End. The host is created first and stepped where
 * progress has to be recalculated.
 */
using R3;
using Tarvisk.Features;

namespace Tarvisk.Tests.Features;

public sealed class QuickTimeEventTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly List<string> heard = [];

    public void Dispose() => host.Dispose();

    QuickTimeEvent Event(params Step[] steps)
    {
        var quickTime = new QuickTimeEvent(steps);
        // Both outcomes go into one list, so comparing it shows a repeated report or a win mixed
        // with a loss.
        quickTime.OnComplete += () => heard.Add("complete");
        quickTime.OnFailed += () => heard.Add("failed");
        return quickTime;
    }

    [Fact]
    public void A_won_event_reports_once_and_stopping_it_touches_only_the_steps_it_ran()
    {
        Step first = new(),
            second = new();
        var quickTime = Event(first, second);

        quickTime.Start();
        first.End(QuickTimeEventStepState.Complete);
        second.Progress.Value = 0.5f;
        host.Step();
        // With equal impacts the total is the mean of the steps: (1 + 0.5) / 2 = 0.75.
        Assert.Equal(0.75f, quickTime.Progress.CurrentValue);
        second.End(QuickTimeEventStepState.Complete);
        quickTime.Stop();

        Assert.Equal(["complete"], heard);
        // The event's own ending and the later Stop together may stop each step just once.
        Assert.Equal((1, 1), (first.Stops, second.Stops));
    }

    [Fact]
    public void A_stopped_event_started_again_advances_once_per_step()
    {
        Step first = new(),
            second = new(),
            third = new();
        var quickTime = Event(first, second, third);

        quickTime.Start();
        quickTime.Stop();
        quickTime.Start();
        first.End(QuickTimeEventStepState.Complete);

        // A subscription left from the first Start would make this one ending advance twice and
        // start the third step as well; the counts 2, 1, 0 rule that out.
        Assert.Equal((2, 1, 0), (first.Starts, second.Starts, third.Starts));
        Assert.Empty(heard);

        second.End(QuickTimeEventStepState.Failed);
        Assert.Equal(["failed"], heard);
        Assert.Equal(0, third.Starts);
    }

    sealed class Step : IQuickTimeEventStep
    {
        public event Action? OnComplete;

        public QuickTimeEventStepState State { get; private set; }
        public float Impact => 1;
        public ReactiveProperty<float> Progress { get; } = new();
        ReadOnlyReactiveProperty<float> IQuickTimeEventStep.Progress => Progress;
        public int Starts { get; private set; }
        public int Stops { get; private set; }

        public void Start()
        {
            (State, Starts) = (QuickTimeEventStepState.Running, Starts + 1);
        }

        public void Stop() => Stops++;

        /// <summary>
        /// State and progress are set before the event is raised, so a handler reads the final
        /// outcome. OnComplete is raised for a failure too; State tells the two apart.
        /// </summary>
        public void End(QuickTimeEventStepState outcome)
        {
            (State, Progress.Value) = (outcome, outcome == QuickTimeEventStepState.Complete ? 1 : 0);
            OnComplete?.Invoke();
        }
    }
}
