/*
 * Flies a projectile to a target along a Bezier curve when the target lies well off the launch
 * direction, and straight otherwise. PlanPath fixes the curve and its timing at the start and
 * again when the unit target changes; the frame step then reads the position off the curve by
 * elapsed time. When the curve loses its target, movement falls back to the straight homing of the
 * base class.
 */
using Tarvisk.Movement;

namespace Tarvisk.Combat;

/// <summary>Swings out to reach a target far off its nose, and goes on to the next when that one dies.</summary>
public sealed class MultipleTargetsProjectileCurveMovement(ProjectileMovementConfig config, IProjectileTarget? target)
    : ForwardProjectileMovement(config, target)
{
    const float CurveFromAngle = 70;
    const int CurveSegments = 30;

    Vector3 _startPoint,
        _intermediatePoint1,
        _intermediatePoint2;
    float _flightStartTime,
        _flightDuration;
    bool _isCurveMovement;

    /// <summary>
    /// Target can't be null here: PlanPath sets the flag only after it has found one.
    /// </summary>
    bool IsOnCurve => _isCurveMovement && Target!.HasTarget;

    public override void OnMoveStart()
    {
        base.OnMoveStart();
        PlanPath();
    }

    protected override void OnFrameStep()
    {
        if (IsOnCurve)
        {
            var progress = (Time.Elapsed - _flightStartTime) / _flightDuration;
            Body.Position = BezierCurvePathUtility.CalculatePathPoint(
                _startPoint,
                _intermediatePoint1,
                _intermediatePoint2,
                Target!.Position,
                progress
            );
        }
        else
        {
            Advance();
            Turn();
        }
        // A null unit target counts as not living, so the first living unit of the list is then
        // taken up here.
        if (
            UnitsListProjectileTarget.Lives(Projectile.UnitTarget)
            || UnitsListProjectileTarget.FirstLiving(Config.targets ?? []) is not { } next
        )
            return;
        Projectile.UnitTarget = next;
        PlanPath();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsOnCurve)
            HomeIn(Time.FixedDelta);
        ProbeAhead();
    }

    void PlanPath()
    {
        // With no target the earlier plan stays in force.
        if (Target is not { HasTarget: true, Position: var goal })
            return;
        _startPoint = Body.Position;
        _intermediatePoint1 = _startPoint + Config.forwardDirection * 2;
        _intermediatePoint2 = _startPoint + Config.sideDirection * 3;
        // Length over speed gives the time of flight: a curve of 12 at speed 24 takes 0.5 s. The
        // length is measured to where the target stands now, though the curve's end follows it
        // later.
        _flightDuration =
            BezierCurvePathUtility.GetPathLength(
                _startPoint,
                _intermediatePoint1,
                _intermediatePoint2,
                goal,
                CurveSegments
            ) / Config.speed;
        _flightStartTime = Time.Elapsed;
        Body.Forward = Config.forwardDirection;
        // A target 90 degrees off sets the flag and one at 30 doesn't. Once set it stays, so later
        // legs curve whatever their angle.
        _isCurveMovement |= Vector3.Angle(Config.forwardDirection, goal - _startPoint) >= CurveFromAngle;
    }
}
