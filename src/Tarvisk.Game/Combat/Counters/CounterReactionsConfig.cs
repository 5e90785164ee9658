using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>A kind of answer to a hit, such as a block. Letter case does not count.</summary>
public sealed class CounterReactionType(string? name = null) : IEquatable<CounterReactionType>
{
    public string? name = name;

    public bool Equals(CounterReactionType? other) =>
        other is not null && string.Equals(name, other.name, StringComparison.OrdinalIgnoreCase);

    public override bool Equals(object? obj) => Equals(obj as CounterReactionType);

    public override int GetHashCode() => name?.GetHashCode(StringComparison.OrdinalIgnoreCase) ?? 0;

    public override string ToString() => name ?? "";

    /// <summary>An absent kind equals nothing, not even another absent one: test absence with <c>is null</c>.</summary>
    public static bool operator ==(CounterReactionType? a, CounterReactionType? b) => a is not null && a.Equals(b);

    public static bool operator !=(CounterReactionType? a, CounterReactionType? b) => !(a == b);
}

public sealed class CounterReactionLaunchCondition
{
    /// <summary>Tested on the victim.</summary>
    public required IUnitCondition AllowedUnitAttributesCondition;
    public required IDamageAttributeCondition TriggerDamageCondition;

    /// <summary>Damage that passes this gets through regardless.</summary>
    public IDamageAttributeCondition? PiercingDamageCondition;

    public bool CanRun(IUnit unit, IList<DamageAttribute> attributes) =>
        AllowedUnitAttributesCondition.IsPassed(unit)
        && TriggerDamageCondition.IsPassed(attributes)
        && PiercingDamageCondition?.IsPassed(attributes) != true;
}

/// <summary>A rule for all units: which hits are answered with which kind of counter.</summary>
public sealed class CounterReactionConfig
{
    public required CounterReactionType counterReaction;
    public CounterReactionLaunchCondition? condition;

    public bool CanRun(IUnit unit, IList<DamageAttribute> attributes) => condition?.CanRun(unit, attributes) == true;
}

public interface ICounterReactionsConfigurations
{
    IReadOnlyCollection<CounterReactionConfig> CounterReactions { get; }
}

public sealed class CounterReactionsConfig : ICounterReactionsConfigurations
{
    /// <summary>The first rule that passes wins.</summary>
    public List<CounterReactionConfig> counterReactions = [];

    public IReadOnlyCollection<CounterReactionConfig> CounterReactions => counterReactions;
}
