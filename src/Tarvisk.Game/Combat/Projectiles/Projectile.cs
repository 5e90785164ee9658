/*
 * Carries damage from a shooter to whatever it touches, and returns to its pool when done. A
 * caller takes one, sets its damage, movement and hit rules, then calls StartMovement; the
 * movement object then drives the position from the frame and physics callbacks. Hits arrive
 * either by trigger contact or through Explode, and both pass HittableUnitOn to decide who may be
 * hurt. Damage and targets are dropped on return, so the setup has to be repeated for each flight.
 */
using Tarvisk.City;
using Tarvisk.Core;
using Tarvisk.Flow;
using Tarvisk.Services;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A pooled bullet, rocket or charge. It hurts only through its inflictor's combat hub.</summary>
public class Projectile : ProgressivePoolObject, ITriggerListener
{
    /// <summary>
    /// Counts colliders, not units; those beyond it are left out of the blast.
    /// </summary>
    const int MostCaughtInBlast = 64;

    EffectsPoolsManger _effectsPoolsManger = null!;
    DamageObject? _damage;
    DamageObject? _splash;
    float _splashRadius;
    string _hitEffect = SpawnerConstants.HitEffect;
    IProjectileMovement? _projectileMovement;
    bool _stopOnHit;

    /// <summary>A projectile that stops on a hit passes through everyone but this unit.</summary>
    public IUnit? UnitTarget { get; set; }
    public Transform? TransformTarget { get; set; }

    /// <summary>Off, it hits no unit but its target.</summary>
    public bool MustHit { get; private set; } = true;
    public bool MustHitEnemy { get; private set; } = true;
    /// <summary>
    /// While this is on, touching something does nothing, and only Explode deals damage.
    /// </summary>
    public bool HasAutoExplodeComponent => Get<ExplodeNearTargetComponent>() is { Enabled: true };

    Collider Collider => field ??= Require<Collider>();

    /// <summary>None when no pool has that tag.</summary>
    public static Projectile? Take(string tag) => PoolsManager.Instance?.RetrieveElement<Projectile>(tag);

    public void Construct(EffectsPoolsManger effectsPoolsManger) => _effectsPoolsManger = effectsPoolsManger;

    /// <summary>
    /// Sets both hit conditions back to true, so SetHitConditions has to be called after this.
    /// </summary>
    public Projectile SetDamage(DamageObject damage)
    {
        _damage = new DamageObject(damage);
        SetExplosionEffect(damage.effects.effect?.tag);
        return SetHitConditions(mustHit: true, hitEnemy: true);
    }

    public void SetExplosionEffect(string? tag)
    {
        if (!string.IsNullOrEmpty(tag))
            _hitEffect = tag;
    }

    /// <summary>Dealt to those around the unit target when it is hit.</summary>
    public void SetSplash(DamageObject? splash, float radius)
    {
        if (splash is not null)
            (_splash, _splashRadius) = (splash, radius);
    }

    public Projectile SetHitConditions(bool mustHit, bool hitEnemy)
    {
        (MustHit, MustHitEnemy) = (mustHit, hitEnemy);
        return this;
    }

    /// <summary>
    /// The old target is cleared first, because SetProjectile may set a new one from the movement's
    /// config.
    /// </summary>
    public Projectile SetMovement(IProjectileMovement? movement)
    {
        UnitTarget = null;
        _projectileMovement = movement;
        movement?.SetProjectile(this);
        return this;
    }

    public void StartMovement() => StartMovement(Transform.Position, Transform.Rotation, stopOnHit: true);

    public void StartMovement(Vector3 position, Vector3 direction, bool stopOnHit) =>
        StartMovement(position, Quaternion.LookRotation(direction), stopOnHit);

    /// <summary>
    /// The pose must be set before OnMoveStart, since a movement may plan its path from where the
    /// body stands.
    /// </summary>
    public void StartMovement(Vector3 position, Quaternion rotation, bool stopOnHit)
    {
        _stopOnHit = stopOnHit;
        Transform.SetPose(position, rotation);
        Collider.IsTrigger = Collider.Enabled = true;
        _projectileMovement?.OnMoveStart();
    }

    public void StopMovement() => _projectileMovement?.OnMoveStop();

    public void ForceStopMovement()
    {
        StopMovement();
        ReturnElement();
    }

    /// <summary>Deals the main damage to everything within the radius, and ends the flight.</summary>
    public void Explode(float radius)
    {
        var struck = false;
        foreach (var collider in CollidersWithin(radius, LayerMask.All))
        {
            // The contact rules hold in a blast too: a projectile that stops on a hit, has a unit
            // target and no active auto-explode component hurts that unit alone.
            if (HittableUnitOn(collider) is { } unit)
                struck |= Send(_damage, unit);
            else if (collider.Get<ICar>() is { } car)
                Dent(car);
        }
        // Effect and sound come before the return to the pool, which clears the damage that holds
        // the sound.
        ShowHit(Transform.Position);
        // Whoever the blast strikes sounds it; a blast that strikes no one is heard where it bursts.
        if (!struck)
            GlobalAudioPlayer.PlaySFXAtPosition(_damage?.effects.sound, Transform.Position);
        ForceStopMovement();
    }

    public override void Reset()
    {
        Get<RigidBody>()?.Velocity = Vector3.Zero;
        // The collider stays off until StartMovement turns it on again.
        Collider.IsTrigger = Collider.Enabled = false;
        (_splash, _splashRadius) = (null, 0);
        StopMovement();
    }

    /// <summary>
    /// A projectile in its pool forgets who shot it and at whom: the pool outlives the level, and the damage names
    /// both units.
    /// </summary>
    public override void OnReturned()
    {
        _damage = null;
        UnitTarget = null;
        TransformTarget = null;
    }

    /// <summary>
    /// Without damage there is nothing to deliver, and a collider that carries a weapon doesn't
    /// stop the shot.
    /// </summary>
    internal bool IsBlocked(Collider collider) => _damage is null || collider.Get<WeaponController>() is not null;

    /// <summary>
    /// Shared by contact, blast and the ray cast ahead, so all three agree on who counts. Null
    /// means the collider has no unit, or one that this projectile must leave alone.
    /// </summary>
    internal IUnit? HittableUnitOn(Collider collider)
    {
        if (collider.Get<IUnit>() is not { } unit)
            return null;
        // A bullet aimed at A that stops on a hit ignores B in its path. If it doesn't stop on
        // hits, or has an active auto-explode component, B is judged by MayHit instead.
        var isForTargetOnly = UnitTarget is not null && _stopOnHit && !HasAutoExplodeComponent;
        return (isForTargetOnly ? unit == UnitTarget : MayHit(unit, _damage)) ? unit : null;
    }

    protected override void OnFrame() => _projectileMovement?.FrameStep();

    protected override void OnPhysicsStep() => _projectileMovement?.PhysicsStep();

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // Must come first: past this point the damage is known to be present.
        if (HasAutoExplodeComponent || IsBlocked(other))
            return;
        var point = other.ClosestPoint(Transform.Position);
        if (HittableUnitOn(other) is { } unit)
        {
            Send(_damage, unit);
            if (unit == UnitTarget)
                SplashAround(unit);
            ShowHit(point);
            // A piercing projectile flies on through others but still ends at its target. This
            // comes last because the return to the pool clears the target and the damage used
            // above.
            if (unit == UnitTarget || _stopOnHit)
                ForceStopMovement();
        }
        else if (other.Get<ICar>() is { } car)
        {
            ShowHit(point);
            Dent(car);
            // A car ends the flight even for a piercing projectile.
            ForceStopMovement();
        }
    }

    /// <returns>Whether the damage had someone to send it.</returns>
    static bool Send(DamageObject? damage, IUnit victim)
    {
        // Damage without an inflictor has no combat hub to go through, and nobody is hurt by their
        // own shot.
        if (damage?.TemporaryData.Inflictor is not { } inflictor || inflictor == victim)
            return false;
        inflictor.CombatManager.SendDamage(damage, [victim]);
        return true;
    }

    static void Dent(ICar car)
    {
        car.TakeHit();
        DevLogs.Log($"Shoot to car: {car.Health.CurrentValue}/{car.MaxHealth}");
    }

    /// <summary>
    /// The damage is a parameter because the splash may name a different inflictor from the main
    /// damage.
    /// </summary>
    bool MayHit(IUnit unit, DamageObject? damage) =>
        MustHit && unit != damage?.TemporaryData.Inflictor && (MustHitEnemy || unit.Team != UnitType.Enemy);

    /// <summary>
    /// The sphere is centred on the projectile, not on the struck unit, which already took the main
    /// damage and is skipped. The target-only rule doesn't apply, so bystanders can be hurt.
    /// </summary>
    void SplashAround(IUnit struck)
    {
        if (_splash is not { } splash)
            return;
        foreach (
            var collider in CollidersWithin(
                _splashRadius,
                LayerMask.Of(UnitUtils.EnemyLayerName, UnitUtils.PlayerLayerName)
            )
        )
            if (collider.Get<IUnit>() is { } unit && unit != struck && MayHit(unit, splash))
            {
                DevLogs.Log("Splash");
                if (Send(splash, unit))
                    DevLogs.Log("Splash send");
            }
    }

    Span<Collider> CollidersWithin(float radius, LayerMask layers)
    {
        // A new buffer for each call, so a search set off while the result is being walked can't
        // overwrite it.
        var found = new Collider[MostCaughtInBlast];
        return found.AsSpan(0, Physics.OverlapSphere(Transform.Position, radius, found, layers));
    }

    void ShowHit(Vector3 position) =>
        _effectsPoolsManger.RetrieveElement<EffectPoolableElement>(_hitEffect, effect =>
            effect.Transform.Position = position
        );
}
