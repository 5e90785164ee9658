/*
 * Switches a weapon between the hand and the world, and fires its projectiles. A subclass decides
 * how to aim, and can work out a muzzle point and a rotation for the shared Shoot, which takes a
 * projectile, starts it and plays the effects. SetPreset has to come before the first shot,
 * because the effects read the preset.
 */
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Services;

namespace Tarvisk.Units;

/// <summary>A weapon's object: either held, weightless and without colliders, or lying free in the world.</summary>
public abstract class WeaponController : Component, IContactListener
{
    public Transform? RightArm;
    public Transform? LeftArm;
    public WeaponLaser? Laser;
    public Transform? MuzzleFlashPosition;

    public event Action<SceneObject>? CollisionInvoked;

    public WeaponPreset Preset { get; private set; } = null!;
    public RigidBody Rigidbody => field ??= Require<RigidBody>();
    public Collider BodyCollider => field ??= Require<BoxCollider>();

    /// <summary>The reach within which a unit can pick the weapon up.</summary>
    public Collider DetectTrigger => field ??= Require<SphereCollider>();
    public Transform MuzzleFlash => MuzzleFlashPosition ?? Transform;

    /// <summary>
    /// Without a laser this reads false, and setting it does nothing.
    /// </summary>
    public bool EnableLaser
    {
        get => Laser?.IsEnabled == true;
        set => Laser?.IsEnabled = value;
    }

    public bool IsEquipped
    {
        get;
        set
        {
            // Dropping frees the weapon from its parent before gravity takes over, so that it does
            // not fall as a child of its holder. Equipping leaves the parent as it is; attaching
            // is up to the caller.
            if (!value)
                Transform.SetParent(null);
            field = value;
            Rigidbody.IsKinematic = value;
            Rigidbody.UseGravity = !value;
            BodyCollider.Enabled = !value;
            DetectTrigger.Enabled = !value;
        }
    }

    public void SetPreset(WeaponPreset preset)
    {
        Preset = preset;
        Laser?.SetMaxDistance(preset.laserMaxDistance);
    }

    public abstract void Aim(Vector3 target);

    public abstract void StopAim();

    public abstract Projectile? Shoot(
        string type,
        DamageObject damage,
        IProjectileMovement projectileMovement,
        float spreadRadius,
        float distance
    );

    /// <summary>Flashes and bangs even when the pool has no projectile to give.</summary>
    public Projectile? Shoot(
        string type,
        DamageObject damage,
        IProjectileMovement projectileMovement,
        Vector3 from,
        Quaternion rotation
    )
    {
        var projectile = SpawnProjectile(type, damage, projectileMovement);
        projectile?.StartMovement(from, rotation, stopOnHit: true);
        ShootEffects();
        return projectile;
    }

    /// <summary>
    /// The projectile comes back with its movement set but not started; the caller starts it, as
    /// Shoot does.
    /// </summary>
    public static Projectile? SpawnProjectile(string type, DamageObject damage, IProjectileMovement movement) =>
        Projectile.Take(type)?.SetDamage(damage).SetMovement(movement);

    public void ShootEffects()
    {
        // An empty name means no flash, while the sound is played either way.
        if (Preset.MuzzleFlashName.Length > 0)
            PoolsManager.Instance?.RetrieveElement<ProgressivePoolObject>(Preset.MuzzleFlashName, flash =>
                flash.Transform.SetPose(MuzzleFlash.Position, MuzzleFlash.Rotation)
            );
        GlobalAudioPlayer.PlaySFXAtPosition(Preset.ShootSound.Key, MuzzleFlash.Position);
    }

    void IContactListener.OnContactEnter(Collider other) => CollisionInvoked?.Invoke(other.Owner);
}
