namespace Tarvisk.Missions;

/// <summary>Stages one mission at a time. The two properties are set by the first creation.</summary>
public interface IMissionEnvironmentService
{
    MissionEnvironment MissionEnvironment { get; }

    SpawnPointId MissionSpawnPoint { get; }

    /// <summary>Replaces the current environment by one of the entry's templates, at one of its points.</summary>
    MissionEnvironment Create(MissionDatabaseEntry missionDatabaseEntry);

    void Destroy();
}
