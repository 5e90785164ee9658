namespace Tarvisk.Skills;

/// <summary>Keeps the object on the follow point at the end of every frame while the node on "untilRun" runs.</summary>
public sealed class FollowTaskNode : AbstractMoverTaskNode
{
    public override string Description => "Движение объекта между двумя точками";

    public const string FollowPositionPortName = "followPosition";
    public const string UntilRunPortName = "untilRun";

    public TransformSharedVariable movedObject = new();

    bool cancelled;
    int generation;
    Vector3 _position;

    /// <summary>Where the object was last put.</summary>
    public override Vector3 Position => _position;

    protected override TransformSharedVariable MovedObject => movedObject;

    IPositionProvider FollowPoint => (IPositionProvider)GetOutputNode(FollowPositionPortName)!;
    bool Watched => GetOutputNode(UntilRunPortName) is { IsRunning: true };

    public override Routine OnUpdate()
    {
        while (!cancelled && Watched)
            yield return null;
        cancelled = true;
    }

    protected override void OnEnter()
    {
        cancelled = false;
        base.OnEnter();
    }

    protected override void OnExit() => cancelled = true;

    protected override Routine MoveTask()
    {
        var generation = ++this.generation;
        Place();
        while (true)
        {
            yield return Wait.EndOfFrame;
            // A later entry has a flight of its own.
            if (generation != this.generation)
                yield break;
            Place();
            if (!Watched)
                cancelled = true;
            if (cancelled)
                yield break;
            Place();
        }
    }

    void Place()
    {
        _position = FollowPoint.Position;
        Moved?.Position = _position;
    }
}
