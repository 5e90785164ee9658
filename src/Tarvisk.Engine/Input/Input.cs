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

    /// <summary>
    /// While set, the keys of the keyboard answer only their owner, such as a panel laid over the game, and are up
    /// for everyone else. The mouse's buttons answer all.
    /// </summary>
    public static object? KeyboardOwner
    {
        get => World.Local<Keyboard>().Owner;
        set => World.Local<Keyboard>().Owner = value;
    }

    /// <summary>Keys that everyone still reads while the keyboard has an owner, such as the one that closes it.</summary>
    public static Key[] LetThrough
    {
        get => World.Local<Keyboard>().LetThrough;
        set => World.Local<Keyboard>().LetThrough = value;
    }

    public static bool IsHeld(Key key) => !IsTaken(key) && State.IsHeld(key);

    public static bool WasPressed(Key key) => !IsTaken(key) && State.WasPressed(key);

    /// <inheritdoc cref="InputState.Presses"/>
    public static int Presses(Key key) => IsTaken(key) ? 0 : State.Presses(key);

    /// <summary>A key as the keyboard's owner, or anyone while it has none, reads it.</summary>
    public static bool WasPressed(Key key, object reader) =>
        (KeyboardOwner is null || KeyboardOwner == reader) && State.WasPressed(key);

    public static bool IsHeld(Key key, object reader) =>
        (KeyboardOwner is null || KeyboardOwner == reader) && State.IsHeld(key);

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

    static bool IsTaken(Key key) =>
        KeyboardOwner is not null
        && key is not (Key.MouseLeft or Key.MouseRight or Key.MouseMiddle)
        && Array.IndexOf(LetThrough, key) < 0;

    sealed class Keyboard
    {
        public object? Owner;
        public Key[] LetThrough = [];
    }
}
