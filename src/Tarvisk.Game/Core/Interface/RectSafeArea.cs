namespace Tarvisk.Core;

/// <summary>Keeps its rectangle within the part of the screen that nothing covers. It refits only when the screen is turned.</summary>
public class RectSafeArea : Component
{
    bool wasVertical;
    Vector2 resolution;

    protected virtual CanvasRect Fitted => this.Area();

    public void OrientationChanged()
    {
        wasVertical = ScreenOrientationUtility.IsVertical;
        ResolutionChanged();
        var safe = Device.Current.SafeArea ?? Canvas.PixelRect;
        Fitted.AnchorMin = new(safe.Min.X / Screen.Width, safe.Min.Y / Screen.Height);
        Fitted.AnchorMax = new(safe.Max.X / Screen.Width, safe.Max.Y / Screen.Height);
    }

    /// <summary>A new size alone only is noted: the safe area's anchors are shares of the screen, and keep.</summary>
    public void ResolutionChanged() => resolution = Screen.Size;

    protected override void OnCreated() => OrientationChanged();

    protected override void OnFrame()
    {
        if (wasVertical != ScreenOrientationUtility.IsVertical)
            OrientationChanged();
        else if (resolution != Screen.Size)
            ResolutionChanged();
    }
}

/// <summary>The same from a canvas, for a rectangle below it.</summary>
public sealed class CanvasSafeArea : RectSafeArea
{
    public required CanvasRect SafeAreaTransform { get; init; }

    protected override CanvasRect Fitted => SafeAreaTransform;
}

/// <summary>Makes a drag begin after the same distance on a dense screen as on a plain one.</summary>
public sealed class DragThresholdUtil : Component
{
    const float PlainDotsPerInch = 160;

    protected override void OnFirstFrame()
    {
        var once = World.Local<Once>();
        if (!once.IsUsed)
            CanvasInput.DragThreshold = (int)(
                CanvasInput.DragThreshold * MathF.Max(1, Device.Current.DotsPerInch / PlainDotsPerInch)
            );
        once.IsUsed = true;
    }

    sealed class Once
    {
        public bool IsUsed;
    }
}
