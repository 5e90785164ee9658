/*
 * Plays a swinging kick whose clip drives the rest through its events: when the hero can't be
 * hurt, when his kick hits and when the line is out. SkillSequence prepares the body, waits for a
 * share of the clip, then hands over to a landing reaction. Events that come in pairs may lose
 * their second half when the skill is cut short, so FinalizeSkill puts back every state that the
 * first half or the sequence may have changed.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.AnimatorEventsConfig;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public sealed class WebSwingSkillModel : ActiveSkillModel
{
    /// <summary>Its root motion carries the hero, and its events do all the rest.</summary>
    public AnimatorTriggerInfo swingTrigger = new();
    public AnimatorTriggerInfo landAnimation = new();
    public DamageObject damageObject = new();

    /// <summary>The share of the swing's animation that the skill lasts.</summary>
    public float skillDurationScale = 0.8f;

    /// <summary>Where the line is fixed: x metres ahead of the hero and y above.</summary>
    public Vector2 webConstraintOffset = new(3, 8);

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebSwingSkill>(unit, this);
}

/// <summary>The swing kick: a low swing, feet first, through everyone in the way.</summary>
public sealed class WebSwingSkill(
    IUnit unit,
    WebSwingSkillModel model,
    IWebSpawner webSpawner,
    IConfigProviderService configs
) : AbstractActiveSkill<WebSwingSkillModel>(unit, model, configs)
{
    /// <summary>
    /// Null when the unit has no such component among its children; the swing then plays without
    /// hitting anyone.
    /// </summary>
    readonly AbstractLongAttack? _longAttack = unit.Body.Transform.Owner.GetInChildren<AbstractLongAttack>();
    IWebRenderer? _web;

    protected override void OnUse()
    {
        TryInitTarget(FirstTarget);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        Body.UseSkillLayer();
        Body.Gravity = false;
        TurnTo(FirstTarget);
        Attributes.TryApply(InAir);
        Attributes.TryApply(FlyingUp);
        // At the default scale of 0.8, a clip of 2 seconds gives way to the landing after 1.6.
        yield return Wait.Seconds(Animator.SetTrigger(Data.swingTrigger) * Data.skillDurationScale);
        Unit.CombatManager.StartReactions(new TweenedLandReactionData(Data.landAnimation));
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        switch (eventName)
        {
            case START_JUMP:
                // Lasts until the line is shot at WEB_SPAWN, or until FinalizeSkill if that event
                // doesn't come.
                Unit.MadeInvulnerable();
                break;
            case CHECK_FOR_HIT_START:
                _longAttack?.StartCheckHit(
                    ConstructDamage(Data.damageObject).With(DamageAttributesUtility.ComboFinished)
                );
                break;
            case CHECK_FOR_HIT_END:
                _longAttack?.StopCheckHit();
                break;
            case WEB_SPAWN:
                Unit.MadeNonInvulnerable();
                ShootWeb();
                break;
            case WEB_DESPAWN:
                DespawnWeb();
                break;
        }
    }

    protected override void OnSkillComplete()
    {
        // Clears the field as well, so that a FinalizeSkill that comes after it has no line left
        // to destroy.
        DespawnWeb();
        base.OnSkillComplete();
    }

    protected override void FinalizeSkill()
    {
        // Catches a line still out, as after an interruption before WEB_DESPAWN.
        _web?.Destroy();
        _web = null;
        Body.Gravity = true;
        Attributes.TryRemove(InAir);
        Attributes.TryRemove(FlyingUp);
        Unit.MadeNonInvulnerable();
        Unit.RestoreLayerIfAlive();
        UnregisterAnimatorEvents();
        _longAttack?.StopCheckHit();
    }

    void ShootWeb()
    {
        // The field holds a single line, so an earlier one must go before it is overwritten, or
        // nothing here could remove it.
        DespawnWeb();
        var offset = Data.webConstraintOffset;
        _web = webSpawner.Spawn();
        // The anchor is a fixed point and doesn't move with the hero. From the origin, facing
        // along Z, the default offset gives (0, 8, 3).
        _web.Shoot(Animator.GetBone(HumanBone.RightHand), Body.Position + (Body.Forward * offset.X).WithY(offset.Y));
    }

    void DespawnWeb()
    {
        _web?.Despawn(true, false);
        _web = null;
    }
}
