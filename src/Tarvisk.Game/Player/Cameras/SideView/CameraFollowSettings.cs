namespace Tarvisk.Player;

/// <summary>Where on the screen the side view keeps its target, all as shares of the screen.</summary>
public sealed class CameraFollowSettings
{
    public float screenX = 0.5f;
    public float screenY = 0.5f;

    /// <summary>Inside the dead zone the camera rests; outside the soft zone it hurries.</summary>
    public float deadZoneWidth;
    public float deadZoneHeight;
    public float softZoneWidth;
    public float softZoneHeight;

    public void CheckChanges() =>
        (softZoneWidth, softZoneHeight) = (
            MathF.Max(softZoneWidth, deadZoneWidth),
            MathF.Max(softZoneHeight, deadZoneHeight)
        );
}

public static class CameraFollowSettingsUtility
{
    public static CameraFollowSettings Lerp(CameraFollowSettings a, CameraFollowSettings b, float t) =>
        new()
        {
            screenX = Maths.Lerp(a.screenX, b.screenX, t),
            screenY = Maths.Lerp(a.screenY, b.screenY, t),
            deadZoneWidth = Maths.Lerp(a.deadZoneWidth, b.deadZoneWidth, t),
            deadZoneHeight = Maths.Lerp(a.deadZoneHeight, b.deadZoneHeight, t),
            softZoneWidth = Maths.Lerp(a.softZoneWidth, b.softZoneWidth, t),
            softZoneHeight = Maths.Lerp(a.softZoneHeight, b.softZoneHeight, t),
        };
}
