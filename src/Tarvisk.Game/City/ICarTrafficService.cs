namespace Tarvisk.City;

public interface ICarTrafficService
{
    bool IsMeshDisabled { get; set; }

    int Amount { get; set; }

    void SpawnCars();

    /// <summary>Clears an area of cars and makes the others stop at its edge.</summary>
    void AddStopArea(Vector3 areaCenter, float radius);

    void ClearStopAreas();

    void Clear();

    void SetActiveMovement(bool state);
}

public interface IRoadsSystemService
{
    /// <summary>Opens again the lanes that a mission closed.</summary>
    void ResetMasks();

    void ResetRightTurnPriority();
}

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
