/*
 * Steps of a skill graph that act on a unit: they drive its animator, change its attributes and
 * spend its attack power. The work is done in OnEnter, which reads its inputs from shared
 * variables at that moment. Present checks the unit first, and a missing one makes the step do
 * nothing. Results also leave through shared variables, so a later node sees them by using the
 * same variable.
 */
namespace Tarvisk.Skills;

/// <summary>Plays the trigger and gives the length of the clip it chose, so that a wait can follow.</summary>
public sealed class PlayAnimationTaskNode : TwoSideSkillNode
{
    /// <summary>
    /// Declared in each node rather than in a common base, because variables bind only in the class
    /// that declares them.
    /// </summary>
    public UnitSharedVariable _unit = new();
    public AnimationTriggerSharedVariable _animation = new();
    public FloatSharedVariable _duration = new();

    public override bool Instant => true;

    protected override void OnEnter()
    {
        // Without a unit the duration keeps its former value, so a wait that reads it may use the
        // length of an earlier clip.
        if (Present(_unit, out var unit))
            _duration.Value = unit.Animator.SetTrigger(_animation.Value!);
    }
}

/// <summary>The length of the clip for the trigger and variant as given, without playing it.</summary>
public sealed class GetAnimationDurationTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable _unit = new();
    public AnimationTriggerSharedVariable _animation = new();
    public FloatSharedVariable _durationOutput = new();

    public override bool Instant => true;

    protected override void OnEnter()
    {
        if (Present(_unit, out var unit))
            _durationOutput.Value = unit.Animator.GetDuration(_animation.Value!);
    }
}

public sealed class SetAnimationBoolTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable _unit = new();
    public StringSharedVariable _parameter = new();
    public BoolSharedVariable _value = new();

    public override bool Instant => true;

    protected override void OnEnter()
    {
        if (Present(_unit, out var unit))
            unit.Animator.SetAnimatorBool(_parameter.Value!, _value.Value);
    }
}

/// <summary>Sets or resets a trigger by name; no variant is chosen.</summary>
public sealed class SetAnimationTriggerTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable _unit = new();
    public StringSharedVariable _parameter = new();
    public bool reset;

    public override bool Instant => true;

    protected override void OnEnter()
    {
        if (!Present(_unit, out var unit))
            return;
        var animator = unit.Animator;
        if (reset)
            animator.ResetTrigger(_parameter.Value!);
        else
            animator.ToggleTrigger(_parameter.Value!);
    }
}

/// <summary>A named step that does nothing.</summary>
public sealed class SetStateTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
}

public sealed class SetUnitAttributeTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public UnitAttributeSharedVariable attributeSharedVariable = new();
    /// <summary>
    /// True adds the attribute and false removes it. The node takes nothing back by itself, so a
    /// graph that adds an attribute for a while needs a second node to remove it.
    /// </summary>
    public bool addAttribute = true;
    public bool trySet;

    public override bool Instant => true;

    protected override void OnEnter()
    {
        if (!Present(unit, out var self))
            return;
        var attributes = self.State.Attributes;
        if (addAttribute)
            attributes.TryApply(attributeSharedVariable.Value!);
        else
            attributes.TryRemove(attributeSharedVariable.Value!);
    }
}

public sealed class SpendAttackPowerTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable unit = new();
    public IntSharedVariable attackPower = new();

    protected override void OnEnter()
    {
        // A separate charge from the SpendAttackPower() call in the skill's OnUse, which comes
        // before the graph starts.
        if (Present(unit, out var self))
            self.State.SpendAttackPower(attackPower.Value);
    }
}
