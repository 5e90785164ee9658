/*
 * Decides whether a floating message appears and with what look: GetViewSettings filters by type,
 * searches the map through FindSettings, then falls back to defaultView.
 */
using Tarvisk.Ui.Views;

namespace Tarvisk.Combat;

/// <summary>Which floating messages a fight shows, and how they look.</summary>
public sealed class CombatMessagesViewSettings
{
    public HumanBone spawnLabelOnUnitBone = HumanBone.Chest;
    public CombatMessageType availableTypes;
    public required CombatMessageTypeDecoder typesDecoder;
    public required MessageViewSettings defaultView;

    /// <summary>The first entry that covers a message gives its look.</summary>
    public List<(MessageViewCondition Key, MessageViewSettings Value)> ViewSettingsMap { get; init; } = [];

    public bool IsMessageTypeAllowed(CombatMessageType messageType) => availableTypes.HasFlag(messageType);

    /// <summary>
    /// Null means the message is not to be shown, not that a look is missing.
    /// </summary>
    public MessageViewSettings? GetViewSettings(MessageViewCondition condition) =>
        IsMessageTypeAllowed(condition.combatMessageType) ? FindSettings(condition) ?? defaultView : null;

    public MessageViewSettings? FindSettings(MessageViewCondition condition)
    {
        // The key must stay on the left, as its Equals is one-way. Put narrow entries before broad
        // ones, which would hide them.
        foreach (var (key, value) in ViewSettingsMap)
            if (key.Equals(condition))
                return value;
        return null;
    }
}
