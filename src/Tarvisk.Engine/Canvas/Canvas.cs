namespace Tarvisk.Engine;

/// <summary>
/// The root of an interface. Below it world positions are window pixels, from the bottom left, and local lengths are
/// units of a 1920×1080 reference, all of which is always in view.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>A canvas of a higher order is drawn over, and touched before, one of a lower.</summary>
    public int Order { get; init; }

    /// <summary>Window pixels to one canvas unit.</summary>
    public static float ScaleFactor =>
        MathF.Max(0.01f, MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y));

    public static Rect PixelRect => new(0, 0, Screen.Width, Screen.Height);

    public CanvasRect Area => Owner.Area();

    /// <summary>Lays every canvas out now, without waiting for the end of the frame.</summary>
    public static void ForceLayout() => World.Local<CanvasSystem>().LayOut();

    protected override void OnEnabled()
    {
        World.Local<CanvasSystem>().Add(this);
        FitWindow();
    }

    protected override void OnDisabled() => World.Local<CanvasSystem>().Remove(this);

    internal void FitWindow()
    {
        var scale = ScaleFactor;
        var window = new Vector2(Screen.Width, Screen.Height);
        var size = window / scale;
        if (Area.SizeDelta == size && Transform.LocalScale.X == scale)
            return;

        Area.SizeDelta = size;
        Area.AnchoredPosition = window / 2;
        Transform.LocalScale = new Vector3(scale, scale, scale);
    }
}
