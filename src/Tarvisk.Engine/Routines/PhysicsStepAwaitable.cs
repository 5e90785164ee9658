using System.Runtime.CompilerServices;

namespace Tarvisk.Engine;

/// <summary>What <see cref="Async.NextPhysicsStep"/> gives to await.</summary>
public readonly struct PhysicsStepAwaitable : ICriticalNotifyCompletion
{
    public bool IsCompleted => false;

    public PhysicsStepAwaitable GetAwaiter() => this;

    public void GetResult() { }

    public void OnCompleted(Action continuation) => World.Local<PhysicsStepWaiters>().Add(continuation);

    public void UnsafeOnCompleted(Action continuation) => World.Local<PhysicsStepWaiters>().Add(continuation);
}

/// <summary>
/// The continuations that wait for the next physics step. Each goes back to the context it was awaited in, as a task's
/// would, so it runs in the frame's continuations after that step.
/// </summary>
internal sealed class PhysicsStepWaiters
{
    static readonly SendOrPostCallback Resume = static continuation => ((Action)continuation!)();

    List<(Action Continuation, SynchronizationContext? Context)> waiting = [],
        released = [];

    public PhysicsStepWaiters() => World.Current.On(Stage.PhysicsWaits, Release);

    public void Add(Action continuation) => waiting.Add((continuation, SynchronizationContext.Current));

    // Those that wait again while they are released wait for the step after.
    void Release()
    {
        (waiting, released) = (released, waiting);
        foreach (var (continuation, context) in released)
            if (context is null)
                continuation();
            else
                context.Post(Resume, continuation);
        released.Clear();
    }
}
