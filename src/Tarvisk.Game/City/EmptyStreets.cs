/*
 * Fills four city services with one object whose methods do nothing, so callers work unchanged in
 * an empty city. Amount reads 0 whatever is written to it, while IsMeshDisabled keeps its value.
 * Clear and SetActiveMovement each serve both cars and pedestrians.
 */
namespace Tarvisk.City;

/// <summary>A city without cars, lights or pedestrians.</summary>
public sealed class EmptyStreets : ICarTrafficService, IRoadsSystemService, ITrafficLightService, ICityCrowdService
{
    public bool IsMeshDisabled { get; set; }

    public int Amount
    {
        get => 0;
        set { }
    }

    public void SpawnCars() { }

    public void SpawnCrowd() { }

    public void AddStopArea(Vector3 areaCenter, float radius) { }

    public void ClearStopAreas() { }

    public void Clear() { }

    public void SetActiveMovement(bool state) { }

    public void ResetMasks() { }

    public void ResetRightTurnPriority() { }

    public void Synchronize() { }

    public void SetAllSignals(TrafficLightState state) { }
}
