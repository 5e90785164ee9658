/*
 * Enter clears the landed flag, then Move probes for ground and, until it finds some, cancels
 * sideways speed and applies the falling velocity that OnFixedUpdate builds up. Once landed,
 * neither does anything until the next Enter.
 */
using Tarvisk.Units;

namespace Tarvisk.Movement;

/// <summary>Drops a dead hero straight down until there is ground near.</summary>
public sealed class DeadMovementState(IUnit unit) : AbstractMovementState(unit)
{
    const float GroundReach = 0.5f;

    readonly RayHit[] _groundHits = new RayHit[1];
    bool _isLanded;

    public override void Enter()
    {
        StopLocomotion();
        UnitUtils.UseSkillLayer(Body);
        _isLanded = false;
    }

    public override void Exit() => Unit.RestoreLayer();

    public override void OnFixedUpdate()
    {
        if (!_isLanded)
            Body.ApplyGravity(Time.FixedDelta);
    }

    protected override void Move(Vector2 moveDirection, Vector2 lookDirection, float speed)
    {
        // The first hit latches: the ray isn't cast again, so ground that later moves away doesn't
        // restart the fall.
        _isLanded =
            _isLanded
            || Unit.Detector.HasRayHit(
                new Ray(Body.Position, -Body.Transform.Up),
                GroundReach,
                Settings.WalkableLayer,
                _groundHits
            );
        if (_isLanded)
            return;
        Body.Velocity = Vector3.Up * Body.Velocity.Y;
        Body.ApplyVelocity(Time.Delta);
    }
}
