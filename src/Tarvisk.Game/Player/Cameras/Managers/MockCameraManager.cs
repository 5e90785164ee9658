/*
 * Accepts the camera calls and does nothing with them, storing just the joystick flag, so callers
 * can run the same code without a view.
 */
using Tarvisk.Units;

namespace Tarvisk.Player;

/// <summary>For enemies, whose movement states are the hero's but must leave the view alone. It has no cameras.</summary>
public sealed class MockCameraManager : ICameraManager
{
    /// <summary>
    /// Handlers are dropped, since no camera becomes live here.
    /// </summary>
    public event Action<VirtualCamera, VirtualCamera?>? OnCameraActivate
    {
        add { }
        remove { }
    }

    /// <summary>
    /// Null in spite of the non-nullable type: code that runs with this manager must not reach
    /// through it.
    /// </summary>
    public IThirdPersonCamera PlayerCamera => null!;
    public ILobbyCamera LobbyCamera => null!;
    public bool IsControlledByJoystick { get; set; }

    public void SetCamera(CameraType nextCameraType, bool isInit) { }

    public IThirdPersonCamera? GetCamera(CameraType cameraType) => null;

    public void SetLobbyTarget(Transform? lobbyLook) { }

    public void SetTarget(IUnit player) { }

    public void ResetCameraPosition(IThirdPersonCamera camera) { }

    public void SetCameraDamping(CameraType camera, Vector3 damping, bool setImmediately) { }

    public void CompleteCurrentBlend() { }

    public void EnableCamera2D(bool isEnable) { }
}
