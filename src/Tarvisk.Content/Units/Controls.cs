namespace Tarvisk.Content;

/// <summary>The keys. A skill's action is its family; buttons that are no skills carry their own key on the screen.</summary>
public static class Controls
{
    public static PlayerInputSettings Settings =>
        new()
        {
            inputType = InputType.KEYBOARD,
            keyboardConfig = new()
            {
                keyboardControls =
                [
                    new("Up", Key.W),
                    new("Left", Key.A),
                    new("Down", Key.S),
                    new("Right", Key.D),
                    new("Up", Key.Up),
                    new("Left", Key.Left),
                    new("Down", Key.Down),
                    new("Right", Key.Right),
                    new("Attack", Key.MouseLeft),
                    new("WebAttack", Key.MouseRight),
                    new("Jump", Key.Space),
                    new("WebSwing", Key.Shift),
                    new("WebZip", Key.E),
                    new("Evasion", Key.C),
                    new("Interaction", Key.F),
                    new("Ultimate", Key.Q),
                    new("Special", Key.X),
                    new("Hero1", Key.Digit1),
                    new("Hero2", Key.Digit2),
                ],
            },
        };
}
