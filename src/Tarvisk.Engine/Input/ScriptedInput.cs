namespace Tarvisk.Engine;

/// <summary>A keyboard and a mouse worked by code. The game sees each change in its next frame.</summary>
public sealed class ScriptedInput : IInputPort
{
    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly HashSet<Key> held = [];
    readonly List<Key> tapped = [];
    Vector2 moved;
    float scrolled;

    public Vector2 MousePosition { get; set; }

    public void Press(Key key) => held.Add(key);

    public void Release(Key key) => held.Remove(key);

    public void Set(Key key, bool isHeld) => _ = isHeld ? held.Add(key) : held.Remove(key);

    public void ReleaseAll() => held.Clear();

    /// <summary>Down and up again before the next frame, which reads it as a press held for that frame.</summary>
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
            state.Set(key, held.Contains(key));
        foreach (var key in tapped)
            state.Press(key);
        (state.MousePosition, state.MouseDelta, state.Scroll) = (MousePosition, moved, scrolled);
        (moved, scrolled) = (Vector2.Zero, 0f);
        tapped.Clear();
    }
}
