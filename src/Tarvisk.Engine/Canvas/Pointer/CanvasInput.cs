namespace Tarvisk.Engine;

/// <summary>The pointer and the keys, as the canvas sees them.</summary>
public static class CanvasInput
{
    /// <summary>The one switch for all of it: while off, nothing on any canvas is touched.</summary>
    public static bool Enabled
    {
        get => Router.Enabled;
        set => Router.Enabled = value;
    }

    /// <summary>How many pixels a pressed pointer must move before it drags.</summary>
    public static int DragThreshold
    {
        get => Router.DragThreshold;
        set => Router.DragThreshold = value;
    }

    /// <summary>Whether a free cursor is over something that catches it.</summary>
    public static bool IsPointerOver => !Cursor.Captured && HitTest(Input.MousePosition) is not null;

    /// <summary>Raised for every click of any button, before the button's own event.</summary>
    public static event Action<Button> ButtonClicked
    {
        add => Router.ButtonClicked += value;
        remove => Router.ButtonClicked -= value;
    }

    static PointerRouter Router => World.Local<CanvasSystem>().Pointer;

    /// <summary>The topmost element that catches the pointer at a window pixel.</summary>
    public static SceneObject? HitTest(Vector2 pixel) => Router.HitTest(pixel);

    /// <summary>Whether a finger on the middle of an element would reach it.</summary>
    public static bool CanTouch(SceneObject element) => Router.CanTouch(element);

    internal static void Announce(Button button) => Router.ButtonClicked?.Invoke(button);
}
