/*
 * Lets a unit throw away the weapon it holds or take up one that lies near it. ChooseAction picks
 * a routine, and ActionRoutine either acts at once or plays an animation whose event reaches
 * AnimatorEventsListener, which then does the drop or the pick-up. The weapons themselves are kept
 * by the unit's IWeaponsManager, so the skill holds no weapon state of its own. Subclasses change
 * the choice and the pick-up by overriding ChooseAction and PickUpWeapon.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class WeaponInteractionSkillModel : ActiveSkillModel
{
    /// <summary>Its "throw" event lets go; when empty, the weapon drops at once.</summary>
    public AnimatorTriggerInfo DropAnimation = new();
    public float DropForce;

    /// <summary>Added to the unit's forward direction, before the force.</summary>
    public float DropVerticalForce;

    /// <summary>Its "pickUp" event takes the weapon; when empty, it is taken at once.</summary>
    public AnimatorTriggerInfo PickUpAnimation = new();

    /// <summary>Also weapons that others have dropped.</summary>
    public bool PickUpStrangeWeapon;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        unit.Team == UnitType.Player
            ? container.Create<WeaponInteractionSkill>(unit, this)
            : container.Create<BotWeaponInteractionSkill>(unit, this);
}

/// <summary>Drops the held weapon, or picks up one that lies within reach.</summary>
public class WeaponInteractionSkill(IUnit unit, WeaponInteractionSkillModel data, IConfigProviderService configs)
    : AbstractActiveSkill<WeaponInteractionSkillModel>(unit, data, configs)
{
    protected IWeaponsManager Weapons => Unit.Weapons;
    /// <summary>
    /// Also false when nothing was dropped, since the pattern fails on null.
    /// </summary>
    protected bool HasLooseWeapon => Weapons.LastDroppedWeapon is { Rigidbody.IsKinematic: false };

    WeaponController? WeaponInReach => Weapons.WeaponsAround.Find(static weapon => weapon.Exists());

    public override bool IsAvailable(string family) =>
        base.IsAvailable(family)
        && (Weapons.IsEquipped || HasLooseWeapon || (Data.PickUpStrangeWeapon && WeaponInReach is not null));

    protected override void OnUse()
    {
        TryInitTarget(null);
        // Registered before the sequence starts, because with an animation only its event calls
        // DropWeapon or PickUpWeapon; FinalizeSkill undoes it.
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        var action = ChooseAction();
        yield return null;
        if (action is null)
            Interrupt();
        else
            yield return action;
    }

    /// <summary>
    /// A held weapon wins over one in reach, so it is dropped before another can be picked up. Null
    /// makes SkillSequence interrupt the skill one frame later.
    /// </summary>
    protected virtual Routine? ChooseAction() =>
        Weapons.IsEquipped ? ActionRoutine(Data.DropAnimation, DropWeapon)
        : WeaponInReach is not null ? ActionRoutine(Data.PickUpAnimation, PickUpWeapon)
        : null;

    protected Routine ActionRoutine(AnimatorTriggerInfo animation, Action actionForEmptyTrigger)
    {
        // Without an animation no event will come, so the action runs here; with one, running it
        // here as well would do it twice.
        if (animation.IsEmpty)
            actionForEmptyTrigger();
        yield return animation.IsEmpty ? null : StartTrigger(animation);
        yield return Wait.EndOfFrame;
        SkillComplete();
    }

    protected virtual void PickUpWeapon()
    {
        DevLogs.Log("pickUp weapon");
        Weapons.EquipWeapon(WeaponInReach);
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.THROW)
            DropWeapon();
        else if (eventName == AnimatorEventsConfig.PICKUP)
            PickUpWeapon();
    }

    protected override void FinalizeSkill() => UnregisterAnimatorEvents();

    /// <summary>
    /// With a level forward, a vertical force of 0.5 and a force of 4, the impulse is 4 forward and
    /// 2 up.
    /// </summary>
    void DropWeapon()
    {
        DevLogs.Log("drop weapon");
        Weapons.DropCurrentWeapon(
            destroy: false,
            (Body.Forward + Vector3.Up * Data.DropVerticalForce) * Data.DropForce,
            startTriggers: true
        );
    }
}
