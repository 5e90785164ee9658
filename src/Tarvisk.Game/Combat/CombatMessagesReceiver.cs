/*
 * Turns combat events into messages and broadcasts them through OnMessageReceived. The overload
 * that takes damage attributes asks the configured decoder for the message type and then calls the
 * other one, which pairs that type with the handler's team and ends in PushMessage.
 */
using Tarvisk.Core;
using Tarvisk.Units;

namespace Tarvisk.Combat;

/// <summary>One floating number or word of a fight.</summary>
/// <param name="handler">The unit it happened to.</param>
public sealed record CombatMessageData(IUnit? sender, IUnit handler, MessageViewCondition condition, int value)
{
    public override string ToString() =>
        $"{condition.unitReceiver} handle {condition.combatMessageType} with value {value}";
}

public interface ICombatMessagesReceiver
{
    event Action<CombatMessageData>? OnMessageReceived;

    void BuildMessage(IUnit? sender, IUnit handler, CombatMessageType messageType, int eventValue);

    /// <summary>The type of the message is decoded from the attributes and <paramref name="unit"/>.</summary>
    void BuildMessage(IUnit? sender, IUnit handler, List<DamageAttribute> damageAttributes, IUnit unit, int eventValue);
}

public sealed class CombatMessagesReceiver(IConfigProviderService configProvider) : ICombatMessagesReceiver
{
    public event Action<CombatMessageData>? OnMessageReceived;

    public CombatMessagesViewSettings MessagesViewSettings { get; } = configProvider.Get<CombatMessagesViewSettings>()!;

    public static MessageViewCondition GetCondition(UnitType unitType, CombatMessageType messageType) =>
        new() { combatMessageType = messageType, unitReceiver = unitType };

    /// <summary>
    /// The condition takes the team of the handler, not of the sender. A Miss from
    /// CombatManager.TrySendDamage, with the attacker in both places, is therefore filed under the
    /// attacker's own team.
    /// </summary>
    public void BuildMessage(IUnit? sender, IUnit handler, CombatMessageType messageType, int eventValue) =>
        PushMessage(new CombatMessageData(sender, handler, GetCondition(handler.Team, messageType), eventValue));

    public void BuildMessage(
        IUnit? sender,
        IUnit handler,
        List<DamageAttribute> damageAttributes,
        IUnit unit,
        int eventValue
    ) =>
        BuildMessage(
            sender,
            handler,
            MessagesViewSettings.typesDecoder.GetMessageType(damageAttributes, unit),
            eventValue
        );

    /// <summary>
    /// Without a listener the message is dropped; nothing is queued for those who subscribe later.
    /// </summary>
    public void PushMessage(CombatMessageData data) => OnMessageReceived?.Invoke(data);
}
