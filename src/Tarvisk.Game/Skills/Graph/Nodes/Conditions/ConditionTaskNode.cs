namespace Tarvisk.Skills;

/// <summary>
/// Sends the run to "trueResult" or "falseResult". As a gate it opens only with a true branch, and then when the
/// condition holds or a false branch exists. A port that once led somewhere keeps that node.
/// </summary>
public abstract class ConditionTaskNode : BaseSkillTaskNode
{
    public const string TruePortName = "trueResult";
    public const string FalsePortName = "falseResult";

    ISkillTaskNode? _trueNode;
    ISkillTaskNode? _falseNode;
    ISkillTaskNode? _interruptNode;

    public abstract bool ConditionResult { get; }
    public bool Condition => ConditionResult;
    public ISkillTaskNode? TrueNode => _trueNode ??= GetOutputNode(TruePortName);
    public ISkillTaskNode? FalseNode => _falseNode ??= GetOutputNode(FalsePortName);
    public ISkillTaskNode? InterruptNode => _interruptNode ??= GetOutputNode(InterruptPortName);
    public override ISkillTaskNode? Interrupted => InterruptNode;
    public override ISkillTaskNode? Next => ConditionResult ? TrueNode : FalseNode;

    public override bool CanLaunch
    {
        get => IsAvailableToStart;
        set { }
    }

    public virtual bool IsAvailableToStart => TrueNode is not null && (ConditionResult || FalseNode is not null);

    public override void CachePorts()
    {
        _trueNode = GetOutputNode(TruePortName);
        _falseNode = GetOutputNode(FalsePortName);
        _interruptNode = GetOutputNode(InterruptPortName);
    }

    public override Routine OnUpdate()
    {
        yield break;
    }
}

/// <summary>A condition that opens whenever its answer leads somewhere.</summary>
public abstract class BranchConditionTaskNode : ConditionTaskNode
{
    public override bool IsAvailableToStart => Next is not null;
}

public abstract class CompareValuesTaskNode : ConditionTaskNode;
