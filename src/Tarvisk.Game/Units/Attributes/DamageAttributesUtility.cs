/*
 * Names the damage qualities that the rules test for, and offers the tests and copies used on a
 * hit's attribute list. Matching goes by the name's text, so an attribute built elsewhere with the
 * same text counts as the same.
 */
using Tarvisk.Combat;

namespace Tarvisk.Units;

/// <summary>The damage attributes that the rules know. Content may add others by name.</summary>
public static class DamageAttributesUtility
{
    /// <summary>
    /// The text differs from the field here, and content must use the text.
    /// </summary>
    public static readonly DamageAttribute DisableFacing = new("IgnoreAutoFacing");
    public static readonly DamageAttribute PullToSource = new("PullToSource");
    public static readonly DamageAttribute ComboFinished = new("ComboFinished");
    public static readonly DamageAttribute KnockDown = new("KnockDown");
    public static readonly DamageAttribute IgnoreTeam = new("IgnoreTeam");
    public static readonly DamageAttribute NoFocus = new("NoFocus");
    public static readonly DamageAttribute CanAttackLayingTargets = new("CanAttackLayingTargets");
    public static readonly DamageAttribute IgnoreDeathValidationReactions = new("IgnoreDeathValidationReactions");

    /// <summary>
    /// A null attribute counts as absent: `Included` then gives false, and any other operator gives
    /// true.
    /// </summary>
    public static bool PassedCondition(
        IList<DamageAttribute> attributes,
        DamageAttribute? attribute,
        AttributeConditionOperator op
    ) => DamageAttribute.Passes(attributes, attribute, op);

    public static DamageAttribute Copy(this DamageAttribute attribute) => new(attribute.name);

    /// <summary>
    /// Builds a new list of new attributes, so editing the copy leaves the source alone. A null
    /// list gives an empty one.
    /// </summary>
    public static List<DamageAttribute> Copy(this List<DamageAttribute>? attributes) =>
        attributes?.ConvertAll(Copy) ?? [];

    /// <summary>Whether the damage carries every one of the attributes.</summary>
    public static bool HasAttributes(this DamageObject damage, params ReadOnlySpan<DamageAttribute> attributes)
    {
        // Stops at the first one missing. Asking for no attributes gives true.
        foreach (var attribute in attributes)
            if (!damage.data.Attributes.Contains(attribute))
                return false;
        return true;
    }

    public static List<DamageAttribute> Attributes(this DamageObject damage) => damage.data.Attributes;
}
