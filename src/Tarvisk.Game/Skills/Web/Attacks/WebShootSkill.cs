/*
 * Plays a shooting animation and fires its projectiles on the clip's events. OnUse fixes the
 * target and starts the sequence, which turns the unit, triggers the clip and waits for a share of
 * its length. Meanwhile each clip event is matched by name against the configured shots, and
 * FinalizeSkill stops the listening and drops the target.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>Where a unit's effect or projectile starts.</summary>
public sealed class UnitEffectSpawnAnchor
{
    /// <summary>From the weapon, while the unit holds one.</summary>
    public bool useWeapon;
    /// <summary>
    /// Used when useWeapon is off, and also when it is on but the unit holds no weapon.
    /// </summary>
    public HumanBone bone;
}

public sealed class SingleWebShootData
{
    /// <summary>The clip event that fires this shot.</summary>
    public string eventName = "";
    public UnitEffectSpawnAnchor spawnAnchor = new();
    public SoundKey spawnSound = new();
    public string projectileKey = "";
    public float projectileSpeed;
    public float projectileRotationSpeed;
    public DamageObject damage = new();
}

public sealed class WebShootSkillModel : WebSkillModel
{
    /// <summary>The share of the animation that the skill lasts; later events fire nothing.</summary>
    public float skillDurationScale = 0.8f;
    public AnimatorTriggerInfo shootAnimation = new();
    public List<SingleWebShootData> shoots = [];

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<WebShootSkill>(unit, this);
}

/// <summary>Fires balls of web that home on the best target's chest.</summary>
public sealed class WebShootSkill(IUnit unit, WebShootSkillModel model, IConfigProviderService configs)
    : AbstractActiveSkill<WebShootSkillModel>(unit, model, configs)
{
    const float WeaponAimDistance = 10;

    IUnit? _selectedTarget;

    protected override void OnUse()
    {
        _selectedTarget = FirstTarget;
        TryInitTarget(_selectedTarget);
        // Listening starts before the sequence triggers the clip, so that an early event is not
        // missed.
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        if (_selectedTarget.Exists())
            Unit.Movement.LookAtTarget(_selectedTarget.Body.ColliderCenter, true);
        // The trigger's result is taken as the clip's length in seconds: 1.5 at a scale of 0.8
        // waits 1.2 seconds.
        yield return Wait.Seconds(Animator.SetTrigger(Data.shootAnimation) * Data.skillDurationScale);
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        // Shots that share an event name all fire on that one event, in list order.
        foreach (var shot in Data.shoots)
        {
            if (shot.eventName != eventName)
                continue;
            // A shot that fails, for instance on an unknown projectile key, is only logged: its
            // sound still plays and the remaining shots still fire.
            try
            {
                SpawnProjectile(shot);
            }
            catch (Exception error)
            {
                DevLogs.LogException(error);
            }
            GlobalAudioPlayer.PlaySFX(shot.spawnSound);
        }
    }

    protected override void FinalizeSkill()
    {
        UnregisterAnimatorEvents();
        _selectedTarget = null;
    }

    /// <summary>
    /// The target is checked again for each shot, as he may be gone since OnUse; the projectile is
    /// then launched with no bone to home on.
    /// </summary>
    void SpawnProjectile(SingleWebShootData shot)
    {
        var damage = ConstructDamage(shot.damage);
        var movement = new ForwardProjectileMovement(
            new() { speed = shot.projectileSpeed, turnToTargetSpeed = shot.projectileRotationSpeed },
            new TransformProjectileTarget(
                _selectedTarget.Exists() ? _selectedTarget.Animator.GetBone(HumanBone.Chest) : null
            )
        );
        if (shot.spawnAnchor.useWeapon && Unit.Weapons.CurrentWeapon is { } weapon)
        {
            weapon.Shoot(shot.projectileKey, damage, movement, spreadRadius: 0, WeaponAimDistance);
            return;
        }
        // Reached only without a weapon shot; here a missing projectile throws, which the event
        // listener catches.
        var projectile = WeaponController.SpawnProjectile(shot.projectileKey, damage, movement)
            ?? throw new KeyNotFoundException($"Projectile with key {shot.projectileKey} not found!");
        projectile.StartMovement(Animator.GetBone(shot.spawnAnchor.bone).Position, Body.Forward, stopOnHit: true);
    }
}
