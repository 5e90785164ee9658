/*
 * Plain values for a demo level: scene, spawn position and range.
 */
using Tarvisk.Core;

namespace Tarvisk.Metagame;

public sealed class DemoLevelSettings
{
    public SceneSelector level = new();
    public float playerSpawnPosition;
    public Vector2 levelRange;
}
