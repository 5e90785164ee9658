/*
 * Decides on a hit from both sides, the attack's attributes and the unit struck, with And and Or
 * forms to combine such tests.
 */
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

    /// <summary>
    /// A condition left null does not restrict: with both null each hit passes. The attack is
    /// tested first, and if it fails the unit is not asked.
    /// </summary>
    public bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes) =>
        attackCondition?.IsPassed(damageAttributes) != false && attributesCondition?.IsPassed(unit) != false;
}

public sealed class CanPierceDamageAndCondition : AndCondition<ICanPierceDamageCondition>, ICanPierceDamageCondition
{
    public bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes) =>
        AllPass((unit, damageAttributes), static (part, hit) => part.IsPassed(hit.unit, hit.damageAttributes));
}

public sealed class CanPierceDamageOrCondition : OrCondition<ICanPierceDamageCondition>, ICanPierceDamageCondition
{
    public bool IsPassed(IUnit unit, IList<DamageAttribute> damageAttributes) =>
        AnyPasses((unit, damageAttributes), static (part, hit) => part.IsPassed(hit.unit, hit.damageAttributes));
}
