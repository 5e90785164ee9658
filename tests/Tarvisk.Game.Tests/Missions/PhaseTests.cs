/*
 * Drives a PhasesMissionLoop with scripted phases that end only when a test ends them, and checks
 * what is entered, left and reported. Step makes a Script, Play has Factory turn it into a
 * ScriptedPhase, then prepares and starts the loop, and Finish completes the phase and steps the
 * host so the loop can react. Enters and exits go to trace, end states to outcomes. Play has to
 * come before Finish, since a Script has no phase until it is built. Two further tests check spawn
 * points and spawn ranks without a loop.
 */
using R3;
using Tarvisk.Flow;
using Tarvisk.Missions;

namespace Tarvisk.Tests.Missions;

public sealed class PhaseTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SignalBus signals = new();
    readonly List<string> trace = [];
    /// <summary>
    /// A list and not a single value, so that a loop completing twice would show as two entries.
    /// </summary>
    readonly List<MissionState> outcomes = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_failed_phase_does_not_stop_the_mission_but_loses_it()
    {
        var (a, b, c) = (Step("a"), Step("b"), Step("c"));
        var loop = Play(a, new SequenceOfPhasesPhaseConfig(b, c));

        // The loop has two top-level phases, a and the sequence, so the end of a brings progress
        // to 1/2.
        Finish(a);
        Assert.Equal(0.5f, loop.Progress.CurrentValue);
        Finish(b, success: false);
        Assert.False(loop.HasCompleted);
        Finish(c);

        Assert.Equal([MissionState.CompleteWithFail], outcomes);
        Assert.True(loop.HasCompleted);
        // The two stages are a, which was won, and the sequence, which is over but not marked
        // complete because b failed in it.
        Assert.Equal([true, false], loop.StagesInfo.Select(stage => $"{stage}".Contains("\"Complete\":true")));
    }

    [Fact]
    public void A_parallel_phase_waits_for_each_child_however_often_one_completes()
    {
        var (a, b) = (Step("a"), Step("b"));
        Play(new ParallelPhasesPhaseConfig(a, b));

        Finish(a);
        // The second completion of a must not be counted as b's, or the parallel phase would end
        // with b still running.
        Finish(a);
        Assert.Empty(outcomes);
        Finish(b);

        Assert.Equal([MissionState.CompleteWithSuccess], outcomes);
    }

    [Fact]
    public void A_cleared_mission_enters_nothing_more()
    {
        var (a, b, c) = (Step("a"), Step("b"), Step("c"));
        var loop = Play(new ParallelPhasesPhaseConfig(new SequenceOfPhasesPhaseConfig(a, b)), c);

        Async.Start(loop.Clear());
        Finish(a);
        // Clearing again after a has ended must be harmless too, and the second that follows gives
        // a late entry of b or c time to show in the trace.
        Async.Start(loop.Clear());
        host.Run(1);

        Assert.Equal(["enter a"], trace);
        Assert.Empty(outcomes);
    }

    [Fact]
    public void A_queue_starts_again_after_a_failure_until_its_rival_ends_it()
    {
        var (board, stop, destroy) = (Step("board"), Step("stop"), Step("destroy"));
        Play(new CompleteAnyPhaseConfig(new NonLoosePhasesQueuePhaseConfig(board, stop), destroy));

        Finish(board);
        Finish(stop, success: false);
        // The rival ends the whole even by failing: board is left in the middle of its second
        // round and the mission still counts as won.
        Finish(destroy, success: false);
        Assert.Equal(
            ["enter destroy", "enter board", "exit board", "enter stop", "exit stop", "enter board", "exit board"],
            trace.Take(7)
        );
        Assert.Equal([MissionState.CompleteWithSuccess], outcomes);

        trace.Clear();
        Finish(board);
        Assert.Empty(trace);
    }

    [Theory]
    [InlineData(3, MissionState.CompleteWithSuccess, "timer on, 0/3, 1/3, 2/3, 3/3, timer off, clear")]
    [InlineData(1, MissionState.CompleteWithFail, "timer on, 0/3, 1/3, timer off, clear")]
    public void Timed_tasks_are_won_only_when_all_are_done_in_time(int done, MissionState outcome, string shown)
    {
        var widgets = WatchWidgets();
        Script[] tasks = [Step("a"), Step("b"), Step("c")];
        Play(new CompleteTaskInTimePhaseConfig(5, [.. tasks]));

        // With done at 3 the last task ends the phase early; with 1 the count stays at 1/3 until
        // the 5 s run out within the 7 s below.
        Array.ForEach(tasks[..done], task => Finish(task));
        host.Run(7);

        Assert.Equal([outcome], outcomes);
        Assert.Equal(shown, string.Join(", ", widgets));
    }

    [Fact]
    public void Clearing_timed_tasks_tidies_the_screen_and_completes_nothing()
    {
        var widgets = WatchWidgets();
        var loop = Play(new CompleteTaskInTimePhaseConfig(5, [Step("a")]));

        Async.Start(loop.Clear());
        // Runs past the 5 s limit, so a timer that outlived the clearing would have added an
        // outcome.
        host.Run(7);

        Assert.Empty(outcomes);
        Assert.Equal(["enter a", "exit a"], trace);
        Assert.Equal(["timer on", "0/1", "timer off", "clear"], widgets);
    }

    [Fact]
    public void The_points_of_a_replaced_environment_give_way_at_once()
    {
        var points = new SpawnPointsManager();
        SpawnPoint Place() => new SceneObject().AddChild("Point").Add(new SpawnPoint { Key = new("Door") });
        var (old, fresh) = (Place(), Place());
        points.Add(old);
        points.Add(fresh);

        // The point is a child, so destroying its root takes it along. No frame is stepped before
        // the lookup, which must already pass over the old point although it was added first.
        old.Transform.Root.Owner.Destroy();

        Assert.Same(fresh, points.Get(new("Door")));
    }

    [Theory]
    [InlineData(true, 5, new[] { 1f, -1, 3, -3 })]
    [InlineData(true, 4, new[] { 0f, -2, 2 })]
    [InlineData(false, 5, new[] { 0f, -2, 2, -4 })]
    public void A_rank_fills_from_the_middle_outwards(bool centred, int total, float[] offsets)
    {
        var scheme = new LineSpawnScheme { Lines = [new(2, 4)], CenterLines = centred };

        // Places are asked for from index 1, so a total of 5 leaves four in the rank. Centred at a
        // spacing of 2, four straddle the middle at 1, -1, 3, -3, while three have one at 0 and
        // the others at -2 and 2.
        Assert.Equal(
            offsets,
            offsets.Select(
                (_, i) => scheme.GetSpawnPosition(Vector3.Zero, Quaternion.Identity, i + 1, total, false).Position.X
            )
        );
    }

    Script Step(string name) => new(name, trace);

    void Finish(Script step, bool success = true)
    {
        step.Phase!.Finish(success);
        // The following phases are entered over later frames, so the host steps before the test
        // looks.
        host.Step(10);
    }

    PhasesMissionLoop Play(params IPhaseConfig[] configs)
    {
        var loop = new PhasesMissionLoop(
            ((IPhaseFactory)new Factory(signals)).BuildAll(configs),
            "Fight",
            showCompleteScreen: true
        );
        // Subscribed before the loop plays, so that no completion can be missed.
        loop.OnComplete += () => outcomes.Add(loop.State);
        var preparing = Async.Start(loop.Prepare());
        // Preparing takes frames, as each scripted phase waits one, and the loop may be played
        // only when that is done.
        host.RunUntil(() => !preparing.IsRunning);
        loop.Play();
        host.Step(20);
        return loop;
    }

    List<string> WatchWidgets()
    {
        // Has to be called before Play, since the timer and the zero count are shown as soon as
        // the phase is entered.
        List<string> shown = [];
        signals.Subscribe<SetActiveTimerPopupSignal>(timer => shown.Add(timer.State ? "timer on" : "timer off"));
        signals.Subscribe<UpdateDeliveryProgressSignal>(counter =>
            shown.Add($"{counter.CurrentItemIndex}/{counter.MaxItemsCount}")
        );
        signals.Subscribe<ClearDeliveryProgressSignal>(() => shown.Add("clear"));
        return shown;
    }

    /// <summary>A phase that ends when the test says so.</summary>
    sealed record Script(string Name, List<string> Trace) : IPhaseConfig
    {
        public ScriptedPhase? Phase { get; set; }
    }

    sealed class ScriptedPhase(Script script) : AbstractPhase<Script>(script)
    {
        public override bool TrackDetails => true;
        public override float ImpactToProgress => 1;

        public void Finish(bool success)
        {
            progress.Value = 1;
            CompletePhase(success);
        }

        /// <summary>
        /// Writes nothing to the trace, so an exit seen after a clearing was made by the phase that
        /// holds this one.
        /// </summary>
        public override Routine Clear() => Wait.Frames(1);

        protected override Routine OnPrepare() => Wait.Frames(1);

        protected override void OnEnter() => Config.Trace.Add("enter " + Config.Name);

        protected override void OnExit() => Config.Trace.Add("exit " + Config.Name);
    }

    sealed class Factory : IPhaseFactory
    {
        readonly PhaseFactory real;

        public Factory(SignalBus signals)
        {
            var bindings = new Bindings();
            bindings.Instance(signals);
            // The real factory gets this one for building children, so a Script nested inside a
            // real phase comes back here and is recognised.
            bindings.Instance<IPhaseFactory>(this);
            real = new(bindings.Build());
        }

        public IPhase? Build(IPhaseConfig config) =>
            config is Script script ? script.Phase = new(script) : real.Build(config);
    }
}
