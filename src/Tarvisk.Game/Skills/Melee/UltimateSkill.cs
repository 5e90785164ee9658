/*
 * Plays the combo's attacks in order and strikes at the hit events of the animation. IsAvailable
 * demands the attack power and at least one attack; OnUse then pays and starts the sequence.
 * SkillSequence and AnimatorEventsListener share _currentAttackIndex: the loop moves it, and the
 * listener reads it to choose the damage.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Metagame;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class UltimateSkillModel : ActiveSkillModel
{
    public required ComboModel combo;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<UltimateSkill>(unit, this);
}

/// <summary>Pays the full attack power for a combo that strikes everyone in its hit boxes.</summary>
public sealed class UltimateSkill(
    IUnit unit,
    UltimateSkillModel model,
    IConfigProviderService configs,
    IAttackPowerConfiguration attackPower
) : AbstractActiveSkill<UltimateSkillModel>(unit, model, configs)
{
    int _currentAttackIndex;

    List<DamageObject> Attacks => Data.combo.attacks;
    bool IsEnoughAttackPower => Unit.State.AttackPower.CurrentValue >= attackPower.AttackPowerForUltimate;

    public override bool IsAvailable(string family) =>
        IsEnoughAttackPower && Attacks.Count > 0 && base.IsAvailable(family);

    protected override void OnUse()
    {
        TryInitTarget(Unit);
        RegisterAnimatorEvents();
        // Paid in full before the first attack, whatever becomes of the combo. The price is the
        // same number that IsEnoughAttackPower tests.
        Unit.State.SpendAttackPower(attackPower.AttackPowerForUltimate);
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        // The counter is a field so that a hit event arriving between two yields finds the attack
        // now playing.
        for (_currentAttackIndex = 0; _currentAttackIndex < Attacks.Count; _currentAttackIndex++)
            yield return StartTrigger(Attacks[_currentAttackIndex].attackTrigger);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT)
            return;

        // The damage names no skill, so those it kills don't wait for the ultimate to end.
        var damage = ConstructDamage(Attacks[_currentAttackIndex]);
        damage.TemporaryData.Skill = null;
        // In a combo of three attacks, the hits of index 2 alone carry ComboFinished.
        Unit.CombatManager.TrySendDamage(
            _currentAttackIndex == Attacks.Count - 1 ? damage.With(DamageAttributesUtility.ComboFinished) : damage
        );
    }

    protected override void FinalizeSkill() => UnregisterAnimatorEvents();
}
