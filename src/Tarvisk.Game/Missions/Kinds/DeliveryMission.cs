/*
 * Scripts a delivery round: the hero reaches the start point, is given the equipment, and then
 * visits the path points inside one phase that may be timed. The settings come from the config,
 * and each call of GetPhases builds new phase configs from them. The reward depends on the
 * outcome, unlike the regular one it extends.
 */
using R3;
using Tarvisk.Core;
using Tarvisk.Metagame;

namespace Tarvisk.Missions;

public class DeliveryMissionConfig : MissionConfig
{
    /// <summary>Where the load is picked up. The clock starts there.</summary>
    public required SpawnPointId startPoint;
    public List<SceneObjectTransformConfig> spawnPointIndicators = [];
    /// <summary>
    /// When false, deliveryTime is ignored and the round gets null for its time.
    /// </summary>
    public bool hasDeliveryTime;

    /// <summary>Seconds for the whole round.</summary>
    public float deliveryTime;
    /// <summary>
    /// Serves the pickup and every stop alike.
    /// </summary>
    public float detectDistance;
    public List<DeliveryPointConfig> pathPoints = [];

    /// <summary>Paid on top of the regular reward.</summary>
    public List<IResource> successDeliveryRewards = [];
    /// <summary>
    /// Also paid on top of the regular reward, which the base class gives whatever the outcome.
    /// </summary>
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
    public IReadOnlyList<EquipmentId> DeliveryEquipment => Config.deliveryEquipment;
    public SpawnPointId StartPoint => Config.startPoint;
    public IReadOnlyList<SceneObjectTransformConfig> SpawnPointIndicators => Config.spawnPointIndicators;
    public IReadOnlyList<DeliveryPointConfig> Path => Config.pathPoints;
    public bool HasDeliveryTime => Config.hasDeliveryTime;
    public float DeliveryTime => Config.deliveryTime;
    public float DetectDistance => Config.detectDistance;
    public IReadOnlyList<IResource> SuccessReward => Config.successDeliveryRewards;
    public IReadOnlyList<IResource> FailedReward => Config.failedDeliveryRewards;

    /// <summary>
    /// Reaching the start and equipping stand outside the timed phase, so they use up none of its
    /// time. With two equipment ids and three path points this gives four phases: one reach, two
    /// equips and one round that holds three stops.
    /// </summary>
    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            new ReachPointPhaseConfig
            {
                targetPoint = StartPoint,
                detectDistance = DetectDistance,
                spawnPointIndicators = Config.spawnPointIndicators,
                hideMissionIndicator = true,
            },
            .. DeliveryEquipment.Select(id => new EquipEquipmentPhaseConfig(id)),
            new CompleteTaskInTimePhaseConfig(HasDeliveryTime ? DeliveryTime : null, [.. Path.Select(Stop)]),
        ];

    /// <summary>
    /// With two regular contents and one success reward, a success pays three; a failure with an
    /// empty failed list pays the two.
    /// </summary>
    public override IReadOnlyList<IContent> GetReward(bool isMissionSuccess) =>
        [
            .. base.GetReward(isMissionSuccess),
            .. (isMissionSuccess ? SuccessReward : FailedReward).Select(resource => new ResourceContent(resource)),
        ];

    /// <summary>
    /// Unlike the pickup, a stop leaves hideMissionIndicator at its default and carries completion
    /// actions of its own.
    /// </summary>
    ReachPointPhaseConfig Stop(DeliveryPointConfig stop) =>
        new()
        {
            targetPoint = stop.point,
            detectDistance = DetectDistance,
            spawnPointIndicators = stop.indicators,
            phaseCompleteActions = stop.phaseCompleteActions,
        };
}
