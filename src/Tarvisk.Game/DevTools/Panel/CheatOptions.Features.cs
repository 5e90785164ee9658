/*
 * Passes two switches, the static joystick and the active enemies, straight to the objects that
 * hold them, keeping no copy here.
 */
namespace Tarvisk.DevTools;

public sealed partial class CheatOptions
{
    [Option("Features", "Is Joystick Static", Sort = 0)]
    public bool IsStaticJoystickEnabled
    {
        get => features.IsStaticJoystickEnabled;
        set => features.IsStaticJoystickEnabled = value;
    }

    [Option("Features", "Is Active Enemies", Sort = 1)]
    public bool IsActiveEnemies
    {
        get => enemies.IsActive;
        set => enemies.IsActive = value;
    }
}
