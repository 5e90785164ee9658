/*
 * Moves an object from a start to a fixed point or a followed target, with curves to shape the
 * flight. Create must come first, since it sets the start, goal, speed and axis. The caller then
 * drives Move with the share of the time gone, between StartMovement and StopMovement, which only
 * raise events. Lerp works out the place afresh from that share, while MoveToWards steps on from
 * where the object stands.
 */
namespace Tarvisk.Core;

public enum ResultAxis
{
    X,
    Y,
    Z,
}

public sealed class CurveData
{
    public required Curve curve;
    public bool loopCurve;
    public float loopLength = 1;

    /// <summary>
    /// Wraps only past the end: with a loopLength of 2, a time of 5 reads the curve at 1, but 2 is
    /// read as 2.
    /// </summary>
    public float GetValue(float time) => curve.Evaluate(loopCurve && time > loopLength ? time % loopLength : time);

    public float GetDltValue(float dlt) => GetValue(loopLength * dlt);
}

public sealed class CurvesData
{
    public List<CurveData> curves = [];
}

/// <summary>Something that flies across the interface, such as a coin to its counter.</summary>
public sealed class UIMovableObject : Component
{
    public enum MoveMethod
    {
        Lerp,
        MoveToWards,
    }

    public MoveMethod moveMethod;

    /// <summary>This near its goal, it has arrived.</summary>
    public float minDistance;

    /// <summary>For a blend, the sideways arc in screens; for steps, a factor on the speed.</summary>
    public CurveData? curve;

    Vector3 startPosition;
    Vector3 finalPosition;
    Transform? target;
    ResultAxis axis;
    float moveTowardsSpeed;

    public event Action? startMove;
    public event Action? stopMove;

    public float CurrentDuration { get; private set; }
    /// <summary>
    /// Looked up at each use, so a moving target is followed; if it no longer exists, the position
    /// noted in Create serves.
    /// </summary>
    public Vector3 FinalPosition => target.Exists() ? target.Position : finalPosition;
    public bool IsFinish => Vector3.Distance(Transform.Position, FinalPosition) <= minDistance;

    public void Create(Vector3 start, Transform followedTarget, float duration)
    {
        target = followedTarget;
        Create(start, followedTarget.Position, duration);
    }

    public void Create(Vector3 start, Vector3 final, float duration)
    {
        (startPosition, finalPosition, CurrentDuration) = (start, final, duration);
        SetPosition(start);
        moveTowardsSpeed = Vector3.Distance(start, final) / duration;
        // The arc bends across the longer way: a flight of 300 sideways and 100 up bends along Y.
        axis = MathF.Abs(final.X - start.X) > MathF.Abs(final.Y - start.Y) ? ResultAxis.Y : ResultAxis.X;
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void StartMovement() => startMove?.Invoke();

    public void StopMovement() => stopMove?.Invoke();

    public void Move(float t)
    {
        var shape = curve?.GetDltValue(t);
        var sideways = axis == ResultAxis.X ? Vector3.Right * Screen.Width : Vector3.Up * Screen.Height;
        SetPosition(
            moveMethod == MoveMethod.MoveToWards
                ? Vector3.MoveTowards(Transform.Position, FinalPosition, moveTowardsSpeed * Time.Delta * (shape ?? 1))
                : Vector3.Lerp(startPosition, FinalPosition, t) + sideways * (shape ?? 0)
        );
    }
}
