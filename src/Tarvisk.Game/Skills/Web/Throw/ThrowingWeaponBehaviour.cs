/*
 * Carries out the throw when the thing thrown is a weapon in an enemy's hand. Pull takes the
 * weapon from the holder, out of the reach of physics, and stuns him. Throw winds it up, steers it
 * towards a target for the length of the throw clip, then gives it back to physics with a push, a
 * spin and a splash. SkillComplete closes both a finished and an interrupted throw.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The enemy's weapon is torn from his hand and thrown.</summary>
public sealed class ThrowingWeaponBehaviour(
    IUnit unitInvoker,
    WebThrowSkillModel model,
    IUnit holder,
    WeaponController weapon
) : AbstractThrowingObjectBehaviour(unitInvoker, model)
{
    public const string ThrowWeaponTrail = "throwTrailWeapon";

    const float Overshoot = 0.3f;
    const float ThrowImpulse = 3;
    const float SpinTorque = 10;

    public override Transform ThrowingObject => weapon.Transform;

    protected override float RotateHeight => Data.rotateWeaponHeight;
    protected override string TrailName => ThrowWeaponTrail;
    protected override Transform TrailCarrier => ThrowingObject;

    Vector3 AwayFromHero => (ThrowingObject.Position - Hero.Body.Position).Normalized;

    public override void OnUse()
    {
        holder.CombatManager.ReactionManager.InterruptAll();
        holder.Body.Gravity = false;
        holder.Movement.StopMove();
    }

    /// <summary>
    /// Also runs from SkillInterrupt, perhaps before Throw has subscribed; removing a handler that
    /// was never added does nothing.
    /// </summary>
    public override void SkillComplete()
    {
        holder.Body.Gravity = true;
        weapon.CollisionInvoked -= SelectedEnemyCollisionEnter;
        if (weapon.Exists())
            weapon.Owner.Layer = UnitUtils.DefaultLayer;
        DestroyAnchor();
    }

    public override void SkillInterrupt(WebThrowStage stage)
    {
        // ThrowWeapon puts the weapon on the skill layer and SkillComplete puts it back on the
        // default one, so the order matters.
        ThrowWeapon();
        SkillComplete();
        if (stage == WebThrowStage.Pull && holder.Exists())
            holder
                .CombatManager.ReactionManager.ActiveReactions.OfType<WebDisableReaction>()
                .FirstOrDefault()
                ?.Interrupt();
        if (!weapon.Exists())
            return;
        weapon.IsEquipped = false;
        if (stage == WebThrowStage.Pull)
            AddRandomRotationToWeapon();
        else
            weapon.Rigidbody.AddImpulse(AwayFromHero);
    }

    protected override void Pull()
    {
        ThrowWeapon();
        if (holder.Exists())
            holder.CombatManager.StartReactions(
                new StunnReactionData(holder.Animator.GetDuration(Data.enemyPullTrigger), Data.enemyPullTrigger)
            );
    }

    protected override Routine Throw()
    {
        var target = AbstractWebThrowSkill.FindTargetToHit(Hero, Data, ThrowingObject);
        // Without a target, or with one whose owner is no unit, this is null and the weapon flies
        // unsteered.
        target = target?.Owner.Get<IUnit>()?.Animator.GetBone(HumanBone.Chest);
        var flightTime = Hero.Animator.GetDuration(Data.throwTrigger);
        yield return WindUp(flightTime);

        LetFly(() =>
        {
            CorrectRotationDistanceCoroutine.Start(ControlThrowingObject(target, flightTime));
            weapon.Owner.Layer = UnitUtils.DefaultLayer;
            weapon.CollisionInvoked += SelectedEnemyCollisionEnter;
        });
        yield return Wait.Seconds(flightTime);

        Unhook();
        if (weapon.Exists())
        {
            // Forces don't move a kinematic body, so this comes before the push and the spin.
            weapon.Rigidbody.IsKinematic = false;
            AddThrowImpulse();
            AddRandomRotationToWeapon();
            Splash(ThrowingObject.Position);
        }
        // Contacts still count during this tail, as SkillComplete unsubscribes after it: a flight
        // of 1 s adds 0.1 s.
        yield return Wait.Seconds(flightTime * 0.1f);
    }

    void ThrowWeapon()
    {
        if (!holder.Exists() || !weapon.Exists())
            return;
        // Skipped once the weapon has left the hand, as on an interrupt after the pull, so that no
        // other weapon is dropped in its place.
        if (holder.Weapons.CurrentWeapon == weapon)
            holder.Weapons.DropCurrentWeapon(destroy: false, Vector3.Zero, startTriggers: true);
        weapon.Rigidbody.IsKinematic = true;
        weapon.Owner.Layer = UnitUtils.SkillLayer;
    }

    // Steers x and z only: the height stays with the anchor.
    Routine ControlThrowingObject(Transform? target, float duration)
    {
        var start = ThrowingObject.Position;
        for (var elapsed = 0f; elapsed <= duration && target.Exists() && weapon.Exists(); elapsed += Time.Delta)
        {
            // Worked out anew each frame, so a moving target is followed. With the hero at x = 0,
            // the chest at 4 and the start at -2, the aim is 4.3, and half the time puts the
            // weapon at 1.15.
            var aim = target.Position + (target.Position - Hero.Body.Position).Flat.Normalized * Overshoot;
            ThrowingObject.Position = Vector3.Lerp(start, aim, elapsed / duration).WithY(ThrowingObject.Position.Y);
            yield return null;
        }
    }

    void AddThrowImpulse() => weapon.Rigidbody.AddImpulse(AwayFromHero * ThrowImpulse);

    void AddRandomRotationToWeapon() =>
        weapon.Rigidbody.AddTorque(RandomServiceProvider.Get().InsideUnitSphere * SpinTorque);

    void SelectedEnemyCollisionEnter(SceneObject touched)
    {
        // Passes over the hero and things that are no unit; the weapon's former holder is hit like
        // anyone else.
        if (touched.Get<IUnit>() is { } unit && unit != Hero)
            Hero.SendDamageTo(unit, ConstructFallDamage());
    }

    /// <summary>What a foe struck by the flying weapon takes: the splash of its fall, dealt by contact.</summary>
    DamageObject ConstructFallDamage() => GetSplashDamageObject();
}
