namespace Tarvisk.Engine;

public static class Input
{
    /// <summary>
    /// A mouse axis counts the window's width in this many units, so that the same share of any window turns a view as
    /// far, as a player who has just made the window larger expects.
    /// </summary>
    const float MouseUnitsAcrossTheWindow = 250;

    static InputState State => World.Current.Input;

    /// <inheritdoc cref="InputState.MousePosition"/>
    public static Vector2 MousePosition => State.MousePosition;

    /// <inheritdoc cref="InputState.MouseDelta"/>
    public static Vector2 MouseDelta => State.MouseDelta;
    public static float Scroll => State.Scroll;

    public static bool IsHeld(Key key) => State.IsHeld(key);

    public static bool WasPressed(Key key) => State.WasPressed(key);

    public static bool WasReleased(Key key) => State.WasReleased(key);

    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
            "Mouse X" => MouseDelta.X * MouseUnitsAcrossTheWindow / Screen.Width,
            "Mouse Y" => MouseDelta.Y * MouseUnitsAcrossTheWindow / Screen.Width,
            // No game controller is read, so its sticks always rest.
            "Joypad Left-Right" or "Joypad Up-Down" or "Joypad Camera Left-Right" or "Joypad Camera Up-Down" => 0,
            _ => throw new ArgumentException($"There is no input axis named '{name}'.", nameof(name)),
        };

    static float Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1f : 0f;
}
