using Tarvisk.City;
using Tarvisk.Flow;
using Tarvisk.Player;

namespace Tarvisk.Missions;

public sealed record SetRoadAvailabilityPhaseConfig(RoadSystemMask pathMask) : IPhaseConfig;

/// <summary>Gives a mission's path to the mission cars alone; a later reset of the roads gives it back.</summary>
/// <remarks>Every car hears of the new masks from the roads themselves.</remarks>
public sealed class SetRoadAvailabilityPhase(SetRoadAvailabilityPhaseConfig config, IRoadsSystemService roads)
    : FunctionPhase<SetRoadAvailabilityPhaseConfig>(config)
{
    public override Routine Clear() => ClearNextFrame();

    protected override void OnEnter()
    {
        MissionRoads.Set(roads, Config.pathMask);
        CompletePhase();
    }
}

public sealed record SpawnMissionCarPhaseConfig(
    CarConfigurations car,
    List<CarConfigurations?> policeCars,
    RoadSystemMask pathMask
) : IPhaseConfig;

/// <summary>Puts the car to chase on the mission's path, far from the hero, with its escort in a chain behind it.</summary>
public sealed class SpawnMissionCarPhase(
    SpawnMissionCarPhaseConfig config,
    IRoadsSystemService roads,
    ICarTrafficService traffic,
    IMissionCarsRepository cars,
    IPlayerProvider players,
    SignalBus signalBus
) : FunctionPhase<SpawnMissionCarPhaseConfig>(config)
{
    public override Routine Clear()
    {
        yield return null;
        if (cars.HidingFromChaseCar is { } chased)
            signalBus.Fire(new HideMissionIndicatorSignal(chased.Id));
        State = MissionState.Initialization;
    }

    protected override void OnEnter()
    {
        foreach (var old in cars.MissionCars.ToList())
            traffic.Remove(old);
        cars.Clear();
        MissionRoads.Set(roads, Config.pathMask);

        var chased = traffic.SpawnCarFar(Config.car, players.Player!.Body.Position);
        cars.Add(chased, hidingFromChase: true);
        var ahead = chased;
        foreach (var police in Config.policeCars)
        {
            if (police is null)
                break;
            var escort = traffic.SpawnCarBehind(police, chased);
            escort.Pursue(ahead);
            cars.Add(escort, hidingFromChase: false);
            ahead = escort;
        }
        CompletePhase();
    }
}

public sealed record HideChaseCarIndicatorPhaseConfig : IPhaseConfig;

/// <summary>Takes the chased car's marker away. With no car to chase it waits, and never completes.</summary>
public sealed class HideChaseCarIndicatorPhase(
    HideChaseCarIndicatorPhaseConfig config,
    SignalBus signalBus,
    IMissionCarsRepository cars
) : FunctionPhase<HideChaseCarIndicatorPhaseConfig>(config)
{
    protected override void OnEnter()
    {
        if (cars.HidingFromChaseCar is not { } chased)
            return;
        signalBus.Fire(new HideMissionIndicatorSignal(chased.Id));
        CompletePhase();
    }
}

/// <summary>How a mission takes its path out of the ordinary traffic.</summary>
public static class MissionRoads
{
    static readonly CarType[] Ordinary = [CarType.Base, CarType.Fast, CarType.Slow];

    /// <summary>Ordinary cars leave the path, and give way to the right while it is closed; mission cars may drive nowhere else.</summary>
    public static void Set(IRoadsSystemService roads, RoadSystemMask path)
    {
        foreach (var type in Ordinary)
        {
            if (roads.GetMask(type) is not { } mask)
                continue;
            roads.SetRightTurnPriority(type, true);
            roads.SetMask(mask.Subtract(path), type);
        }
        roads.SetMask(path, CarType.Mission);
    }
}
