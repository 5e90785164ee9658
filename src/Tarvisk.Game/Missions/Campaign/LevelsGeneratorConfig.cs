namespace Tarvisk.Missions;

public sealed class LevelsGeneratorConfig
{
    public Vector2 enemySpawnDistance = new(5, 9);
    public Vector3 exitWallTriggerSize;

    /// <summary>Every unit preset, heroes included.</summary>
    public required AllUnitsDatabase Units;

    /// <summary>The enemy kinds that levels may use from the start.</summary>
    public required AllUnitsDatabase BaseAvailableUnits;
    public required List<MissionsDatabase> LevelsSet;
    public required NewEnemiesConditionsDatabase NewEnemiesConditions;
}
