namespace Tarvisk.Engine;

/// <summary>A keyboard and a mouse worked by code. The game sees each change in its next frame.</summary>
public sealed class ScriptedInput : IInputPort
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly HashSet<Key> held = [];
    readonly HashSet<Key> tapped = [];
    Vector2 moved;
    float scrolled;

    public Vector2 MousePosition { get; set; }

    public void Press(Key key) => held.Add(key);

    public void Release(Key key) => held.Remove(key);

    public void Set(Key key, bool isHeld) => _ = isHeld ? held.Add(key) : held.Remove(key);

    public void ReleaseAll() => held.Clear();

    /// <summary>Down for one frame, up in the next.</summary>
    public void Tap(Key key) => tapped.Add(key);

    public void Click(Vector2 position)
    {
        MousePosition = position;
        Tap(Key.MouseLeft);
    }

    /// <summary>Moves the mouse as a captured cursor does: the view turns and the pointer stays.</summary>
    public void MoveMouse(Vector2 pixels) => moved += pixels;

    public void Scroll(float notches) => scrolled += notches;

    void IInputPort.Read(InputState state)
    {
        foreach (var key in Keys)
            state.Set(key, held.Contains(key) || tapped.Contains(key));
        (state.MousePosition, state.MouseDelta, state.Scroll) = (MousePosition, moved, scrolled);
        (moved, scrolled) = (Vector2.Zero, 0f);
        tapped.Clear();
    }
}
