/*
 * Tests routines, tasks and tweens by stepping a headless host frame by frame and comparing what
 * they wrote to a shared log. Most expectations are exact lists, so they fix the order of the
 * steps as well as their number. Local iterator functions play the routines, and Runner is an
 * empty component that gives some of them an owner to be stopped or switched off with.
 */
namespace Tarvisk.Engine.Tests;

public class RoutineTests
{
    readonly List<string> log = [];

    [Fact]
    public void Nesting_costs_no_frame_at_any_depth()
    {
        // Declared with using, so the host is disposed when the test ends, even if an assertion
        // fails.
        using var host = new HeadlessHost();
        var deep = Async.Start(Nest(5000));
        // Started after the routine it waits for, and must still finish in the same single step.
        var waiter = Async.Start(After(deep));
        host.Step();
        Assert.Equal((false, false), (deep.IsRunning, waiter.IsRunning));

        static Routine Nest(int depth)
        {
            // Only the innermost level waits a frame. When it resumes, all the levels above it
            // must unwind within that step.
            yield return depth == 0 ? null : Nest(depth - 1);
        }

        static Routine After(RoutineHandle other)
        {
            yield return other;
        }
    }

    [Fact]
    public void A_routine_that_stops_itself_in_its_first_step_finishes_that_step_only()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject().Add<Runner>();
        Routine outer = null!;
        // The assignment sits inside the argument because Inner reads outer. Calling an iterator
        // method runs none of its body, so the variable is set before the first step begins.
        runner.StartRoutine(outer = Outer());
        host.Step(3);
        Assert.Equal(["rest of the step"], log);

        Routine Outer()
        {
            yield return Inner();
            log.Add("outer resumed");
        }

        Routine Inner()
        {
            // Stops the outermost routine from within a nested one. The code up to the next yield
            // still runs, but neither level may resume.
            runner.StopRoutine(outer);
            log.Add("rest of the step");
            yield return null;
            log.Add("inner resumed");
        }
    }

    [Fact]
    public void A_routine_that_restarts_itself_in_its_first_step_leaves_only_the_new_play()
    {
        using var host = new HeadlessHost();
        var runner = new SceneObject().Add<Runner>();
        Routine first = null!;
        runner.StartRoutine(first = Play(0));
        host.Step(3);
        // The new play's first step runs inside StartRoutine, so "1 stepped" comes before "0
        // stepped". After that only lap 1 resumes.
        Assert.Equal(["0 starts", "1 starts", "1 stepped", "0 stepped", "1 resumed"], log);

        Routine Play(int lap)
        {
            log.Add($"{lap} starts");
            if (lap == 0)
            {
                runner.StopRoutine(first);
                runner.StartRoutine(Play(1));
            }
            log.Add($"{lap} stepped");
            yield return null;
            log.Add($"{lap} resumed");
        }
    }

    [Fact]
    public void A_failure_or_a_deactivation_ends_those_routines_alone()
    {
        using var host = new HeadlessHost();
        var sleeper = new SceneObject().Add<Runner>();
        Async.Start(Fail());
        sleeper.StartRoutine(Count("sleeper", null));
        Async.Start(Count("end", Wait.EndOfFrame));
        sleeper.Owner.SetActive(false);
        // Started while its owner is off, this one must never log, even though the owner is
        // switched on again before the first step.
        sleeper.StartRoutine(Count("late", null));
        sleeper.Owner.SetActive(true);

        host.Step(2);

        // One entry for each of the two steps, from the only routine left running.
        Assert.Equal(["end", "end"], log);
        Assert.Contains("broken", Assert.Single(host.Errors));

        static Routine Fail()
        {
            yield return null;
            throw new InvalidOperationException("broken");
        }
    }

    [Fact]
    public void Tasks_resume_in_their_stage_and_only_real_failures_are_logged()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        using var cancel = new CancellationTokenSource();
        Play().Forget();
        // Cancelled below. The single error expected at the end belongs to Play, so a cancellation
        // must not count as one.
        Async.Seconds(5, cancel.Token).Forget();
        Assert.Equal(["started"], log);

        cancel.Cancel();
        host.Step(2);

        // An async method runs up to its first await when called, hence "started" before any step.
        // The code after the await must see the fixed delta, not the frame time of 0.05.
        Assert.Equal(["started", $"delta {Time.FixedDelta}"], log);
        Assert.Contains("unheard", Assert.Single(host.Errors));

        async Task Play()
        {
            log.Add("started");
            await Async.PhysicsStep();
            log.Add($"delta {Time.Delta}");
            throw new InvalidOperationException("unheard");
        }
    }

    [Fact]
    public void A_sequence_chains_joins_and_can_be_completed_or_killed()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var (played, completed, killed) = (Hop(), Hop(), Hop());
        // Five steps of 0.1 bring each sequence to 0.5 seconds: x is halfway to 4, at 2, and y is
        // at the arc's peak, 3 × 1. The killed body must stay there.
        host.Step(5);
        completed.Tween.Complete();
        killed.Tween.Kill();
        // Two seconds make a whole sequence, so 25 steps in all are enough for the untouched one.
        host.Step(20);

        Assert.Equal(new Vector3(6, 0, 0), played.Body.Position);
        Assert.Equal(new Vector3(6, 0, 0), completed.Body.Position);
        Assert.True(Vector3.Distance(new Vector3(2, 3, 0), killed.Body.Position) < 1e-3f);
        // One entry from the sequence that played out and one from the completed one; killing must
        // not call OnComplete.
        Assert.Equal(["done", "done"], log);

        (Transform Body, Tween Tween) Hop()
        {
            var body = new SceneObject().Transform;
            // The arc ends at 0, so the joined y tween brings the body back down to where it
            // began.
            var arc = Curve.Through((0, 0), (0.5f, 1), (1, 0));
            return (
                body,
                new TweenSequence()
                    .Append(body.TweenX(4, 1).Eased(Ease.Linear))
                    .Join(body.TweenY(3, 1).Eased(arc))
                    .Append(body.TweenX(6, 1))
                    .OnComplete(() => log.Add("done"))
            );
        }
    }

    /// <summary>
    /// Never ends by itself. It logs only after a wait is over, so starting it adds no entry.
    /// </summary>
    Routine Count(string name, object? wait)
    {
        while (true)
        {
            yield return wait;
            log.Add(name);
        }
    }

    sealed class Runner : Component;
}
