/*
 * Sorts hits into message types and matches those types against view entries, with the decoder
 * choosing the type and MessageViewCondition doing the matching.
 */
using Tarvisk.Units;

namespace Tarvisk.Combat;

public sealed class MessageViewCondition
{
    public CombatMessageType combatMessageType;
    public UnitType unitReceiver;

    /// <summary>Not symmetric: this covers the other when it has the same receiver and all of the other's kinds.</summary>
    public override bool Equals(object? other) =>
        other is MessageViewCondition message
        && combatMessageType.HasFlag(message.combatMessageType)
        && unitReceiver == message.unitReceiver;

    public override int GetHashCode() => base.GetHashCode();
}

public sealed class CombatMessageTypeDecoder
{
    public List<CombatMessageTypeCondition> Decoders = [];

    public CombatMessageType GetMessageType(IList<DamageAttribute> damageAttributes, IUnit unit)
    {
        // List order is priority: when two conditions can run, the earlier one gives the type.
        // With no match, or an empty list, the hit counts as plain Damage.
        foreach (var decoder in Decoders)
            if (decoder.Condition.CanRun(unit, damageAttributes))
                return decoder.MessageType;
        return CombatMessageType.Damage;
    }
}

public sealed class CombatMessageTypeCondition
{
    public CombatMessageType MessageType;
    public required CounterReactionLaunchCondition Condition;
}
