using Tarvisk.Combat;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The enemy himself is thrown. A new stun at every stage plays his part and keeps him helpless.</summary>
public sealed class ThrowingUnitBehaviour(IUnit unitInvoker, WebThrowSkillModel model, IUnit throwingUnit)
    : AbstractThrowingObjectBehaviour(unitInvoker, model)
{
    const float StunDuration = 3;

    bool hasLanded;

    public override Transform ThrowingObject => throwingUnit.Body.Transform;

    protected override float RotateHeight => Data.rotateHeight;
    protected override string TrailName => ThrowTrailName;
    protected override Transform TrailCarrier => throwingUnit.Animator.GetBone(HumanBone.Chest);

    public override void OnUse()
    {
        // A stun stops neither an attack nor another reaction, and those would play on at the end of the line.
        throwingUnit.CombatManager.InterruptAll();
        throwingUnit.Body.Gravity = false;
        throwingUnit.Movement.StopMove();
        throwingUnit.Movement.LookAtTarget(Hero.Body.Position, true);
        Stun(Data.enemyStunnTrigger);
    }

    public override void SkillComplete()
    {
        DestroyAnchor();
        PutDown();
    }

    public override void SkillInterrupt(WebThrowStage stage)
    {
        SkillComplete();
        if (stage == WebThrowStage.Pull || hasLanded || !throwingUnit.Exists())
            return;
        // A knockdown needs a blow to go by; an enemy who has never been hit just drops.
        throwingUnit.CombatManager.StartReactions(
            throwingUnit.Stats.LastHit.damage is null ? new FallDownReactionData() : new KnockdownReactionData()
        );
    }

    protected override void RotateObjectPreparations()
    {
        throwingUnit.Body.UseSkillLayer();
        Stun(Data.enemyRotateLoopTrigger);
    }

    protected override Routine Throw()
    {
        throwingUnit.Body.UseSkillLayer();
        throwingUnit.State.Attributes.TryApply(UnitAttributesUtility.RestoreUnitLayerOnGroundHit);
        Stun(Data.enemyRotateToThrowTrigger);
        var flightTime = Hero.Animator.GetDuration(Data.throwTrigger);
        yield return WindUp(flightTime);

        // He stays on the anchor, which gives the flight its height.
        LetFly(() =>
        {
            Stun(Data.enemyFallTrigger);
            Sequence(ThrowingObject.TweenX(LandObjectPosition.X, flightTime));
            Sequence(ThrowingObject.TweenZ(LandObjectPosition.Z, flightTime));
        });
        yield return Wait.Seconds(flightTime);

        hasLanded = true;
        Unhook();
        PutDown();
        if (throwingUnit.Exists())
            SendFallDamage();
        yield return null;
    }

    void Stun(AnimatorTriggerInfo animation) =>
        throwingUnit.CombatManager.StartReactions(new StunnReactionData(StunDuration, animation));

    void PutDown()
    {
        throwingUnit.RestoreLayerIfAlive();
        throwingUnit.Body.Gravity = true;
    }

    void SendFallDamage()
    {
        Hero.SendDamageTo(throwingUnit, GetFallDamageObject());
        Splash(throwingUnit.Body.Position);
    }

    /// <summary>The thrown enemy's own blow: he hits the ground before anything else happens to him.</summary>
    DamageObject GetFallDamageObject()
    {
        var damage = Data.Stamp(Data.fallDamage, Hero);
        damage.reactions.Reactions.Insert(0, new GroundHitReactionData());
        return damage;
    }
}
