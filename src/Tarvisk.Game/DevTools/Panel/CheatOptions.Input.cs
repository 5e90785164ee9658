/*
 * Edits the joystick position and the skills view variant directly in the settings object.
 */
namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    [Option("Input", "Joystick Position X", Sort = 0)]
    public int JoystickPositionX
    {
        // The cast drops the fraction, so 12.7 reads as 12. Setting one axis writes back a copy of
        // the position with the other axis unchanged.
        get => (int)settings.JoystickPosition.X;
        set => settings.JoystickPosition = settings.JoystickPosition with { X = value };
    }

    [Option("Input", "Joystick Position Y", Sort = 1)]
    public int JoystickPositionY
    {
        get => (int)settings.JoystickPosition.Y;
        set => settings.JoystickPosition = settings.JoystickPosition with { Y = value };
    }

    [Option("Input", "SkillsViewVariant", Sort = 2)]
    public int SkillsViewVariant
    {
        get => settings.SkillsViewVariant;
        set => settings.SkillsViewVariant = value;
    }
}
