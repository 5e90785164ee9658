/*
 * Dashes at the first target if it is far enough away, then plays every strike of one combo
 * without waiting for further input. SkillSequence plays the animations, while their hit events
 * move _currentAttackIndex through the same list to deal the damage, so the two advance
 * separately. OnUse must reset the index before the sequence starts.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class DashAttackSkillModel : ActiveSkillModel
{
    public required DashConfig DashConfig;

    /// <summary>A nearer target is struck without the dash.</summary>
    public float minimalDashDistance;
    public ComboModel attackCombo = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<DashAttackSkill>(unit, this);
}

/// <summary>A dash at the target, then a whole combo.</summary>
public sealed class DashAttackSkill(IUnit unit, DashAttackSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<DashAttackSkillModel>(unit, model, configs)
{
    int _currentAttackIndex;

    protected override void OnUse()
    {
        Unit.Movement.DisableRootMotion = false;
        Animator.ApplyRootMotion = true;
        _currentAttackIndex = 0;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var target = FirstTarget;
        if (target is not null && IsDashDistance(target))
            yield return DashTo(target, Data.DashConfig);
        // Registering after the dash keeps hit events raised during it from using up the combo's
        // strikes.
        RegisterAnimatorEvents();
        TurnTo(target);
        foreach (var strike in Data.attackCombo.attacks)
        {
            // Turning again before each strike means that a target who moves during one is faced
            // by the next.
            TurnTo(target);
            yield return Play(strike.attackTrigger);
        }
        SkillComplete();
    }

    bool HasAttacks => _currentAttackIndex <= Data.attackCombo.attacks.Count - 1;

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            SendDamage();
    }

    protected override void FinalizeSkill() => UnregisterAnimatorEvents();

    bool IsDashDistance(IUnit target) => Unit.DistanceBetweenCenters(target) >= Data.minimalDashDistance;

    // A strike whose animation has a second hit event deals the next strike's damage with it.
    void SendDamage()
    {
        // With three strikes, a fourth hit event finds the index at 3 and deals nothing.
        if (HasAttacks)
            Unit.CombatManager.TrySendDamage(ConstructDamage(Data.attackCombo.attacks[_currentAttackIndex++]));
    }
}
