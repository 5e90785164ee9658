/*
 * Keeps a unit's attributes as a power per attribute and holds the calculated ones to their
 * conditions. Apply and Remove go through Change, which writes the power, settles the calculated
 * attributes and only then raises OnAttributesChanged, so listeners see a settled state. The
 * dictionary is the source and Attributes is rebuilt from it; conditions read that list, so the
 * two must change together.
 */
using R3;

namespace Tarvisk.Units;

public sealed class UnitAttributesState : IUnitAttributesState
{
    /// <summary>
    /// Counts the last look that finds nothing to correct as well, so 63 corrections still settle
    /// and a 64th makes Settle throw.
    /// </summary>
    const int MaxSettlingPasses = 64;

    // An attribute keeps its entry when it is removed, so it comes back in the same place.
    readonly OrderedDictionary<UnitAttribute, int> _attributePower = [];
    readonly ICalculatedUnitAttributeCondition[] _dynamicallyCalculatedAttributes;

    public UnitAttributesState(IEnumerable<ICalculatedUnitAttributeCondition> calculated)
    {
        _dynamicallyCalculatedAttributes = [.. calculated];
        Settle();
    }

    public event Action? OnAttributesChanged;

    public List<UnitAttribute> Attributes { get; } = [];

    public int Power(UnitAttribute attribute) => _attributePower.TryGetValue(attribute, out var power) ? power : 0;

    /// <summary>
    /// Also true for an attribute that was removed, as its entry stays at power 0 until Reset; use
    /// Has to ask whether it is held now.
    /// </summary>
    public bool ExistAttribute(UnitAttribute attribute) => _attributePower.ContainsKey(attribute);

    public bool Has(UnitAttribute attribute) => Power(attribute) > 0;

    public bool HasAny(params ReadOnlySpan<UnitAttribute> attributes)
    {
        foreach (var attribute in attributes)
            if (Has(attribute))
                return true;
        return false;
    }

    public void TryApply(UnitAttribute attribute)
    {
        // Leaves out the rebuild and the change event when the attribute is held already, whereas
        // a bare Apply raises the event again.
        if (!Has(attribute))
            Apply(attribute);
    }

    public void TryRemove(UnitAttribute attribute)
    {
        if (Has(attribute))
            Remove(attribute);
    }

    public void Apply(UnitAttribute attribute) => Change(attribute, 1);

    public void Remove(UnitAttribute attribute) => Change(attribute, 0);

    public void Reset()
    {
        _attributePower.Clear();
        // Both stores must be empty before settling; calculated attributes whose condition holds
        // on an empty list come back before the event.
        Attributes.Clear();
        Settle();
        OnAttributesChanged?.Invoke();
    }

    public override string ToString() => string.Concat(Attributes.Select(attribute => $"|{attribute}")) + "|";

    /// <summary>
    /// Setting a calculated attribute by hand does not last: Settle puts it back to what its
    /// condition says before this returns.
    /// </summary>
    void Change(UnitAttribute attribute, int power)
    {
        SetAttributePower(attribute, power);
        Settle();
        OnAttributesChanged?.Invoke();
    }

    void SetAttributePower(UnitAttribute attribute, int power)
    {
        _attributePower[attribute] = power;
        Attributes.Clear();
        foreach (var entry in _attributePower)
            if (entry.Value > 0)
                Attributes.Add(entry.Key);
    }

    void Settle()
    {
        for (var pass = 0; pass < MaxSettlingPasses; pass++)
            if (!CorrectOneCalculatedAttribute())
                return;
        throw new InvalidOperationException($"Calculated attributes never settle: {this}");
    }

    bool CorrectOneCalculatedAttribute()
    {
        foreach (var calculated in _dynamicallyCalculatedAttributes)
        {
            var wanted = calculated.CanApplyAttribute(Attributes);
            if (wanted == Has(calculated.Attribute))
                continue;
            SetAttributePower(calculated.Attribute, wanted ? 1 : 0);
            // Stops after one correction, since the new list may change the answer of a condition
            // tested earlier; the next pass starts again from the first.
            return true;
        }
        return false;
    }
}
