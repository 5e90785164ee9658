/*
 * Gives resources that differ only in amount their comparison, equality and copying, with each
 * currency naming itself as TSelf. That keeps cash from being compared with tokens by the
 * operators, and lets Clone create the right type. Order goes through Resource.Compare, equality
 * straight to the amounts.
 */
namespace Tarvisk.Metagame;

/// <summary>A resource that is nothing but its amount, and so compares like a number.</summary>
public abstract class Currency<TSelf>(int amount) : Resource(amount), IEquatable<TSelf>
    where TSelf : Currency<TSelf>, new()
{
    public static bool operator >(Currency<TSelf> a, Currency<TSelf> b) => Compare(a, b) > 0;

    public static bool operator <(Currency<TSelf> a, Currency<TSelf> b) => Compare(a, b) < 0;

    public static bool operator >=(Currency<TSelf> a, Currency<TSelf> b) => Compare(a, b) >= 0;

    public static bool operator <=(Currency<TSelf> a, Currency<TSelf> b) => Compare(a, b) <= 0;

    /// <summary>
    /// Two nulls are equal, and a null differs from any amount, even 0.
    /// </summary>
    public static bool operator ==(Currency<TSelf>? a, Currency<TSelf>? b) => a?.Amount == b?.Amount;

    public static bool operator !=(Currency<TSelf>? a, Currency<TSelf>? b) => !(a == b);

    public override bool IsMatch(IResource other) => other is TSelf;

    public override TSelf Clone()
    {
        // Needs the parameterless constructor that each currency declares.
        var copy = new TSelf();
        copy.SetAmount(Amount);
        return copy;
    }

    public bool Equals(TSelf? other) => this == other;

    /// <summary>
    /// Another type becomes null in the cast, so 5 cash never equals 5 tokens.
    /// </summary>
    public override bool Equals(object? other) => Equals(other as TSelf);

    /// <summary>
    /// The hash is the amount, so it must not change while the currency is a key in a set or
    /// dictionary.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode();

    public override string ToString() => typeof(TSelf).Name;
}

public sealed class Cash(int amount) : Currency<Cash>(amount)
{
    public Cash()
        : this(0) { }
}

public sealed class HeroToken(int amount) : Currency<HeroToken>(amount)
{
    public HeroToken()
        : this(0) { }
}

public sealed class AdToken(int amount) : Currency<AdToken>(amount)
{
    public AdToken()
        : this(0) { }
}
