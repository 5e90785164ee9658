namespace Tarvisk.Ui.Views;

/// <summary>The area that turns the camera when it is dragged. Both axes are measured in screen widths.</summary>
public sealed class RotationJoystick : Component, IPointerTarget, IDragTarget
{
    public float sensitivityX = 100;
    public float sensitivityY = 30;
    public bool inverseY;

    Vector2 last;

    public event Action? OnDown;
    public event Action? OnUp;
    public event Action? OnMoving;

    /// <summary>The turning gathered since its reader last cleared it.</summary>
    public Vector2 InputRotation { get; set; }
    public bool IsDrag { get; private set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        (IsDrag, last) = (true, pointer.Position);
        OnDown?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDrag)
            return;

        var moved = (pointer.Position - last) / Screen.Width;
        InputRotation += new Vector2(moved.X * sensitivityX, moved.Y * (inverseY ? -sensitivityY : sensitivityY));
        last = pointer.Position;
        OnMoving?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        (IsDrag, InputRotation) = (false, Vector2.Zero);
        OnUp?.Invoke();
    }
}
