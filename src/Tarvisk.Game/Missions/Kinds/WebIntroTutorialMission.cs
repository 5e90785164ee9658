namespace Tarvisk.Missions;

public class WebIntroTutorialMissionConfig : StagedMissionConfig
{
    public override MissionType Type => MissionType.Tutorial;
}

public sealed class WebIntroTutorialMissionInfo(MissionSetting setting, WebIntroTutorialMissionConfig config)
    : StagedMissionInfo<WebIntroTutorialMissionConfig>(setting, config)
{
    public override IEnumerable<IPhaseConfig> GetPhases() =>
        [
            Screens(shown: false, UIScreenType.BattleScreen, UIScreenType.IndicatorsPopup, UIScreenType.InputPopup),
            .. Cinematic,
            TutorialPhase,
            Screens(shown: true, UIScreenType.BattleScreen, UIScreenType.IndicatorsPopup),
            .. ResetLightsWhen(Config.resetTrafficLights),
        ];
}
