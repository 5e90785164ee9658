/*
 * Builds conditions on units and damage from a few small helpers: Has and None turn attributes
 * into single tests through Test, and All and Any join conditions. The named properties stack on
 * these, Grounded on Footed and Footed on OffWalls, so a change to a lower one reaches those
 * above. Each read of a property makes a new condition.
 */
using R3;
using Tarvisk.Units;
using static Tarvisk.Units.UnitAttributesUtility;

namespace Tarvisk.Content;

/// <summary>Short ways to write conditions on units and on damage.</summary>
public static class When
{
    /// <summary>Held by an enemy from the launching blow until he begins to fall.</summary>
    public static readonly UnitAttribute Launched = new("Launched");

    public static IDamageAttributeCondition AnyDamage => new DamageAttributesAndCondition();
    public static IUnitCondition OffWalls => None(WallRunning, BeginWallRunning, Climbing, BeginClimbing);
    public static IUnitCondition Footed => All(OffWalls, None(InAir, Falling));
    public static IUnitCondition Grounded => All(Footed, None(OnPillar));
    /// <summary>
    /// Separate from Footed: it tests neither walls, pillars nor Falling.
    /// </summary>
    public static IUnitCondition Standing => None(Dying, Dead, Laying, InAir, FlyingUp, FlyingDown);

    public static IUnitCondition All(params IUnitCondition[] conditions) =>
        new UnitAndCondition { AndConditions = [.. conditions] };

    public static IUnitCondition Any(params IUnitCondition[] conditions) =>
        new UnitOrCondition { OrConditions = [.. conditions] };

    public static IDamageAttributeCondition DamageHas(DamageAttribute attribute) =>
        new DamageAttributeCondition { Attribute = attribute };

    public static IUnitCondition Has(UnitAttribute attribute) => Test(attribute, AttributeConditionOperator.Included);

    /// <summary>
    /// Joins one Excluded test per attribute with All, so holding even one of them fails the
    /// condition.
    /// </summary>
    public static IUnitCondition None(params UnitAttribute[] attributes) =>
        All([.. attributes.Select(attribute => Test(attribute, AttributeConditionOperator.Excluded))]);

    static IUnitCondition Test(UnitAttribute attribute, AttributeConditionOperator op) =>
        new UnitAttributesCondition { AttributesCondition = new AttributesCondition(attribute, op) };
}
