/*
 * Decides whether an enemy notices a target. A target in a cutscene or just spawned is ignored;
 * otherwise hearing it within a radius is enough, and only if that fails are distance, angle and
 * lines to its bones checked. The tactic in the shared data sets how far the enemy hears.
 */
using Tarvisk.Units;

namespace Tarvisk.Ai;

/// <summary>An enemy's ears and eyes.</summary>
public sealed class EnemySenses(EnemyBehaviourStateData data, EnemyBehaviourConfiguration configuration)
{
    /// <summary>
    /// In the enemy's local space, so it turns and scales with the body.
    /// </summary>
    static readonly Vector3 EyeOffset = new(0, 1.5f, 0);
    static readonly UnitAttribute[] DisallowedTargetAttributes =
    [
        UnitAttributesUtility.CinematicPlaying,
        UnitAttributesUtility.JustSpawned,
    ];

    public bool Detects(IUnit target) => IsValidTargetState(target) && (CanHearTarget(target) || WithinSight(target));

    static bool IsValidTargetState(IUnit target) => !target.State.Attributes.HasAny(DisallowedTargetAttributes);

    /// <summary>
    /// An enemy that is fighting or looking around hears out to the maximum radius, the others to
    /// the minimum.
    /// </summary>
    float GetHearingRadius() =>
        data.Tactic is EnemyTactic.Wait or EnemyTactic.ReadyToAttack or EnemyTactic.Attack or EnemyTactic.LookAround
            ? configuration.MaxDetectRadius
            : configuration.MinDetectRadius;

    bool CanHearTarget(IUnit target) =>
        Vector3.Distance(target.Body.Position, data.UnitTransform.Position) <= GetHearingRadius();

    bool WithinSight(IUnit target)
    {
        var offset = target.Body.Position - data.UnitTransform.Position;
        // Distance ignores height, but the angle does not. The field of view is the full cone: 120
        // allows less than 60 degrees to either side.
        if (
            offset.Flat.Length >= configuration.DetectionDistance
            || Vector3.Angle(offset, data.UnitTransform.Forward) >= configuration.FieldOfView * 0.5f
        )
            return false;
        var body = target.Body.Transform;
        // One covered bone hides the whole target. With no bones listed, distance and angle alone
        // decide.
        foreach (var bone in configuration.DetectionBones)
            if (LineOfSight(target.Animator.GetBone(bone)) is { } obstacle && !IsAncestor(body, obstacle))
                return false;
        return true;
    }

    /// <summary>Whether what the line hit is the target itself, a part of it, or what it is a part of.</summary>
    static bool IsAncestor(Transform target, Transform hit) => hit.IsChildOf(target) || target.IsChildOf(hit);

    /// <summary>
    /// Null means the line is clear. The mask is inverted, so the configured layers are the ones
    /// that do not block.
    /// </summary>
    Transform? LineOfSight(Transform seen) =>
        Physics.Linecast(
            data.UnitTransform.TransformPoint(EyeOffset),
            seen.Position,
            out var hit,
            ~configuration.IgnoreLayersToDetectPlayerBones,
            triggers: false
        )
            ? hit.Transform
            : null;
}
