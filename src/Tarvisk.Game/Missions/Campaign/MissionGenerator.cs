namespace Tarvisk.Missions;

public interface IMissionGenerator
{
    void ResetStoredMission();

    IMissionInfo Generate(int levelNumber);
}

/// <summary>Makes a level's mission, and keeps the stored enemy kinds for as long as the level stays the same.</summary>
public sealed class MissionGenerator(
    IMissionsStructureConstructor structure,
    IAvailableUnits availableUnits,
    IStoredUnits storedUnits
) : IMissionGenerator
{
    public void ResetStoredMission()
    {
        availableUnits.ResearchNewUnits(storedUnits.Units);
        storedUnits.Reset();
    }

    public IMissionInfo Generate(int levelNumber)
    {
        var mission = structure.ConstructMission(levelNumber);
        if (storedUnits.Level != levelNumber)
        {
            storedUnits.Reset();
            storedUnits.Level = levelNumber;
        }
        return mission;
    }
}
