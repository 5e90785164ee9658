namespace Tarvisk.Missions;

/// <summary>The waves of a fight, on the same object as its <see cref="MissionEnvironment"/>.</summary>
public sealed class SpawnEnvironment : Component
{
    public List<SpawnEnvironmentWave> Waves { get; init; } = [];
}

/// <summary>What a wave controller asks of the wave it runs.</summary>
public interface IWaveConfig
{
    float GetSpawnNextCondition();
    bool GetInstantSpawnOnPoints();
    List<ActionPoint> GetActionPoints();
}

public sealed class SpawnEnvironmentWave : IWaveConfig
{
    /// <summary>The share of the earlier waves' health that must be gone before this one comes; above 0, at most 1.</summary>
    public float SpawnNextCondition;

    /// <summary>Its enemies go looking for the hero at once, without making an entrance.</summary>
    public bool InstantSpawnOnPoints;
    public List<ActionPoint> ActionPoints = [];

    public float GetSpawnNextCondition() => SpawnNextCondition;

    public bool GetInstantSpawnOnPoints() => InstantSpawnOnPoints;

    public List<ActionPoint> GetActionPoints() => ActionPoints;
}
