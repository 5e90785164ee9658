namespace Tarvisk.Engine;

/// <summary>Waits for asynchronous methods. Each resumes inside the stage it names, and throws when cancelled.</summary>
public static class Async
{
    public static Task NextFrame(CancellationToken token = default) => For(null, token);

    public static Task Frames(int count, CancellationToken token = default) => For(Wait.Frames(count), token);

    public static Task Seconds(float seconds, CancellationToken token = default) => For(Wait.Seconds(seconds), token);

    public static Task RealSeconds(float seconds, CancellationToken token = default) =>
        For(Wait.RealSeconds(seconds), token);

    public static Task PhysicsStep(CancellationToken token = default) => For(Wait.PhysicsStep, token);

    /// <summary>
    /// Resumes where <see cref="PhysicsStep"/> does, but can't be cancelled and allocates nothing, for a loop that
    /// waits on every step.
    /// </summary>
    public static PhysicsStepAwaitable NextPhysicsStep() => default;

    public static Task EndOfFrame(CancellationToken token = default) => For(Wait.EndOfFrame, token);

    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        For(Wait.Until(condition), token);

    /// <summary>Starts a routine that belongs to no object, and so outlives scenes.</summary>
    public static RoutineHandle Start(Routine routine) =>
        World.Current.Routines.Start(new RoutineHandle(routine, null));

    /// <summary>Runs an action after that many scaled seconds.</summary>
    public static RoutineHandle After(float seconds, Action action) => Start(Then(Wait.Seconds(seconds), action));

    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Log.Exception(exception);
        }
    }

    static Task For(object? wait, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return Task.FromCanceled(token);
        var completion = new TaskCompletionSource();
        var cancellation = default(CancellationTokenRegistration);
        var handle = Start(Then(wait, () =>
            {
                cancellation.Dispose();
                completion.TrySetResult();
            }));
        if (handle.IsRunning && token.CanBeCanceled)
            cancellation = token.Register(() =>
            {
                handle.Stop();
                completion.TrySetCanceled(token);
            });
        return completion.Task;
    }

    static Routine Then(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}
