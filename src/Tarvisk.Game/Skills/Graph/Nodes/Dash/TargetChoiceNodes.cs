using Tarvisk.Units;

namespace Tarvisk.Skills;

/// <summary>For a hero: the unit of the list nearest the point, other than the current target; ties keep the earlier.</summary>
public sealed class GetClosestUnitTaskNode : TwoSideSkillNode
{
    public UnitSharedVariable Unit = new();
    public Vector3SharedVariable Position = new();
    public UnitListSharedVariable Units = new();
    public UnitSharedVariable Target = new();

    protected override void OnEnter()
    {
        if (Unit.Value is not { Team: UnitType.Player })
            return;
        var (current, point) = (Target.Value, Position.Value);
        IUnit? best = null;
        var nearest = float.MaxValue;
        foreach (var candidate in Units.Value ?? [])
        {
            if (candidate == current || !candidate.Exists() || !candidate.Body.IsExist)
                continue;
            var distance = Vector3.Distance(point, candidate.Body.Position);
            if (distance < nearest)
                (best, nearest) = (candidate, distance);
        }
        Target.Value = best;
    }
}

/// <summary>Keeps the units of the list that pass the condition, in their order, in a list of the node's own.</summary>
public sealed class SortUnitsListTaskNode : TwoSideSkillNode
{
    public override string Description => "Отбирает юнитов прошедших проверку";

    public required UnitConditionPreset conditionPreset;
    public UnitListSharedVariable? units;

    readonly List<IUnit> _cachedUnits = [];
    readonly List<IUnit> source = [];

    protected override void OnEnter()
    {
        if (units?.Value is not { } listed)
            return;
        // The list may be this node's own result from an earlier run, so read from a copy.
        source.Clear();
        source.AddRange(listed);
        _cachedUnits.Clear();
        foreach (var unit in source)
            if (conditionPreset.Condition.IsPassed(unit))
                _cachedUnits.Add(unit);
        units.Value = _cachedUnits;
    }

    internal override void Forget()
    {
        source.Clear();
        _cachedUnits.Clear();
    }
}
