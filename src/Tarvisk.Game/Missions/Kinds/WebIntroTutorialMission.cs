namespace Tarvisk.Missions;

public class WebIntroTutorialMissionConfig : StagedMissionConfig
{
    public override MissionType Type => MissionType.Tutorial;
}

public sealed class WebIntroTutorialMissionInfo(MissionSetting setting, WebIntroTutorialMissionConfig config)
    : StagedMissionInfo<WebIntroTutorialMissionConfig>(setting, config)
{
    protected override SetActiveScreenPhaseConfig StartMissionScreensConfig =>
        Screens(shown: false, UIScreenType.BattleScreen, UIScreenType.IndicatorsPopup, UIScreenType.InputPopup);

    protected override SetActiveScreenPhaseConfig CompleteMissionScreensConfig =>
        Screens(shown: true, UIScreenType.BattleScreen, UIScreenType.IndicatorsPopup);

    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            StartMissionScreensConfig,
            .. Cinematic,
            TutorialPhase,
            CompleteMissionScreensConfig,
            .. ResetLightsWhen(Config.resetTrafficLights),
        ];
}
