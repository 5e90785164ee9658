namespace Tarvisk.Core;

public static class TaskExtensions
{
    /// <summary>Ends with the task, or cancelled as soon as the token fires. The task itself runs on.</summary>
    public static Task WaitAsync(Task task, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(task, "this");
        if (!cancellationToken.CanBeCanceled)
            return task;
        return cancellationToken.IsCancellationRequested
            ? Task.FromCanceled(cancellationToken)
            : DoWaitAsync(task, cancellationToken);
    }

    /// <summary>Ends with the task, or fails once that much real time has passed.</summary>
    public static async Task TimeoutAfter(this Task task, TimeSpan timeout)
    {
        var deadline = Time.Real + timeout.TotalSeconds;
        while (!task.IsCompleted)
        {
            if (Time.Real >= deadline)
                throw new TimeoutException("The operation has timed out.");
            await Async.NextFrame();
        }
        await task;
    }

    static async Task DoWaitAsync(Task task, CancellationToken cancellationToken)
    {
        using var cancellation = new CancellationTokenTaskSource<object>(cancellationToken);
        await await Task.WhenAny(task, cancellation.Task);
    }
}

/// <summary>A task that ends cancelled when a token fires, and never otherwise.</summary>
public sealed class CancellationTokenTaskSource<T> : IDisposable
{
    readonly CancellationTokenRegistration registration;

    public CancellationTokenTaskSource(CancellationToken token)
    {
        var completion = new TaskCompletionSource<T>();
        registration = token.Register(() => completion.TrySetCanceled(token));
        Task = completion.Task;
    }

    public Task<T> Task { get; }

    public void Dispose() => registration.Dispose();
}
