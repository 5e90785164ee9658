/*
 * Drives the follow camera's zoom from a coroutine that samples a curve by real time, then returns
 * Zoom to 0 and clears ZoomToPlayer.
 */
using Tarvisk.Core;

namespace Tarvisk.Player;

/// <summary>Zooms the side-view camera along a curve, in real time.</summary>
public sealed class CameraZoomController : CoroutineRunner
{
    public required CameraFollow followCamera;

    CoroutineContainer Zooming => field ??= new(this);

    /// <summary>
    /// Share of the duration gone by: 0.5 s into a 2 s zoom gives 0.25.
    /// </summary>
    public static float GetLastedTime(ZoomSettings settings, float startTime) =>
        (Time.Real - startTime) / settings.duration;

    public void Zoom(ZoomSettings settings) => Zooming.Start(Play(settings));

    Routine Play(ZoomSettings settings)
    {
        // Leaves before touching the camera, and keeps a zero duration out of the division in
        // GetLastedTime.
        if (settings.duration <= 0 || settings.zoomCurve is not { } curve)
            yield break;
        followCamera.ZoomToPlayer = settings.playerInFocus;
        var start = Time.Real;
        for (var t = 0f; t <= 1; t = GetLastedTime(settings, start))
        {
            followCamera.Zoom = curve.Evaluate(t) * settings.zoom;
            yield return null;
        }
        (followCamera.Zoom, followCamera.ZoomToPlayer) = (0, false);
    }
}
