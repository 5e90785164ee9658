/*
 * Plays one attack animation and deals area damage when that animation reports its hit moment.
 * OnUse subscribes to the animator's events before it starts SkillSequence, which only plays the
 * move and completes; the damage comes from AnimatorEventsListener. Completion and interruption
 * both go through End, which undoes what the use set up.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class SplashSkillModel : ActiveSkillModel
{
    /// <summary>Its trigger is the move, and its box the area that is struck.</summary>
    public DamageObject splashAttack = new();

    /// <summary>A pool tag.</summary>
    public string splashEffectUnderFeet = "";
    public bool isInvulnerable;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<SplashSkill>(unit, this);
}

/// <summary>Strikes the ground all round the unit.</summary>
public sealed class SplashSkill(IUnit unit, SplashSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<SplashSkillModel>(unit, model, configs)
{
    protected override void OnUse()
    {
        TryInitTarget(null);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        if (Data.isInvulnerable)
            Unit.MadeInvulnerable();
        yield return Play(Data.splashAttack.attackTrigger);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        // The blow follows the event and not the clock: each such event sends damage again, and a
        // move without one deals none.
        if (eventName != AnimatorEventsConfig.CHECK_FOR_HIT)
            return;
        Animator.ShowEffect(Data.splashEffectUnderFeet, Animator.FootPosition);
        Unit.CombatManager.TrySendDamage(ConstructDamage(Data.splashAttack));
    }

    protected override void OnSkillComplete() => End();

    protected override void OnInterrupt() => End();

    void End()
    {
        States.Interrupt();
        // Must test the same flag as SkillSequence, so that invulnerability is lifted only for a
        // skill that grants it.
        if (Data.isInvulnerable)
            Unit.MadeNonInvulnerable();
        UnregisterAnimatorEvents();
    }
}
