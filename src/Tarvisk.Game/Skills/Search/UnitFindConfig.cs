using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>The settings of a finder, with conditions on the group it finds.</summary>
public sealed class UnitFindConfig
{
    public float requiredEnergy;
    public int minCount;
    public int maxCount;
    public IUnitCondition? UnitConditions;
    public Vector2 sideRange;
    public float forwardBeginDistance;
    public float forwardDistance;
    public bool searchBackward;
    public bool mustBeUnitBackward;
    public bool allowUnitsBetweenTarget;
    public List<AbstractUnitSelectorCondition> conditions = [];
}

/// <summary>Judges a group of units as a whole.</summary>
public abstract class AbstractUnitSelectorCondition
{
    public List<IUnit> SelectAvailable(List<IUnit>? units) => units is { Count: > 0 } ? OnCheckCondition(units) : [];

    protected abstract List<IUnit> OnCheckCondition(List<IUnit> units);
}

/// <summary>Passes the whole group when some two of it stand a given distance apart.</summary>
public sealed class TargetsOnDistanceCondition : AbstractUnitSelectorCondition
{
    /// <summary>Least and greatest gap between the bodies.</summary>
    public Vector2 distance;

    public static bool AllowedDistanceCondition(IUnit unit1, IUnit unit2, Vector2 allowedDistance) =>
        allowedDistance.Spans(unit1.DistanceBetweenColliders(unit2));

    protected override List<IUnit> OnCheckCondition(List<IUnit> units) => HasPairOfUnits(units) ? units : [];

    bool HasPairOfUnits(List<IUnit> units) =>
        units.Exists(a => units.Exists(b => AllowedDistanceCondition(b, a, distance)));
}
