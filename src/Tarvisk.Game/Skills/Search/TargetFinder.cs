using Tarvisk.Units;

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

    readonly List<IUnit> validUnits = [];

    public IUnit? Target
    {
        get => IsTargetValid(field) ? field : field = Find();
        set;
    }

    public bool HasTarget => Target is not null;

    public IUnit? Find() => FindInRange(GetValidUnits());

    public bool IsTargetValid(IUnit? target) =>
        target.Exists()
        && unitCondition?.IsPassed(target) != false
        && IsValidAirState(target, onlyGrounded)
        && IsInStage(target, Vector2.Zero)
        && !target.State.Attributes.Has(UnitAttributesUtility.Dead);

    static bool IsValidAirState(IUnit target, bool onlyGrounded) => !onlyGrounded || target.State.IsOnGround;

    /// <summary>Whether the unit stands between the two x of the range, ends included; a zero range holds everyone.</summary>
    public static bool IsInStage(IUnit unit, Vector2 stageRange)
    {
        if (stageRange.LengthSquared < 1e-10f)
            return true;
        var x = unit.Body.Transform.Position.X;
        return stageRange.X <= x && x <= stageRange.Y;
    }

    // Asked whenever the kept target is gone, so the list is kept between calls.
    List<IUnit> GetValidUnits()
    {
        validUnits.Clear();
        foreach (var target in unit.GetAliveTargets())
            if (IsTargetValid(target))
                validUnits.Add(target);
        return validUnits;
    }

    IUnit? FindInRange(List<IUnit> targets) =>
        FindTargetInRange(targets, isForward: true)
        ?? (forwardOnly ? null : FindTargetInRange(targets, isForward: false));

    IUnit? FindTargetInRange(List<IUnit> targets, bool isForward)
    {
        var sideLimit = isRangeSkill ? RangedSideLimit : unit.Stats.GetStaticStat(StaticStatsUtility.HIT_Z_RANGE);
        IUnit? chosen = null;
        var best = float.MaxValue;
        foreach (var target in targets)
        {
            if (unit.IsFacingToTarget(target.Body.Transform) != isForward)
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
