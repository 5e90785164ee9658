/*
 * Mission steps that change city traffic: stop areas for cars, road masks and right-turn priority,
 * and traffic lights. Each phase calls its city service in OnEnter and completes in the same call,
 * so a step never waits for the traffic to react. The effect outlasts the step, and what Clear
 * does about it differs from phase to phase.
 */
using Tarvisk.City;

namespace Tarvisk.Missions;

public sealed record AddCarMovementBlockAreaPhaseConfig(SpawnPointId Center, float Radius) : IPhaseConfig;

public sealed class AddCarMovementBlockAreaPhase(
    AddCarMovementBlockAreaPhaseConfig config,
    ICarTrafficService traffic,
    ISpawnPointsProvider points
) : FunctionPhase<AddCarMovementBlockAreaPhaseConfig>(config)
{
    public override Routine Clear()
    {
        // The call names no area, so stop areas added by other phases go together with this one's.
        traffic.ClearStopAreas();
        yield break;
    }

    protected override void OnEnter()
    {
        traffic.AddStopArea(points.Require(Config.Center).Position, Config.Radius);
        CompletePhase();
    }
}

public sealed record ClearCarMovementBlockAreasPhaseConfig : IPhaseConfig;

public sealed class ClearCarMovementBlockAreasPhase(
    ClearCarMovementBlockAreasPhaseConfig config,
    ICarTrafficService traffic
) : FunctionPhase<ClearCarMovementBlockAreasPhaseConfig>(config)
{
    protected override void OnEnter()
    {
        traffic.ClearStopAreas();
        CompletePhase();
    }
}

public sealed record ResetRoadsPhaseConfig : IPhaseConfig;

public sealed class ResetRoadsPhase(ResetRoadsPhaseConfig config, IRoadsSystemService roads)
    : FunctionPhase<ResetRoadsPhaseConfig>(config)
{
    /// <summary>
    /// Clearing repeats the reset done on entry, so road changes made after this step are undone
    /// too.
    /// </summary>
    public override Routine Clear() => ClearNextFrame(ResetRoads);

    protected override void OnEnter()
    {
        ResetRoads();
        CompletePhase();
    }

    void ResetRoads()
    {
        roads.ResetMasks();
        roads.ResetRightTurnPriority();
    }
}

public sealed record ResetTrafficLightsPhaseConfig : IPhaseConfig;

public sealed class ResetTrafficLightsPhase(ResetTrafficLightsPhaseConfig config, ITrafficLightService lights)
    : FunctionPhase<ResetTrafficLightsPhaseConfig>(config)
{
    public override Routine Clear() => ClearNextFrame(lights.Synchronize);

    protected override void OnEnter()
    {
        lights.Synchronize();
        CompletePhase();
    }
}

public sealed record SetStateTrafficLightsPhaseConfig(TrafficLightState state) : IPhaseConfig;

public sealed class SetStateTrafficLightsPhase(SetStateTrafficLightsPhaseConfig config, ITrafficLightService lights)
    : FunctionPhase<SetStateTrafficLightsPhaseConfig>(config)
{
    /// <summary>
    /// Passes no action, unlike the reset phases, so the signals set on entry stay until something
    /// else sets them, such as ResetTrafficLightsPhase.
    /// </summary>
    public override Routine Clear() => ClearNextFrame();

    protected override void OnEnter()
    {
        lights.SetAllSignals(Config.state);
        CompletePhase();
    }
}
