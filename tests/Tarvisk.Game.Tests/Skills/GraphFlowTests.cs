/*
 * Builds small skill graphs, runs them on a headless host and checks what their nodes did. Run
 * lets a test author a graph, builds it and starts its routine, which goes on at once up to the
 * first node that waits; after that, stepping the host carries it on. Recorder nodes made by Step
 * write to the shared log on entry and exit, and the Log string is what the flow tests compare.
 * Tests of conditions and data skip the graph where they can and read or call a node directly.
 */
using Tarvisk.Core;
using Tarvisk.Skills;

namespace Tarvisk.Tests.Skills;

/// <summary>Flow, condition, math and data nodes in a graph of their own, without a skill or a unit.</summary>
public sealed class GraphFlowTests : IDisposable
{
    readonly HeadlessHost host = new(seed: 1);
    readonly CoroutineContainer run = new();
    readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    string Log => string.Join(' ', log);

    [Fact]
    public void A_selector_runs_the_first_branch_whose_gate_is_open_and_ends_the_run_when_none_is()
    {
        // With 1 only the second of three gates is open, so branch1 alone runs; with -1 no index
        // matches, the gates stay shut and the log stays empty.
        foreach (var open in new[] { 1, -1 })
        {
            log.Clear();
            Run(graph =>
            {
                var selector = new SelectorTaskNode();
                graph.Chain(new StartTaskNode(), selector);
                for (var i = 0; i < 3; i++)
                {
                    var gate = graph.AddNode(new BoolConditionTaskNode { value = new BoolSharedVariable(i == open) });
                    graph.Connect(selector, GraphNode.NextPortName, gate);
                    graph.Connect(gate, ConditionTaskNode.TruePortName, graph.AddNode(Step($"branch{i}")));
                }
            });
            Assert.Equal(open < 0 ? "" : "+branch1 -branch1", Log);
        }
    }

    /// <summary>The gate opens with a true branch, and then when the condition holds or a false branch is there too.</summary>
    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, true, false, true)]
    public void A_condition_opens_only_onto_a_branch(bool onTrue, bool onFalse, bool holds, bool opens)
    {
        // Value1 alone decides: 1 against 1 holds and 0 against 1 does not. In the third row the
        // condition fails and a false branch is ready, yet nothing runs, because a true branch is
        // missing; in the last row, with both connected, the same failure runs the false one.
        Run(graph =>
        {
            var condition = new CompareFloatTaskNode
            {
                value1 = new FloatSharedVariable(holds ? 1 : 0),
                value2 = new FloatSharedVariable(1),
            };
            graph.Chain(new StartTaskNode(), condition);
            if (onTrue)
                graph.Connect(condition, ConditionTaskNode.TruePortName, graph.AddNode(Step("true")));
            if (onFalse)
                graph.Connect(condition, ConditionTaskNode.FalsePortName, graph.AddNode(Step("false")));
        });
        Assert.Equal(opens ? (holds ? "+true -true" : "+false -false") : "", Log);
    }

    [Fact]
    public void Waits_end_on_their_condition_on_an_event_that_comes_after_entry_and_after_at_least_a_frame()
    {
        // The shared flag makes this a reference by name: the wait writes into the graph's own
        // variable Heard, which is why the result is read from the graph at the end.
        var named = new StringSharedVariable { Name = "Heard", IsShared = true };
        var graph = Run(graph =>
        {
            graph.Variables = [new StringSharedVariable { Name = "Heard" }];
            // An inverted wait with no condition ends at once, so zero is logged before the first
            // step, while a wait of zero seconds still costs one frame.
            graph.Chain(
                new StartTaskNode(),
                new WaitUntilTaskNode { invert = true },
                Step("zero"),
                new WaitForSecondsTaskNode { _duration = new FloatSharedVariable(0) },
                Step("event"),
                new WaitForAnimatorEventTaskNode
                {
                    waitedEvent = new StringSharedVariable("throw"),
                    outputEventName = named,
                },
                Step("heard")
            );
        });
        // The graph is still in the zero-second wait, so this event comes too early and must not
        // be kept for the node that waits for it later.
        graph.HandleAnimatorEvent("throw");
        Assert.Equal("+zero -zero", Log);
        host.Step();
        Assert.Equal("+zero -zero +event -event", Log);
        graph.HandleAnimatorEvent("shoot");
        host.Step();
        Assert.DoesNotContain("heard", Log);
        graph.HandleAnimatorEvent("throw");
        host.Step();
        Assert.EndsWith("+heard -heard", Log);
        Assert.Equal("throw", graph.GetVariable("Heard")!.GetValue());
    }

    [Fact]
    public void A_wait_with_nothing_to_wait_for_never_ends()
    {
        // Without invert a missing condition counts as not yet met, the opposite of the inverted
        // wait that ends at once.
        Run(graph => graph.Chain(new StartTaskNode(), new WaitUntilTaskNode(), Step("never")));
        host.Run(0.5f);
        Assert.True(run.IsPlaying);
        Assert.Equal("", Log);
    }

    /// <summary>
    /// The rows follow from float arithmetic: 7 / 2 is 3.5 and truncates to 3, -3.5 to -3. Division
    /// by zero gives infinity, which becomes int.MinValue for either sign, and 0 / 0 is NaN, which
    /// becomes 0. Finite results out of range stop at the nearest limit, such as 4,000,000,000 at
    /// int.MaxValue. Adding 1 to 16,777,216 is lost, as a float has 24 significant bits. Operator 9
    /// leaves the first value as it was.
    /// </summary>
    [Theory]
    [InlineData(MathOperator.Divide, 7, 2, 3)]
    [InlineData(MathOperator.Divide, -7, 2, -3)]
    [InlineData(MathOperator.Divide, 5, 0, int.MinValue)]
    [InlineData(MathOperator.Divide, 0, 0, 0)]
    [InlineData(MathOperator.Set, 7, 2, 2)]
    [InlineData((MathOperator)9, 7, 2, 7)]
    [InlineData(MathOperator.Subtract, 7, 2, 5)]
    [InlineData(MathOperator.Divide, -5, 0, int.MinValue)]
    [InlineData(MathOperator.Multiply, 2_000_000_000, 2, int.MaxValue)]
    [InlineData(MathOperator.Multiply, -2_000_000_000, 2, int.MinValue)]
    [InlineData(MathOperator.Add, int.MaxValue, 1, int.MaxValue)]
    [InlineData(MathOperator.Subtract, int.MinValue, 1, int.MinValue)]
    [InlineData(MathOperator.Add, 16_777_216, 1, 16_777_216)]
    public void Integer_operations_work_in_single_precision_and_truncate(MathOperator action, int a, int b, int result)
    {
        var output = new IntSharedVariable();
        Run(graph =>
            graph.Chain(
                new StartTaskNode(),
                new IntegerOperationTaskNode
                {
                    _value1 = new IntSharedVariable(a),
                    action = action,
                    _value2 = new IntSharedVariable(b),
                    _output = output,
                }
            )
        );
        Assert.Equal(result, output.Value);
    }

    [Fact]
    public void Conditions_answer_as_their_rules_say()
    {
        // The tolerance is taken per component: both are off by 0.0009 here and pass, though the
        // vectors are 0.0013 apart, while about 0.001 on X alone fails below.
        Assert.True(
            new CompareVector2TaskNode { value1 = new(new(1, 1)), value2 = new(new(1.0009f, 0.9991f)) }.ConditionResult
        );
        Assert.False(
            new CompareVector2TaskNode { value1 = new(new(1, 1)), value2 = new(new(1.001f, 1)) }.ConditionResult
        );
        Assert.True(
            new CompareFloatTaskNode
            {
                value1 = new(1),
                value2 = new(2),
                logicOperator = (LogicOperator)6,
            }.ConditionResult
        );
        // NaN equals itself here, unlike with the == of C#.
        Assert.True(MathUtility.Compare(float.NaN, float.NaN, LogicOperator.Equal));
        Assert.True(new IsEmptyArrayConditionTaskNode { array = new IntSharedVariable(3) }.ConditionResult);
        Assert.True(new CompareIsNullTaskNode { value = new UnitSharedVariable() }.ConditionResult);
        Assert.False(new CompareStringsTaskNode { _value1 = new("a"), _value2 = null }.ConditionResult);
        Assert.True(
            new CompareTaskNode
            {
                _value1 = new Vector3SharedVariable(Vector3.Up),
                _value2 = new Vector3SharedVariable(Vector3.Up),
            }.ConditionResult
        );
    }

    [Fact]
    public void A_random_integer_leaves_out_its_upper_bound_unless_told_to_take_it()
    {
        foreach (var includeLast in new[] { false, true })
        {
            var output = new IntSharedVariable();
            var node = new RandomIntTaskNode
            {
                rangeMin = new(0),
                rangeMax = new(3),
                includeLast = new(includeLast),
                output = output,
            };
            var seen = new SortedSet<int>();
            var graph = Run(graph => graph.Chain(new StartTaskNode(), node));
            // Enter is called directly to draw again without a new graph. With even odds, the
            // chance that 200 draws miss one of four values is far below one in a billion, so the
            // set shows the whole range.
            for (var i = 0; i < 200; i++)
            {
                node.Enter();
                seen.Add(output.Value);
            }
            Assert.Equal(includeLast ? [0, 1, 2, 3] : [0, 1, 2], seen);
        }
    }

    [Fact]
    public void Data_nodes_read_members_along_routes_and_pick_list_elements()
    {
        // The route goes from the object to its Transform and on to that one's Name. Index 5 in a
        // list of three clears the output, so the stale value becomes null, while text that does
        // not fit an integer leaves the 4 in place.
        var read = new ObjectSharedVariable();
        var picked = new ObjectSharedVariable("stale");
        var copy = new IntSharedVariable(4);
        Run(graph =>
            graph.Chain(
                new StartTaskNode(),
                new FieldSelectorTaskNode
                {
                    fieldRoute = "Transform/Name",
                    source = new SceneObjectSharedVariable(new SceneObject("Marked")),
                    output = read,
                },
                new SelectArrayElementTaskNode
                {
                    array = new ObjectSharedVariable(new List<int> { 1, 2, 3 }),
                    elementIndex = new(5),
                    outputElement = picked,
                },
                new SetValueTaskNode { source = new StringSharedVariable("text"), output = copy }
            )
        );
        Assert.Equal(("Marked", null, 4), (read.Value, picked.Value, copy.Value));

        // The output's present content sets the type to match: a string name cannot replace the 3.
        // A route to an unknown member fails with a different exception.
        var mismatch = new FieldSelectorTaskNode
        {
            fieldRoute = "Name",
            source = new SceneObjectSharedVariable(new SceneObject("Named")),
            output = new ObjectSharedVariable(3),
        };
        Assert.Equal(
            "Source field type not equals output type",
            Assert.Throws<InvalidCastException>(mismatch.LoadValueFromSource).Message
        );
        mismatch.fieldRoute = "Nmae";
        Assert.Throws<NotImplementedException>(mismatch.LoadValueFromSource);

        // A member declared by an interface is read again into the output that holds what it read last time.
        var shown = new Shown();
        var again = new FieldSelectorTaskNode
        {
            fieldRoute = nameof(Showcase.Item),
            source = new ObjectSharedVariable(new Showcase(shown)),
            output = new ObjectSharedVariable(),
        };
        again.LoadValueFromSource();
        again.LoadValueFromSource();
        Assert.Same(shown, again.output.GetValue());
    }

    /// <summary>
    /// The member is declared as IShown but yields a Shown, so on the second load the output's
    /// content has a narrower type than the declaration and must still be accepted.
    /// </summary>
    interface IShown;

    sealed class Shown : IShown;

    sealed record Showcase(IShown Item);

    [Fact]
    public void A_log_message_takes_the_value_and_a_colour_without_alpha()
    {
        // A colour channel becomes two hex digits: 1 is FF, 0.5 is 127.5 rounded up to 80, 0 is
        // 00. The alpha of 0.2 is left out.
        var log = new LogTaskNode
        {
            variable = new IntSharedVariable(7),
            message = new("left {0}"),
            setColor = true,
            messageColor = new(1, 0.5f, 0, 0.2f),
        };
        Assert.Equal("<color=#FF8000>left 7</color>", log.Text);
    }

    [Fact]
    public void Providers_turn_directions_and_scatter_points_at_the_source_s_height()
    {
        Assert.True(
            Vector3.Distance(Vector3.Right, RotateVectorUtilityProvider.Turn(Vector3.Forward, new(0, 90, 0))) < 1e-4f
        );
        // A vector of length 3 comes out with length 1, so a turn by nothing still normalizes.
        Assert.True(
            Vector3.Distance(Vector3.Up, RotateVectorUtilityProvider.Turn(Vector3.Up * 3, Vector3.Zero)) < 1e-4f
        );
        var scatter = new RandomPointProvider { radius = new(2) };
        Run(graph =>
        {
            graph.Chain(new StartTaskNode(), graph.AddNode(scatter));
            graph.Connect(
                scatter,
                RandomPointProvider.SourcePointPortName,
                graph.AddNode(new Vector3PositionProviderTaskNode { position = new(new(5, 1, 5)) })
            );
        });
        // Position draws a new point at each read, so two reads in a row differ; a caller that
        // needs one point must keep it.
        var (first, second) = (scatter.Position, scatter.Position);
        Assert.NotEqual(first, second);
        Assert.All([first, second], point =>
            Assert.True(point.Y == 1 && MathF.Abs(point.X - 5) <= 2 && MathF.Abs(point.Z - 5) <= 2)
        );
    }

    [Fact]
    public void A_curve_mover_with_no_time_is_on_its_target_at_once()
    {
        var moved = new SceneObject("Moved").Transform;
        var mover = new MoveByCurveTaskNode { movedObject = new(moved), duration = new(0) };
        Run(graph =>
        {
            graph.Chain(new StartTaskNode(), mover, Step("after"));
            graph.Connect(
                mover,
                AbstractMoverTaskNode.StartPositionPortName,
                graph.AddNode(new Vector3PositionProviderTaskNode())
            );
            graph.Connect(
                mover,
                AbstractMoverTaskNode.TargetPositionPortName,
                graph.AddNode(new Vector3PositionProviderTaskNode { position = new(new(0, 0, 4)) })
            );
        });
        // Checked before any step of the host: with a duration of zero the object is moved on
        // entry.
        Assert.Equal(new Vector3(0, 0, 4), moved.Position);
        host.Run(0.1f);
        Assert.Equal("+after -after", Log);
    }

    /// <summary>
    /// Between entries a running graph takes nothing from the heap: a flight, a condition asked every frame and a
    /// branch. Entering a waiting node makes its routine, and that is all.
    /// </summary>
    [Fact]
    public void A_running_graph_allocates_nothing_from_frame_to_frame()
    {
        var moved = new SceneObject("Moved").Transform;
        // At 0.5 a second a target 100 away takes about 200 s, so the flight outlasts the test;
        // the 1.2 s run below cover about 0.6.
        var mover = new MoveToTargetTaskNode { movedObject = new(moved), speed = new(0.5f) };
        var wait = new WaitUntilTaskNode();
        var graph = Run(graph =>
        {
            graph.Variables = [new FloatSharedVariable(1) { Name = "Left" }];
            var starter = new ParallelTaskStarterTaskNode();
            graph.Chain(new StartTaskNode(), starter, mover);
            graph.Connect(starter, ParallelTaskStarterTaskNode.ParallelPortName, graph.AddNode(wait));
            var start = graph.AddNode(new TransformPositionProviderTaskNode { newPosition = new(moved) });
            graph.Connect(mover, AbstractMoverTaskNode.StartPositionPortName, start);
            var end = graph.AddNode(new Vector3PositionProviderTaskNode { position = new(new(0, 0, 100)) });
            graph.Connect(mover, AbstractMoverTaskNode.TargetPositionPortName, end);
            // Left is 1 and stays so, so 1 < 0 fails at every frame and the branch keeps asking.
            var never = new CompareFloatTaskNode
            {
                value1 = new FloatSharedVariable { Name = "Left", IsShared = true },
                value2 = new(0),
                logicOperator = LogicOperator.Less,
            };
            graph.Connect(wait, WaitUntilTaskNode.ConditionPortName, graph.AddNode(never));
        });
        // The first entries allocate, so they are let pass before the count starts.
        host.Run(0.2f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(1);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(moved.Position.Z > 0.5f, "the flight went on");
        Assert.True(wait.IsRunning, "the branch still waits");
    }

    /// <summary>
    /// Build comes before OnUpdate, whose routine walks the built graph. Nodes that do not wait
    /// have finished by the return, so callers may assert at once; the graph is returned for events
    /// and variables.
    /// </summary>
    SkillContext Run(Action<SkillContext> author)
    {
        var graph = new SkillContext("Flow", author);
        graph.Build();
        run.Start(graph.OnUpdate());
        return graph;
    }

    Recorder Step(string name) => new(log) { Name = name };

    sealed class Recorder(List<string> log) : TwoSideSkillNode
    {
        protected override void OnEnter() => log.Add("+" + Name);

        protected override void OnExit() => log.Add("-" + Name);
    }
}
