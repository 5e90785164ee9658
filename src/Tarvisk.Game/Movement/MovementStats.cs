namespace Tarvisk.Movement;

public sealed class MovementStats
{
    public bool enableWallClimbing;
    public bool enableWallRunning;
    public bool runByDefault = true;

    /// <summary>Whether an enemy runs while it closes in to attack.</summary>
    public bool runByDefaultAtSkill;
    public float walkSpeed = 3;
    public float runSpeed = 6;
    public float maxSlope = 40;

    /// <summary>Degrees a second.</summary>
    public float rotateAcceleration;
    public float rotateClimbAcceleration;

    /// <summary>Speed lost each second while slowing down.</summary>
    public float movementSpeedFading = 0.2f;
    public float movementSpeedAcceleration = 0.2f;
}
