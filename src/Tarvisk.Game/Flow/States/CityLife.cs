using Tarvisk.City;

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

    /// <summary>
    /// Holds the cars and the people where they are while the level is left: a walker who stepped on behind the fade
    /// would draw from the shared random source after a replay has seeded it, and the level would start otherwise.
    /// </summary>
    public void Halt()
    {
        traffic.SetActiveMovement(false);
        crowd.SetActiveMovement(false);
    }

    public void Clear()
    {
        traffic.Clear();
        crowd.Clear();
    }
}
