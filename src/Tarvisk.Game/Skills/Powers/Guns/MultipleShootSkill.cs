/*
 * Runs a shooting skill as one coroutine that plays a clip per shot, while the projectiles leave
 * on events raised by those clips. OnUse resets the counters, draws the weapon and registers the
 * event listener before it starts the sequence. TryContinue and the sequence talk through
 * _allowContinue: a press sets it, and the loop clears it at the start of a shot and reads it
 * again before the next. The target chosen by the loop is the one SpawnProjectile aims at when an
 * event arrives.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class MultipleShootSkillModel : ActiveSkillModel
{
    /// <summary>The share of each shot's clip after which the next may start.</summary>
    public float skillDurationScale = 0.8f;

    /// <summary>The share of each shot's clip before which a press does not ask for another.</summary>
    public float allowContinueAfter;
    /// <summary>
    /// Upper limit for one use, counting the first shot, which needs no press: 3 means at most two
    /// further presses count.
    /// </summary>
    public int chargesCount = 3;

    /// <summary>Of the first, the second… shot; later shots take the last.</summary>
    public AnimatorTriggerInfo[] shootAnimations = [];
    public WeaponPreset? weaponForEquip;

    /// <summary>What each clip event fires, and from where.</summary>
    public List<SingleWebShootData> shoots = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<MultipleShootSkill>(unit, this);
}

/// <summary>A short series of shots at the found targets in turn; each further shot takes another press in time.</summary>
public sealed class MultipleShootSkill(IUnit unit, MultipleShootSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<MultipleShootSkillModel>(unit, model, configs)
{
    readonly DrawnWeapon _weapon = new(unit);
    IUnit? _selectedTarget;
    /// <summary>
    /// Counts the shots already played in this use; it picks both the clip and the next target.
    /// </summary>
    int _sequentialShotIndex;
    bool _allowContinue;
    float _allowedContinueTime;

    public override bool TryContinue(ButtonState btnState)
    {
        // A press that comes too early is refused, not stored, so the player has to press again.
        if (btnState != Data.useButtonTrigger || Time.Elapsed < _allowedContinueTime)
            return false;
        _allowContinue = true;
        return true;
    }

    protected override void OnUse()
    {
        (_sequentialShotIndex, _allowContinue, _selectedTarget) = (0, true, FirstTarget);
        EquipWeapon();
        TryInitTarget(_selectedTarget);
        RegisterAnimatorEvents();
        Unit.Movement.StopMove();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        // OnUse sets the flag to true, which lets the first shot through; a missing target ends
        // the series even when a press was accepted.
        while (_allowContinue && _selectedTarget.Exists() && _sequentialShotIndex < Data.chargesCount)
        {
            _allowContinue = false;
            Unit.Movement.LookAtTarget(_selectedTarget.Body.ColliderCenter, ignoreState: true);
            yield return Wait.PhysicsStep;
            var animation = Data.shootAnimations[Math.Min(_sequentialShotIndex, Data.shootAnimations.Length - 1)];
            var duration = Animator.SetTrigger(animation);
            _allowedContinueTime = Time.Elapsed + duration * Data.allowContinueAfter;
            // With a clip of 1 s, allowContinueAfter 0.5 and this scale 0.8, a press counts from
            // 0.5 s and the loop checks for it at 0.8 s.
            yield return Wait.Seconds(duration * Data.skillDurationScale);
            _sequentialShotIndex++;
            // The index wraps round the found targets: with two of them, the second shot takes
            // entry 1 and the third entry 0.
            _selectedTarget = FoundTargets.Length > 0 ? FoundTargets[_sequentialShotIndex % FoundTargets.Length] : null;
            TryInitTarget(_selectedTarget);
        }
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        // Entries may share an event name, and then one event fires them all.
        foreach (var shot in Data.shoots)
            if (shot.eventName == eventName)
            {
                SpawnProjectile(shot);
                GlobalAudioPlayer.PlaySFX(shot.spawnSound.Key);
            }
    }

    protected override void FinalizeSkill()
    {
        UnregisterAnimatorEvents();
        _selectedTarget = null;
        RemoveWeapon();
    }

    void SpawnProjectile(SingleWebShootData shot)
    {
        try
        {
            var damage = ConstructDamage(shot.damage);
            // The chest is looked up when the shot leaves; with the target gone the projectile
            // gets no bone to turn to.
            var chest = _selectedTarget.Exists() ? _selectedTarget.Animator.GetBone(HumanBone.Chest) : null;
            var flight = new ForwardProjectileMovement(
                new() { speed = shot.projectileSpeed, turnToTargetSpeed = shot.projectileRotationSpeed },
                new TransformProjectileTarget(chest)
            );
            // Without a current weapon, an entry that asks for one falls through to the bone spawn
            // below.
            if (shot.spawnAnchor.useWeapon && Unit.Weapons.CurrentWeapon is { } weapon)
            {
                weapon.Shoot(shot.projectileKey, damage, flight, 0, 10);
                return;
            }
            var projectile = Projectile.Take(shot.projectileKey)
                ?? throw new KeyNotFoundException("Projectile with key " + shot.projectileKey + " not found!");
            projectile.SetDamage(damage).SetMovement(flight);
            projectile.StartMovement(
                Animator.GetBone(shot.spawnAnchor.bone).Position,
                Quaternion.LookRotation(Body.Forward, Vector3.Up),
                stopOnHit: true
            );
        }
        catch (KeyNotFoundException missing)
        {
            // An unknown key costs only this projectile: the error is logged and the series goes
            // on.
            DevLogs.LogError(missing.Message);
        }
    }

    void EquipWeapon() => _weapon.Draw(Data.weaponForEquip);

    void RemoveWeapon() => _weapon.PutAway(startTriggers: false);
}
