using Tarvisk.City;
using Tarvisk.Features;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

/// <summary>A car that flees round a path of its own, with the police behind it.</summary>
public sealed class ChaseCarMissionConfig : MissionConfig
{
    /// <summary>The lanes and moves of the chase's route: the fugitive and the police drive nowhere else.</summary>
    public RoadSystemMask? path;
    public CarConfigurations? enemyCar;

    /// <summary>They follow in a chain, each behind the one before; the list ends at its first gap.</summary>
    public List<CarConfigurations?> policeCars = [];

    /// <summary>Stops the lights for the chase, and gives them back after it.</summary>
    public bool setRedTrafficLights;
    public string zipSkillTutorialTag = "";
    public string rocketSkillTutorialTag = "";

    /// <summary>Kept for the stored settings; the car's own configuration gives its health.</summary>
    public int CarHealth = 3;
    public StopCarCinematicPhaseConfig? stopCarCinematicConfig;

    /// <summary>With more than none, the car gets away once it keeps this far from the hero for <see cref="getawaySeconds"/>.</summary>
    public float getawayDistance;
    public float getawaySeconds;
    public MessageId? getawayWarning;
    public MessageId? getawayMessage;

    /// <summary>
    /// The heroes who can catch the car, by a zip onto it or by shooting it to pieces. With any listed, one of them
    /// takes over from a hero who can do neither before the car sets off.
    /// </summary>
    public List<AbleHero> chaseHeroes = [];

    public override MissionType Type => MissionType.ChaseCar;
}

public sealed class ChaseCarMissionInfo(MissionSetting setting, ChaseCarMissionConfig config)
    : MissionInfo<ChaseCarMissionConfig>(setting, config)
{
    public ChaseCarMissionConfig ChaseConfig => Config;

    public override IEnumerable<IPhaseConfig> GetPhases()
    {
        var path = Config.path ?? throw new ConfigurationException("A car chase has no path");
        var car = Config.enemyCar ?? throw new ConfigurationException("A car chase has no car to chase");
        var stop = Config.stopCarCinematicConfig
            ?? throw new ConfigurationException("A car chase has no way to stop the car");
        if (Config.chaseHeroes.Count > 0)
            yield return new SelectAbleSquadMemberPhaseConfig(Config.chaseHeroes);
        if (Config.setRedTrafficLights)
            yield return new SetStateTrafficLightsPhaseConfig(TrafficLightState.Stop);
        yield return new SpawnMissionCarPhaseConfig(car, Config.policeCars, path);
        yield return Config.getawayDistance > 0
            ? new ChaseGetawayPhaseConfig(
                Config.getawayDistance,
                Config.getawaySeconds,
                Config.getawayWarning,
                Config.getawayMessage,
                MainSequence(stop)
            )
            : MainSequence(stop);
        yield return new ResetRoadsPhaseConfig();
        yield return new HideChaseCarIndicatorPhaseConfig();
        if (Config.setRedTrafficLights)
            yield return new ResetTrafficLightsPhaseConfig();
    }

    /// <summary>Either the hero zips onto the car and stops it, as many times as it takes, or the car is destroyed.</summary>
    IPhaseConfig MainSequence(StopCarCinematicPhaseConfig stop) =>
        new CompleteAnyPhaseConfig([
            new NonLoosePhasesQueuePhaseConfig([new ZipToChaseCarPhaseConfig(Config.zipSkillTutorialTag), stop]),
            new DestroyCarPhaseConfig(Config.rocketSkillTutorialTag),
        ]);
}
