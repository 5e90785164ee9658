namespace Tarvisk.Missions;

public class DeliveryMissionConfig : MissionConfig
{
    /// <summary>Where the load is picked up. The clock starts there.</summary>
    public required SpawnPointId startPoint;
    public List<SceneObjectTransformConfig> spawnPointIndicators = [];
    public bool hasDeliveryTime;

    /// <summary>Seconds for the whole round.</summary>
    public float deliveryTime;
    public float detectDistance;
    public List<DeliveryPointConfig> pathPoints = [];

    /// <summary>Paid on top of the regular reward.</summary>
    public List<IResource> successDeliveryRewards = [];
    public List<IResource> failedDeliveryRewards = [];

    /// <summary>What the hero is seen to carry.</summary>
    public List<EquipmentId> deliveryEquipment = [];

    public override MissionType Type => MissionType.Delivery;
}

public sealed class DeliveryPointConfig
{
    public required SpawnPointId point;
    public List<SceneObjectTransformConfig> indicators = [];
    public List<IPhaseActionConfig> phaseCompleteActions = [];
}

public sealed class DeliveryMissionInfo(MissionSetting setting, DeliveryMissionConfig config)
    : MissionInfo<DeliveryMissionConfig>(setting, config)
{
    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            new ReachPointPhaseConfig
            {
                targetPoint = Config.startPoint,
                detectDistance = Config.detectDistance,
                spawnPointIndicators = Config.spawnPointIndicators,
                hideMissionIndicator = true,
            },
            .. Config.deliveryEquipment.Select(id => new EquipEquipmentPhaseConfig(id)),
            new CompleteTaskInTimePhaseConfig(
                Config.hasDeliveryTime ? Config.deliveryTime : null,
                [.. Config.pathPoints.Select(Stop)]
            ),
        ];

    public override IReadOnlyList<IContent> GetReward(bool isMissionSuccess) =>
        [
            .. base.GetReward(isMissionSuccess),
            .. (isMissionSuccess ? Config.successDeliveryRewards : Config.failedDeliveryRewards).Select(
                resource => new ResourceContent(resource)
            ),
        ];

    ReachPointPhaseConfig Stop(DeliveryPointConfig stop) =>
        new()
        {
            targetPoint = stop.point,
            detectDistance = Config.detectDistance,
            spawnPointIndicators = stop.indicators,
            phaseCompleteActions = stop.phaseCompleteActions,
        };
}
