/*
 * Runs a melee combo on two tracks. OnUse settles the target, listens to the animator and starts
 * SkillSequence, which turns, may dash, and plays the attack triggers in order. Damage comes from
 * AnimatorEventsListener instead, when the animation reports a hit, so _currentAttackIndex follows
 * the hits and not the triggers. FinalizeSkill drops the target and the listening that OnUse set
 * up.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class PowerStrikeSkillModel : AttackSkillModel
{
    public required DashConfig dashConfig;

    /// <summary>A target this far from centre to centre is dashed at first.</summary>
    public float minDashDistance;

    // The splash on "check4Special", once the hero has earned it.
    public float bonusAttackRadius;
    public DamageObject bonusAttack = new();
    public string bonusEffectUnderFeet = "";

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<PowerStrikeSkill>(unit, this);
}

/// <summary>The first hit deals the combo's first attack to the target alone; every later hit deals its second to the area.</summary>
public sealed class PowerStrikeSkill(IUnit unit, PowerStrikeSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<PowerStrikeSkillModel>(unit, model, configs)
{
    IUnit? _target;
    int _currentAttackIndex;

    public override Vector2 UsageRange => Data.combo.optimalUsageDistance;

    List<DamageObject> Attacks => Data.combo.attacks;

    /// <summary>
    /// Asking has a side effect: unless the skill is running, HasTarget picks and stores a target
    /// here. A running skill keeps the one it has, and disableOutOfRangeAttack then still demands
    /// that it is not null.
    /// </summary>
    public override bool IsAvailable(string family) =>
        base.IsAvailable(family) && (IsRunning || HasTarget()) && AttackRangeAllowed;

    bool AttackRangeAllowed => !Data.disableOutOfRangeAttack || _target is not null;

    protected override void OnUse()
    {
        HasTarget();
        TryInitTarget(_target);
        RegisterAnimatorEvents();
        _currentAttackIndex = 0;
        if (Attacks.Count > 0)
            StartSkillSequence();
        else
        {
            DevLogs.Log($"error while use attack index:{_currentAttackIndex} attacks count:{Attacks.Count}");
            Interrupt();
        }
    }

    protected override Routine SkillSequence()
    {
        TurnTo(_target);
        if (_target is not null && Unit.DistanceBetweenCenters(_target) >= Data.minDashDistance)
            yield return DashTo(_target, Data.dashConfig);
        // The dash takes time, so the unit faces the target afresh before root motion carries it
        // into the attacks.
        TurnTo(_target);
        Animator.ApplyRootMotion = true;
        foreach (var attack in Attacks)
            yield return StartTrigger(attack.attackTrigger);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        // The first hit moves the index to 1, so a combo of one attack deals damage once and
        // ignores later hits.
        if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT && _currentAttackIndex < Attacks.Count)
            SendDamage();
        else if (eventName == AnimatorEventsConfig.CHECK_FOR_SPECIAL_HIT)
            TryStartExtraAttack();
    }

    protected override void FinalizeSkill()
    {
        _target = null;
        UnregisterAnimatorEvents();
    }

    /// <summary>
    /// Enemies with an active reaction are left out of the splash.
    /// </summary>
    void TryStartExtraAttack() =>
        Unit.TrySplash(
            ConstructDamage(Data.bonusAttack).With(DamageAttributesUtility.DisableFacing),
            Data.bonusAttackRadius,
            Data.bonusEffectUnderFeet,
            static enemy => !enemy.CombatManager.ReactionManager.HasActive
        );

    bool HasTarget() => (_target = KeepOrPickTarget(_target)) is not null;

    void SendDamage()
    {
        var (target, attack, isFirst) = (_target, Attacks[_currentAttackIndex], _currentAttackIndex == 0);
        _currentAttackIndex = 1;
        // A later hit strikes the area first; the target gets a blow of its own if the area's
        // result does not contain it.
        if (isFirst || !Unit.CombatManager.TrySendDamage(ConstructDamage(attack)).Contains(target!))
            Unit.SendDamageTo(target, ConstructDamage(attack));
    }
}
