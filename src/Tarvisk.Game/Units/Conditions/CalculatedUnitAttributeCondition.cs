namespace Tarvisk.Units;

/// <summary>An attribute that nobody applies: it holds exactly while a condition on the others does.</summary>
public interface ICalculatedUnitAttributeCondition
{
    UnitAttribute Attribute { get; }
    bool CanApplyAttribute(List<UnitAttribute> unitAttributes);
}

public sealed class CalculatedUnitAttributeCondition : ICalculatedUnitAttributeCondition
{
    public IAttributeCondition? Condition;

    public required UnitAttribute Attribute { get; init; }

    public bool CanApplyAttribute(List<UnitAttribute> unitAttributes) => Condition?.IsPassed(unitAttributes) == true;
}
