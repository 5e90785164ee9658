/*
 * Gathers helpers that hold no state of their own: turning, root motion, the ground probe and the
 * Moving attribute. The probe takes two points from GetGroundCheckPoints, collects the colliders
 * around each into the caller's buffer, and accepts one that passes IsCollideGroundPredicate and
 * lies below the point.
 */
using Tarvisk.Units;

namespace Tarvisk.Movement;

public static class MovementUtility
{
    public const int MaxGroundCollisions = 3;

    /// <summary>Turns upright toward a direction by at most so many degrees.</summary>
    public static void TurnToward(this Transform transform, Vector3 direction, float maxDegrees) =>
        transform.Rotation = Quaternion.RotateTowards(
            transform.Rotation,
            Quaternion.LookRotation(direction),
            maxDegrees
        );

    /// <summary>Clips carry the skin away from the body; this takes the body there and seats the skin again.</summary>
    public static void ApplyRootMotion(IUnitAnimator? unitAnimator, IUnitBody unitBody)
    {
        if (unitAnimator is not { ApplyRootMotion: true })
            return;
        var offset = unitAnimator.SkinTransform.LocalPosition;
        if (offset == Vector3.Zero)
            return;
        // The offset is read before this reset, or it would be lost. Left in place, it would be
        // applied again on the next call.
        unitAnimator.SkinTransform.LocalPosition = Vector3.Zero;
        // The offset is in the skin's local terms, so its flat part is turned to the body's
        // heading while its height is kept: 0.5 forward and 0.1 up moves a body that faces right
        // by 0.5 to the right and 0.1 up.
        unitBody.Move((Quaternion.FromTo(Vector3.Forward, unitBody.Forward) * offset.Flat).WithY(offset.Y));
    }

    public static bool IsCollidedWithGround(
        IUnitBody unitBody,
        LayerMask walkableLayer,
        bool canMove,
        Collider[] colliders
    )
    {
        var radius = unitBody.Radius;
        var (feet, second) = GetGroundCheckPoints(
            unitBody.Position,
            unitBody.Velocity.XZ.Normalized * radius,
            radius,
            canMove
        );
        // The second probe is skipped when the feet already found ground or when both points
        // coincide, as they do for a zero direction with canMove set.
        return HasGroundAt(feet) || (second != feet && HasGroundAt(second));

        bool HasGroundAt(Vector3 point)
        {
            // The buffer is reused, so the span is cut to the returned count; entries past it may
            // be left from an earlier probe.
            foreach (
                var collider in colliders.AsSpan(
                    0,
                    Physics.OverlapSphere(point, radius, colliders, walkableLayer, triggers: false)
                )
            )
            {
                // A wall that a falling unit brushes is in reach of the probe as well, but it is beside it and not under it.
                var toSurface = collider.ClosestPoint(point) - point;
                // A zero vector means the point is inside the collider. Otherwise the surface must
                // lie about 6 degrees or more below level: 0.3 aside and 0.01 down gives Y near
                // -0.03 and is refused, while 0.3 aside and 0.1 down gives about -0.32 and counts.
                if (
                    IsCollideGroundPredicate(unitBody, collider)
                    && (toSurface == Vector3.Zero || toSurface.Normalized.Y < -0.1f)
                )
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// A unit that can move is probed ahead along its direction; one that cannot is probed higher
    /// up instead, by 0.2 for a radius of 0.44.
    /// </summary>
    public static (Vector3 Feet, Vector3 Second) GetGroundCheckPoints(
        Vector3 unitPosition,
        Vector2 direction,
        float radius,
        bool canMove
    ) => (unitPosition, unitPosition + (canMove ? direction.OnGround * (radius / 2) : Vector3.Up * (radius / 2.2f)));

    /// <summary>
    /// The unit's own collider is in reach of the probe too, and without the transform check it
    /// would count as ground under itself.
    /// </summary>
    public static bool IsCollideGroundPredicate(IUnitBody unitBody, Collider c) =>
        c.Exists() && c.Transform != unitBody.Transform && !c.IsTrigger && c.Owner.ActiveInHierarchy;

    public static bool CanIgnoreWalls(IUnitBody unitBody) =>
        unitBody.Transform.Owner.Layer is var layer
        && (layer == UnitUtils.OutOfStageLayer || layer == UnitUtils.TransparentUnitLayer);

    public static void AddMovingAttribute(IUnitState unitState) =>
        unitState.Attributes.TryApply(UnitAttributesUtility.Moving);

    public static void RemoveMovingAttribute(IUnitState unitState) =>
        unitState.Attributes.TryRemove(UnitAttributesUtility.Moving);

    /// <summary>
    /// A target that is null or no longer exists leaves the unit's facing as it is.
    /// </summary>
    public static void LookAtTarget(this IUnitMovement movement, Transform? target, bool ignoreState)
    {
        if (target.Exists())
            movement.LookAtTarget(target.Position, ignoreState);
    }
}
