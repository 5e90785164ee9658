namespace Tarvisk.Player;

/// <summary>A camera aimed by pan and tilt, in degrees.</summary>
public abstract class AbscractVirtualCamera : AbstractCamera
{
    protected override PanTiltCamera Shot => field ??= Require<PanTiltCamera>();
    protected override CameraAxis Horizontal => Shot.Pan;
    protected override CameraAxis Vertical => Shot.Tilt;

    public override void SetCameraDistance(float distance) => Shot.Distance = distance;
}

/// <summary>A pan-and-tilt camera that can stand in for the orbit camera: on a wall, in a cutscene, or standing still.</summary>
public sealed class ThirdPersonVirtualCamera : AbscractVirtualCamera, IThirdPersonCamera
{
    public IThirdPersonCameraConfig? Config { get; private set; }
    public Vector3 Damping { get; set; }
    public OrbitCamera? VirtualCamera => null;

    public void SetConfig(IThirdPersonCameraConfig config) => Config = config;

    public void SetLookDirection(Vector3 direction) { }

    public void MoveTargetToFrame(Vector3 target, Vector3 directionToTarget, float duration) { }
}

/// <summary>A developer's view of the hero from the side.</summary>
public sealed class Camera2D : AbscractVirtualCamera
{
    public float DurationToSwitchOn { get; init; } = 0.5f;

    public void Rotate(Vector2 from)
    {
        EnabledInput = false;
        RotateCameraInProfile(from);
    }

    public void RotateCameraInProfile(Vector2 from)
    {
        var heading = GetFixedRotation(FollowedUnit?.Body.Transform.EulerAngles.Y ?? 0);
        RotateToAngle(DurationToSwitchOn, AxisRotations.WithX(from.X), AxisRotations.WithX(heading - 90));
    }
}
