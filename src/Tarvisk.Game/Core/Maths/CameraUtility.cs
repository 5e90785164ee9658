namespace Tarvisk.Core;

public static class CameraUtility
{
    /// <summary>Depth is not tested: a point behind the camera may pass.</summary>
    public static bool InCameraView(this Camera camera, Vector3 worldPosition)
    {
        var pixel = camera.WorldToScreen(worldPosition);
        return Canvas.PixelRect.Contains(new(pixel.X, pixel.Y));
    }

    /// <summary>Turns a stick direction so that pushing up means the camera's forward.</summary>
    public static Vector2 ConvertToCameraDirection(this Vector2 direction, Vector2 cameraForward)
    {
        if (direction.IsZero())
            return Vector2.Zero;
        var stick = direction.Normalized;
        return cameraForward * stick.Y + new Vector2(cameraForward.Y, -cameraForward.X) * stick.X;
    }
}
