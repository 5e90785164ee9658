namespace Tarvisk.Skills;

/// <summary>Switches that take the pendulum apart while it is tuned.</summary>
public sealed class SwingDebugSettings
{
    /// <summary>Leaves a short mark under the hero every frame of a swing, each lasting <see cref="pathTrailDuration"/>.</summary>
    public bool drawPathTrail;
    public float pathTrailDuration;

    public bool ApplyFloorForce { get; set; } = true;
    public bool ApplyBuildingForce { get; set; } = true;
    public bool ApplyGravity { get; set; } = true;
    public bool ApplyTensionForce { get; set; } = true;
    public bool UpdateRopeLength { get; set; } = true;
}
