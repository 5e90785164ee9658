/*
 * Runs a gun attack as a small state machine: SkillSequence keeps starting the routine that _stage
 * names, and the routine sets the next stage or completes the skill. Aim follows the target's bone
 * and settles in _isMustHit whether the shot may hit, Fire plays the shot animation, and Strike
 * hits a target that is close. Bullets and blows come from animator events, which call Shoot and
 * SendDamage while those animations play. OnUse stores the gun and its grip first, because
 * LowerWeapon needs them to put a detached gun back in the hand.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

public enum WeaponShootStage
{
    Aim,
    Shoot,
    Reload,
    CounterAttack,
}

/// <summary>Aims with a laser, then fires. A target that dodges in time is missed; one that comes close is struck.</summary>
public sealed class WeaponShootSkill(
    IUnit unit,
    WeaponShootSkillModel data,
    IConfigProviderService configs,
    ICombatMessagesReceiver combatMessagesReceiver,
    IPlayerProvider playerProvider
) : AbstractActiveSkill<WeaponShootSkillModel>(unit, data, configs)
{
    /// <summary>The share of the aim after which a dodge counts.</summary>
    const float DodgeWindowStart = 0.3f;
    const float LevelShotDistance = 5;

    /// <summary>
    /// A trigger key of "Aim" gives the parameter "AimId", which the Aim routine sets before it
    /// toggles the trigger.
    /// </summary>
    readonly int _aimIndexKey = Engine.Animator.Hash(data.AimAnimationTriggerKey + "Id");
    WeaponShootStage _stage;
    GunWeapon? _weapon;
    IUnit? _unitTarget;
    (Transform? Parent, Vector3 Position, Quaternion Rotation) grip;
    /// <summary>
    /// Recomputed on each frame of Aim, only ever lowered by Fire, and read by Shoot when the
    /// bullet leaves.
    /// </summary>
    bool _isMustHit;
    DamageObject? _selectedCounterAttack;

    /// <summary>
    /// Reading this can change _unitTarget: a missing target becomes the player, and so does a
    /// destroyed one unless the shooter is on the player's team.
    /// </summary>
    IUnit? Victim =>
        _unitTarget =
            _unitTarget is null || (!_unitTarget.Exists() && Unit.Team != UnitType.Player)
                ? playerProvider.Player
                : _unitTarget;
    Transform? AimBone => Victim.OrNull()?.Animator.GetBone(Data.AimBone);
    bool IsVictimInReach =>
        Victim.Exists() && UnitUtils.DistanceBetweenColliders(Unit, Victim) <= Data.DistanceForCounterAttack;
    /// <summary>
    /// Requires a chosen blow, which is why Strike can use _selectedCounterAttack without checking
    /// it for null.
    /// </summary>
    bool CanStrike => IsVictimInReach && _selectedCounterAttack is { attackTrigger.IsEmpty: false };
    /// <summary>
    /// A target that floats in the air escapes only by evading; otherwise being in the air, lying
    /// down or being invulnerable counts as well.
    /// </summary>
    bool IsVictimEvading =>
        Victim?.State is { } state
        && (
            state.FloatInAir
                ? state.Attributes.Has(Evading)
                : state.Attributes.HasAny(Evading, Invulnerable, Laying, InAir)
        );

    public override bool IsAvailable(string family) =>
        Unit.Weapons.CurrentWeapon is GunWeapon && base.IsAvailable(family);

    protected override void OnUse()
    {
        _unitTarget = FoundTargets.FirstOrDefault();
        TryInitTarget(Victim);
        _weapon = Unit.Weapons.CurrentWeapon as GunWeapon;
        if (_weapon is null)
        {
            Interrupt();
            return;
        }
        grip = (_weapon.Transform.Parent, _weapon.Transform.LocalPosition, _weapon.Transform.LocalRotation);
        _stage = CanStrike ? WeaponShootStage.CounterAttack : WeaponShootStage.Aim;
        Attributes.TryApply(ForceMoving);
        if (Data.CounterAttacks.Count > 0)
            _selectedCounterAttack = Data.CounterAttacks.GetRandom();
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        while (IsRunning)
            yield return _stage switch
            {
                WeaponShootStage.Aim => Aim(_weapon!),
                WeaponShootStage.Shoot => Fire(),
                WeaponShootStage.Reload => Reload(),
                _ => Strike(),
            };
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (eventName == AnimatorEventsConfig.SHOOT)
            Shoot();
        else if (eventName == AnimatorEventsConfig.CHECK_FOR_HIT)
            SendDamage();
    }

    protected override void FinalizeSkill()
    {
        Attributes.TryRemove(ForceMoving);
        Attributes.TryRemove(ReloadWeapon);
        // Strike removes this itself, but only when it runs past its exit delay.
        Attributes.TryRemove(Waiting);
        _isMustHit = false;
        LowerWeapon();
        UnregisterAnimatorEvents();
    }

    Routine Aim(GunWeapon weapon)
    {
        _isMustHit = true;
        // Set before the loop, so that running out of time, losing the bone, a blocked line and a
        // dodge all lead to Fire; only a strike overrides it.
        _stage = WeaponShootStage.Shoot;
        GlobalAudioPlayer.PlaySFX(Data.AimSound.Key);
        Animator.SetAnimatorInt(_aimIndexKey, Data.AimAnimationTriggerId);
        Animator.ToggleTrigger(Data.AimAnimationTriggerKey);
        if (Data.IkEnabled)
            weapon.Transform.SetParent(null);

        for (var elapsed = 0f; elapsed < Data.AimDuration && AimBone is { } bone; )
        {
            PointAt(weapon, bone.Position);
            elapsed += Time.Delta;
            yield return null;
            if (CanStrike)
            {
                _stage = WeaponShootStage.CounterAttack;
                break;
            }
            // A blocked line ends the aim early, but the shot is still fired, as a miss.
            _isMustHit = !IsLineOfFireBlocked();
            if (!_isMustHit)
                break;
            // With an aim of 2 seconds, a dodge counts from 0.6 seconds on; an earlier one is
            // ignored if it is over by then.
            if (elapsed / Data.AimDuration >= DodgeWindowStart && IsVictimEvading)
            {
                _isMustHit = false;
                yield return Wait.Seconds(Data.ShootDelay);
                break;
            }
        }
        weapon.StopAim();
    }

    Routine Fire()
    {
        Unit.Movement.StopMove();
        for (var shot = 0; shot < Data.ShootLoops; shot++)
        {
            // A miss sticks: if the target dodges before the second of three shots, the second and
            // third both miss, even if it has stopped dodging by the third.
            _isMustHit &= !IsVictimEvading;
            yield return StartTrigger(Data.BulletDamage.attackTrigger);
            yield return Wait.Seconds(Data.ShootLoopDelay);
        }
        if (CanStrike)
            _stage = WeaponShootStage.CounterAttack;
        else
            SkillComplete();
    }

    Routine Strike()
    {
        // The gun may still be detached from aiming, so it goes back to the hand before the blow
        // is animated.
        LowerWeapon();
        if (AimBone is { } bone)
            Unit.Movement.LookAtTarget(bone.Position, ignoreState: true);
        yield return StartTrigger(_selectedCounterAttack!.attackTrigger);
        Attributes.TryApply(Waiting);
        yield return Wait.Seconds(Data.CounterAttackExitDelay);
        Attributes.TryRemove(Waiting);
        // Only the player's team takes aim again at a living target, within the same use and with
        // the same chosen blow; others finish here.
        if (Unit.Team == UnitType.Player && Victim.Exists() && !Victim.State.Attributes.HasAny(Dead, Dying))
            _stage = WeaponShootStage.Aim;
        else
            SkillComplete();
    }

    Routine Reload()
    {
        Attributes.TryApply(ReloadWeapon);
        yield return Data.ReloadAnimation.IsEmpty ? null : StartTrigger(Data.ReloadAnimation);
        yield return Wait.Seconds(Data.ReloadExitDelay);
        SkillComplete();
    }

    void PointAt(GunWeapon weapon, Vector3 point)
    {
        // At close range the aim point is pushed out and set at muzzle height, to keep the gun
        // from tilting steeply. A bone 1 ahead and 1 up from the body gives a point about 3.5
        // ahead, level with the muzzle.
        if (IsVictimInReach)
            point = (Body.Position + (point - Body.Position).Normalized * LevelShotDistance).WithY(
                weapon.MuzzleFlash.Position.Y
            );
        Unit.Movement.LookAtTarget(point, ignoreState: true);
        weapon.Aim(point);
        Animator.SetAnimatorFloat(
            UnitAnimatorUtility.LookYKeyParameterHash,
            (point - weapon.Transform.Position).Normalized.Y
        );
    }

    /// <summary>
    /// May run more than once in a use, from Strike and again from FinalizeSkill; it restores the
    /// same stored pose each time.
    /// </summary>
    void LowerWeapon()
    {
        if (!_weapon.Exists())
            return;
        _weapon.StopAim();
        // A gun that was knocked away meanwhile stays where it fell.
        if (!_weapon.IsEquipped)
            return;
        _weapon.Transform.SetParent(grip.Parent);
        _weapon.Transform.SetLocalPose(grip.Position, grip.Rotation);
    }

    bool IsLineOfFireBlocked()
    {
        if (Victim.OrNull() is not { } victim)
            return false;
        var direction = (victim.Body.ColliderCenter - Body.ColliderCenter).Normalized;
        // The line runs from the edge of one body to the edge of the other: with centres 10 apart
        // and radii of 0.5 it is 9 long.
        var (from, to) = (
            Body.ColliderCenter + direction * Body.Radius,
            victim.Body.ColliderCenter - direction * victim.Body.Radius
        );
        // A wall has no unit, so inTheWay is null, differs from both units and counts as blocking.
        return Physics.Linecast(from, to, out var hit, Data.ObstaclesLayer)
            && hit.Owner.Get<IUnit>() is var inTheWay
            && inTheWay != victim
            && inTheWay != Unit;
    }

    void Shoot()
    {
        var damage = ConstructDamage(Data.BulletDamage);
        damage.TemporaryData.Priority = Data.ShootPriority;
        // A miss gets no bone to home in on, so the projectile has no target to turn to.
        var flight = new ForwardProjectileMovement(
            new() { speed = Data.ProjectileSpeed, turnToTargetSpeed = Data.ProjectileRotateSpeed },
            new TransformProjectileTarget(_isMustHit ? AimBone : null)
        );
        _weapon
            ?.Shoot(Data.ProjectileName, damage, flight, Data.SpreadRadius, Data.SpreadDistance)
            ?.SetHitConditions(_isMustHit, Unit.Team != UnitType.Enemy);
        if (!_isMustHit)
            combatMessagesReceiver.BuildMessage(Unit, Unit, CombatMessageType.Miss, 0);
    }

    void SendDamage()
    {
        if (_selectedCounterAttack is null)
            return;
        var damage = ConstructDamage(_selectedCounterAttack);
        // The check keeps the attribute from being added twice when the blow already carries it.
        if (!damage.HasAttributes(DamageAttributesUtility.ComboFinished))
            damage.data.Attributes.Add(DamageAttributesUtility.ComboFinished);
        Unit.CombatManager.TrySendDamage(damage);
    }
}
