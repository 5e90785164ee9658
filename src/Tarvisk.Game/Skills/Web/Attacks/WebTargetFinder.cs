using R3;
using Tarvisk.Core;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Skills;

/// <summary>Finds the standing enemy nearest to the line along which a unit faces.</summary>
public static class WebTargetFinder
{
    /// <param name="findRange">Distances along that line: ahead when x is positive, else behind.</param>
    /// <param name="stageRange">The world x coordinates between which the enemy must stand.</param>
    public static IUnit? FindTarget(IUnit unit, Vector2 findRange, Vector2 stageRange) =>
        FindTargetInRange(unit, GetAvailableUnits(unit, findRange.X > 0), findRange, stageRange);

    public static IEnumerable<IUnit> GetAvailableUnits(IUnit unit, bool isFacingToTarget) =>
        unit.GetAliveTargets().Where(target => unit.IsFacingToTarget(target.Body.Transform) == isFacingToTarget);

    public static IUnit? FindTargetInRange(
        IUnit unit,
        IEnumerable<IUnit> targets,
        Vector2 validRange,
        Vector2 stageRange
    )
    {
        var reach = new Vector2(MathF.Abs(validRange.X), MathF.Abs(validRange.Y));
        return targets
            .Where(target =>
                reach.IsBetween(unit.GetForwardDistance(target))
                && stageRange.IsBetween(target.Body.Position.X)
                && IsTargetStateValid(target)
            )
            .MinBy(unit.GetSideDistance);
    }

    public static bool IsTargetStateValid(IUnit unit) => !unit.HasAnyAttribute(Dead, Dying, Laying);
}
