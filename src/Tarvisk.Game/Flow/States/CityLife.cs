namespace Tarvisk.Flow;

/// <summary>The traffic and the crowd, which come and go together.</summary>
public sealed class CityLife(ICarTrafficService traffic, ICityCrowdService crowd)
{
    public void Spawn()
    {
        traffic.SpawnCars();
        traffic.SetActiveMovement(true);
        crowd.SpawnCrowd();
        crowd.SetActiveMovement(true);
    }

    public void Clear()
    {
        traffic.Clear();
        crowd.Clear();
    }
}
