using Tarvisk.Ai;
using Tarvisk.Metagame;
using Tarvisk.Missions;
using Tarvisk.Player;
using Tarvisk.Units;

namespace Tarvisk.Flow;

/// <summary>Builds and owns the current mission and the hero.</summary>
public interface IGameFactory
{
    ICurrentMissionService CurrentMissionService { get; }

    /// <summary>Absent until the first mission is prepared. A cleared one stays until the next is.</summary>
    IMissionLoop? Mission { get; }

    /// <summary>Throws before the first hero is spawned; <see cref="IPlayerProvider"/> is for those who may ask earlier.</summary>
    IUnit Player { get; }

    /// <summary>Chosen when a mission is prepared.</summary>
    IBrainConfig? BrainConfig { get; }

    /// <summary>False while the hero is being replaced.</summary>
    bool IsPlayerReady { get; }

    Routine PrepareMission();
    void StartMission();
    Routine SetPlayerAsync(IHeroSquadMember squadMember, bool regenerateLevel);
    void SetPlayer(IHeroSquadMember squadMember);

    /// <summary>Swaps the hero in the middle of play, keeping its speed and what it carries.</summary>
    void RegeneratePlayer(IHeroSquadMember squadMember, Vector3 position, Quaternion rotation);
    Routine ClearMission();
    void DestroyPlayer(bool resetCamera);
    void Initialize(ICameraManager cameraManager);
}
