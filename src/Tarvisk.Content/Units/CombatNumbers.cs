namespace Tarvisk.Content;

/// <summary>The numbers that fly off whoever is hit: white off an enemy, red off the hero.</summary>
public static class CombatNumbers
{
    public static CombatMessagesViewSettings Settings =>
        new()
        {
            availableTypes = CombatMessageType.Damage,
            typesDecoder = new(),
            defaultView = Look(Color.White),
            ViewSettingsMap =
            [
                (
                    new() { combatMessageType = CombatMessageType.Damage, unitReceiver = UnitType.Player },
                    Look(Color.Hex(0xFF5040))
                ),
            ],
        };

    static MessageViewSettings Look(Color color) =>
        new()
        {
            textColor = FadingOut(color),
            outlineColor = FadingOut(Color.Hex(0x14161C)),
            lifetime = new(0.6f, 0.75f),
            size = new(0.5f, 1),
            rotation = new(-12, 12),
            moveOffset = new(0.4f, 0.7f, 0.7f, 1.1f),
            moveHorizontalRotations = new(-80, -40, 40, 80),
            sizeCurve = Curve.Through((0, 0), (0.15f, 1), (1, 0.6f)),
            moveCurve = Curve.Through((0, 0), (0.3f, 0.7f), (1, 1)),
            rotateCurve = Curve.Through((0, 0), (1, 1)),
        };

    static Gradient FadingOut(Color color) => new((0.7f, color), (1, new Color(color.R, color.G, color.B, 0)));
}
