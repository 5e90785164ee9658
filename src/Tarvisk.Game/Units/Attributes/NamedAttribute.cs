namespace Tarvisk.Units;

/// <summary>A tag that is nothing but its name, so content can match a built-in one by text.</summary>
public abstract class NamedAttribute<TSelf>(string? name) : IEquatable<TSelf>
    where TSelf : NamedAttribute<TSelf>
{
    public readonly string? name = name;

    public bool Equals(TSelf? other) => other is not null && name == other.name;

    public override bool Equals(object? obj) => Equals(obj as TSelf);

    public override int GetHashCode() => name?.GetHashCode() ?? 0;

    public override string ToString() => name ?? "";

    /// <summary>An absent attribute equals nothing, not even another absent one: test absence with <c>is null</c>.</summary>
    public static bool operator ==(NamedAttribute<TSelf>? a, NamedAttribute<TSelf>? b) =>
        a is not null && b is not null && a.name == b.name;

    public static bool operator !=(NamedAttribute<TSelf>? a, NamedAttribute<TSelf>? b) => !(a == b);

    /// <summary>Whether the attribute's presence among the attributes is what the operator asks for.</summary>
    internal static bool Passes(IList<TSelf> attributes, TSelf? attribute, AttributeConditionOperator op) =>
        IsAmong(attributes, attribute) == (op == AttributeConditionOperator.Included);

    static bool IsAmong(IList<TSelf> attributes, TSelf? attribute)
    {
        for (var i = 0; i < attributes.Count; i++)
            if (attributes[i] == attribute)
                return true;
        return false;
    }
}

/// <summary>One momentary condition of a unit: in the air, stunned, using a skill.</summary>
public class UnitAttribute(string? name) : NamedAttribute<UnitAttribute>(name);

/// <summary>One quality of a hit: it knocks down, it ends a combo.</summary>
public class DamageAttribute(string? name = null) : NamedAttribute<DamageAttribute>(name);
