namespace Tarvisk.Core;

public static class CameraUtility
{
    /// <summary>Turns a stick direction so that pushing up means the camera's forward.</summary>
    public static Vector2 ConvertToCameraDirection(this Vector2 direction, Vector2 cameraForward)
    {
        if (direction.IsZero())
            return Vector2.Zero;
        var stick = direction.Normalized;
        return cameraForward * stick.Y + new Vector2(cameraForward.Y, -cameraForward.X) * stick.X;
    }
}
