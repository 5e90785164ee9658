namespace Tarvisk.Movement;

/// <summary>The settings of each movement state. A unit needs the sections of the states that its machine has.</summary>
public sealed class ThirdPersonMovementSettings
{
    public required GroundedMovementSettings groundedSettings;
    public FreeFallMoveStateSettings? freeFallSettings;
    public BeginClimbMoveStateSettings? beginClimbSettings;
    public ClimbMoveStateSettings? climbSettings;
    public BeginWallRunningMovementStateSettings? beginWallRunSettings;
    public WallRunningMovementStateSettings? wallRunningSettings;
    public SittingOnPillarStateSettings? onPillarSettings;
    public FloatInAirMovementStateSettings? floatInAirSettings;
}
