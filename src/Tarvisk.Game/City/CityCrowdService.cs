/*
 * Provides a crowd that stays empty: spawning, clearing and movement do nothing, and the mesh flag
 * is merely stored.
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

/// <summary>The pavements have nobody on them yet.</summary>
public sealed class CityCrowdService : ICityCrowdService
{
    public int Amount
    {
        get => 0;
        // Drops the value, so after setting 50 the amount still reads 0.
        set { }
    }

    public bool IsMeshDisabled { get; set; }

    public void SpawnCrowd() { }

    public void Clear() { }

    public void SetActiveMovement(bool state) { }
}
