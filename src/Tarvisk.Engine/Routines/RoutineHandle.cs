/*
 * Runs a routine as a stack of iterators, stepping the innermost until it yields something to wait
 * for. Begin takes the first step at once; from then on the scheduler asks IsDue in its stages and
 * calls Advance when the wait is over. BeginWait records each wait in the fields that IsDue reads.
 * A natural end and an exception both go through Stop, which alone clears IsRunning.
 */
namespace Tarvisk.Engine;

/// <summary>A started routine with all that it has yielded into. Another routine may yield it to wait for its end.</summary>
public sealed class RoutineHandle
{
    readonly Stack<Routine> chain = new();
    readonly List<RoutineHandle>? siblings;
    List<RoutineHandle>? waiters;
    WaitKind waitingFor;
    int waitFrame;
    double wakeTime;
    Task? task;

    internal RoutineHandle(Routine routine, List<RoutineHandle>? siblings)
    {
        Root = routine;
        this.siblings = siblings;
    }

    public bool IsRunning { get; private set; }

    internal Routine Root { get; }

    /// <summary>Ends the whole chain. From inside, the step in progress finishes and nothing resumes.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        siblings?.Remove(this);
        // They go on in the next pass, not inside whatever stopped this one.
        waiters?.ForEach(waiter => waiter.waitingFor = WaitKind.NextFrame);
    }

    internal void Begin(FrameClock clock)
    {
        // Set before joining siblings, because Stop ignores a handle that isn't running and
        // StopAllRoutines would then never empty its list.
        IsRunning = true;
        siblings?.Add(this);
        chain.Push(Root);
        Advance(clock);
    }

    /// <summary>
    /// Waits for a physics step or the frame's end may finish in the frame they began; the others
    /// need a later one. OtherRoutine is never due here: the awaited handle wakes it.
    /// </summary>
    internal bool IsDue(Stage stage, FrameClock clock) =>
        IsRunning
        && waitingFor switch
        {
            WaitKind.PhysicsStep => stage == Stage.PhysicsWaits,
            WaitKind.EndOfFrame => stage == Stage.EndOfFrame,
            _ when stage != Stage.Routines || clock.Frame == waitFrame => false,
            WaitKind.Seconds => clock.Elapsed >= wakeTime,
            WaitKind.RealSeconds => clock.Real >= wakeTime,
            WaitKind.Task => task!.IsCompleted,
            _ => waitingFor == WaitKind.NextFrame,
        };

    internal void Advance(FrameClock clock)
    {
        try
        {
            while (IsRunning && chain.TryPeek(out var innermost))
            {
                // Popping or pushing loops straight on, so nesting by itself costs no frame.
                if (!innermost.MoveNext())
                    chain.Pop();
                else if (innermost.Current is Routine nested)
                    chain.Push(nested);
                else if (BeginWait(innermost.Current, clock))
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (!IsRunning)
            return;
        // Stop sets the waiters to NextFrame, then the loop steps them at once, so a natural end
        // costs them no frame.
        Stop();
        for (var i = 0; i < waiters?.Count; i++)
            waiters[i].Advance(clock);
    }

    bool BeginWait(object? yielded, FrameClock clock)
    {
        // Frame times are floats, so sixty sixtieths may fall just short of a second.
        const double slack = 1e-6;

        waitFrame = clock.Frame;
        switch (yielded)
        {
            case Wait wait:
                waitingFor = wait.Kind;
                // With Elapsed at 2, a wait of 0.5 gives 2.499999.
                wakeTime =
                    (wait.Kind == WaitKind.Seconds ? clock.Elapsed : clock.Real)
                    + (wait.Duration > 0f ? wait.Duration : 0f)
                    - slack;
                return true;
            case RoutineHandle { IsRunning: false }:
                return false;
            case RoutineHandle other:
                waitingFor = WaitKind.OtherRoutine;
                (other.waiters ??= []).Add(this);
                return true;
            // IsDue only polls IsCompleted, so a failed or cancelled task ends the wait too.
            case Task awaited:
                (waitingFor, task) = (WaitKind.Task, awaited);
                return true;
            default:
                waitingFor = WaitKind.NextFrame;
                return true;
        }
    }
}
