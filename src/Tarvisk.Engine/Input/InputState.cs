namespace Tarvisk.Engine;

public interface IInputPort
{
    /// <summary>Writes what the keyboard and the mouse are doing now. Called once a frame.</summary>
    void Read(InputState state);
}

/// <summary>
/// The keyboard and the mouse as of this frame. A key reads as held while it is down, and also for the frame after a
/// press that came and went since the last one, so that even the briefest press is seen.
/// </summary>
public sealed class InputState
{
    ulong held;
    ulong heldBefore;

    // Counted apart from the held keys: a key let go and pressed again between two frames, or pressed several times,
    // reads as held in both frames all the same.
    readonly byte[] presses = new byte[64];

    // In the order they came. A frame takes the presses of one key, and the next key waits for the next frame, so
    // that what the first one opens or closes is on the screen by the time the second is judged: typed quickly, a key
    // that opens a window and the key meant for it come between the same two frames.
    readonly List<Key> arrived = [];
    readonly List<Key> waiting = [];

    /// <summary>Pixels from the window's bottom-left corner.</summary>
    public Vector2 MousePosition { get; set; }

    /// <summary>Pixels moved in this frame, y up.</summary>
    public Vector2 MouseDelta { get; set; }
    public float Scroll { get; set; }

    /// <summary>Up also takes back the presses given since the last frame.</summary>
    public void Set(Key key, bool isHeld)
    {
        if (isHeld)
            held |= Bit(key);
        else
        {
            held &= ~Bit(key);
            for (var i = arrived.Count - 1; i >= 0; i--)
                if (arrived[i] == key)
                    arrived.RemoveAt(i);
        }
    }

    public void ReleaseAll()
    {
        held = 0;
        arrived.Clear();
    }

    /// <summary>
    /// The key went down since the last frame, whether it is still down or not. It reads as held for the frame that
    /// takes its press, and as up while its press waits behind another key's.
    /// </summary>
    public void Press(Key key)
    {
        if (key != Key.None)
            arrived.Add(key);
    }

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => Presses(key) > 0;

    /// <summary>How many times the key went down since the last frame; a key only held down now counts once.</summary>
    public int Presses(Key key) =>
        key == Key.None ? 0
        : presses[(int)key] > 0 ? presses[(int)key]
        : (held & ~heldBefore & Bit(key)) != 0 ? 1
        : 0;

    public bool WasReleased(Key key) => (heldBefore & ~held & Bit(key)) != 0;

    internal void Read(IInputPort port)
    {
        heldBefore = held;
        Array.Clear(presses);
        MouseDelta = Vector2.Zero;
        Scroll = 0f;
        port.Read(this);
        TakePresses();
    }

    void TakePresses()
    {
        waiting.AddRange(arrived);
        arrived.Clear();
        var taken = 0;
        while (taken < waiting.Count && waiting[taken] == waiting[0])
            taken++;
        if (taken == 0)
            return;
        var key = waiting[0];
        held |= Bit(key);
        presses[(int)key] = (byte)Math.Min(taken, byte.MaxValue);
        waiting.RemoveRange(0, taken);
        foreach (var later in waiting)
            held &= ~Bit(later);
    }

    static ulong Bit(Key key) => key == Key.None ? 0 : 1ul << (int)key;
}
