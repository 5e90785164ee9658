namespace Tarvisk.Core;

public static class CoroutineUtility
{
    public static void WaitAndStart(Component component, Action act, float delay) =>
        component.StartRoutine(WaitAndStartCoroutine(act, delay));

    public static Routine WaitAndStartCoroutine(Action act, float delay) => CoroutineExtention.WaitAndStart(delay, act);

    /// <summary>Drives the height by a curve and leaves the other two axes to whoever else moves the body.</summary>
    public static Routine MoveYAxis(Transform body, float duration, float offset, Curve curve)
    {
        var startHeight = body.Position.Y;
        for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
        {
            body.Position = body.Position.WithY(startHeight + curve.Evaluate(elapsed / duration) * offset);
            yield return null;
        }
    }
}
