using Tarvisk.City;
using Tarvisk.Combat;
using Tarvisk.Core;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Skills;

public sealed class RocketShootSkillModel : ActiveSkillModel
{
    public sealed class ProjectileSpawnConfig
    {
        public string eventName = "";

        /// <summary>One rocket leaves from each, in order.</summary>
        public List<HumanBone> spawnBones = [];
    }

    /// <summary>The shots of a series; each one's trigger is its move, and the whole of it the rockets' damage.</summary>
    public ComboModel combo = new();

    /// <summary>Of the wait for the last shot alone.</summary>
    public float animationDurationScale = 1;
    public bool canShootToCar;
    public List<ProjectileSpawnConfig> spawnConfigs = [];

    /// <summary>A pool tag.</summary>
    public string projectileName = "";

    // Where a rocket at a unit, and one at the car, bursts; empty leaves the rocket's own.
    public string explosionEffect = "",
        explosionOnCarEffect = "";

    /// <summary>Seconds before a rocket hides itself.</summary>
    public float lifetime;
    public Vector3 projectileScale = Vector3.One;
    public float projectileSpeed,
        projectileRotationSpeed;
    public Vector3 carBodyOffset;
    public bool hasSplash;
    public float splashRadius,
        splashTriggerDistance;

    public Vector3 CarBodyOffset => carBodyOffset;

    public override IActiveSkill CreateSkill(IUnit unit, Container container) =>
        container.Create<RocketShootSkill>(unit, this);
}

/// <summary>
/// Rockets from the shooter's own bones at its target, shot after shot while the button is pressed again; aimed at
/// the fleeing car while the hero marks its handle.
/// </summary>
public sealed class RocketShootSkill(
    IUnit unit,
    RocketShootSkillModel model,
    IConfigProviderService configs,
    IWebPositionProvider webPositionProvider,
    IMissionCarsRepository missionCarsRepository
) : AbstractActiveSkill<RocketShootSkillModel>(unit, model, configs)
{
    int _currentAttackIndex;
    int _requestedShots;
    bool _isButtonPress;
    bool _shootToCar;
    IUnit? _target;

    public bool CanShootToCar =>
        Data.canShootToCar
        && missionCarsRepository.HidingFromChaseCar is { } car
        && webPositionProvider.HasZipPoint
        && !webPositionProvider.IsEnemyZipPoint
        && car.Handle.Exists()
        && webPositionProvider.CurrentZipPoint.Transform.Exists()
        && webPositionProvider.CurrentZipPoint.Transform == car.Handle.Transform;

    public override bool IsAvailable(string family) => base.IsAvailable(family) || CanShootToCar;

    public override bool TryContinue(ButtonState btnState)
    {
        if (btnState == ButtonState.RELEASE && _isButtonPress)
            (_requestedShots, _isButtonPress) = (_requestedShots + 1, false);
        else if (btnState == ButtonState.PRESS)
            _isButtonPress = true;
        return false;
    }

    protected override void OnUse()
    {
        (_isButtonPress, _currentAttackIndex, _requestedShots) = (false, 0, 0);
        _shootToCar = CanShootToCar;
        _target = FirstTarget;
        TryInitTarget(_target);
        RegisterAnimatorEvents();
        StartSkillSequence();
    }

    protected override Routine SkillSequence()
    {
        States.Enter(new TurnToTarget(Unit, AimedAt()));
        var attacks = Data.combo.attacks;
        while (_requestedShots >= _currentAttackIndex && _currentAttackIndex < attacks.Count)
        {
            var scale = _currentAttackIndex == attacks.Count - 1 ? Data.animationDurationScale : 1;
            yield return States.Enter(new PlayAnimation(Unit, attacks[_currentAttackIndex].attackTrigger)).Play(scale);
            _currentAttackIndex++;
        }
        SkillComplete();
    }

    protected override void AnimatorEventsListener(string eventName)
    {
        if (_currentAttackIndex >= Data.combo.attacks.Count)
            return;
        foreach (var config in Data.spawnConfigs)
            if (config.eventName == eventName)
                foreach (var bone in config.spawnBones)
                    SpawnProjectile(bone, Data.combo.attacks[_currentAttackIndex]);
    }

    protected override void FinalizeSkill() => UnregisterAnimatorEvents();

    /// <summary>The car's body, or the target's; absent once either has gone.</summary>
    Transform? AimedAt() =>
        _shootToCar
            ? missionCarsRepository.HidingFromChaseCar?.Body.OrNull()
            : _target.OrNull()?.Body.Transform.OrNull();

    /// <summary>Straight at the target while it is there to aim at, else on along the rocket's facing.</summary>
    static IProjectileMovement GetProjectileMovement(ProjectileMovementConfig config, IProjectileTarget target) =>
        target.HasTarget ? new AimProjectileMovement(config, target) : new ForwardProjectileMovement(config, target);

    void SpawnProjectile(HumanBone bone, DamageObject shot)
    {
        // A car cleared or a target taken from the fight since the use began leaves nothing to fire at.
        var car = _shootToCar ? missionCarsRepository.HidingFromChaseCar?.Body.OrNull() : null;
        var chest = !_shootToCar && _target.Exists() ? _target.Animator.GetBone(HumanBone.Chest).OrNull() : null;
        if (car is null && chest is null)
            return;
        var aim = (car ?? chest)!;
        var target = new TransformProjectileTarget(aim, car is not null ? Data.CarBodyOffset : default);
        var config = new ProjectileMovementConfig
        {
            speed = Data.projectileSpeed,
            turnToTargetSpeed = Data.projectileRotationSpeed,
            target = car is null ? _target : null,
            transform = car,
        };
        var movement = GetProjectileMovement(config, target);

        var start = Animator.GetBone(bone).Position;
        var direction = (aim.Position - start).Normalized;
        if (Projectile.Take(Data.projectileName) is not { } rocket)
            return;
        rocket.hideTime = Data.lifetime;
        rocket.Transform.Position = start;
        rocket.Transform.LocalScale = Data.projectileScale;
        var damage = ConstructDamage(shot);
        if (Data.hasSplash)
        {
            var blast = rocket.Owner.Add<ExplodeNearTargetComponent>();
            (blast.explodeSound, blast.distanceToExplode, blast.splashRadiusExplode) = (
                shot.effects.sound ?? new(),
                Data.splashTriggerDistance,
                Data.splashRadius
            );
            (blast.target, blast.projectile, blast.disableDistanceControlledExplosion) = (target, rocket, false);
        }
        rocket.SetDamage(damage).SetHitConditions(true, true).SetMovement(movement);
        rocket.SetExplosionEffect(car is not null ? Data.explosionOnCarEffect : Data.explosionEffect);
        rocket.StartMovement(start, direction, stopOnHit: true);
    }
}
