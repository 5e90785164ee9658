/*
 * Fires a pooled projectile when the node is entered, with its position and direction taken from
 * variables instead of wired nodes. Only the flight comes through a port, which has the same name
 * as the launch node's. The pool lookup is the launch node's too, with this node's own callback to
 * set lifetime, place and scale. Damage, hit rules and flight are set before the movement starts.
 */
using Tarvisk.Combat;

namespace Tarvisk.Skills;

/// <summary>Fires a pooled projectile from a point and along a direction held in variables, with an optional splash.</summary>
public sealed class SpawnProjectileTaskNode : TwoSideSkillNode
{
    public override string Description => "Создает и запускает объект пули";

    public StringSharedVariable projectileName = new();
    public Vector3SharedVariable spawnPosition = new();
    public Vector3SharedVariable spawnDirection = new(Vector3.Forward);
    public FloatSharedVariable projectileLifetime = new(3);
    public BoolSharedVariable destroyOnHit = new(true);
    public BoolSharedVariable receiveDamage = new(true);
    public BoolSharedVariable hitBots = new(true);
    public Vector3SharedVariable scale = new(Vector3.One);
    public DamageSharedVariable damage = new();
    public DamageSharedVariable? splashDamage;
    public FloatSharedVariable splashRadius = new();

    Action<Projectile>? preCreate;

    public AbstractProjectileMovementGeneratorTaskNode? MovementGenerator =>
        GetOutputNode(LaunchProjectileTaskNode.MovementNodePortName) as AbstractProjectileMovementGeneratorTaskNode;

    public void PreCreateProjectile(Projectile projectile)
    {
        projectile.hideTime = projectileLifetime.Value;
        projectile.Transform.Position = spawnPosition.Value;
        projectile.Transform.LocalScale = scale.Value;
    }

    protected override void OnEnter()
    {
        // With nothing pooled under the name, the node ends here and no flight or damage is built.
        if (
            LaunchProjectileTaskNode.Pooled(projectileName.Value, preCreate ??= PreCreateProjectile)
            is not { } projectile
        )
            return;
        var movement = MovementGenerator!.Movement;
        // The splash has a damage of its own, built apart from the direct hit's. Leaving the
        // variable unset or empty skips the splash, whatever the radius says.
        if (splashDamage?.Value is { } splash)
            projectile.SetSplash(Context.Launcher.ConstructDamage(splash), splashRadius.Value);
        projectile.SetDamage(Context.Launcher.ConstructDamage(damage.Value!));
        projectile.SetHitConditions(receiveDamage.Value, hitBots.Value);
        projectile.SetMovement(movement);
        projectile.StartMovement(spawnPosition.Value, spawnDirection.Value, destroyOnHit.Value);
    }
}
