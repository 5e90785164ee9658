namespace Tarvisk.Units;

public interface IUnitAttributesState
{
    /// <summary>Raised once for each change, after the calculated attributes have followed it.</summary>
    event Action? OnAttributesChanged;

    /// <summary>The applied attributes. The list is live: read it, never change it.</summary>
    List<UnitAttribute> Attributes { get; }

    bool HasAny(params ReadOnlySpan<UnitAttribute> attributes);
    bool Has(UnitAttribute attribute);
    void TryApply(UnitAttribute attribute);
    void TryRemove(UnitAttribute attribute);
    void Reset();
}
