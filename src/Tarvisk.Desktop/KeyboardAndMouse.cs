using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Tarvisk.Desktop;

/// <summary>The window's keyboard and mouse. Without the focus nothing is held and the cursor is free.</summary>
public sealed class KeyboardAndMouse(IWindowInput window) : IInputPort
{
    // The window reports the cursor's jump to and from its centre as a movement; and when the window changes size, the
    // held cursor is pulled inside its new edges, which it reports as a movement too.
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

    bool captured;
    int settling;
    Vector2 size;
    bool altHeld;

    /// <summary>
    /// Whether F11, or Enter with Alt held, went down in the frame last read: the window's own keys, which switch full
    /// screen. They come the way every other key does, so a short press counts as surely as theirs.
    /// </summary>
    public bool FullScreenAsked { get; private set; }

    public void Read(InputState state)
    {
        Capture(Cursor.Captured && App.HasFocus);
        if (window.Size != size)
            (size, settling) = (window.Size, FramesToSettle);
        state.ReleaseAll();
        FullScreenAsked = false;
        var (altBefore, altTapped) = (altHeld, false);
        altHeld = false;
        window.Listen();
        // A click elsewhere still reaches the queue, and is dropped here.
        var clicked = (
            Left: window.TakeClick(MouseButton.Left),
            Middle: window.TakeClick(MouseButton.Middle),
            Right: window.TakeClick(MouseButton.Right)
        );
        if (!App.HasFocus)
            return;

        foreach (var (key, code) in Keys)
            if (window.IsKeyDown(code))
                state.Set(key, true);
        // Every press is in the queue, also one that went down and up within one slow frame, and each counts: a key
        // let go and pressed again between two frames reads as held in both, and only the queue tells the presses apart.
        for (KeyboardKey tapped; (tapped = window.NextPressedKey()) != KeyboardKey.Null; )
        {
            foreach (var (key, code) in Keys)
                if (code == tapped)
                    state.Press(key);
            altTapped |= tapped is KeyboardKey.LeftAlt or KeyboardKey.RightAlt;
            // Alt may have gone down in the last frame and come up again in this one, once its Enter had gone down.
            FullScreenAsked |=
                tapped == KeyboardKey.F11
                || (
                    tapped is KeyboardKey.Enter or KeyboardKey.KpEnter
                    && (altBefore || altTapped || state.IsHeld(Key.Alt))
                );
        }
        altHeld = state.IsHeld(Key.Alt) || altTapped;
        // Alt+Enter is the window's, which turns full screen on or off with it.
        if (altHeld || FullScreenAsked)
            state.Set(Key.Enter, false);
        var (position, moved) = (window.MousePosition, window.MouseDelta);
        // A button that went down and up within one slow frame is only in the queue; one outside the window is not ours.
        var inside =
            captured || (position.X >= 0 && position.Y >= 0 && position.X < Screen.Width && position.Y < Screen.Height);
        Button(state, Key.MouseLeft, window.IsButtonDown(MouseButton.Left), inside && clicked.Left);
        Button(state, Key.MouseRight, window.IsButtonDown(MouseButton.Right), inside && clicked.Right);
        Button(state, Key.MouseMiddle, window.IsButtonDown(MouseButton.Middle), inside && clicked.Middle);

        state.MousePosition = captured ? Screen.Size / 2 : new Vector2(position.X, Screen.Height - position.Y);
        state.Scroll = window.Wheel;
        if (settling > 0)
            settling--;
        else
            state.MouseDelta = new Vector2(moved.X, -moved.Y);
    }

    static void Button(InputState state, Key button, bool down, bool clicked)
    {
        state.Set(button, down);
        if (clicked)
            state.Press(button);
    }

    void Capture(bool wanted)
    {
        if (wanted == captured)
            return;
        (captured, settling) = (wanted, FramesToSettle);
        window.Capture(wanted);
    }
}
