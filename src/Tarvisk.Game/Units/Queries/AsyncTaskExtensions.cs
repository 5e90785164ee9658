namespace Tarvisk.Units;

public static class AsyncTaskExtensions
{
    /// <summary>Ends when the task does, whatever its outcome.</summary>
    public static Routine WaitForAsyncTaskComplete(this Task task)
    {
        while (!task.IsCompleted)
            yield return null;
    }

    /// <summary>Applies gravity in every physics step for as long as the condition holds.</summary>
    public static async Task ApplyGravityUntil(this IUnit unit, Func<bool> applyUntil)
    {
        while (unit.Body.IsExist && applyUntil())
        {
            unit.Body.ApplyGravity(Time.FixedDelta);
            await Async.NextPhysicsStep();
        }
    }
}
