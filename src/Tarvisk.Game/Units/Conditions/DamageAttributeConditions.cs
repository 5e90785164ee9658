/*
 * Tests the attributes of an attack in the same way as unit attributes are tested: a leaf checks
 * one attribute through DamageAttributesUtility, and And and Or forms combine leaves or each
 * other.
 */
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

/// <summary>
/// Passes when it has no parts.
/// </summary>
public sealed class DamageAttributesAndCondition : AndCondition<IDamageAttributeCondition>, IDamageAttributeCondition
{
    public bool IsPassed(IList<DamageAttribute> attributes) =>
        AllPass(attributes, static (part, list) => part.IsPassed(list));
}

/// <summary>
/// Fails when it has no parts, so an empty one blocks whatever depends on it.
/// </summary>
public sealed class DamageAttributesOrCondition : OrCondition<IDamageAttributeCondition>, IDamageAttributeCondition
{
    public bool IsPassed(IList<DamageAttribute> attributes) =>
        AnyPasses(attributes, static (part, list) => part.IsPassed(list));
}
