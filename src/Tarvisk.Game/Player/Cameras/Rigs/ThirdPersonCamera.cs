namespace Tarvisk.Player;

/// <summary>The orbit camera behind the hero. Its axes are a heading in degrees and an elevation from 0 to 1.</summary>
public sealed class ThirdPersonCamera : AbstractCamera, IThirdPersonCamera
{
    const float LookTurnSeconds = 0.2f;

    /// <summary>The middle of the screen, as shares of its width and height, in which a target counts as framed.</summary>
    public Vector2 DeadZone { get; init; }

    /// <summary>How many degrees off the view a target may stay after the camera has turned to it.</summary>
    public float FrameAngle { get; init; } = 20;

    public IThirdPersonCameraConfig? Config { get; private set; }
    public OrbitCamera VirtualCamera => Shot;
    public Vector3 Damping
    {
        get => Shot.Damping;
        set => Shot.Damping = value;
    }

    protected override OrbitCamera Shot => field ??= Require<OrbitCamera>();
    protected override CameraAxis Horizontal => Shot.Heading;
    protected override CameraAxis Vertical => Shot.Elevation;

    public void SetConfig(IThirdPersonCameraConfig config) => (Config, Shot.Orbits) = (config, config.Orbits);

    public void SetLookDirection(Vector3 direction) =>
        RotateToAngle(LookTurnSeconds, AxisRotations, AxisRotations.WithX(direction.Heading));

    public void MoveTargetToFrame(Vector3 target, Vector3 directionToTarget, float duration)
    {
        var offView = Maths.DeltaAngle(Transform.Forward.Heading, directionToTarget.Heading);
        if (IsTargetOnScreen(target) || MathF.Abs(offView) <= FrameAngle)
            return;
        var turn = offView - Maths.Sign(offView) * FrameAngle;
        RotateToAngle(duration, AxisRotations, AxisRotations + new Vector2(turn, 0));
    }

    bool IsTargetOnScreen(Vector3 target) =>
        Camera.Main is { } view
        && GetScreenBounds(1, 1, DeadZone.X, DeadZone.Y).Contains(view.WorldToViewport(target).XY);

    /// <summary>The middle of a screen of that size, <paramref name="xZone"/> and <paramref name="yZone"/> of it across.</summary>
    static Rect GetScreenBounds(float width, float height, float xZone, float yZone) =>
        new(
            new Vector2(width - xZone * width, height - yZone * height) / 2,
            new Vector2(xZone * width, yZone * height)
        );
}
