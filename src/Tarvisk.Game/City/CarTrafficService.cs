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

/// <summary>The streets have no cars yet: there is none to spawn, stop or clear.</summary>
public sealed class CarTrafficService : ICarTrafficService
{
    public bool IsMeshDisabled { get; set; }

    public int Amount
    {
        get => 0;
        set { }
    }

    public void SpawnCars() { }

    public void AddStopArea(Vector3 areaCenter, float radius) { }

    public void ClearStopAreas() { }

    public void Clear() { }

    public void SetActiveMovement(bool state) { }
}
