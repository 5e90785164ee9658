/*
 * Describes a mission with one objective, which is to bring the player to the mission's start
 * point. GetPhases turns the authored radius and markers into a single ReachPointPhaseConfig.
 */
namespace Tarvisk.Missions;

public class ReachPointMissionConfig : MissionConfig
{
    public float detectDistance;
    public List<SceneObjectTransformConfig> spawnPointIndicators = [];

    public override MissionType Type => MissionType.ReachPoint;
}

public sealed class ReachPointMissionInfo(MissionSetting setting, ReachPointMissionConfig config)
    : MissionInfo<ReachPointMissionConfig>(setting, config)
{
    public IReadOnlyList<SceneObjectTransformConfig> SpawnPointIndicators => Config.spawnPointIndicators;
    public float DetectDistance => Config.detectDistance;

    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            new ReachPointPhaseConfig
            {
                // completeIfPlayerNearPointOnStart stays false, so a player who begins within the
                // radius must leave it and come back.
                targetPoint = MissionStartPoint,
                detectDistance = DetectDistance,
                spawnPointIndicators = Config.spawnPointIndicators,
                hideMissionIndicator = true,
            },
        ];
}
