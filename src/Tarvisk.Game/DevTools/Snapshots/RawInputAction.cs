using System.Globalization;
using System.Text;

namespace Tarvisk.DevTools;

public enum InputActionType
{
    ButtonPress = 0,
    ButtonRelease = 1,
    Stick = 2,
    Camera = 3,
    TouchScreen = 4,
}

/// <summary>One recorded input.</summary>
/// <param name="Delay">Seconds of game time from the start of the recording, not from the input before.</param>
/// <param name="Data">A button's name, a stick or camera vector, or the touch flag.</param>
public readonly record struct RawInputAction(float Delay, InputActionType Type, object Data)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}:{1}_{2}", Delay, Type, Data);
}
