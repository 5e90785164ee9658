/*
 * Queues continuations posted from any thread and runs them in order on the thread that calls
 * RunPosted.
 */
using System.Collections.Concurrent;

namespace Tarvisk.Engine;

/// <summary>Brings continuations from any thread back into the frame.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

    public override void Post(SendOrPostCallback d, object? state) => posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // The count is read once, so work that a callback posts waits for the next call and can't
        // keep this loop going.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            // Caught for each callback, so one that throws doesn't stop those behind it.
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                if (exception is not OperationCanceledException)
                    Log.Exception(exception);
            }
        }
    }
}
