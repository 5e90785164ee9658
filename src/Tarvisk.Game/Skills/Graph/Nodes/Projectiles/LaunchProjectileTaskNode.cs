/*
 * Fires one pooled projectile each time the node is entered. The pool gets a callback that sets
 * lifetime, place and scale; the node then adds damage, hit rules and a flight, and starts the
 * movement last, once these are in place. Start point, direction and flight come from nodes wired
 * to the ports, while the rest comes from shared variables. The pool lookup also serves the node
 * that spawns from variables.
 */
using Tarvisk.Combat;
using Tarvisk.Core;

namespace Tarvisk.Skills;

/// <summary>Takes a projectile from the pools, arms it with the skill's damage and a flight, and fires it.</summary>
public sealed class LaunchProjectileTaskNode : TwoSideSkillNode
{
    public override string Description => "Создает и запускает объект пули";

    public const string MovementNodePortName = "movementNode";
    public const string StartPositionPortName = "startPosition";
    public const string DirectionPortName = "direction";

    public StringSharedVariable projectileName = new();
    public FloatSharedVariable projectileLifetime = new(3);
    public BoolSharedVariable destroyOnHit = new(true);
    public BoolSharedVariable receiveDamage = new(true);
    public BoolSharedVariable hitBots = new(true);
    public Vector3SharedVariable scale = new(Vector3.One);
    public DamageSharedVariable damage = new();
    public BoolSharedVariable? enableSpalash;
    public FloatSharedVariable explosionTriggerDistance = new();
    public FloatSharedVariable splashRadius = new();
    public StringSharedVariable? explosionEffect;
    public BoolSharedVariable disableDistanceControlledExplosion = new();

    Action<Projectile>? preCreate;

    public IPositionProvider? StartPoint => GetOutputNode(StartPositionPortName) as IPositionProvider;
    public IPositionProvider? Direction => GetOutputNode(DirectionPortName) as IPositionProvider;
    /// <summary>
    /// Null when the port is empty or holds another kind of node. Firing needs a real generator
    /// here, as it needs a start point and a direction.
    /// </summary>
    public AbstractProjectileMovementGeneratorTaskNode? MovementGenerator =>
        GetOutputNode(MovementNodePortName) as AbstractProjectileMovementGeneratorTaskNode;

    public DamageObject ConstructDamage(DamageObject baseDamage) => Context.Launcher.ConstructDamage(baseDamage);

    public void PreCreateProjectile(Projectile projectile)
    {
        projectile.hideTime = projectileLifetime.Value;
        projectile.Transform.Position = StartPoint!.Position;
        projectile.Transform.LocalScale = scale.Value;
    }

    /// <summary>
    /// Hangs a proximity explosion on the projectile's own object. The target may be null, and a
    /// shot without a sound gets an empty one.
    /// </summary>
    public void AddSplash(Projectile projectile, IProjectileTarget? target, DamageObject shot)
    {
        var explosion = projectile.Owner.Add<ExplodeNearTargetComponent>();
        explosion.explodeSound = shot.effects.sound ?? new();
        explosion.distanceToExplode = explosionTriggerDistance.Value;
        explosion.splashRadiusExplode = splashRadius.Value;
        explosion.target = target;
        explosion.projectile = projectile;
        explosion.disableDistanceControlledExplosion = disableDistanceControlledExplosion.Value;
    }

    /// <summary>A projectile of that name from the pools, made ready; with none pooled, a warning and nothing.</summary>
    internal static Projectile? Pooled(string? name, Action<Projectile> preCreate)
    {
        // A missing pool manager ends the same way as an unknown name: null, with the warning
        // below. A null name is looked up as an empty one.
        var projectile = PoolsManager.Instance?.RetrieveElement(name ?? "", preCreate);
        if (projectile is null)
            DevLogs.LogWarning($"No projectile is pooled as {name}");
        return projectile;
    }

    protected override void OnEnter()
    {
        // The delegate is kept after the first shot, so later entries don't allocate another.
        if (Pooled(projectileName.Value, preCreate ??= PreCreateProjectile) is not { } projectile)
            return;
        // Read once and held, because a read makes a new flight: the splash must watch the target
        // of the very flight that the projectile gets.
        var movement = MovementGenerator!.Movement;
        var shot = ConstructDamage(damage.Value!);
        // Both an unset variable and a false one mean no splash. It shares the shot built above,
        // from which it takes only the sound.
        if (enableSpalash?.Value == true)
            AddSplash(projectile, movement.Target, shot);
        projectile.SetDamage(shot);
        projectile.SetHitConditions(receiveDamage.Value, hitBots.Value);
        projectile.SetMovement(movement);
        projectile.SetExplosionEffect(explosionEffect?.Value ?? "");
        projectile.StartMovement(StartPoint!.Position, Direction!.Position, destroyOnHit.Value);
    }
}
