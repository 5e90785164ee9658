using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public interface IMissionsDatabase
{
    IReadOnlyList<SceneMissionSet> LevelMissionsSet { get; }

    /// <summary>In playing order.</summary>
    IReadOnlyList<MissionDatabaseEntry> AllMissionsEntries { get; }
}

/// <summary>One whole campaign.</summary>
public sealed class MissionsDatabase : IMissionsDatabase
{
    public required MissionSetConfig missionSetConfig;

    /// <summary>Plays the debug set instead.</summary>
    public bool EnableDebug;
    public MissionSetConfig debugMissionSetConfig = new();

    /// <summary>Saved games remember their campaign by it.</summary>
    public required string Id { get; init; }

    public IReadOnlyList<SceneMissionSet> LevelMissionsSet =>
        (EnableDebug ? debugMissionSetConfig : missionSetConfig).Levels;

    public IReadOnlyList<MissionDatabaseEntry> AllMissionsEntries =>
        [.. LevelMissionsSet.SelectMany(set => set.MissionDatabaseEntries)];
}

public sealed class MissionSetConfig
{
    public List<SceneMissionSet> Levels = [];
}

public sealed class SceneMissionSet
{
    public SceneId Scene;
    public List<MissionDatabaseEntry> MissionDatabaseEntries = [];
}

public sealed class MissionDatabaseEntry
{
    /// <summary>For the author only.</summary>
    public string Name = "";
    public LoopType LoopType;
    public List<IContent> RegularReward = [];

    /// <summary>What is offered after the mission.</summary>
    public MetaGameType MetaGameType;

    /// <summary>One of each is drawn whenever the mission is staged.</summary>
    public required List<SceneObjectAssetId> MissionTemplates;
    public List<SpawnPointId>? MissionPoints;

    /// <summary>Marks the level in the row of levels ahead, where no template has been staged to tell.</summary>
    public bool IsShownAsBoss;
}
