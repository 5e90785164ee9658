namespace Tarvisk.Skills;

public interface ITargetPositionProvider
{
    Vector3 Position { get; }
    ITargetPositionProvider SetOffset(Vector3 offset);
}

/// <summary>A fixed point, or a followed transform, plus an offset. A destroyed transform leaves its last position.</summary>
public sealed class TargetPositionProvider(Vector3 position) : ITargetPositionProvider
{
    readonly Transform? _target;
    Vector3 _offset;

    public TargetPositionProvider(Transform target)
        : this(target.Position) => _target = target;

    public Vector3 Position
    {
        get
        {
            if (_target.Exists())
                position = _target.Position;
            return position + _offset;
        }
    }

    public ITargetPositionProvider SetOffset(Vector3 offset)
    {
        _offset = offset;
        return this;
    }
}
