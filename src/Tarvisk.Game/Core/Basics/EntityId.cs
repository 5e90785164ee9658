using System.Diagnostics.CodeAnalysis;

namespace Tarvisk.Core;

public abstract class EntityId<T>(T? value)
{
    protected T? Value { get; } = value;

    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public override string ToString() => Value?.ToString()!;
}

/// <summary>A text that names one kind of thing, so that a hero's id can't be passed for a skill's.</summary>
public abstract class TextId<TSelf>(string? text) : EntityId<string>(text), IEquatable<TSelf>
    where TSelf : TextId<TSelf>
{
    [return: NotNullIfNotNull(nameof(id))]
    public static implicit operator string?(TextId<TSelf>? id) => id?.Value;

    public static bool operator ==(TextId<TSelf>? a, TextId<TSelf>? b) => a?.Value == b?.Value;

    public static bool operator !=(TextId<TSelf>? a, TextId<TSelf>? b) => !(a == b);

    public bool Equals(TSelf? other) => this == other;

    public override bool Equals(object? other) => other is TSelf id && Equals(id);

    public override int GetHashCode() => base.GetHashCode();
}
