/*
 * Takes a mission path away from the masks of ordinary traffic, gives it to the mission type and
 * spawns one car, until a stop resets the masks and marks that car as crashed. Construct must come
 * first, as both methods use the services it stores.
 */
namespace Tarvisk.City;

/// <summary>For a developer: carves a mission path out of the traffic and puts a mission car on it, by hand.</summary>
public sealed class TestMissionCarController : Component
{
    public required CarConfigurations carForMissions;
    public required RoadSystemMask missionPath;
    public bool disableTrafficLights;
    ICarTrafficService? _trafficService;
    IRoadsSystemService? _roadsSystemService;
    ICar? _missionCar;
    ITrafficLightService? _trafficLightService;

    public void Construct(
        ICarTrafficService trafficService,
        IRoadsSystemService roadsSystemService,
        ITrafficLightService trafficLightService
    ) =>
        (_trafficService, _roadsSystemService, _trafficLightService) = (
            trafficService,
            roadsSystemService,
            trafficLightService
        );

    public void StartMission()
    {
        var roads = _roadsSystemService!;
        foreach (var type in (CarType[])[CarType.Base, CarType.Fast, CarType.Slow])
        {
            if (roads.GetMask(type) is not { } mask)
                continue;
            var carved = mask.Subtract(missionPath);
            roads.SetRightTurnPriority(type, true);
            roads.SetMask(carved, type);
            // Each pass overwrites this mask, so the scene's road system ends up with that of the
            // last type that has one.
            SceneObject.Find<RoadSystem>()?.mask = carved;
        }
        roads.SetMask(missionPath, CarType.Mission);
        _missionCar = _trafficService!.SpawnCarRandom(carForMissions);
        // This also freezes the lights' cycles, since a forced light no longer switches by time.
        if (disableTrafficLights)
            _trafficLightService!.SetAllSignals(TrafficLightState.Stop);
    }

    public void StopMission()
    {
        _roadsSystemService!.ResetMasks();
        _roadsSystemService.ResetRightTurnPriority();
        // Held lights cycle again only once initialised anew, so the flag must keep its value from
        // start to stop.
        if (disableTrafficLights)
            _trafficLightService!.Synchronize();
        if (_missionCar is not null)
            _missionCar.State.IsCrashed = true;
    }
}
