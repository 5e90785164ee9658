/*
 * Decides where the units of an action point stand. A scheme turns a slot index and the total
 * count into a pose around the point; SpawnVariantsConfig holds the schemes with their settings,
 * and ActionPoint picks one by its SpawnVariantType.
 */
namespace Tarvisk.Missions;

public readonly record struct SpawnPose(Vector3 Position, Quaternion Rotation);

/// <summary>Lays units out around a point. A unit for which there is no room stands on the point itself.</summary>
public interface ISpawnScheme
{
    /// <summary>
    /// The index counts from 0 across the whole point, and the total lets a scheme spread a partly
    /// filled row or circle evenly.
    /// </summary>
    SpawnPose GetSpawnPosition(
        Vector3 center,
        Quaternion rotation,
        int unitIndex,
        int totalUnitsCount,
        bool addRandomOffset
    );
}

public enum SpawnVariantType
{
    Circle,
    Crowd,
    Line,
    Single,
}

public sealed class SpawnVariantsConfig
{
    public CircleSpawnScheme CircleSpawnScheme = new();
    public CrowdSpawnScheme CrowdSpawnScheme = new();
    public LineSpawnScheme LineSpawnScheme = new();
    public SingleUnitSpawnScheme SingleUnitSpawnScheme = new();

    /// <summary>
    /// Single and undefined values share the last arm, so a new variant without its own arm puts
    /// its units on the point.
    /// </summary>
    public ISpawnScheme GetSpawnScheme(SpawnVariantType spawnVariantType) =>
        spawnVariantType switch
        {
            SpawnVariantType.Circle => CircleSpawnScheme,
            SpawnVariantType.Crowd => CrowdSpawnScheme,
            SpawnVariantType.Line => LineSpawnScheme,
            _ => SingleUnitSpawnScheme,
        };
}

public sealed class SingleUnitSpawnScheme : ISpawnScheme
{
    public SpawnPose GetSpawnPosition(
        Vector3 center,
        Quaternion rotation,
        int unitIndex,
        int totalUnitsCount,
        bool addRandomOffset
    ) => new(center, rotation);
}
