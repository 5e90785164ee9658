namespace Tarvisk.Units;

public interface IDamageAttributeCondition
{
    bool IsPassed(IList<DamageAttribute> attributes);
}

public sealed class DamageAttributeCondition : IDamageAttributeCondition
{
    public DamageAttribute? Attribute = new("");
    public AttributeConditionOperator Operator;

    public bool IsPassed(IList<DamageAttribute> attributes) =>
        DamageAttributesUtility.PassedCondition(attributes, Attribute, Operator);
}

public sealed class DamageAttributesAndCondition : IDamageAttributeCondition
{
    public List<IDamageAttributeCondition> AndConditions = [];
    IDamageAttributeCondition[]? _parts;

    public bool IsPassed(IList<DamageAttribute> attributes) =>
        !(_parts ??= [.. AndConditions]).AnyAnswers(false, attributes, static (part, list) => part.IsPassed(list));
}

public sealed class DamageAttributesOrCondition : IDamageAttributeCondition
{
    public List<IDamageAttributeCondition> OrConditions = [];
    IDamageAttributeCondition[]? _parts;

    public bool IsPassed(IList<DamageAttribute> attributes) =>
        (_parts ??= [.. OrConditions]).AnyAnswers(true, attributes, static (part, list) => part.IsPassed(list));
}
