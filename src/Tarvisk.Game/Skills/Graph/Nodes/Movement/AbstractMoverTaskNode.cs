using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>
/// Moves an object over several frames in a flight of its own, stepped at the end of each frame. The flight is
/// not tied to the node: it runs on to its end after the node is left. The node waits for the flight to end, and
/// also when it fails, so that a lost object never holds the skill up. A mover also tells where its object is.
/// Variables bind only in the class that declares them, so each mover holds its own.
/// </summary>
public abstract class AbstractMoverTaskNode : TwoSideSkillNode, IPositionProvider
{
    public const string StartPositionPortName = "startPosition";
    public const string TargetPositionPortName = "targetPosition";

    RoutineHandle? flight;

    public override bool Instant => false;
    public abstract Vector3 Position { get; }

    protected IPositionProvider StartPoint => (IPositionProvider)GetOutputNode(StartPositionPortName)!;
    protected IPositionProvider TargetPoint => (IPositionProvider)GetOutputNode(TargetPositionPortName)!;

    /// <summary>The object to move, or none once it is gone.</summary>
    protected Transform? Moved => MovedObject.Value.OrNull();

    protected abstract TransformSharedVariable MovedObject { get; }

    public override Routine OnUpdate()
    {
        while (flight is { IsRunning: true })
            yield return null;
    }

    protected override void OnEnter() => flight = Async.Start(MoveTask());

    // A flight that has ended still holds its routine, and with it whom it flew at.
    internal override void Forget()
    {
        if (flight is not { IsRunning: true })
            flight = null;
    }

    protected abstract Routine MoveTask();

    protected void LogFailure(string reason) => DevLogs.LogWarning($"{Name} ended its flight early: {reason}");

    /// <summary>One step toward the point at the speed, never past it.</summary>
    protected static Vector3 MoveObject(Vector3 current, Vector3 point, float step)
    {
        var gap = point - current;
        var length = gap.Length;
        return current == point || (step >= 0 && length <= step) ? point : current + gap * (step / length);
    }
}
