/*
 * Takes the hero through the stages Pull, Rotate and Throw, and leaves the thing thrown to a
 * behaviour built anew on each use, for either the enemy or his weapon. OnUse builds it and
 * listens to its actions, then SkillSequence runs its stages in order. ThrowStage records the
 * current one, so that an interrupt can tell the behaviour how far the throw got.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Whirls the snared enemy, or his weapon, round the hero and hurls it. This is the hero's side of it.</summary>
public sealed class WebThrowSkill(IUnit unit, WebThrowSkillModel model, IConfigProviderService configs)
    : AbstractWebThrowSkill(unit, model, configs)
{
    public const string RotateEndAction = "rotateEnded";

    // Set only when the enemy is one who may drop it.
    WeaponController? _weapon;

    bool ThrowsWeapon => Data.ThrowTargetType == ThrowTarget.Weapon;
    bool HasWeapon => SelectedEnemy is { Weapons.IsEquipped: true } && CanDropWeapon;
    /// <summary>
    /// With no enemy selected the left side is null, and null == false is false, so the answer is
    /// no.
    /// </summary>
    bool CanDropWeapon => SelectedEnemy?.HasAttribute(UnitAttributesUtility.IgnoreDropWeapon) == false;

    public override bool IsAvailable(string family) =>
        base.IsAvailable(family) && (!ThrowsWeapon || SelectedEnemy is { Weapons.IsEquipped: true });

    protected override void OnUse()
    {
        var enemy = SelectedEnemy!;
        _weapon = ThrowsWeapon && HasWeapon ? enemy.Weapons.CurrentWeapon : null;
        // Set here because the pull trigger plays before the first RunStage; an interrupt in
        // between would otherwise report the stage where the last throw ended.
        ThrowStage = WebThrowStage.Pull;
        TryInitTarget(enemy);
        ThrowingObjectBehaviour = ConstructBehaviour(enemy);
        ThrowingObjectBehaviour.OnUse();
        ThrowingObjectBehaviour.OnThrowAction += HandleBehaviourAction;
        ThrowingObjectBehaviour.RemoveWebAction += RemoveWebRope;
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        Body.Gravity = false;
        TurnToTarget();
        yield return StartTrigger(Data.pullTrigger);
        yield return RunStage(WebThrowStage.Pull);

        Unit.Movement.DisableRootMotion = true;
        yield return RunStage(WebThrowStage.Rotate);

        Body.MoveBodyToAnimator();
        Unit.Movement.DisableRootMotion = false;
        yield return RunStage(WebThrowStage.Throw);
        TurnToTarget();
        SkillComplete();
    }

    protected override void OnSkillComplete()
    {
        // Unsubscribes before the behaviour cleans up, so actions raised during the cleanup no
        // longer reach the skill.
        ResetState();
        ThrowingObjectBehaviour.SkillComplete();
        // A weapon still equipped is left alone; only a loose one gets its physics and layer back.
        if (!_weapon.Exists() || _weapon.IsEquipped)
            return;
        _weapon.Rigidbody.IsKinematic = false;
        _weapon.Rigidbody.UseGravity = true;
        _weapon.Owner.Layer = UnitUtils.DefaultLayer;
    }

    protected override void OnInterrupt()
    {
        ResetState();
        ThrowingObjectBehaviour.SkillInterrupt(ThrowStage);
    }

    IThrowingObjectBehaviour ConstructBehaviour(IUnit selectedTarget)
    {
        if (!ThrowsWeapon)
            return new ThrowingUnitBehaviour(Unit, Data, selectedTarget);
        var weapon = selectedTarget.Weapons.CurrentWeapon!;
        Web?.SetTargetConstraint(weapon.Transform);
        return new ThrowingWeaponBehaviour(Unit, Data, selectedTarget, weapon);
    }

    Routine RunStage(WebThrowStage stage) => ThrowingObjectBehaviour.StageBehaviour(ThrowStage = stage);

    void TurnToTarget()
    {
        if (ThrowingObjectBehaviour.ThrowingObject.Exists())
            Unit.Movement.LookAtTarget(ThrowingObjectBehaviour.ThrowingObject.Position, true);
    }

    void HandleBehaviourAction(string action)
    {
        if (action == RotateEndAction)
            RemoveWebRope(detachSpawn: true, detachTarget: true);
    }

    /// <summary>
    /// Undoes what the stages change on the hero, however far the sequence got.
    /// ThrowingObjectBehaviour is kept, since both callers use it next.
    /// </summary>
    void ResetState()
    {
        Body.Gravity = true;
        Unit.Movement.DisableRootMotion = false;
        Body.MoveBodyToAnimator();
        Unit.ResetSkinLookDirection();
        SelectedEnemy = null;
        RemoveWebRope();
        ThrowingObjectBehaviour.OnThrowAction -= HandleBehaviourAction;
        ThrowingObjectBehaviour.RemoveWebAction -= RemoveWebRope;
    }
}
