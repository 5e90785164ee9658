namespace Tarvisk.Missions;

public class CinematicReachPointMissionConfig : StagedMissionConfig
{
    /// <summary>Opens out of a fade.</summary>
    public bool showHideScreen;

    /// <summary>Where to go after the lesson. Its completion actions are not run.</summary>
    public ReachPointPhaseConfig? reachPointConfig;

    // So that it ends with the full level-complete sequence, which a plain reach point skips.
    public override MissionType Type => MissionType.Fight;
}

public sealed class CinematicReachPointMissionInfo(MissionSetting setting, CinematicReachPointMissionConfig config)
    : StagedMissionInfo<CinematicReachPointMissionConfig>(setting, config)
{
    IPhaseConfig[] Objective =>
        Config.reachPointConfig is { } goal
            ? [goal with { hideMissionIndicator = true, phaseCompleteActions = [] }]
            : [];

    protected override SetActiveScreenPhaseConfig StartMissionScreensConfig => BattleScreens(shown: false);
    protected override SetActiveScreenPhaseConfig CompleteMissionScreensConfig => BattleScreens(shown: true);

    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            .. When(Config.showHideScreen, ShowFadeScreen),
            StartMissionScreensConfig,
            .. When(Config.showHideScreen, HideFadeScreen),
            .. Cinematic,
            TutorialPhase,
            CompleteMissionScreensConfig,
            .. ResetLightsWhen(Config.resetTrafficLights),
            .. LateNarrative,
            .. Objective,
        ];
}
