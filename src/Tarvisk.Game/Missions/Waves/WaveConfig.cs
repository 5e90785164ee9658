namespace Tarvisk.Missions;

/// <summary>A wave told apart from its places: it says when it comes and how, but has no action points, so it cannot
/// be run. The waves that run are those of the environment.</summary>
public sealed record WaveConfig(float SpawnNextCondition, bool InstantSpawnOnPoints, bool IsDangerZone) : IWaveConfig
{
    public float GetSpawnNextCondition() => SpawnNextCondition;

    public bool GetInstantSpawnOnPoints() => InstantSpawnOnPoints;

    public bool GetIsDangerZone() => IsDangerZone;

    public List<ActionPoint> GetActionPoints() =>
        throw new NotImplementedException("A wave configuration has no action points of its own.");
}
