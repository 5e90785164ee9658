/*
 * Flies a projectile at constant speed toward a target, with the work split between two clocks.
 * The physics step picks NextPosition and casts a ray ahead for a unit in the way; the frame step
 * slides the body toward that point, so motion stays smooth between physics steps. The forward
 * variant steers by turning its nose and flying where it points, while the aiming one recomputes a
 * straight line to the target and leaves the rotation alone.
 */
namespace Tarvisk.Combat;

/// <summary>Flies along its nose, which it turns toward the target.</summary>
public class ForwardProjectileMovement(ProjectileMovementConfig config, IProjectileTarget? target)
    : AbstractProjectileMovement
{
    public override IProjectileTarget? Target => target;
    public Vector3 CurrentVelocity { get; protected set; }

    protected ProjectileMovementConfig Config => config;
    protected Transform Body => Projectile.Transform;

    /// <summary>
    /// Overwrites both targets on the projectile from the config, nulls included, so a unit target
    /// set by hand must be set after this.
    /// </summary>
    public override void SetProjectile(Projectile projectile)
    {
        base.SetProjectile(projectile);
        projectile.UnitTarget = config.target;
        projectile.TransformTarget = config.transform;
    }

    public override void OnMoveStop()
    {
        base.OnMoveStop();
        CurrentVelocity = Vector3.Zero;
    }

    /// <summary>
    /// Velocity is taken after the turn, so the next physics step already follows the new heading.
    /// </summary>
    protected override void OnFrameStep()
    {
        Advance();
        Turn();
        CurrentVelocity = Body.Forward * config.speed;
    }

    protected override void OnPhysicsStep()
    {
        NextPosition = Body.Position + CurrentVelocity * Time.FixedDelta;
        ProbeAhead();
    }

    protected void Advance() =>
        Body.Position = Vector3.MoveTowards(Body.Position, NextPosition, config.speed * Time.Delta);

    /// <summary>
    /// Turns by a share of the angle still left: at turnToTargetSpeed 5 and a frame of 0.02 s, a
    /// tenth of it. Without a target the heading stays as it is.
    /// </summary>
    protected void Turn()
    {
        if (target is { HasTarget: true })
            Body.Rotation = Quaternion.Slerp(
                Body.Rotation,
                Quaternion.LookRotation(target.Position - Body.Position),
                config.turnToTargetSpeed * Time.Delta
            );
    }

    /// <summary>Heads straight for the target, whichever way the nose points.</summary>
    protected void HomeIn(float seconds)
    {
        CurrentVelocity =
            (target is { HasTarget: true } ? (target.Position - Body.Position).Normalized : Body.Forward)
            * config.speed;
        NextPosition = Body.Position + CurrentVelocity * seconds;
    }

    /// <summary>Stops short at a unit that it would otherwise jump over between two steps.</summary>
    protected void ProbeAhead()
    {
        // Uses the same filters as the trigger contact, so the flight isn't cut short at a unit
        // the projectile would pass through.
        if (
            Physics.Raycast(
                Body.Position,
                Body.Forward,
                out var hit,
                Vector3.Distance(Body.Position, NextPosition),
                LayerMask.All
            )
            && !Projectile.IsBlocked(hit.Collider)
            && Projectile.HittableUnitOn(hit.Collider) is not null
        )
            NextPosition = hit.Point;
    }
}

/// <summary>Homes in without turning its body.</summary>
public sealed class AimProjectileMovement(ProjectileMovementConfig config, IProjectileTarget? target)
    : ForwardProjectileMovement(config, target)
{
    protected override void OnFrameStep() => Advance();

    protected override void OnPhysicsStep()
    {
        // Puts the next point a full second ahead, so Advance can't reach it and pause before the
        // next physics step moves it on.
        HomeIn(seconds: 1);
        ProbeAhead();
    }
}
