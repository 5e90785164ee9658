/*
 * Builds the settings for floating combat messages by pairing a receiver and a set of message
 * kinds with a look.
 */
using Tarvisk.Combat;
using Tarvisk.Ui.Views;
using Tarvisk.Units;

namespace Tarvisk.Content;

/// <summary>The numbers and words that fly off whoever is hit, healed or missed.</summary>
public static class CombatNumbers
{
    /// <summary>
    /// The available kinds are found by joining all enum values and then clearing the Miss bit, so
    /// a newly added kind is included by itself. Plain damage to an enemy has no entry in the map;
    /// the default look is the white number.
    /// </summary>
    public static CombatMessagesViewSettings Settings =>
        new()
        {
            availableTypes =
                Enum.GetValues<CombatMessageType>().Aggregate((all, kind) => all | kind) & ~CombatMessageType.Miss,
            typesDecoder = new(),
            defaultView = Look(Color.White),
            ViewSettingsMap =
            [
                For(
                    UnitType.Player,
                    CombatMessageType.Damage | CombatMessageType.CriticalDamage,
                    Look(Theme.Red, "-{0}")
                ),
                For(UnitType.Enemy, CombatMessageType.CriticalDamage, Look(Theme.Amber, "Combat.Critical", 1.5f)),
                .. ForBoth(
                    CombatMessageType.Heal | CombatMessageType.CriticalHeal | CombatMessageType.Vampirism,
                    Look(Theme.Green, "+{0}")
                ),
                .. ForBoth(CombatMessageType.Focus, Look(Theme.Amber, "Combat.Focus", 0.75f)),
                .. ForBoth(CombatMessageType.Evade, Look(Theme.Sky, "Combat.Evade", 0.75f)),
                .. ForBoth(CombatMessageType.Block, Look(Theme.Mist, "Combat.Block", 0.75f)),
                .. ForBoth(CombatMessageType.Miss, Look(Theme.Mist, "Combat.Miss", 0.75f)),
            ],
        };

    static (MessageViewCondition, MessageViewSettings) For(
        UnitType receiver,
        CombatMessageType kinds,
        MessageViewSettings look
    ) => (new MessageViewCondition { unitReceiver = receiver, combatMessageType = kinds }, look);

    /// <summary>
    /// Makes two entries, since each condition here names a single receiver.
    /// </summary>
    static (MessageViewCondition, MessageViewSettings)[] ForBoth(CombatMessageType kinds, MessageViewSettings look) =>
        [For(UnitType.Player, kinds, look), For(UnitType.Enemy, kinds, look)];

    /// <summary>
    /// The format is either a pattern such as "-{0}" or a name such as "Combat.Evade". The text
    /// pops up white, reaches its colour and full size together at 12 percent of its life, holds
    /// the colour until 70 percent and then fades out. The size factor scales both ends of the
    /// range: 1.5 turns 0.6 and 1.35 into 0.9 and 2.025.
    /// </summary>
    static MessageViewSettings Look(Color color, string format = "{0}", float size = 1) =>
        new()
        {
            messageFormat = format,
            textColor = new Gradient((0, Color.White), (0.12f, color), (0.7f, color), (1, color.WithAlpha(0))),
            lifetime = new(0.8f, 0.95f),
            size = new Vector2(0.6f, 1.35f) * size,
            sizeCurve = Curve.Smooth((0, 0), (0.12f, 1), (0.35f, 0.55f), (1, 0.4f)),
            rotation = new(-10, 10),
            rotateCurve = Curve.Linear(),
            moveOffset = new(0.6f, 1, 0.6f, 1),
            moveHorizontalRotations = new(40, 90, -90, -40),
            moveCurve = Curve.Through((0, 0), (0.15f, 0.5f), (0.4f, 0.82f), (1, 1)),
        };
}
