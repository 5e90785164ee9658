namespace Tarvisk.Engine;

/// <summary>Finds what the mouse and the shortcut keys are touching, and tells it so. Even the briefest press lasts a frame.</summary>
internal sealed class PointerRouter(List<Canvas> canvases, Action layOut)
{
    static readonly Action<IPointerTarget, PointerEvent> Enter = (target, at) => target.OnPointerEnter(at);
    static readonly Action<IPointerTarget, PointerEvent> Exit = (target, at) => target.OnPointerExit(at);
    static readonly Action<IPointerTarget, PointerEvent> Down = (target, at) => target.OnPointerDown(at);
    static readonly Action<IPointerTarget, PointerEvent> Up = (target, at) => target.OnPointerUp(at);
    static readonly Action<IPointerTarget, PointerEvent> Click = (target, at) => target.OnPointerClick(at);
    static readonly Action<IDragTarget, PointerEvent> Drag = (target, at) => target.OnDrag(at);
    static readonly Action<IWheelTarget, float> Wheel = (target, notches) => target.OnWheel(notches);

    readonly List<KeyShortcut> due = [];
    SceneObject? hovered;
    SceneObject? held;
    SceneObject? dragged;
    Vector2 pressedAt;
    Vector2 last;
    bool dragging;

    public Action<Button>? ButtonClicked { get; set; }
    public bool Enabled { get; set; } = true;
    public int DragThreshold { get; set; } = 10;
    public List<KeyShortcut> Shortcuts { get; } = [];

    public void Step()
    {
        // A click may capture the cursor, and that same click must not then count as a shortcut.
        var captured = Cursor.Captured;
        StepMouse(Enabled && !captured);
        StepKeys(captured);
    }

    public SceneObject? HitTest(Vector2 pixel)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (HitTest(canvases[i].Owner, pixel) is { } hit)
                return hit;
        return null;
    }

    public bool CanTouch(SceneObject element)
    {
        if (!Enabled || !element.ActiveInHierarchy)
            return false;

        for (var hit = HitTest(Middle(element).Position)?.Transform; hit is not null; hit = hit.Parent)
            if (hit.Owner == element)
                return Control.GroupsAllow(element);
        return false;
    }

    static SceneObject? HitTest(SceneObject element, Vector2 pixel)
    {
        if (element.Get<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        if (element.Get<CanvasMask>() is { Enabled: true } && !element.Area().Covers(pixel))
            return null;

        var children = element.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].Owner.ActiveSelf && HitTest(children[i].Owner, pixel) is { } hit)
                return hit;

        return element.Get<Graphic>() is { Enabled: true, CatchesPointer: true } && element.Area().Covers(pixel)
            ? element
            : null;
    }

    static PointerEvent Middle(SceneObject element) => new(element.Area().ScreenRect.Center);

    static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class
    {
        while (hit is not null && hit.Get<T>() is null)
            hit = hit.Transform.Parent?.Owner;
        return hit;
    }

    static void Send<T, TEvent>(SceneObject? element, Action<T, TEvent> message, TEvent argument)
        where T : class
    {
        if (!element.Exists())
            return;

        foreach (var target in element.GetAll<T>())
        {
            try
            {
                if (target is Component { IsRunning: true })
                    message(target, argument);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    void StepMouse(bool usable)
    {
        var pointer = new PointerEvent(Input.MousePosition, Input.MousePosition - last);
        last = pointer.Position;
        var hit = usable ? HitTest(pointer.Position) : null;
        var target = Nearest<IPointerTarget>(hit);
        if (target != hovered)
        {
            Send(hovered, Exit, pointer);
            Send(hovered = target, Enter, pointer);
        }

        if (hit is not null && Input.Scroll != 0)
            Send(Nearest<IWheelTarget>(hit), Wheel, Input.Scroll);

        if (usable && Input.WasPressed(Key.MouseLeft))
        {
            // Let go and pressed again since the last frame: the first press ends before the second begins.
            if (held is not null || dragged is not null)
                LetGo(pointer, target);
            (held, dragged, pressedAt, dragging) = (target, Nearest<IDragTarget>(hit), pointer.Position, false);
            Send(held, Down, pointer);
            return;
        }

        if (usable && dragged is not null && pointer.Delta != Vector2.Zero)
        {
            dragging |= (pointer.Position - pressedAt).Length >= DragThreshold;
            if (dragging)
                Send(dragged, Drag, pointer);
        }

        if (usable && Input.IsHeld(Key.MouseLeft))
            return;
        LetGo(pointer, target);
    }

    void LetGo(PointerEvent pointer, SceneObject? target)
    {
        // A press that went on to scroll its list is no click. A pointer held still over a button that slid or
        // swelled from under it, as a window's buttons do while it comes in, has not left it: the button moved.
        // Unless another control came under the pointer instead, which is what the hand now rests on.
        var stayed = (pointer.Position - pressedAt).Length < DragThreshold && target?.Get<Control>() is null;
        var clicked = (held == target || stayed) && (!dragging || dragged == held);
        var pressed = held;
        held = dragged = null;
        Send(pressed, Up, pointer);
        if (clicked)
            Send(pressed, Click, pointer);
    }

    void StepKeys(bool captured)
    {
        // The presses of earlier frames end first, so that what their clicks open or close is what the new presses
        // find: a key goes to the window on top, even one that the key before it opened in this same frame.
        due.Clear();
        foreach (var shortcut in Shortcuts)
            if (shortcut.HeldKey is not null)
                due.Add(shortcut);
        var clicked = false;
        foreach (var shortcut in due)
            clicked |= shortcut.IsRunning && LetGo(shortcut);
        if (clicked)
            layOut();

        // Choose before telling anyone: a key that closes one window must not also press the one that it uncovers.
        due.Clear();
        foreach (var shortcut in Shortcuts)
            if (shortcut.HeldKey is null && IsPressed(shortcut, captured))
                due.Add(shortcut);
        foreach (var shortcut in due)
            if (shortcut.IsRunning)
                PressAll(shortcut);
    }

    /// <summary>Whether the shortcut was clicked. Pressed again since the last frame, the key was let go in between.</summary>
    bool LetGo(KeyShortcut shortcut)
    {
        var (element, key) = (shortcut.Owner, shortcut.HeldKey!.Value);
        var touchable = key == shortcut.Key && CanTouch(element);
        if (touchable && Input.IsHeld(key) && !Input.WasPressed(key))
            return false;

        var at = Middle(element);
        shortcut.HeldKey = null;
        Send(element, Up, at);
        if (touchable)
            Send(element, Click, at);
        return touchable;
    }

    /// <summary>
    /// Each press since the last frame is a click but the last, which is held at least until the next: the others went
    /// down and up between the two frames.
    /// </summary>
    static void PressAll(KeyShortcut shortcut)
    {
        var (element, key) = (shortcut.Owner, shortcut.Key!.Value);
        var at = Middle(element);
        for (var press = Input.Presses(key); press > 1 && shortcut.IsRunning; press--)
        {
            Send(element, Down, at);
            Send(element, Up, at);
            Send(element, Click, at);
        }
        if (!shortcut.IsRunning)
            return;
        shortcut.HeldKey = key;
        Send(element, Down, at);
    }

    bool IsPressed(KeyShortcut shortcut, bool captured) =>
        shortcut.Key is { } key
        && Input.WasPressed(key)
        && (captured || key is not (Key.MouseLeft or Key.MouseRight or Key.MouseMiddle))
        && CanTouch(shortcut.Owner);
}
