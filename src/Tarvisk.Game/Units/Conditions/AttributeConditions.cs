/*
 * Tests a list of unit attributes against a tree of conditions. A leaf asks UnitAttributesUtility
 * about one attribute, and the And and Or forms hold further IAttributeCondition parts, so they
 * can be nested.
 */
namespace Tarvisk.Units;

public enum AttributeConditionOperator
{
    Included,
    Excluded,
}

public interface IAttributeCondition
{
    bool IsPassed(IList<UnitAttribute> unitAttributes);
}

public sealed class AttributesCondition(UnitAttribute? attribute, AttributeConditionOperator op) : IAttributeCondition
{
    public UnitAttribute? Attribute = attribute;
    public AttributeConditionOperator Operator = op;

    public AttributesCondition()
        : this(new UnitAttribute(""), AttributeConditionOperator.Included) { }

    public bool IsPassed(IList<UnitAttribute> unitAttributes) =>
        UnitAttributesUtility.PassedCondition(unitAttributes, Attribute, Operator);
}

/// <summary>
/// With no parts it passes, as nothing can fail.
/// </summary>
public sealed class AttributesAndCondition : AndCondition<IAttributeCondition>, IAttributeCondition
{
    public bool IsPassed(IList<UnitAttribute> unitAttributes) =>
        AllPass(unitAttributes, static (part, list) => part.IsPassed(list));
}

/// <summary>
/// With no parts it fails, as nothing can pass.
/// </summary>
public sealed class AttributesOrCondition : OrCondition<IAttributeCondition>, IAttributeCondition
{
    public bool IsPassed(IList<UnitAttribute> unitAttributes) =>
        AnyPasses(unitAttributes, static (part, list) => part.IsPassed(list));
}
