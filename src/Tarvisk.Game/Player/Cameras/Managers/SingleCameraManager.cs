namespace Tarvisk.Player;

public sealed class SingleCameraConfig
{
    /// <summary>Degrees at rest, and at full speed.</summary>
    public required Vector2 FOV;
    public required IThirdPersonCameraConfig OrbitsConfigSlow;
    public required IThirdPersonCameraConfig OrbitsConfigFast;

    public float GetFov(float normalizedSpeed) => Maths.Lerp(FOV.X, FOV.Y, normalizedSpeed);
}

/// <summary>
/// The kinds of ordinary play share one orbit rig. A switch between them changes only the settings that the rig glides
/// toward, and the view widens and draws back as the hero speeds away from it.
/// </summary>
public sealed class SingleCameraManager : AbstractCameraManager
{
    public float transitionAccelerationSpeed = 1;

    /// <summary>How much faster the glide runs, by the hero's share of full speed.</summary>
    public Curve transitionAccelerationCurve = Curve.Constant(0);

    /// <summary>The speed along the view that counts as full.</summary>
    public float maxMovementSpeed = 30;
    public float setOrbitsSpeed;
    public float setFOVSpeed;
    public float setDampingSpeed;
    public float wallRunCameraDistance;

    /// <summary>Needs an entry for <see cref="CameraType.Game"/>; a kind without one keeps the settings before it.</summary>
    public required Dictionary<CameraType, SingleCameraConfig> CameraConfigSet;

    SingleCameraConfig config = null!;
    IThirdPersonCamera gliding = null!;
    IThirdPersonCameraConfig currentOrbits = null!;
    IThirdPersonCameraConfig targetOrbits = null!;
    float currentFov;
    Vector3 currentDamping;
    Vector3 targetDamping;
    float transitionAcceleration;
    float cameraDistance;

    public static bool IsGameCamera(CameraType kind) =>
        kind is CameraType.Game or CameraType.None or CameraType.Air or CameraType.WebSwing or CameraType.Battle;

    public override IThirdPersonCamera? GetCamera(CameraType cameraType) =>
        base.GetCamera(IsGameCamera(cameraType) ? CameraType.Game : cameraType);

    public override void SetCamera(CameraType nextCameraType, bool isInit)
    {
        if (nextCameraType == CurrentCamera)
            return;
        if (Glides(nextCameraType))
        {
            gliding = CameraOf(nextCameraType);
            UpdateConfigurations(nextCameraType);
        }
        if (nextCameraType == CameraType.GameClimb && TargetUnit is { } hero)
        {
            cameraDistance = Vector3.Distance(hero.Body.Position, Transform.Position);
            gliding.SetCameraDistance(cameraDistance);
        }
        gliding.SetFOV(currentFov);
        if (!IsGameCamera(nextCameraType))
            TrySetNextCameraPosition(nextCameraType, CurrentCamera);
        else if (CurrentCamera == CameraType.Static)
            // A level opens on a still shot of where to go, and play goes on looking that way.
            gliding.AxisRotations = new Vector2(
                CameraOf(CameraType.Static).Transform.EulerAngles.Y,
                gliding.AxisRotations.Y
            );
        SetActiveCamera(nextCameraType);
    }

    public override void SetCameraDamping(CameraType camera, Vector3 damping, bool setImmediately)
    {
        if (camera != CameraType.Game)
            return;
        targetDamping = damping;
        if (setImmediately)
            currentDamping = damping;
    }

    public override void CompleteCurrentBlend() => Require<CameraBrain>().CutBlend();

    protected override void OnAwake()
    {
        config = CameraConfigSet[CameraType.Game];
        (currentOrbits, targetOrbits, currentFov) = (
            config.OrbitsConfigSlow.Clone(),
            config.OrbitsConfigSlow.Clone(),
            config.FOV.X
        );
        currentDamping = targetDamping = CameraOf(CameraType.Game).Damping;
        SetCamera(CameraType.Static, isInit: false);
    }

    protected override void OnUpdate()
    {
        if (!TargetUnit.Exists() || !Glides(CurrentCamera))
            return;
        var speed = GetTargetTransitionAcceleration(GetNormalizedSpeed());
        var step = (transitionAccelerationCurve.Evaluate(MathF.Abs(speed - transitionAcceleration)) + 1) * Time.Delta;
        transitionAcceleration = MathF.Min(speed, step * transitionAccelerationSpeed);

        currentFov = Maths.MoveTowards(currentFov, config.GetFov(speed), step * setFOVSpeed);
        currentDamping = Vector3.MoveTowards(currentDamping, targetDamping, step * setDampingSpeed);
        cameraDistance = Maths.MoveTowards(cameraDistance, wallRunCameraDistance, step * setOrbitsSpeed);
        ThirdPersonCameraUtility.Lerp(targetOrbits, config.OrbitsConfigSlow, config.OrbitsConfigFast, speed);
        ThirdPersonCameraUtility.MoveTowards(currentOrbits, targetOrbits, step * setOrbitsSpeed);

        if (IsGameCamera(CurrentCamera))
        {
            gliding.Damping = currentDamping;
            gliding.SetConfig(currentOrbits);
        }
        else if (CurrentCamera == CameraType.GameClimb)
            gliding.SetCameraDistance(cameraDistance);
        gliding.SetFOV(currentFov);
    }

    void UpdateConfigurations(CameraType kind) => config = CameraConfigSet.GetValueOrDefault(kind, config);

    /// <summary>The hero's speed along the view as a share of full speed; above 1 when faster, 0 when going back.</summary>
    float GetNormalizedSpeed() =>
        MathF.Max(0, Vector3.Dot(TargetUnit!.Body.Velocity, gliding.Transform.Forward)) / maxMovementSpeed;

    static float GetTargetTransitionAcceleration(float speedNormalized) => Maths.Clamp01(speedNormalized);

    static bool Glides(CameraType kind) =>
        kind is not (CameraType.Lobby or CameraType.LevelComplete or CameraType.Camera2D);
}
