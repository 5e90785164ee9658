/*
 * Converts pointer events into a direction measured in radii of the background and moves the
 * handle to match. A press sets the drag flag and runs OnDrag, which computes the raw input, lets
 * HandleInput limit it, then places the handle from the result. Release clears the flag, the input
 * and the handle together. Subclasses hook into the press, the release and HandleInput to move the
 * background.
 */
namespace Tarvisk.Player;

/// <summary>
/// A single-axis mode forces the other component of the input to 0 before its length is measured.
/// </summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>A stick on the screen: a finger's drag becomes a direction no longer than 1.</summary>
public class Joystick : Component, IPointerTarget, IDragTarget
{
    /// <summary>
    /// Half-width, in degrees, of the sector around one axis in which the other axis reads 0.
    /// </summary>
    const float SnapSector = 22.5f;

    public required CanvasRect background;
    public required CanvasRect handle;

    /// <summary>
    /// The finger's offset in radii of the background. HandleInput overwrites it in place, so it
    /// holds the limited value once OnDrag is done.
    /// </summary>
    Vector2 input;
    bool drag;

    /// <summary>Off, the stick ignores touches and keeps its last value.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float HandleRange
    {
        get;
        set => field = MathF.Abs(value);
    } = 1;
    /// <summary>
    /// Measured in radii like the input. Input beyond it is not rescaled: with 0.2, a length of 0.3
    /// stays 0.3.
    /// </summary>
    public float DeadZone
    {
        get;
        set => field = MathF.Abs(value);
    }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    /// <summary>
    /// A snapped axis gives -1, 0 or 1. For input (0.3, 0.9) the angle to Up is about 18 degrees,
    /// below 22.5, so this reads 0, while Vertical, about 72 degrees from Right, reads 1.
    /// </summary>
    public float Horizontal => SnapX ? SnapFloat(input.X, Vector2.Up) : input.X;
    public float Vertical => SnapY ? SnapFloat(input.Y, Vector2.Right) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!IsEnabled)
            return;
        drag = true;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsEnabled || !drag)
            return;
        // Half the size makes the edge of the background equal 1. With a width of 200, an offset
        // of 150 gives 1.5, which HandleInput cuts to 1.
        var radius = background.Size / 2;
        var offset = background.ScreenToLocal(pointer.Position);
        input = new(
            AxisOptions == AxisOptions.Vertical ? 0 : offset.X / radius.X,
            AxisOptions == AxisOptions.Horizontal ? 0 : offset.Y / radius.Y
        );
        HandleInput(input.Length, input.Normalized, radius);
        // Uses the input as HandleInput left it, so the handle stays within HandleRange radii of
        // the centre.
        handle.AnchoredPosition = Vector2.Scale(input, radius) * HandleRange;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!IsEnabled)
            return;
        drag = false;
        input = handle.AnchoredPosition = Vector2.Zero;
    }

    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition)
    {
        var area = Require<CanvasRect>();
        // Moves the origin from the area's pivot to the background's anchor. With a pivot of 0.5,
        // an anchor of 0 and a width of 800, 400 is added to x.
        return area.ScreenToLocal(screenPosition) + Vector2.Scale(area.Pivot - background.AnchorMax, area.Size);
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude <= DeadZone)
            input = Vector2.Zero;
        else if (magnitude > 1)
            input = normalised;
    }

    protected override void OnFirstFrame()
    {
        if (GetInParents<Canvas>() is null)
            Log.Error("The Joystick is not placed inside a canvas");
        // With everything centred, an anchored position of zero puts the handle in the middle of
        // the background.
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = new Vector2(0.5f, 0.5f);
        handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>An axis reads 0 while the stick points along the other one.</summary>
    float SnapFloat(float value, Vector2 otherAxis) =>
        AxisOptions == AxisOptions.Both && Vector2.Angle(input, otherAxis) is < SnapSector or > 180 - SnapSector
            ? 0
            : MathF.Sign(value);
}
