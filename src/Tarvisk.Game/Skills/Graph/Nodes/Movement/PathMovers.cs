/*
 * Carries a scene object between the graph's start and target points, in coroutines that step at
 * the end of a frame. One mover goes by time: the elapsed share is put through a curve and blends
 * the two ends. The others go by speed through a list of points, dropping the front one when it is
 * near enough. Their common loop asks the concrete node for that list and for the place where the
 * current position is kept. Points are read again at every step, so the object follows ends that
 * move.
 */
namespace Tarvisk.Skills;

/// <summary>Moves the object between two points over a time, as far along as the curve says.</summary>
public sealed class MoveByCurveTaskNode : AbstractMoverTaskNode
{
    public override string Description => "Движение объекта между двумя точками";

    public TransformSharedVariable movedObject = new();
    public FloatSharedVariable duration = new();
    public CurveSharedVariable curve = new(Curve.Linear());

    Vector3 _position;

    public override Vector3 Position => _position;

    protected override TransformSharedVariable MovedObject => movedObject;

    protected override Routine MoveTask()
    {
        var seconds = duration.Value;
        var timer = 0f;
        var t = Progress(timer, seconds);
        if (!LerpAction(t))
            yield break;
        while (true)
        {
            yield return Wait.EndOfFrame;
            // The old share is placed again after the wait, which catches ends that have moved
            // since, and only then does the clock advance. With a duration of 1 and frames of 0.5,
            // the shares placed are 0, then 0 and 0.5, then 0.5 and 1, then 1 once more before the
            // flight ends.
            if (!LerpAction(t))
                yield break;
            timer += Time.Delta;
            if (t >= 1)
                yield break;
            t = Progress(timer, seconds);
            if (!LerpAction(t))
                yield break;
        }
    }

    /// <summary>Places the object; false once it is gone.</summary>
    public bool LerpAction(float t)
    {
        if (Moved is not { } moved)
        {
            LogFailure("the object is gone");
            return false;
        }
        var (start, end) = (StartPoint.Position, TargetPoint.Position);
        // Clamped after the curve, so a curve that overshoots to 1.2 stops at the target, while
        // one that ends at 0.8 leaves the object four fifths of the way.
        var k = Math.Clamp(curve.Value!.Evaluate(t), 0, 1);
        moved.Position = _position = start + (end - start) * k;
        return true;
    }

    /// <summary>
    /// A duration of zero gives 0 / 0 at the first call, which is NaN and counts as finished. Three
    /// seconds out of two are cut from 1.5 to 1.
    /// </summary>
    static float Progress(float timer, float seconds) =>
        timer / seconds is var share && float.IsNaN(share) ? 1 : MathF.Min(share, 1);
}

/// <summary>Moves the object at a speed to the start point, then through the points between, then to the target.</summary>
public abstract class AbstractPathMoverTaskNode : AbstractMoverTaskNode
{
    public override Vector3 Position => Current;

    protected abstract Vector3 Current { get; set; }

    protected abstract FloatSharedVariable Speed { get; }

    protected abstract void GeneratePath(List<IPositionProvider> path);

    protected override Routine MoveTask()
    {
        // Read once, so a change to the speed variable takes effect only at the next flight.
        var metres = Speed.Value;
        // A flight left behind by the last use runs on beside this one, so each goes by a path of its own.
        var path = new List<IPositionProvider>();
        GeneratePath(path);
        if (Moved is { } moved)
            Current = moved.Position;
        while (path.Count > 0)
        {
            yield return Wait.EndOfFrame;
            if (Moved is not { } carried)
            {
                LogFailure("the object is gone");
                yield break;
            }
            var step = metres * Time.Delta;
            var point = path[0].Position;
            carried.Position = Current = MoveObject(Current, point, step);
            // Measured after the move. At speed 6 and a frame of 0.5 the step is 3, so a point
            // with 2 left is dropped and one with 4 left stays in front.
            if (step >= Vector3.Distance(point, Current))
                path.RemoveAt(0);
        }
    }
}

public sealed class MoveToTargetTaskNode : AbstractPathMoverTaskNode
{
    public override string Description => "Движение объекта к цели";

    public TransformSharedVariable movedObject = new();
    public FloatSharedVariable speed = new();

    /// <summary>Shared by name, so that other nodes can read the moving point.</summary>
    public Vector3SharedVariable _objectCurrentPosition = new();

    protected override Vector3 Current
    {
        get => _objectCurrentPosition.Value;
        set => _objectCurrentPosition.Value = value;
    }

    protected override TransformSharedVariable MovedObject => movedObject;
    protected override FloatSharedVariable Speed => speed;

    protected override void GeneratePath(List<IPositionProvider> path)
    {
        path.Add(StartPoint);
        path.Add(TargetPoint);
    }
}

public sealed class MoveByPathTaskNode : AbstractPathMoverTaskNode
{
    public override string Description => "Движение объекта между двумя точками по заданному пути";

    public const string PathPortName = "path";

    public TransformSharedVariable movedObject = new();
    public FloatSharedVariable speed = new();

    Vector3 _objectCurrentPosition;

    protected override TransformSharedVariable MovedObject => movedObject;
    protected override FloatSharedVariable Speed => speed;

    protected override Vector3 Current
    {
        get => _objectCurrentPosition;
        set => _objectCurrentPosition = value;
    }

    protected override void GeneratePath(List<IPositionProvider> path)
    {
        path.Add(StartPoint);
        // Copies the entries, because the loop removes points as it goes and a provider may hand
        // out one and the same list at every read, as the empty path does.
        path.AddRange(((IPathProvider)GetOutputNode(PathPortName)!).Path);
        path.Add(TargetPoint);
    }
}
