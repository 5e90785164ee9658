/*
 * Joins a unit's movement stats with the layer masks, so that movement code reads both through one
 * interface.
 */
namespace Tarvisk.Movement;

public interface IUnitMovementSettings : ILayersConfig
{
    MovementStats Stats { get; }
    bool EnableClimbing { get; }
    bool EnableWallRunning { get; }
}

public sealed class UnitMovementSettings(MovementStats stats, ILayersConfig layersConfig) : IUnitMovementSettings
{
    public MovementStats Stats { get; } = stats;
    /// <summary>
    /// The two flags and the four masks are read once, at construction; later changes to the stats
    /// or the layer config don't reach them.
    /// </summary>
    public bool EnableClimbing { get; } = stats.enableWallClimbing;
    public bool EnableWallRunning { get; } = stats.enableWallRunning;
    public LayerMask CollisionLayer { get; } = layersConfig.CollisionLayer;
    public LayerMask WalkableLayer { get; } = layersConfig.WalkableLayer;
    public LayerMask NotFlyableLayer { get; } = layersConfig.NotFlyableLayer;
    public LayerMask NotSyncPositionSurfacesLayer { get; } = layersConfig.NotSyncPositionSurfacesLayer;
}
