namespace Tarvisk.Missions;

public interface ICurrentMissionProvider
{
    /// <summary>Generated, and its environment staged, at the first read after a reset.</summary>
    IMissionInfo Mission { get; }

    void Reset();
}

public interface ICurrentMissionService
{
    IMissionInfo Current { get; }

    /// <summary>The last one completed or failed in this run.</summary>
    IMissionInfo? Previous { get; }

    int LevelNumber { get; }

    /// <summary>Both this and a failure move the campaign on. The mission stays current until the reset.</summary>
    void CompleteMission();

    void FailMission();

    void Reset();
}
