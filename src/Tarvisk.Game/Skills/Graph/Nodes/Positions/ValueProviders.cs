using Tarvisk.Core;

namespace Tarvisk.Skills;

public sealed class TransformPositionProviderTaskNode : AbstractPositionProviderTaskNode
{
    public TransformSharedVariable newPosition = new();

    protected override Vector3 Provide() => newPosition.Value!.Position;
}

public sealed class Vector3PositionProviderTaskNode : AbstractPositionProviderTaskNode
{
    public Vector3SharedVariable position = new();

    protected override Vector3 Provide() => position.Value;
}

/// <summary>A new point on the flat square around the source point at every read, at the source's height.</summary>
public sealed class RandomPointProvider : AbstractPositionProviderTaskNode
{
    public const string SourcePointPortName = "sourcePoint";

    public FloatSharedVariable radius = new();

    public IPositionProvider? SourcePoint => GetOutputNode(SourcePointPortName) as IPositionProvider;

    protected override Vector3 Provide()
    {
        var offset = RandomServiceProvider.Get().InsideUnitCircle;
        var (r, source) = (radius.Value, SourcePoint!.Position);
        return new(source.X + offset.X * r, source.Y, source.Z + offset.Y * r);
    }
}

/// <summary>A direction turned by a fixed rotation about its own axes.</summary>
public sealed class RotateVectorUtilityProvider : AbstractPositionProviderTaskNode
{
    public const string VectorPortName = "vectorNode";

    public Vector3SharedVariable extraRotation = new();

    public IPositionProvider? Vector => GetOutputNode(VectorPortName) as IPositionProvider;

    // The turn a helper transform would make, worked out without leaving one in the scene.
    protected override Vector3 Provide() => Turn(Vector!.Position, extraRotation.Value);

    public static Vector3 Turn(Vector3 direction, Vector3 eulerAngles) =>
        (Quaternion.LookRotation(direction) * Quaternion.Euler(eulerAngles)).Normalized * Vector3.Forward;
}
