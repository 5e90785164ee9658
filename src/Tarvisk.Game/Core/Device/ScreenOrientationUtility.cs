/*
 * Reports the screen's size and whether it is taller than wide; a square screen isn't vertical.
 */
namespace Tarvisk.Core;

public static class ScreenOrientationUtility
{
    public static bool IsVertical => Screen.Height > Screen.Width;

    public static Vector2 GetMainGameViewSize() => Screen.Size;
}
