namespace Tarvisk.Player;

public enum InputType
{
    KEYBOARD,
    TOUCHSCREEN,
}

public sealed class PlayerInputSettings
{
    public InputType inputType;
    public KeyboardInputConfig keyboardConfig = new();

    /// <summary>Real seconds until a press becomes a hold.</summary>
    public float holdDelay = 0.25f;
}

public sealed class KeyboardInputConfig
{
    /// <summary>An action may be listed with several keys.</summary>
    public List<KeyboardInputControl> keyboardControls = [];
}

public sealed record KeyboardInputControl(string Action, Key key);
