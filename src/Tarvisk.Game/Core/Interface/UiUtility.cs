/*
 * Helpers that refresh a layout group at once, find centres and bring a world point onto the
 * canvas. That last conversion goes from world to screen pixels, then to the canvas's local plane
 * and back out through its transform.
 */
namespace Tarvisk.Core;

public static class UiUtility
{
    static readonly Vector3 FarOffScreen = new(1500, 2000, 0);

    public static void RefreshLayoutGroup(LayoutGroup group)
    {
        Canvas.ForceLayout();
        group.Arrange();
    }

    /// <summary>Where on the canvas a world point is; z is 1 in front of the camera and -1 behind it.</summary>
    public static Vector3 WorldToUISpace(Canvas? canvas, Vector3 worldPosition, Camera? camera)
    {
        // The fallback's z of 0 tells it apart from a converted point.
        if (!canvas.Exists() || !camera.Exists())
            return FarOffScreen;
        var pixel = camera.WorldToScreen(worldPosition);
        var local = canvas.Area.ScreenToLocal(new(pixel.X, pixel.Y));
        return canvas.Transform.TransformPoint(new(local.X, local.Y, 0)).WithZ(pixel.Z > 0 ? 1 : -1);
    }
}

public static class UIUtils
{
    public static Vector2 ScreenCenter => Screen.Size / 2;

    /// <summary>
    /// Takes the position as the lower-left corner: (100, 50) with a size of 200 by 80 gives (200,
    /// 90).
    /// </summary>
    public static Vector3 GetCenterPosition(CanvasRect rect) =>
        rect.Transform.Position + new Vector3(rect.SizeDelta.X, rect.SizeDelta.Y, 0) / 2;

    public static void Redraw(LayoutGroup layoutGroup) => UiUtility.RefreshLayoutGroup(layoutGroup);
}

public sealed class ImagePool : UiPool<Image>;

public sealed class TextPool : UiPool<TextLabel>;
