namespace Tarvisk.City;

public enum TrafficLightState
{
    Stop,
    Wait,
    Move,
}

public interface ITrafficLightConfigurations
{
    /// <summary>Seconds in <see cref="TrafficLightState.Stop"/>, and as many in <see cref="TrafficLightState.Move"/>.</summary>
    float StopDuration { get; }

    /// <summary>Seconds in <see cref="TrafficLightState.Wait"/>.</summary>
    float PrepareDuration { get; }
}

public interface ITrafficLight
{
    bool IsStopSignalFirst { get; }
    TrafficLightState State { get; }
    void InitializeState(TrafficLightState previousState, TrafficLightState state);
    void ForceSetState(TrafficLightState state);
}

public interface ITrafficLightService
{
    /// <summary>Starts every light's cycle afresh, all at <see cref="TrafficLightState.Wait"/>.</summary>
    void Synchronize();

    void AddTrafficLight(ITrafficLight light);
    void RemoveTrafficLight(ITrafficLight light);

    /// <summary>Holds every light in one state until the next synchronisation.</summary>
    void SetAllSignals(TrafficLightState state);
}

/// <summary>Knows the lights of the loaded level.</summary>
public sealed class TrafficLightService : ITrafficLightService
{
    readonly List<ITrafficLight> _trafficLights = [];

    public IReadOnlyList<ITrafficLight> Lights => _trafficLights;

    /// <summary>
    /// The lights that stop first go to <see cref="TrafficLightState.Move"/> after the shared wait, the others to
    /// <see cref="TrafficLightState.Stop"/>, so the two directions of a crossing alternate.
    /// </summary>
    public void Synchronize()
    {
        foreach (var light in _trafficLights)
            light.InitializeState(
                light.IsStopSignalFirst ? TrafficLightState.Stop : TrafficLightState.Move,
                TrafficLightState.Wait
            );
    }

    public void AddTrafficLight(ITrafficLight light) => _trafficLights.Add(light);

    public void RemoveTrafficLight(ITrafficLight light) => _trafficLights.Remove(light);

    public void SetAllSignals(TrafficLightState state)
    {
        foreach (var light in _trafficLights)
            light.ForceSetState(state);
    }
}
