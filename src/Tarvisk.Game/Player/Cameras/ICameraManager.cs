using Tarvisk.Units;

namespace Tarvisk.Player;

public enum CameraType
{
    Lobby,
    Game,
    GameClimb,
    LevelComplete,

    /// <summary>A skill's own camera has taken over.</summary>
    None,
    Air,
    WebSwing,
    Static,
    Battle,
    Camera2D,
    CutsceneCamera,
}

public interface ICameraManager
{
    /// <summary>The camera that became live, and the one that it replaced.</summary>
    event Action<VirtualCamera, VirtualCamera?>? OnCameraActivate;

    /// <summary>The camera that shows the hero now.</summary>
    IThirdPersonCamera PlayerCamera { get; }
    ILobbyCamera LobbyCamera { get; }

    /// <summary>True while the player turns the camera.</summary>
    bool IsControlledByJoystick { get; set; }

    void SetCamera(CameraType nextCameraType, bool isInit);
    IThirdPersonCamera? GetCamera(CameraType cameraType);
    void SetLobbyTarget(Transform? lobbyLook);

    /// <summary>Makes every camera but the static one follow the unit.</summary>
    void SetTarget(IUnit player);

    /// <summary>Aligns the camera with the current view.</summary>
    void ResetCameraPosition(IThirdPersonCamera camera);
    void SetCameraDamping(CameraType camera, Vector3 damping, bool setImmediately);
    void CompleteCurrentBlend();
    void EnableCamera2D(bool isEnable);
}
