/*
 * Measures where units stand relative to one another, picks targets from those measures, and turns
 * or moves bodies. Distances run between body centres unless a method says colliders, and angles
 * are in degrees from the unit's Forward. Target choice builds on these: TryTurnToClosestEnemy
 * first asks HasAttackedTargetsNearUnit and only then GetClosestUnit, which splits the distance
 * into a part along the facing line and a part to the side.
 */
using R3;
using Tarvisk.Combat;
using Tarvisk.Core;

namespace Tarvisk.Units;

/// <summary>Questions about units, and small acts on them, that combat, skills, movement and tactics share.</summary>
public static partial class UnitUtils
{
    /// <summary>
    /// To either side, so the cone of view is 120 degrees wide.
    /// </summary>
    const float FacingAngle = 60;
    /// <summary>
    /// Colliders beyond this number are left out of the result.
    /// </summary>
    const int MostCollidersInSphere = 128;

    public static void DrawRay(this IUnit unit, Vector3 direction, Color color, float duration = 0) =>
        DebugUtility.DrawLine(color, duration, unit.Body.Position, unit.Body.Position + direction);

    /// <summary>
    /// A missing unit gives 0, the same as two units on one spot, so check that both exist where
    /// the difference matters.
    /// </summary>
    public static float DistanceBetweenCenters(this IUnit? unit, IUnit? target) =>
        unit is { Body.IsExist: true } && target is { Body.IsExist: true }
            ? Vector3.Distance(unit.Body.Position, target.Body.Position)
            : 0;

    /// <summary>Negative when the bodies overlap.</summary>
    public static float DistanceBetweenColliders(this IUnit? unit, IUnit? target) =>
        unit == null || target == null
            ? 0
            : unit.DistanceBetweenCenters(target) - unit.Body.Radius - target.Body.Radius;

    public static float DistanceToCollider(this IUnit? unit, IUnit? target) => unit.DistanceBetweenColliders(target);

    /// <summary>0 for an enemy straight ahead or straight behind, 90 for one exactly to the side.</summary>
    public static float GetDirectionAngle(this IUnit unit, IUnit enemy)
    {
        // The angle runs from 0 to 180, and folding it at 90 makes front and back alike: 150
        // becomes 30.
        var angle = Vector3.Angle(unit.DirectionTo(enemy), unit.Body.Forward);
        return MathF.Min(angle, 180 - angle);
    }

    /// <summary>
    /// At distance 10 and angle 60 this gives 5, and GetSideDistance about 8.66.
    /// </summary>
    public static float GetForwardDistance(this IUnit unit, IUnit enemy) =>
        MathF.Abs(MathF.Cos(unit.GetDirectionAngle(enemy) * Maths.DegToRad)) * unit.DistanceBetweenCenters(enemy);

    public static float GetSideDistance(this IUnit unit, IUnit enemy) =>
        MathF.Sin(unit.GetDirectionAngle(enemy) * Maths.DegToRad) * unit.DistanceBetweenCenters(enemy);

    public static bool IsTargetInCorrectRange(this IUnit unit, IUnit enemy, Vector2 validRange) =>
        validRange.IsBetween(unit.DistanceBetweenCenters(enemy));

    public static Vector3 DirectionTo(this IUnit unit, IUnit enemy, float scale = 1) =>
        (enemy.Body.Position - unit.Body.Position).Normalized * scale;

    /// <summary>
    /// The two bodies just touch there: radii 0.5 and 0.4 put it 0.9 behind the target's centre.
    /// </summary>
    public static Vector3 GetBehindBackPosition(this IUnit unit, IUnit target) =>
        target.Body.Position - target.Body.Forward * (target.Body.Radius + unit.Body.Radius);

    public static bool IsFacingToTarget(this IUnit unit, Transform target) =>
        Vector3.Angle(unit.Body.Forward, (target.Position - unit.Body.Position).Normalized) <= FacingAngle;

    /// <summary>
    /// Evaluated lazily, so call ToList before doing anything that may change EnemyAround.
    /// </summary>
    public static IEnumerable<IUnit> GetAliveTargets(this IUnit unit) => unit.CombatManager.EnemyAround.Where(IsLiving);

    /// <summary>The nearest along the unit's facing line, in front or behind. Only a ranged attack reaches far to the side.</summary>
    public static IUnit? GetClosestUnit(this IUnit unit, bool isRange = false)
    {
        var sideReach = unit.Stats.GetStaticStat("attackZRange");
        IUnit? closest = null;
        var closestDistance = float.MaxValue;
        foreach (var target in unit.CombatManager.EnemyAround)
        {
            if (!IsLiving(target) || (!isRange && unit.GetSideDistance(target) > sideReach))
                continue;
            // Ranked by the forward part alone: with isRange, an enemy 10 away exactly to the side
            // counts as 0 and beats one 3 ahead. Ties keep the earlier one.
            var distance = unit.GetForwardDistance(target);
            if (distance < closestDistance)
                (closest, closestDistance) = (target, distance);
        }
        return closest;
    }

    public static bool HasAttackedTargetsNearUnit(this IUnit unit, Vector2 validRange)
    {
        if (unit.Stats.LastAttack.targets is { } targets)
            foreach (var target in targets)
                if (
                    target.Exists()
                    && unit.IsFacingToTarget(target.Body.Transform)
                    && unit.IsTargetInCorrectRange(target, validRange)
                )
                    return true;
        return false;
    }

    /// <summary>Null, and no turn, while the unit still faces someone it hit last.</summary>
    public static IUnit? TryTurnToClosestEnemy(this IUnit unit, Vector2 validRange, bool isRange = false)
    {
        // Also null when there is no enemy to turn to. The range judges only the last targets, not
        // the enemy found here.
        if (unit.HasAttackedTargetsNearUnit(validRange) || unit.GetClosestUnit(isRange) is not { } enemy)
            return null;
        unit.Movement.LookAtTarget(enemy.Body.Position, false);
        return enemy;
    }

    /// <summary>A unit is listed once for each of its colliders in the sphere.</summary>
    public static List<IUnit> GetTargetsInSphere(
        Vector3 position,
        float radius,
        IReadOnlyCollection<IUnit> excludedTargets
    )
    {
        var colliders = new Collider[MostCollidersInSphere];
        // Only the first count slots are filled, and Take drops the empty rest. A collider on
        // another layer, such as TransparentUnit, is not found.
        var count = Physics.OverlapSphere(position, radius, colliders, LayerMask.Of(EnemyLayerName, PlayerLayerName));
        return
        [
            .. colliders
                .Take(count)
                .Select(collider => collider.Get<IUnit>())
                .OfType<IUnit>()
                .Where(unit => !excludedTargets.Contains(unit)),
        ];
    }

    /// <summary>Fills the buffer from its start and empties the rest of it.</summary>
    public static Collider?[] GetCollidersInDamageArea(
        this IUnit unit,
        DamageObject damage,
        LayerMask unitHitLayers,
        Collider?[] colliders,
        Vector3 unitPosition
    )
    {
        // OverlapBox writes only the hits, so without this, colliders from the last use would
        // remain. The count is not returned: read up to the first null.
        Array.Clear(colliders);
        var body = unit.Body.Transform;
        var scale = body.LocalScale.X;
        var center = damage.collider.GetPosition(unitPosition, scale, unit.Body.Forward);
        Physics.OverlapBox(center, damage.collider.GetSize(scale) / 2, body.Rotation, colliders!, unitHitLayers);
        return colliders;
    }

    public static void MadeInvulnerable(this IUnit unit) =>
        unit.State.Attributes.TryApply(UnitAttributesUtility.Invulnerable);

    public static void MadeNonInvulnerable(this IUnit unit) =>
        unit.State.Attributes.TryRemove(UnitAttributesUtility.Invulnerable);

    public static bool HasAttribute(this IUnit unit, UnitAttribute attribute) => unit.State.Attributes.Has(attribute);

    public static bool HasAnyAttribute(this IUnit unit, params ReadOnlySpan<UnitAttribute> attributes) =>
        unit.State.Attributes.HasAny(attributes);

    /// <summary>
    /// With no input the unit's own forward is returned as it is, neither flattened nor normalized.
    /// </summary>
    public static Vector3 GetStickDirection(Vector3 direction, Vector3 unitForward) =>
        direction == Vector3.Zero ? unitForward : direction.Flat.Normalized;

    public static Vector3 GetCameraDirection(Transform camTransform) => camTransform.Forward.Flat.Normalized;

    /// <summary>Turns towards the sum of the stick's direction and the camera's.</summary>
    public static void RotateByInput(this IUnit unit, Vector2 direction, Transform camTransform, float rotationSpeed)
    {
        if (unit.HasAttribute(UnitAttributesUtility.BlockAirControls))
            return;
        var stick = GetStickDirection(new(direction.X, 0, direction.Y), unit.Body.Forward);
        // With the stick held, both parts have length 1, so the goal lies midway: stick right and
        // camera ahead give 45 degrees to the right.
        var goal = Quaternion.LookRotation(stick + GetCameraDirection(camTransform));
        var body = unit.Body.Transform;
        // Turns by at most rotationSpeed degrees a second: 360 at a 0.02 s frame gives 7.2.
        body.Forward = Quaternion.RotateTowards(body.LocalRotation, goal, rotationSpeed * Time.Delta) * Vector3.Forward;
    }

    /// <summary>
    /// Speed and, with a level Forward, the vertical part are kept: (3, -2, 0) with Forward (0, 0,
    /// 1) becomes (0, -2, 3).
    /// </summary>
    public static void TurnVelocityToForward(this IUnit unit, Vector3 velocity) =>
        unit.Body.Velocity = Quaternion.FromTo(velocity.Flat, unit.Body.Forward) * velocity;

    public static void SetPosition(this IUnitBody body, Vector3 from, Vector3 to, float t) =>
        body.ForceMoveTo(Vector3.Lerp(from, to, t));

    /// <summary>The body takes over the direction in which root motion has turned the skin.</summary>
    public static void ResetSkinLookDirection(this IUnit? unit)
    {
        if (
            unit
            is not {
                Animator.IsExist: true,
                State:
                { IsClimbing: false, PrepareForClimbing: false, IsWallRunning: false, PrepareForWallRunning: false }
            }
        )
            return;
        var skin = unit.Animator.SkinTransform;
        // The body must turn before the skin's local rotation is cleared; the other way round the
        // skin would already face with the body and the turn would be lost.
        unit.Body.Forward = Quaternion.FromTo(unit.Body.Forward, skin.Forward) * unit.Body.Transform.Forward;
        skin.LocalRotation = Quaternion.Identity;
    }

    public static void SetWalkingSurface(this IUnit unit, Transform? surface) => unit.State.WalkingSurface = surface;

    public static void ResetWalkingSurface(this IUnit unit) => unit.State.WalkingSurface = null;

    /// <summary>Plays a trigger, and lasts as long as its clip.</summary>
    public static Routine StartTrigger(this IUnit unit, AnimatorTriggerInfo trigger)
    {
        // An iterator starts on its first step, so the trigger is set when the routine runs, not
        // when this method is called.
        yield return Wait.Seconds(unit.Animator.SetTrigger(trigger));
    }

    /// <summary>
    /// Dying counts as not living, so a unit whose death is held back is no longer a target.
    /// </summary>
    static bool IsLiving(IUnit? unit) =>
        unit.Exists() && !unit.HasAnyAttribute(UnitAttributesUtility.Dying, UnitAttributesUtility.Dead);
}
