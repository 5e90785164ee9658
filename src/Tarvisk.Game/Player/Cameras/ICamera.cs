using Tarvisk.Units;

namespace Tarvisk.Player;

public interface IBaseCamera
{
    /// <summary>Degrees.</summary>
    float FOV { get; }

    void SetFOV(float fov);
}

public interface ILobbyCamera : IBaseCamera;

public interface ICamera : IBaseCamera
{
    Transform Transform { get; }

    /// <summary>The values of the horizontal and the vertical axis.</summary>
    Vector2 AxisRotations { get; set; }
    bool IsActive { get; set; }

    void Reset();
    void SetFollowTarget(IUnit unit);
    void SetTargets(IUnit[] units);
    void SetCameraDistance(float distance);
}

public interface IThirdPersonCamera : ICamera
{
    IThirdPersonCameraConfig? Config { get; }
    IUnit? FollowedUnit { get; }
    bool EnabledInput { get; set; }

    /// <summary>Keeps turning the camera until it is written again.</summary>
    Vector2 AxisRotationsInput { get; set; }

    /// <summary>The view direction on the ground plane; zero when the camera looks straight down.</summary>
    Vector2 Forward { get; }
    Vector3 Position { get; }

    /// <summary>Absent on a pan-and-tilt camera.</summary>
    OrbitCamera? VirtualCamera { get; }
    Vector3 Damping { get; set; }

    void SetLookDirection(Vector3 direction);
    void MoveTargetToFrame(Vector3 target, Vector3 directionToTarget, float duration);
    void SetConfig(IThirdPersonCameraConfig config);
    void Shake(float scale);
    void Shake(float scale, float duration);
}
