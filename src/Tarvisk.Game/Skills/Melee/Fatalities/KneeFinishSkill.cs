/*
 * Plays a fatality in fixed steps: a preparing animation, a jump to a spot by the enemy's head,
 * the knee hit, then the fall and the landing. The web hit runs beside these steps: the base class
 * shoots the web on an animator event and calls OnWebImpact when it arrives. The jump's end point
 * is worked out only when the jump begins, so it takes in any movement of the enemy during the
 * preparation.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class KneeFinishSkillModel : ActiveSkillModel
{
    public DamageObject webImpactDamage = new();
    public DamageObject mainDamage = new();
    public AnimatorTriggerInfo prepareAnimation = new();

    /// <summary>Where the jump ends: x short of the enemy's body, y above his head.</summary>
    public Vector2 jumpOffset;
    public JumpAnimationSettings jumpAnimation = new();
    public AnimatorTriggerInfo attackAnimation = new();
    public AnimatorTriggerInfo landAnimation = new();
    public AnimatorTriggerInfo landCompleteAnimation = new();

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<KneeFinishSkill>(unit, this);
}

/// <summary>Snares the enemy, leaps at his head and fells him with a knee.</summary>
public sealed class KneeFinishSkill(
    IUnit unit,
    KneeFinishSkillModel model,
    IConfigProviderService configs,
    IWebSpawner webSpawner
) : AbstractWebFatalitySkill<KneeFinishSkillModel>(unit, model, configs, webSpawner)
{
    protected override Routine SkillSequence()
    {
        TurnTo(Enemy);
        yield return Play(Data.prepareAnimation);

        // Held through the jump and the knee hit, and removed before the landing. If the use is
        // cut short in between, the base class's FinalizeSkill removes it.
        Attributes.TryApply(UnitAttributesUtility.InAir);
        yield return States.Play(new JumpAnimation(Unit, GetJumpSettings()));
        yield return States.Play(new DamageAnimation(Unit, GetKneeHitSettings()));

        Attributes.TryRemove(UnitAttributesUtility.InAir);
        yield return States.Play(new ReactionState(Unit, GetLandReaction()));
        yield return Play(Data.landCompleteAnimation);
        SkillComplete();
    }

    JumpAnimationSettings GetJumpSettings()
    {
        // If the enemy is gone, the hero's own collider centre stands in for the head. A head at
        // 1.7 with a jumpOffset.Y of 0.3 puts the jump's end at 2.0.
        var headHeight = Enemy.Exists() ? Enemy.Animator.GetBone(HumanBone.Head).Position.Y : Body.ColliderCenter.Y;
        var position = BeforeEnemy(Data.jumpOffset.X).WithY(headHeight + Data.jumpOffset.Y);
        // The copy made by "with" leaves the settings in the shared model as they were.
        return Data.jumpAnimation with { position = position };
    }

    /// <summary>Starts carrying the hero down to the floor, and gives the reaction that does it.</summary>
    IUnitReaction GetLandReaction()
    {
        var reactions = Unit.CombatManager.ReactionManager;
        reactions.TryStart(new TweenedLandReactionData(Data.landAnimation));
        return reactions.GetReaction<TweenedLandReaction>();
    }

    DamageAnimationSettings GetKneeHitSettings() =>
        new(Enemy, ConstructDamage(Data.mainDamage).With(DamageAttributesUtility.DisableFacing), Data.attackAnimation);

    protected override void OnWebImpact()
    {
        Enemy.CombatManager.CanInterrupt(BreakPriority);
        Enemy.Movement.StopMove();
        Unit.SendDamageTo(Enemy, ConstructDamage(Data.webImpactDamage));
    }
}
