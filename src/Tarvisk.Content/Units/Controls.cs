/*
 * Maps keys and mouse buttons to action names, building new settings at each read.
 */
using Tarvisk.Player;

namespace Tarvisk.Content;

/// <summary>The keys. A skill's action is its family; buttons that are no skills carry their own key on the screen.</summary>
public static class Controls
{
    /// <summary>
    /// An action may be listed more than once: the four directions appear first with W, A, S and D
    /// and again with the arrow keys, so either set steers. Skill actions take their names from
    /// Families, so renaming a family there carries over, while the directions and Hero1 to Hero6
    /// are plain strings that must match the names their readers ask for.
    /// </summary>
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
                    new(Families.Attack, Key.MouseLeft),
                    new(Families.WebAttack, Key.MouseRight),
                    new(Families.Jump, Key.Space),
                    new(Families.WebSwing, Key.Shift),
                    new(Families.WebZip, Key.E),
                    new(Families.Evasion, Key.C),
                    new(Families.Interaction, Key.F),
                    new(Families.Ultimate, Key.Q),
                    new(Families.Special, Key.X),
                    new(Families.WebShot, Key.V),
                    new("Hero1", Key.Digit1),
                    new("Hero2", Key.Digit2),
                    new("Hero3", Key.Digit3),
                    new("Hero4", Key.Digit4),
                    new("Hero5", Key.Digit5),
                    new("Hero6", Key.Digit6),
                ],
            },
        };
}
