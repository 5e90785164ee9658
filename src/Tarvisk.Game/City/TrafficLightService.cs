namespace Tarvisk.City;

public enum TrafficLightState
{
    Stop,
    Wait,
    Move,
}

public interface ITrafficLightService
{
    /// <summary>Starts every light's cycle afresh.</summary>
    void Synchronize();

    /// <summary>Holds every light in one state until the next synchronisation.</summary>
    void SetAllSignals(TrafficLightState state);
}

/// <summary>The city has no traffic lights yet.</summary>
public sealed class TrafficLightService : ITrafficLightService
{
    public void Synchronize() { }

    public void SetAllSignals(TrafficLightState state) { }
}
