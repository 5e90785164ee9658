/*
 * Lets callers size, spawn, clear and halt the city's pedestrians.
 */
namespace Tarvisk.City;

public interface ICityCrowdService
{
    int Amount { get; set; }

    bool IsMeshDisabled { get; set; }

    void SpawnCrowd();

    void Clear();

    void SetActiveMovement(bool state);
}
