namespace Tarvisk.Skills;

/// <summary>Waits in game time; at least one frame passes.</summary>
public sealed class WaitForSecondsTaskNode : TwoSideSkillNode
{
    public FloatSharedVariable _duration = new();

    public override bool Instant => false;

    public override Routine OnUpdate()
    {
        yield return Wait.Seconds(_duration.Value);
    }
}

/// <summary>Waits until the condition on "condition" holds, or while it holds when inverted.</summary>
public sealed class WaitUntilTaskNode : TwoSideSkillNode
{
    public const string ConditionPortName = "condition";

    public bool invert;

    public override bool Instant => false;
    public bool Condition
    {
        get
        {
            if (GetConditionalOutputNode(ConditionPortName) is not { } condition)
                return false;
            GraphNodeCounter.Count(condition);
            return condition.ConditionResult;
        }
    }
    public bool IsConditionSuccess => Condition != invert;

    public override Routine OnUpdate()
    {
        while (!IsConditionSuccess)
            yield return null;
    }
}

/// <summary>Waits for an animator event that comes after the node is entered: any, or the one named.</summary>
public sealed class WaitForAnimatorEventTaskNode : TwoSideSkillNode
{
    public StringSharedVariable? outputEventName;
    public StringSharedVariable? waitedEvent;

    public bool isHandledEvent { get; set; }

    public override bool Instant => false;

    public override void HandleAnimationEvent(string eventName)
    {
        if (waitedEvent?.Value is { Length: > 0 } waited && waited != eventName)
            return;
        outputEventName?.Value = eventName;
        isHandledEvent = true;
    }

    public override Routine OnUpdate()
    {
        while (!isHandledEvent)
            yield return null;
    }

    protected override void OnEnter() => isHandledEvent = false;

    protected override void OnExit() => isHandledEvent = false;
}
