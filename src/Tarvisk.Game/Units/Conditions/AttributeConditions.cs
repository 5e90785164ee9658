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

public sealed class AttributesAndCondition : IAttributeCondition
{
    public List<IAttributeCondition> AndConditions = [];
    IAttributeCondition[]? _parts;

    public bool IsPassed(IList<UnitAttribute> unitAttributes) =>
        !(_parts ??= [.. AndConditions]).AnyAnswers(false, unitAttributes, static (part, list) => part.IsPassed(list));
}

public sealed class AttributesOrCondition : IAttributeCondition
{
    public List<IAttributeCondition> OrConditions = [];
    IAttributeCondition[]? _parts;

    public bool IsPassed(IList<UnitAttribute> unitAttributes) =>
        (_parts ??= [.. OrConditions]).AnyAnswers(true, unitAttributes, static (part, list) => part.IsPassed(list));
}
