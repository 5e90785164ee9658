namespace Tarvisk.Engine;

/// <summary>
/// A value along the width of its rectangle: a gauge, or a control if it has a graphic that catches the pointer.
/// Setting it from code notifies too.
/// </summary>
public sealed class Slider : Control, IDragTarget
{
    float wanted;

    public Slider() => Swell = 0;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Stretched from the left of its parent as far as the value.</summary>
    public CanvasRect? Fill { get; set; }

    /// <summary>Anchored in its parent at the value.</summary>
    public CanvasRect? Handle { get; set; }

    public float Value
    {
        get => Maths.Clamp(wanted, Min, Max);
        set
        {
            var before = Value;
            wanted = value;
            Show();
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!Answers)
            return;

        var area = this.Area();
        Value = Maths.Lerp(Min, Max, (area.ScreenToLocal(pointer.Position).X - area.Rect.X) / area.Width);
    }

    protected override void OnEnabled() => Show();

    void Show()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.AnchorMax = new Vector2(share, Fill.AnchorMax.Y);
        Handle?.AnchorMin = new Vector2(share, Handle.AnchorMin.Y);
        Handle?.AnchorMax = new Vector2(share, Handle.AnchorMax.Y);
    }
}
