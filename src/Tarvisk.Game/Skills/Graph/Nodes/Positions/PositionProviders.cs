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

/// <summary>A data source on a node's port. The run never enters it; placed on a flow port, it ends the run there.</summary>
public abstract class AbstractPositionProviderTaskNode : BaseSkillTaskNode, IPositionProvider
{
    public override string Description => "Передает данные о позиции";

    public Vector3 Position
    {
        get
        {
            GraphNodeCounter.Count(this);
            return Provide();
        }
    }

    public override ISkillTaskNode? Next => null;
    public override ISkillTaskNode? Interrupted => null;

    public override void CachePorts() { }

    public override Routine OnUpdate()
    {
        yield break;
    }

    protected abstract Vector3 Provide();
}

public abstract class AbstractPathProviderTaskNode : BaseSkillTaskNode, IPathProvider
{
    public override string Description => "Передает данные о пути";

    public List<IPositionProvider> Path
    {
        get
        {
            GraphNodeCounter.Count(this);
            return Provide();
        }
    }

    public override ISkillTaskNode? Next => null;
    public override ISkillTaskNode? Interrupted => null;

    public override void CachePorts() { }

    public override Routine OnUpdate()
    {
        yield break;
    }

    protected abstract List<IPositionProvider> Provide();
}

/// <summary>Follows the bone that the unit had when the provider was made.</summary>
public sealed class UnitPositionProvider(IUnit unit, HumanBone bone) : IPositionProvider
{
    readonly Transform _bone = unit.Animator.GetBone(bone);

    public Vector3 Position => _bone.Position;
}
