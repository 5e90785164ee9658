/*
 * Gives projectile movements one way to ask where to fly, whether the goal is a fixed point, a
 * moving transform or the first living unit of a list. The answers are worked out on each read, so
 * a target can appear, move or vanish in mid-flight.
 */
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>
/// Check HasTarget before using Position, which may be the world origin when the target is gone.
/// </summary>
public interface IProjectileTarget
{
    bool HasTarget { get; }
    Vector3 Position { get; }
}

public class PositionProjectileTarget(Vector3 position, bool hasTarget) : IProjectileTarget
{
    public virtual bool HasTarget => hasTarget;
    public Vector3 Position => position;
}

/// <summary>A point that counts only from a moment of game time on.</summary>
public sealed class DelayedPositionProjectileTarget(Vector3 position, bool enabled, float enableTime)
    : PositionProjectileTarget(position, enabled)
{
    /// <summary>
    /// With enableTime 12 there is no target at 11.9 s and there is one from 12 s on.
    /// </summary>
    public override bool HasTarget => base.HasTarget && enableTime <= Time.Elapsed;
}

public sealed class TransformProjectileTarget(Transform? target, Vector3 offset = default) : IProjectileTarget
{
    public bool HasTarget => target.Exists();
    /// <summary>
    /// The offset is added in world axes and doesn't turn with the target.
    /// </summary>
    public Vector3 Position => target.Exists() ? target.Position + offset : Vector3.Zero;
}

/// <summary>A bone of the first of some units that still lives.</summary>
public sealed class UnitsListProjectileTarget(IReadOnlyList<IUnit> targets, HumanBone targetBone) : IProjectileTarget
{
    public bool HasTarget => FirstLiving(targets) is not null;
    public Vector3 Position => FirstLiving(targets)?.Animator.GetBone(targetBone).Position ?? Vector3.Zero;

    internal static bool Lives(IUnit? unit) => unit.Exists() && unit.Health.CurrentHp > 0;

    /// <summary>
    /// List order is priority: when the first unit dies, the next read moves on to the second.
    /// </summary>
    internal static IUnit? FirstLiving(IReadOnlyList<IUnit> units)
    {
        for (var i = 0; i < units.Count; i++)
            if (Lives(units[i]))
                return units[i];
        return null;
    }
}
