/*
 * Keeps four layer masks in public fields that can be set and hands them out through get-only
 * properties, so a reader who holds the interface sees the current value on each read but cannot
 * assign it.
 */
namespace Tarvisk.Movement;

public interface ILayersConfig
{
    LayerMask CollisionLayer { get; }
    LayerMask WalkableLayer { get; }
    LayerMask NotFlyableLayer { get; }
    LayerMask NotSyncPositionSurfacesLayer { get; }
}

public sealed class LayersConfig : ILayersConfig
{
    public LayerMask collisionLayer;
    public LayerMask walkableLayer;
    public LayerMask notFlyableLayer;

    /// <summary>Surfaces that do not carry a unit along when they move.</summary>
    public LayerMask notSyncPositionSurfacesLayer;

    public LayerMask CollisionLayer => collisionLayer;
    public LayerMask WalkableLayer => walkableLayer;
    public LayerMask NotFlyableLayer => notFlyableLayer;
    public LayerMask NotSyncPositionSurfacesLayer => notSyncPositionSurfacesLayer;
}
