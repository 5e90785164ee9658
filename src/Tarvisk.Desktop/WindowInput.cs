using KeyboardKey = Raylib_cs.KeyboardKey;
using MouseButton = Raylib_cs.MouseButton;

namespace Tarvisk.Desktop;

/// <summary>What the window system says of the keyboard and the mouse, as of the last time the window took in its events.</summary>
public interface IWindowInput
{
    /// <summary>Called once a frame, before anything else is asked.</summary>
    void Listen();

    bool IsKeyDown(KeyboardKey key);

    /// <summary>The next key that went down since the events were last taken in, held or not; <c>Null</c> once none is left.</summary>
    KeyboardKey NextPressedKey();

    bool IsButtonDown(MouseButton button);

    /// <summary>Whether the button went down since this was last asked, even if it is up again by now.</summary>
    bool TakeClick(MouseButton button);

    /// <summary>Pixels from the window's top-left corner.</summary>
    Vector2 MousePosition { get; }

    /// <summary>Pixels moved since the events were last taken in, y down.</summary>
    Vector2 MouseDelta { get; }

    float Wheel { get; }

    /// <summary>The window's size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Hides the cursor and holds it in the window, or gives it back.</summary>
    void Capture(bool captured);
}

/// <summary>The window's own keyboard and mouse.</summary>
sealed class RaylibInput : IWindowInput, IDisposable
{
    readonly ClickQueue? clicks = ClickQueue.TryOpen();

    public void Listen() => clicks?.Listen();

    public bool IsKeyDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public KeyboardKey NextPressedKey() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsButtonDown(MouseButton button) => Raylib.IsMouseButtonDown(button);

    public bool TakeClick(MouseButton button) =>
        clicks?.TakePress(
            button switch
            {
                MouseButton.Left => 1,
                MouseButton.Middle => 2,
                _ => 3,
            }
        ) ?? false;

    public Vector2 MousePosition => Raylib.GetMousePosition();

    public Vector2 MouseDelta => Raylib.GetMouseDelta();

    public float Wheel => Raylib.GetMouseWheelMove();

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public void Capture(bool captured)
    {
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }

    public void Dispose() => clicks?.Dispose();
}
