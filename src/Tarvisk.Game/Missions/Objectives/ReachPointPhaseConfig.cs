using Tarvisk.Core;

namespace Tarvisk.Missions;

public sealed record ReachPointPhaseConfig : IPhaseConfig, IHasPhaseCompleteActionConfigs
{
    public required SpawnPointId targetPoint;
    public bool hideMissionIndicator;

    /// <summary>Metres, height included; at least 2.</summary>
    public float detectDistance;

    /// <summary>Otherwise a hero who starts inside the radius must leave it and come back.</summary>
    public bool completeIfPlayerNearPointOnStart;

    /// <summary>Markers placed at the point.</summary>
    public List<SceneObjectTransformConfig> spawnPointIndicators = [];
    public List<IPhaseActionConfig> phaseCompleteActions = [];

    public List<IPhaseActionConfig> PhaseCompleteActionConfigs => phaseCompleteActions;
}

/// <summary>A template of the asset database.</summary>
/// <param name="hideOnClose">Despite its name, keeps a marker shown after its point is reached.</param>
public sealed record SceneObjectTransformConfig(SceneObjectAssetId SceneObjectAssetId, bool hideOnClose = false);
