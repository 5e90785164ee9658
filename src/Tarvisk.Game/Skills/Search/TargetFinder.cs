namespace Tarvisk.Skills;

public interface IUnitFinder
{
    IUnit? Find();
}

/// <summary>
/// Picks one enemy within a window of distances ahead and keeps it while it stays valid: the nearest for a melee
/// skill, the one closest to the line of fire for a ranged one.
/// </summary>
public sealed class TargetFinder(
    IUnit unit,
    Vector2 forwardRange,
    bool forwardOnly,
    bool onlyGrounded,
    bool isRangeSkill,
    IUnitCondition? unitCondition = null
) : IUnitFinder
{
    const float RangedSideLimit = 1000;

    public IUnit? Target
    {
        get => IsTargetValid(field) ? field : field = Find();
        set;
    }

    public bool HasTarget => Target is not null;

    public IUnit? Find() =>
        FindTargetInRange(isForward: true) ?? (forwardOnly ? null : FindTargetInRange(isForward: false));

    public bool IsTargetValid(IUnit? target) =>
        target.Exists()
        && unitCondition?.IsPassed(target) != false
        && (!onlyGrounded || target.State.IsOnGround)
        && !target.State.Attributes.Has(UnitAttributesUtility.Dead);

    IUnit? FindTargetInRange(bool isForward)
    {
        var sideLimit = isRangeSkill ? RangedSideLimit : unit.Stats.GetStaticStat(StaticStatsUtility.HIT_Z_RANGE);
        IUnit? chosen = null;
        var best = float.MaxValue;
        foreach (var target in unit.GetAliveTargets())
        {
            if (!IsTargetValid(target) || unit.IsFacingToTarget(target.Body.Transform) != isForward)
                continue;
            var side = unit.GetSideDistance(target);
            var ahead = unit.GetForwardDistance(target);
            var score = isRangeSkill ? side : ahead;
            if (score < best && side < sideLimit && forwardRange.Spans(ahead))
                (chosen, best) = (target, score);
        }
        return chosen;
    }
}

static class RangeExtensions
{
    /// <summary>Whether the value lies between x and y, both included, whichever is the larger.</summary>
    public static bool Spans(this Vector2 range, float value) =>
        value >= MathF.Min(range.X, range.Y) && value <= MathF.Max(range.X, range.Y);
}
