using System.Diagnostics.CodeAnalysis;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public abstract class BaseSkillTaskNode : GraphNode, ISkillTaskNode
{
    public bool IsRunning { get; private set; }
    public bool IsInterrupted { get; private set; }
    public virtual bool Instant => true;
    public virtual string Description => "Здесь будет описание ноды";
    public abstract ISkillTaskNode? Next { get; }
    public abstract ISkillTaskNode? Interrupted { get; }

    public virtual bool CanLaunch
    {
        get => true;
        set { }
    }

    /// <summary>Links each shared variable among the fields of the node's own class to the graph's variable of that name.</summary>
    public void InitVariables()
    {
        foreach (var field in SkillContextUtility.GetFields(this, shared: true))
            if (field.GetValue(this) is SharedVariable { IsShared: true } variable)
                variable.Link(Context.GetVariable(variable.Name));
    }

    public abstract void CachePorts();

    public void Enter()
    {
        GraphNodeCounter.Count(this);
        IsRunning = true;
        OnEnter();
    }

    public void Exit()
    {
        OnExit();
        IsRunning = IsInterrupted = false;
    }

    public void Interrupt() => IsInterrupted |= IsRunning;

    public abstract Routine OnUpdate();

    public virtual void HandleAnimationEvent(string eventName) { }

    protected virtual void OnEnter() { }

    /// <summary>
    /// The unit, unless it is gone: a unit may be destroyed, or its copy of the graph given back, while a run or an
    /// interrupt chain still has nodes to go, and there is then nothing left to act on.
    /// </summary>
    protected static bool Present(UnitSharedVariable? variable, [NotNullWhen(true)] out IUnit? unit)
    {
        unit = variable?.Value;
        return unit.Exists() && unit.Body.IsExist;
    }

    /// <summary>The condition on the port, whether or not it could launch.</summary>
    protected ConditionTaskNode? GetConditionalOutputNode(string portName) =>
        Follow(portName, testGate: false) as ConditionTaskNode;

    protected virtual void OnExit() { }

    /// <summary>
    /// For a copy back in its pool: lets go of the units that the last run met, which a node keeps between runs in
    /// lists or routines of its own. The pool outlives their level, and through them the units keep one another.
    /// </summary>
    internal virtual void Forget() { }
}

/// <summary>A node with "next" and "interrupt" ports. Once a port has led to a node, it always does.</summary>
public abstract class OutputSkillTaskNode : BaseSkillTaskNode
{
    ISkillTaskNode? _cachedNext;
    ISkillTaskNode? _cachedInterrupt;

    public override ISkillTaskNode? Next => _cachedNext ??= GetOutputNode(NextPortName);
    public override ISkillTaskNode? Interrupted => _cachedInterrupt ??= GetOutputNode(InterruptPortName);

    public override void CachePorts()
    {
        _cachedNext = GetOutputNode(NextPortName);
        _cachedInterrupt = GetOutputNode(InterruptPortName);
    }

    public override Routine OnUpdate()
    {
        yield return null;
    }
}

/// <summary>The ordinary node, which others lead to.</summary>
public abstract class TwoSideSkillNode : OutputSkillTaskNode
{
    public override Routine OnUpdate()
    {
        yield break;
    }
}
