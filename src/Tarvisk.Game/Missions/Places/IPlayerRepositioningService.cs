namespace Tarvisk.Missions;

public interface IPlayerRepositioningService
{
    /// <summary>Takes the controls away, and moves the hero only if the mission's entry point asks for it.</summary>
    bool TryToMoveToSpawnPoint();

    /// <summary>Puts the hero at the entry point or on a perch near the mission, and waits for solid ground.</summary>
    Routine MoveToClosestMissionPoint();
}
