using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>A point or a direction that may move while a node uses it; read it afresh at every use.</summary>
public interface IPositionProvider
{
    Vector3 Position { get; }
}

public interface IPathProvider
{
    List<IPositionProvider> Path { get; }
}

public abstract class AbstractPositionProviderTaskNode : DataSourceTaskNode<Vector3>, IPositionProvider
{
    public override string Description => "Передает данные о позиции";

    public Vector3 Position => Read();
}

public abstract class AbstractPathProviderTaskNode : DataSourceTaskNode<List<IPositionProvider>>, IPathProvider
{
    public override string Description => "Передает данные о пути";

    public List<IPositionProvider> Path => Read();
}

/// <summary>Follows the bone that the unit had when the provider was made.</summary>
public sealed class UnitPositionProvider(IUnit unit, HumanBone bone) : IPositionProvider
{
    readonly Transform _bone = unit.Animator.GetBone(bone);

    public Vector3 Position => _bone.Position;
}
