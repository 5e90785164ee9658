namespace Tarvisk.Skills;

/// <summary>Where a run begins.</summary>
public sealed class StartTaskNode : OutputSkillTaskNode;

/// <summary>Where the chain begins that runs when the skill is interrupted.</summary>
public sealed class InterruptEntryTaskNode : OutputSkillTaskNode
{
    public override ISkillTaskNode? Interrupted => null;
}

/// <summary>Interrupts the node on its "task" port, which usually runs in another branch.</summary>
public sealed class InterruptTaskNode : TwoSideSkillNode
{
    public const string TaskPortName = "task";

    public ISkillTaskNode? NextTask => GetOutputNode(TaskPortName);

    protected override void OnEnter() => NextTask?.Interrupt();
}

public sealed class StopParallelTaskNode : TwoSideSkillNode
{
    protected override void OnEnter() => Context.StopParallelTasks();
}
