/*
 * Maps the city's layers onto the roles units need, and switches off contact between pairs of
 * layers in the physics engine's shared state.
 */
using Tarvisk.Movement;
using static Tarvisk.Units.UnitUtils;

namespace Tarvisk.Content;

/// <summary>What units stand on, and who passes through whom.</summary>
public static class UnitLayers
{
    public static LayersConfig Config =>
        new()
        {
            collisionLayer = CityLayers.Blocking,
            walkableLayer = CityLayers.Walkable,
            notFlyableLayer = CityLayers.Scenery,
            notSyncPositionSurfacesLayer = CityLayers.Blocking,
        };

    public static void SetUpCollisions()
    {
        int[] bodies = [PlayerLayer, EnemyLayer, SkillLayer, TransparentUnitLayer];
        // The ghost layers are in bodies too, so skills and transparent units also ignore their
        // own kind; player against enemy is left alone.
        foreach (var ghost in new[] { SkillLayer, TransparentUnitLayer })
        foreach (var body in bodies)
            Physics.IgnoreLayerCollision(ghost, body);
        Physics.IgnoreLayerCollision(ProjectileLayer, TransparentUnitLayer);
        for (var layer = 0; layer < Layers.Count; layer++)
            Physics.IgnoreLayerCollision(OutOfStageLayer, layer);
    }
}
