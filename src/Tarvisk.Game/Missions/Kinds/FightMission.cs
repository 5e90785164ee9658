namespace Tarvisk.Missions;

public class FightMissionConfig : MissionConfig
{
    /// <summary>Cars stay this far from the fight.</summary>
    public float CarMovementBlockAreaRadius;
    public bool SetTrafficLightsToRed;
    public bool ResetTrafficLights;
    public bool isBoss;

    public override MissionType Type => isBoss ? MissionType.BossFight : MissionType.Fight;
}

/// <summary>The waves are authored on the mission's environment, not here: the phase reads none of these.</summary>
public sealed record WavesPhaseConfig : IPhaseConfig
{
    public SpawnPointId spawnPoint = new(null);
    public ISpawnScheme? spawnScheme;
    public bool HasCustomSpawnEnvironment;
    public List<WaveConfig> waves = [];
}

public sealed class FightMissionInfo(MissionSetting setting, FightMissionConfig config)
    : MissionInfo<FightMissionConfig>(setting, config)
{
    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            new AddCarMovementBlockAreaPhaseConfig(MissionStartPoint, Config.CarMovementBlockAreaRadius),
            .. StopLightsWhen(Config.SetTrafficLightsToRed),
            new WavesPhaseConfig(),
            .. ResetLightsWhen(Config.ResetTrafficLights),
        ];
}
