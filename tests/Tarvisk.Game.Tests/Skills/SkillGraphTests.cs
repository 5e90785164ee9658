/*
 * Runs small skill graphs on a headless host and checks the order in which their nodes are entered
 * and left. Run builds a graph from a test's callback and starts its update routine in the shared
 * coroutine container. Recorder nodes write "+name" on entry and "-name" on exit to one log, which
 * the tests compare as a single string. Instant nodes finish inside the start itself, while
 * waiting nodes need host.Run to pass frames. Tests of interruption then start the graph's
 * OnInterrupt routine in the same container.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

public sealed class SkillGraphTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly CoroutineContainer run = new();
    readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Instant_nodes_all_run_in_the_first_frame_and_the_run_ends_after_the_last_wait()
    {
        Run(graph => graph.Chain(new StartTaskNode(), Step("a"), Step("b"), Step("wait", frames: 2), Step("c")));
        // The host has not stepped yet, so these entries all come from starting the run.
        Assert.Equal("+a -a +b -b +wait", Log);

        host.Run(0.1f);
        Assert.Equal("+a -a +b -b +wait -wait +c -c", Log);
        Assert.False(run.IsPlaying);
    }

    [Fact]
    public void A_node_interrupted_from_a_branch_leaves_by_its_interrupt_port()
    {
        Run(graph =>
        {
            var (wait, stopper) = (Step("wait", frames: 100), graph.AddNode(new InterruptTaskNode()));
            var delay = Step("delay", frames: 1);
            graph.Chain(new StartTaskNode(), new Fork(delay), wait, Step("finished"));
            graph.Chain(delay, stopper);
            // This link names the node to interrupt; it is not a step the run goes on to.
            graph.Connect(stopper, InterruptTaskNode.TaskPortName, wait);
            graph.Connect(wait, GraphNode.InterruptPortName, graph.AddNode(Step("cut")));
        });
        host.Run(0.2f);

        // 0.2 s is far less than the 100 frames of the wait, so "-wait" can only come from the
        // interrupt, and "finished" on the normal port is not entered.
        Assert.Equal("+delay +wait -delay -wait +cut -cut", Log);
    }

    [Fact]
    public void Interrupting_exits_the_nodes_of_the_run_and_of_its_branches_once()
    {
        var graph = Run(graph =>
        {
            graph.Chain(
                new StartTaskNode(),
                new Fork(graph.AddNode(Step("branch", frames: 100))),
                Step("main", frames: 100)
            );
            graph.Chain(new InterruptEntryTaskNode(), Step("tidy"));
        });

        run.Start(graph.OnInterrupt());
        host.Run(0.2f);

        // The branch is left before the main node, and both before "tidy", which hangs on the
        // interrupt entry alone.
        Assert.Equal("+branch +main -branch -main +tidy -tidy", Log);
        Assert.False(run.IsPlaying);
    }

    [Fact]
    public void A_branch_may_stop_all_branches_including_itself()
    {
        Run(graph =>
        {
            var delay = Step("delay", frames: 1);
            graph.Chain(new StartTaskNode(), new Fork(delay), Step("main", frames: 100));
            graph.Chain(delay, new StopParallelTaskNode(), Step("never"));
        });
        host.Run(0.2f);

        // No "-main" here: stopping the branches leaves the main line waiting, and "never" is not
        // reached because its own branch was stopped.
        Assert.Equal("+delay +main -delay", Log);
    }

    [Fact]
    public void The_run_passes_into_and_out_of_nested_folders()
    {
        Run(graph =>
        {
            var outer = graph.AddNode(new FolderNode());
            var inner = graph.AddNode(new FolderNode(), outer);
            var deep = graph.AddNode(Step("deep"), inner);
            // A folder's port name wraps the inner node's port, so two levels of nesting need two
            // calls, innermost first.
            string Exposed(string port) => FolderNode.PortOf(inner, FolderNode.PortOf(deep, port));
            graph.Connect(
                graph.AddNode(new StartTaskNode()),
                GraphNode.NextPortName,
                outer,
                Exposed(GraphNode.InputPortName)
            );
            graph.Connect(outer, Exposed(GraphNode.NextPortName), graph.AddNode(Step("after")));
        });

        Assert.Equal("+deep -deep +after -after", Log);
    }

    [Fact]
    public void Only_shared_variables_of_a_known_name_meet_in_the_graph()
    {
        Counter[] counters =
        [
            new("Count", shared: true),
            new("Count", shared: true),
            new("Count", shared: false),
            new("Other", shared: true),
        ];
        var graph = Run(graph =>
        {
            graph.Variables = [new IntSharedVariable(10) { Name = "Count" }];
            graph.Chain([new StartTaskNode(), .. counters]);
        });

        // The two shared "Count" nodes raise the graph's 10 to 12 and both read it; the unshared
        // one and "Other", which the graph does not declare, each count from 0 to 1.
        Assert.Equal([12, 12, 1, 1], counters.Select(counter => counter.count.Value));
        Assert.Equal(12, graph.GetVariable("Count")!.GetValue());
    }

    [Fact]
    public void A_node_that_raises_ends_the_run_faulted_and_the_interrupt_run_exits_it()
    {
        var graph = Run(graph =>
        {
            graph.Chain(
                new StartTaskNode(),
                Step("a"),
                new Fork(graph.AddNode(Step("branch", frames: 100))),
                Step("wait", frames: 1),
                new Raising(log),
                Step("never")
            );
            graph.Chain(new InterruptEntryTaskNode(), Step("tidy"));
        });
        host.Run(0.1f);

        Assert.False(run.IsPlaying);
        Assert.True(graph.Faulted);
        // The fault ends the branch at once, but the raising node has no exit yet; "-raise"
        // appears only after the interrupt run.
        Assert.Equal("+a -a +branch +wait -wait +raise -branch", Log);
        Assert.Contains("the weapon is gone", Assert.Single(host.Errors));

        run.Start(graph.OnInterrupt());
        host.Run(0.1f);
        Assert.Equal("+a -a +branch +wait -wait +raise -branch -raise +tidy -tidy", Log);
        // The error was expected, so it is taken out of the log before the host is disposed.
        host.Log.Errors.Clear();
    }

    string Log => string.Join(' ', log);

    /// <summary>
    /// The graph is built before its routine starts, and returned so that a test can interrupt it
    /// or read its variables.
    /// </summary>
    SkillContext Run(Action<SkillContext> author)
    {
        var graph = new SkillContext("Test", author);
        graph.Build();
        run.Start(graph.OnUpdate());
        return graph;
    }

    Recorder Step(string name, int frames = 0) => new(log, frames) { Name = name };

    sealed class Recorder(List<string> log, int frames) : TwoSideSkillNode
    {
        /// <summary>
        /// With no frames to wait the node counts as instant, and the run passes through it in the
        /// same frame.
        /// </summary>
        public override bool Instant => frames == 0;

        public override Routine OnUpdate()
        {
            // Checked on each frame, so an interrupted wait stops early instead of using up its
            // frames.
            for (var i = 0; i < frames && !IsInterrupted; i++)
                yield return null;
        }

        protected override void OnEnter() => log.Add("+" + Name);

        protected override void OnExit() => log.Add("-" + Name);
    }

    sealed class Raising(List<string> log) : TwoSideSkillNode
    {
        protected override void OnEnter()
        {
            // Logged before the throw, so the log shows that the node was entered.
            log.Add("+raise");
            throw new InvalidOperationException("the weapon is gone");
        }

        protected override void OnExit() => log.Add("-raise");
    }

    sealed class Fork(ISkillTaskNode branch) : TwoSideSkillNode
    {
        /// <summary>
        /// The branch is started and not waited for, so the chain goes straight on to its next
        /// node.
        /// </summary>
        protected override void OnEnter() => Context.StartParallelTask(branch);
    }

    sealed class Counter(string variable, bool shared) : TwoSideSkillNode
    {
        public readonly IntSharedVariable count = new() { Name = variable, IsShared = shared };

        protected override void OnEnter() => count.Value++;
    }
}
