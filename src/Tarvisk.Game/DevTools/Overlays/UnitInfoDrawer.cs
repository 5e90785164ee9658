/*
 * Draws the figures of the hero and the player camera. Construct supplies the providers and
 * TryInitializePlayer fetches the hero; until both have run, DrawSpeed does nothing.
 */
using System.Globalization;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.DevTools;

/// <summary>Shows the hero's speed and the camera's field of view, with a bar for each.</summary>
public sealed class UnitInfoDrawer : Component
{
    const float Tolerance = 0.5f;

    public required TextLabel playerSpeedLabel;
    public required Image fovProgress;
    public required Image speedProgress;
    public float minFov = 50;
    public float maxFov = 90;
    public float maxSpeed = 50;

    ICameraManager? cameraManager;
    IPlayerProvider? playerProvider;
    IUnit? player;
    float speed;
    float fov;

    public void Construct(ICameraManager cameras, IPlayerProvider players) =>
        (cameraManager, playerProvider) = (cameras, players);

    /// <summary>
    /// Looks the hero up afresh on each call, and is false while there is no hero or its body's
    /// transform does not exist.
    /// </summary>
    public bool TryInitializePlayer()
    {
        player = playerProvider?.Player.OrNull();
        return player is not null && player.Body.Transform.Exists();
    }

    public void DrawSpeed()
    {
        if (player is null || cameraManager is null)
            return;
        var newSpeed = player.Body.Velocity.Length;
        var newFov = cameraManager.PlayerCamera.FOV;
        // Compares with the values last drawn, not those of the last call, so a slow drift adds up
        // until it reaches the tolerance and is drawn.
        if (MathF.Abs(newSpeed - speed) < Tolerance && MathF.Abs(newFov - fov) < Tolerance)
            return;
        playerSpeedLabel.Text = string.Format(
            CultureInfo.InvariantCulture,
            "Speed:{0} FOV:{1}",
            (int)newSpeed,
            (int)newFov
        );
        // With the default limits a field of view of 70 fills (70 - 50) / (90 - 50) = 0.5 of the
        // bar.
        fovProgress.FillAmount = Maths.Clamp01((newFov - minFov) / (maxFov - minFov));
        speedProgress.FillAmount = Maths.Clamp01(newSpeed / maxSpeed);
        (speed, fov) = (newSpeed, newFov);
    }

    /// <summary>Hidden until the developer options panel shows it, which then draws it every frame.</summary>
    protected override void OnCreated() => Owner.SetActive(false);
}
