namespace Tarvisk.Units;

/// <summary>Whether a hit reaches a unit that could otherwise take no damage.</summary>
public interface ICanPierceDamageCondition
{
    bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes);
}

public sealed class CanPierceDamageCondition : ICanPierceDamageCondition
{
    public IUnitCondition? attributesCondition;
    public IDamageAttributeCondition? attackCondition;

    public bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes) =>
        attackCondition?.IsPassed(damageAttributes) != false && attributesCondition?.IsPassed(unit) != false;
}

public sealed class CanPierceDamageAndCondition : ICanPierceDamageCondition
{
    public List<ICanPierceDamageCondition> AndConditions = [];
    ICanPierceDamageCondition[]? _parts;

    public bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes) =>
        !(_parts ??= [.. AndConditions]).AnyAnswers(false, (unit, damageAttributes), static (part, hit) =>
            part.IsPassed(hit.unit, hit.damageAttributes)
        );
}

public sealed class CanPierceDamageOrCondition : ICanPierceDamageCondition
{
    public List<ICanPierceDamageCondition> OrConditions = [];
    ICanPierceDamageCondition[]? _parts;

    public bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes) =>
        (_parts ??= [.. OrConditions]).AnyAnswers(true, (unit, damageAttributes), static (part, hit) =>
            part.IsPassed(hit.unit, hit.damageAttributes)
        );
}
