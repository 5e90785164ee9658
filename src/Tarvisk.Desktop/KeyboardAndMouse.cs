using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Tarvisk.Desktop;

/// <summary>The window's keyboard and mouse. Without the focus nothing is held and the cursor is free.</summary>
sealed class KeyboardAndMouse : IInputPort, IDisposable
{
    // The window reports the cursor's jump to and from its centre as a movement.
    const int FramesToSettle = 2;

    static readonly (Key Key, KeyboardKey Code)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (Key.A + i, KeyboardKey.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (Key.Digit0 + i, KeyboardKey.Zero + i)),
        (Key.Space, KeyboardKey.Space),
        (Key.Enter, KeyboardKey.Enter),
        (Key.Enter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape),
        (Key.Tab, KeyboardKey.Tab),
        (Key.F1, KeyboardKey.F1),
        (Key.F5, KeyboardKey.F5),
        (Key.F6, KeyboardKey.F6),
        (Key.Backspace, KeyboardKey.Backspace),
        (Key.Shift, KeyboardKey.LeftShift),
        (Key.Shift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl),
        (Key.Control, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt),
        (Key.Alt, KeyboardKey.RightAlt),
        (Key.Left, KeyboardKey.Left),
        (Key.Right, KeyboardKey.Right),
        (Key.Up, KeyboardKey.Up),
        (Key.Down, KeyboardKey.Down),
    ];

    readonly ClickQueue? clicks = ClickQueue.TryOpen();
    bool captured;
    int settling;

    public void Read(InputState state)
    {
        Capture(Cursor.Captured && App.HasFocus);
        state.ReleaseAll();
        clicks?.Listen();
        // A click elsewhere still reaches the queue, and is dropped here.
        var clicked = (
            Left: clicks?.TakePress(1) ?? false,
            Middle: clicks?.TakePress(2) ?? false,
            Right: clicks?.TakePress(3) ?? false
        );
        if (!App.HasFocus)
            return;

        foreach (var (key, code) in Keys)
            if (Raylib.IsKeyDown(code))
                state.Set(key, true);
        // A key that went down and up within one slow frame is only in the queue.
        for (int tapped; (tapped = Raylib.GetKeyPressed()) != 0; )
            foreach (var (key, code) in Keys)
                if ((int)code == tapped)
                    state.Set(key, true);
        // Alt+Enter is the window's, which turns full screen on or off with it.
        if (state.IsHeld(Key.Alt))
            state.Set(Key.Enter, false);
        var (position, moved) = (Raylib.GetMousePosition(), Raylib.GetMouseDelta());
        // A button that went down and up within one slow frame is only in the queue; one outside the window is not ours.
        var inside =
            captured || (position.X >= 0 && position.Y >= 0 && position.X < Screen.Width && position.Y < Screen.Height);
        state.Set(Key.MouseLeft, Raylib.IsMouseButtonDown(MouseButton.Left) || (inside && clicked.Left));
        state.Set(Key.MouseRight, Raylib.IsMouseButtonDown(MouseButton.Right) || (inside && clicked.Right));
        state.Set(Key.MouseMiddle, Raylib.IsMouseButtonDown(MouseButton.Middle) || (inside && clicked.Middle));

        state.MousePosition = captured ? Screen.Size / 2 : new Vector2(position.X, Screen.Height - position.Y);
        state.Scroll = Raylib.GetMouseWheelMove();
        if (settling > 0)
            settling--;
        else
            state.MouseDelta = new Vector2(moved.X, -moved.Y);
    }

    public void Dispose() => clicks?.Dispose();

    void Capture(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, settling) = (wanted, FramesToSettle);
        if (wanted)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
