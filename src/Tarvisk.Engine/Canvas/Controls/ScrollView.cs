namespace Tarvisk.Engine;

/// <summary>
/// Moves a child that is larger than itself, by dragging or by the wheel. Give it a <see cref="CanvasMask"/> and a
/// graphic that catches the pointer. Content that fits rests at the top left.
/// </summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget
{
    const float WheelStep = 120;

    Vector2 scrolled;

    public event Action? Scrolled;

    public CanvasRect Content { get; set; } = null!;
    public bool IsHorizontal { get; set; }

    /// <summary>From 0 at the left or top of the content to 1 at its far end.</summary>
    public float Position
    {
        get => Travel > 0 ? Maths.Clamp01(Distance / Travel) : 0;
        set => ScrollTo(value * Travel);
    }

    /// <summary>How far the content can move: 0 when it fits.</summary>
    public float Travel => MathF.Max(0, Along(Content.Size - this.Area().Size));

    float Distance => Along(scrolled);

    public void OnDrag(PointerEvent pointer) =>
        ScrollTo(Distance + Along(new Vector2(-pointer.Delta.X, pointer.Delta.Y)) / Canvas.ScaleFactor);

    public void OnWheel(float notches) => ScrollTo(Distance - notches * WheelStep);

    // The content or the window may have changed size.
    protected override void OnLateFrame() => ScrollTo(Distance);

    float Along(Vector2 vector) => IsHorizontal ? vector.X : vector.Y;

    void ScrollTo(float distance)
    {
        var before = Distance;
        distance = Maths.Clamp(distance, 0, Travel);
        scrolled = IsHorizontal ? new Vector2(distance, 0) : new Vector2(0, distance);
        var view = this.Area().Rect;
        Content.PlaceCorner(new Vector2(view.X - scrolled.X, view.Y + view.Height - Content.Height + scrolled.Y));
        if (distance != before)
            Scrolled?.Invoke();
    }
}
