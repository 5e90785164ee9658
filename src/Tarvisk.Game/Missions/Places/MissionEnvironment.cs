using Tarvisk.Ai;

namespace Tarvisk.Missions;

/// <summary>The root of a staged mission: its kind and settings, and where the hero comes in.</summary>
public sealed class MissionEnvironment : Component
{
    public required IMissionConfig MissionConfig { get; set; }

    public PlayerEntryPoint? EntryPoint { get; set; }

    /// <summary>Replaces the ordinary way in which enemies take turns.</summary>
    public IBrainConfig? BrainConfig { get; set; }
}

public sealed class PlayerEntryPoint : Component
{
    /// <summary>The hero is brought here even when carrying on from the last mission.</summary>
    public bool MovePlayerToSpawnPoint { get; init; }

    public bool DisableTurnPlayerToMission { get; init; }

    /// <summary>The hero starts perched.</summary>
    public bool IsOnPillar { get; init; }

    public Vector3 Position => Transform.Position;
    public Quaternion Rotation => Transform.Rotation;
}
