namespace Tarvisk.Skills;

/// <summary>Where a run begins.</summary>
public sealed class StartTaskNode : OutputSkillTaskNode
{
    public override string Description => "Базовая нода с которой запускается скилл";
}

/// <summary>Where the chain begins that runs when the skill is interrupted.</summary>
public sealed class InterruptEntryTaskNode : OutputSkillTaskNode
{
    public override string Description =>
        "Если скилл прервется и у текущей ноды не задан порт interrupt, запустится эта нода";

    public override ISkillTaskNode? Interrupted => null;
}

/// <summary>Interrupts the node on its "task" port, which usually runs in another branch.</summary>
public sealed class InterruptTaskNode : TwoSideSkillNode
{
    public const string TaskPortName = "task";

    public override string Description => "Остановить выполнение таска";

    public ISkillTaskNode? NextTask => GetOutputNode(TaskPortName);

    protected override void OnEnter() => NextTask?.Interrupt();
}

public sealed class StopParallelTaskNode : TwoSideSkillNode
{
    public override string Description => "Остановить выполнение параллельных нод";

    protected override void OnEnter() => Context.StopParallelTasks();
}
