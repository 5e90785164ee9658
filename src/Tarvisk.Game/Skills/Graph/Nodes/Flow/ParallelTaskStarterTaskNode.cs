namespace Tarvisk.Skills;

/// <summary>Starts a branch at the node on "parallel", and goes on at once.</summary>
public sealed class ParallelTaskStarterTaskNode : TwoSideSkillNode
{
    public const string ParallelPortName = "parallel";

    protected override void OnEnter()
    {
        if (GetOutputNode(ParallelPortName) is { } branch)
            Context.StartParallelTask(branch);
    }
}
