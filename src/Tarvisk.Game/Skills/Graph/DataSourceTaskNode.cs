namespace Tarvisk.Skills;

/// <summary>
/// A data source on a node's port. The run never enters it; placed on a flow port, it ends the run there. Each read
/// counts as a use of the node.
/// </summary>
public abstract class DataSourceTaskNode<T> : BaseSkillTaskNode
{
    public override ISkillTaskNode? Next => null;
    public override ISkillTaskNode? Interrupted => null;

    public override void CachePorts() { }

    public override Routine OnUpdate()
    {
        yield break;
    }

    /// <summary>What the node gives at this read.</summary>
    protected T Read()
    {
        GraphNodeCounter.Count(this);
        return Provide();
    }

    protected abstract T Provide();
}
