namespace Tarvisk.Engine;

public interface IInputPort
{
    /// <summary>Writes what the keyboard and the mouse are doing now. Called once a frame.</summary>
    void Read(InputState state);
}

/// <summary>The keyboard and the mouse as of this frame.</summary>
public sealed class InputState
{
    ulong held;
    ulong heldBefore;

    /// <summary>Pixels from the window's bottom-left corner.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Pixels moved in this frame, y up.</summary>
    public Vector2 MouseDelta { get; set; }
    public float Scroll { get; set; }

    public void Set(Key key, bool isHeld) => held = isHeld ? held | Bit(key) : held & ~Bit(key);

    public void ReleaseAll() => held = 0;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    public bool WasReleased(Key key) => (heldBefore & ~held & Bit(key)) != 0;

    internal void Read(IInputPort port)
    {
        heldBefore = held;
        MouseDelta = Vector2.Zero;
        Scroll = 0f;
        port.Read(this);
    }

    static ulong Bit(Key key) => key == Key.None ? 0 : 1ul << (int)key;
}
